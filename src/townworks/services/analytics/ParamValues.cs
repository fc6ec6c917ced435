/*
 * Fixed texts for the value side of event parameters, next to the keys in Params; they are
 * compile-time constants, so other assemblies keep the old text until they are rebuilt.
 */
namespace CVAnalytics.Analytics;

/// <summary>Parameter values that several events share.</summary>
public static class ParamValues
{
    public const string ON = "on";
    public const string OFF = "off";
    public const string YES = "yes";
    public const string NO = "no";
    public const string HOME = "home";
    public const string CLOSED = "closed";
    public const string SETTINGS = "settings";
    public const string GAME = "game";
    public const string PLAYER = "player";
    public const string FAILED = "failed";
}
