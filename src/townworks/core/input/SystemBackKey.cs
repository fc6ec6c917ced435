using EngineInput = TownWorks.Engine.Input;

namespace CVCore.Input;

/// <summary>Turns the platform's back key into <see cref="CoreEvents.SystemBackPressed"/>.</summary>
public sealed class SystemBackKey : Component
{
    protected override void Update()
    {
        // While a network ad is in front, the key is the ad's.
        if (EngineInput.KeyPressed(Keys.BACK) && Trellis.Ads?.IsAdShowing() != true)
            CoreEvents.SendSystemBackPressedEvent();
    }
}
