/*
 * Picks the endpoint for a call by its method and the segments of its path. The arms are tried
 * from top to bottom, and that order carries the access rules. Creation comes first, because a new
 * player has no signature yet; two guards then turn away unsigned calls and calls on another
 * player's id, so the arms below them see neither.
 */
namespace TownWorks.StandIns;

/// <summary>The backend's endpoints. All but the creation of a player need that player's signature.</summary>
internal static class Routes
{
    /// <summary>
    /// An unknown path without a matching signature gets UNAUTHORIZED, since the guard stands above
    /// the last arm; only a signed call can reach NOT_FOUND there.
    /// </summary>
    public static BackendAnswer Answer(BackendCall call) => (call.Method, call.Path.Split('/')) switch
    {
        (Request.POST, ["users"]) => UsersEndpoint.Create(call),
        _ when !call.IsSigned => BackendAnswer.Refusal(Server.UNAUTHORIZED, "The signature does not match"),
        (_, ["users", var id]) when id != call.Account.PlayerID => BackendAnswer.Refusal(Server.FORBIDDEN, "Not your player"),

        (Request.GET, ["users", _]) => UsersEndpoint.Get(call),
        (Request.PUT, ["users", _]) => UsersEndpoint.Update(call),
        (Request.PUT, ["gdpr", "consent"]) => ConsentEndpoint.Update(call),
        (Request.GET, ["games-settings"]) => SettingsEndpoint.Get(call),
        (Request.GET, ["liftcrew", "levels"]) => LevelsEndpoint.Get(call),
        (Request.GET, ["cross-promotion"]) => HouseAds.Get(call),
        (Request.POST, ["analytics_events"]) => ReportsEndpoint.Analytics(call),
        (Request.POST, ["mopub-impressions"]) => ReportsEndpoint.Impression(call),

        (Request.GET, ["currencies"]) => MarketEndpoint.Currencies(call),
        (Request.GET, ["inventory-items"]) => MarketEndpoint.Items(call),
        (Request.GET, ["products"]) => MarketEndpoint.Products(call),
        (Request.GET, ["bank"]) => MarketEndpoint.GetBank(call),
        (Request.GET, ["inventory"]) => MarketEndpoint.GetInventory(call),
        (Request.POST, ["partial-online-data"]) => MarketEndpoint.ApplyJournal(call),

        _ => BackendAnswer.Refusal(Server.NOT_FOUND, "No such endpoint"),
    };
}
