namespace TownWorks.Game;

/// <summary>
/// Shows the kind of work that a job taken now would begin with. Until there is a stage list it keeps its picture.
/// </summary>
public class NextJobIcon : Component
{
    protected override void Update()
    {
        if (!LevelManager.Instance.HasStages)
            return;

        var games = MiniGameManager.Instance;
        Owner.Require<Image>().Sprite = games.GetGameTypeIcon(games.GetMiniGameTyeFromStage());
        Enabled = false;
    }
}
