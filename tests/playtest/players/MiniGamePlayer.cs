namespace TownWorks.Playtest;

/// <summary>
/// How one type of mini-game is played. Each play starts half a second after input is switched on, and returns once it has
/// done its part; the caller lets go of the pointer and waits for the verdict.
/// </summary>
/// <param name="Variants">How many environments the type cycles through.</param>
/// <param name="Win">Plays to win.</param>
/// <param name="Lose">Plays to lose; null for a game that cannot be lost.</param>
/// <param name="Meddle">Plays at random for a while, after which the game must still be winnable.</param>
/// <param name="Salvage">Plays on from any mess, to a win or a loss; null where <paramref name="Win"/> copes with one.</param>
public sealed record MiniGamePlayer(
    int Variants, Action<ScriptedPlayer> Win, Action<ScriptedPlayer>? Lose = null, Action<ScriptedPlayer>? Meddle = null,
    Action<ScriptedPlayer>? Salvage = null)
{
    /// <summary>The roof, bridge and house games are played as by someone new to them.</summary>
    public static bool Beginners { get; set; }

    public static MiniGamePlayer For(MiniGameTypes type) => type switch
    {
        MiniGameTypes.CRANE_ROOF or MiniGameTypes.CRANE_BRIDGE or MiniGameTypes.CRANE_HOUSE when Beginners =>
            CraneBeginnerPlayer.OfPlacing,
        MiniGameTypes.CRANE_ROOF or MiniGameTypes.CRANE_HOUSE => CranePlacingPlayer.OfHouses,
        MiniGameTypes.CRANE_BRIDGE => CranePlacingPlayer.OfBridges,
        MiniGameTypes.CRANE_DELIVERY => CraneDeliveryPlayer.Skills,
        MiniGameTypes.CRANE_WRECKING => WreckingPlayer.Skills,
        MiniGameTypes.BULLDOZER_DESTROY => BulldozerPlayer.OfDemolitions,
        MiniGameTypes.BULLDOZER_FILL => BulldozerPlayer.OfHoles,
        MiniGameTypes.CEMENT => new(Variants: 3, CementPlayer.PlayCement),
        MiniGameTypes.FILLING_TRUCKS => TruckPlayer.Skills,
        _ => throw new PlaytestFailure($"Nobody knows how to play {type}."),
    };
}
