namespace TownWorks.StandIns;

/// <summary>Delivers a stand-in's answer the way an SDK does: on a later frame, never inside the call.</summary>
internal sealed class Later : Component
{
    private static Later? s_host;

    public static void Do(Action answer, float realSeconds = 0)
    {
        if (!s_host.IsAlive())
        {
            s_host = Scene.Create("StandIns").Add<Later>();
            Scene.MakePersistent(s_host.Owner);
        }
        s_host.StartRoutine(Deliver(answer, realSeconds));
    }

    private static IEnumerator Deliver(Action answer, float realSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        answer();
    }
}
