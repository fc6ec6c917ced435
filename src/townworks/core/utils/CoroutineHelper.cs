namespace CVCore.Utils;

/// <summary>The persistent component on which plain objects run their routines.</summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    public Routine Run(IEnumerator routine) => StartRoutine(routine);

    public void Stop(Routine? routine) => routine?.Stop();
}
