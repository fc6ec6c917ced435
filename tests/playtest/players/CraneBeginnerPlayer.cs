using static TownWorks.Playtest.CraneVerbs;

namespace TownWorks.Playtest;

/// <summary>
/// Plays the roof, bridge and house games as someone who has never seen them: it pushes the stick towards the ghost and drops
/// the moment that the load's outline on screen covers the ghost's. It must place the first load within a few drops; by then it
/// has seen the ghost turn green, and it waits for that with the rest.
/// </summary>
public static class CraneBeginnerPlayer
{
    /// <summary>The share of the ghost's outline that the load's must cover.</summary>
    private const float COVERED = 0.9f;

    private const int FIRST_LOAD_DROPS = 3;

    public static MiniGamePlayer OfPlacing { get; } = new(Variants: 3, PlaceAsABeginner);

    /// <summary>As soon as the outlines agree, wherever the load really is.</summary>
    public static bool AimByOutline(ScriptedPlayer player, HookableObject load, MeshRenderer ghost)
    {
        bool Covers() => Sight.Outline(ghost) is { } inner && Sight.Outline(load.Owner) is { } outer
            && Sight.Covered(inner, outer) >= COVERED;

        player.TrySteerHook(() => ghost.Owner.Position - load.Owner.Position, enough: Covers);
        return true;
    }

    private static void PlaceAsABeginner(ScriptedPlayer player)
    {
        int drops = 0;
        bool firstPlaced = false;
        CranePlacingPlayer.Aim aim = (player, load, ghost) => firstPlaced
            ? CranePlacingPlayer.AimLikeAHand(player, load, ghost)
            : AimByOutline(player, load, ghost);
        CranePlacingPlayer.PlaceWhatIsMarked(player, aim, (load, grew) =>
        {
            if (firstPlaced)
                return;

            drops++;
            player.Run.Shot($"beginner-drop-{drops}");
            firstPlaced = grew;
            PlaytestFailure.Unless(firstPlaced || drops < FIRST_LOAD_DROPS,
                $"A beginner missed the first {load.Owner.Name.ToLowerInvariant()} {drops} times.");
        });
    }
}
