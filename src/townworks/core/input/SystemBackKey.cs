using EngineInput = TownWorks.Engine.Input;

namespace CVCore.Input;

/// <summary>Turns the platform's back key into <see cref="CoreEvents.SystemBackPressed"/>.</summary>
public sealed class SystemBackKey : Component
{
    protected override void Update()
    {
        if (EngineInput.KeyPressed(Keys.BACK))
            CoreEvents.SendSystemBackPressedEvent();
    }
}
