namespace TownWorks.Game;

/// <summary>For a flow that ends a lost game. The stage run replays a loss instead, and never opens it.</summary>
public class GameOverScreen : Screen
{
    public void ResetGame() => GameManager.Instance.Reset();
}
