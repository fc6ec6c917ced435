namespace CVUserInterface;

/// <summary>Base of every full screen on the <see cref="ScreenManager"/>'s stack.</summary>
public class Screen : Component
{
    public virtual void OnBackPressed() => ScreenManager.Instance.PopScreen();

    public virtual void OnBlackClicked() => ScreenManager.Instance.PopScreen();
}
