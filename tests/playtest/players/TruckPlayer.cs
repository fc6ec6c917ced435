namespace TownWorks.Playtest;

/// <summary>
/// Plays the truck game as it is drawn: waits for a truck to stand still under the chute, holds while watching the needle on
/// its dial, and lets go once the needle is well into the green.
/// </summary>
public static class TruckPlayer
{
    /// <summary>Where the needle is let go, as a share of the dial's sweep: the green runs from a little past half to nine tenths.</summary>
    private const float WELL_INTO_THE_GREEN = 0.8f;

    private const float SHORTEST_HOLD = 0.25f;
    private const float MEDDLING_SECONDS = 12;

    /// <summary>
    /// How long every truck must keep still before the one under the chute counts as ready: longer than a truck that has just
    /// been sent stands there showing its verdict.
    /// </summary>
    private const float STILL_SECONDS = 1.2f;

    /// <summary>Metres, seen from above, within which a truck's bed stands under the chute.</summary>
    private const float UNDER_THE_CHUTE = 0.5f;

    private const float LONGEST_WAIT = 12;

    public static MiniGamePlayer Skills { get; } = new(Variants: 3, FillAll, Overfill, Meddle, SendAll);

    /// <summary>Waits until the trucks have stopped and one stands under the chute; it fails when none comes.</summary>
    public static FillingTruck UntilTruckIsReady(this ScriptedPlayer player) =>
        player.TryUntilTruckIsReady(LONGEST_WAIT) ?? throw new PlaytestFailure("No truck came to stand under the chute.");

    /// <summary>The needle on the truck's dial, as a share of its sweep: 0 at the left end, 1 at the right.</summary>
    public static float Needle(FillingTruck truck)
    {
        float angle = truck.Owner.Find("Needle")!.LocalEulerAngles.Z;
        return 0.5f - (angle > 180 ? angle - 360 : angle) / 180;
    }

    /// <summary>Holds the pointer until the truck's needle reaches that share of the dial, and keeps holding.</summary>
    public static void PourUntil(this ScriptedPlayer player, FillingTruck truck, float needle)
    {
        player.Press(Display.Center);
        player.Until($"the needle to reach {needle}", () => Needle(truck) >= needle, seconds: 8);
    }

    /// <summary>Null when no truck has come within the time, or the site has gone.</summary>
    private static FillingTruck? TryUntilTruckIsReady(this ScriptedPlayer player, float seconds)
    {
        var chute = player.UntilSeen<LoadingChute>().Owner;
        bool IsUnderTheChute(FillingTruck truck) => (truck.Owner.Find("Bed")!.Position - chute.Position).Flat.Length() < UNDER_THE_CHUTE;
        Dictionary<FillingTruck, Vector3> seen = [];
        for (int still = 0, frames = (int)(seconds * FrameLoop.FRAMES_PER_SECOND); frames > 0; frames--)
        {
            // Trucks that were there and are gone went with their site: that game is over.
            var trucks = Scene.FindAll<FillingTruck>();
            if (seen.Keys.Any(truck => !truck.IsAlive()))
                return null;

            bool isStill = trucks.Count > 0 && trucks.All(truck => seen.TryGetValue(truck, out var was)
                && Vector3.Distance(was, truck.Owner.Position) < 1e-3f);
            foreach (var truck in trucks)
                seen[truck] = truck.Owner.Position;

            still = isStill ? still + 1 : 0;
            if (still >= STILL_SECONDS * FrameLoop.FRAMES_PER_SECOND && trucks.Find(IsUnderTheChute) is { } under)
                return under;
            player.WaitFrames();
        }

        return null;
    }

    private static void FillAll(ScriptedPlayer player)
    {
        int sent = 0;
        while (player.TryUntilTruckIsReady(LONGEST_WAIT) is { } truck)
        {
            if (sent == 0)
                player.Run.Shot("trucks-ready");
            player.PourUntil(truck, WELL_INTO_THE_GREEN);
            if (sent == 1)
                player.Run.Shot("trucks-pouring");

            player.Release();
            player.WaitFrames(2);
            if (truck.m_feedbackParticles.Material != truck.m_happyEmojiParticle || !truck.m_feedbackParticles.IsPlaying)
                throw new PlaytestFailure($"A truck whose needle stood at {Needle(truck):0.00} did not leave with a smile.");
            sent++;
            player.Wait(0.6f);
            if (sent == 2)
                player.Run.Shot("trucks-verdict");
        }

        player.Run.Shot("trucks-done");
    }

    /// <summary>Tops up and sends what trucks are left, however full they are.</summary>
    private static void SendAll(ScriptedPlayer player)
    {
        while (player.TryUntilTruckIsReady(LONGEST_WAIT) is { } truck)
        {
            player.Press(Display.Center);
            player.Wait(SHORTEST_HOLD);
            player.TryUntil(() => Needle(truck) >= WELL_INTO_THE_GREEN, seconds: 5);
            player.Release();
        }
    }

    /// <summary>Holds on until the trailer is seen to burst.</summary>
    private static void Overfill(ScriptedPlayer player)
    {
        var truck = player.UntilTruckIsReady();
        player.Press(Display.Center);
        player.Until("the trailer to burst", () => truck.m_brokenTrailer.IsActive, seconds: 8);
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
