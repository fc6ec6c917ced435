namespace TownWorks.StandIns;

/// <summary>Serves the campaign's stages and their order.</summary>
internal static class LevelsEndpoint
{
    public static BackendAnswer Get(BackendCall call) =>
        call.Answer(Campaign.CreateLevels(call.State.Stages), Campaign.CreateOrder(call.State.Stages.Count));
}
