using System.Globalization;

namespace TownWorks.Tests;

/// <summary>A culture whose decimal comma shows up any number that is read or written in the player's own way.</summary>
internal static class InGerman
{
    public static T Run<T>(Func<T> work)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            return work();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }
}
