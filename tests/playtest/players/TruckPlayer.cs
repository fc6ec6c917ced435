namespace TownWorks.Playtest;

/// <summary>Plays the truck game by watching each truck's needle.</summary>
public static class TruckPlayer
{
    private const float WELL_FILLED = 0.88f;
    private const float SHORTEST_HOLD = 0.25f;
    private const float MEDDLING_SECONDS = 12;

    public static MiniGamePlayer Skills { get; } = new(Variants: 3, FillAll, Overfill, Meddle, SendAll);

    /// <summary>Waits for the next truck to stand under the chute.</summary>
    public static FillingTruck UntilTruckIsReady(this ScriptedPlayer player)
    {
        var queue = player.UntilSeen<VehicleQueue>();
        player.Until("a truck under the chute", () => !queue.IsMoving());
        return queue.LoadingTruck!;
    }

    /// <summary>Holds the pointer until the truck is that full, and keeps holding.</summary>
    public static void PourUntil(this ScriptedPlayer player, FillingTruck truck, float fill)
    {
        player.Press(Display.Center);
        player.Until($"a truck to fill to {fill}", () => truck.FillAmount >= fill, seconds: 5);
    }

    private static void FillAll(ScriptedPlayer player)
    {
        var queue = player.UntilSeen<VehicleQueue>();
        for (int sent = 0; queue.m_vehicles.Count > 0 || queue.LoadingTruck is { IsJudged: false }; sent++)
        {
            var truck = player.UntilTruckIsReady();
            if (sent == 0)
                player.Run.Shot("trucks-ready");
            player.PourUntil(truck, WELL_FILLED);
            if (sent == 1)
                player.Run.Shot("trucks-pouring");

            player.Release();
            if (!truck.IsJudged || truck.m_feedbackParticles.Material != truck.m_happyEmojiParticle)
                throw new PlaytestFailure($"A truck that was {truck.FillAmount} full did not leave happy.");
            player.Wait(0.6f);
            if (sent == 1)
                player.Run.Shot("trucks-verdict");
        }

        player.Run.Shot("trucks-done");
    }

    /// <summary>Tops up and sends what trucks are left, however full they are.</summary>
    private static void SendAll(ScriptedPlayer player)
    {
        var queue = player.UntilSeen<VehicleQueue>();
        for (int left = queue.m_vehicles.Count; left >= 0; left--)
        {
            var truck = player.UntilTruckIsReady();
            player.Press(Display.Center);
            player.Wait(SHORTEST_HOLD);
            player.TryUntil(() => truck.FillAmount >= WELL_FILLED, seconds: 5);
            player.Release();
        }
    }

    private static void Overfill(ScriptedPlayer player)
    {
        var truck = player.UntilTruckIsReady();
        player.PourUntil(truck, FillingTruck.MAX_FILL);
        player.Until("the trailer to burst", () => truck.m_brokenTrailer.IsActive, seconds: 1);
        player.Wait(0.3f);
        player.Run.Shot("trucks-burst");
        player.Wait(1);
        player.Run.Shot("trucks-wreck");
    }

    /// <summary>Jabs and short holds, whether a truck is there or not. None is long enough to burst a trailer.</summary>
    private static void Meddle(ScriptedPlayer player)
    {
        for (float end = Time.Now + MEDDLING_SECONDS; Time.Now < end;)
        {
            player.Press(Display.Center);
            player.WaitFrames(player.Whims.Next(30));
            player.Release();
            player.WaitFrames(player.Whims.Next(40));
        }
    }
}
