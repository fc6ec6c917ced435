using System.Globalization;

namespace CVCore.Utils;

/// <summary>Gives <see cref="Application"/> the build's version.</summary>
public static class ApplicationVersion
{
    private const string VERSION = "1.1.5.1761";

    extension(Application)
    {
        public static string GetApplicationVersion() => VERSION;

        /// <summary>The version cut or padded with zeros to <paramref name="depth"/> parts, and at least one.</summary>
        public static string GetApplicationVersion(int depth)
        {
            string[] parts = VERSION.Split('.');
            return string.Join('.', Enumerable.Range(0, Math.Max(1, depth)).Select(i => i < parts.Length ? parts[i] : "0"));
        }

        /// <summary>Whether <paramref name="version"/> is older, going by the parts the other version has.</summary>
        public static bool PrecedesVersion(string version, string versionToCompare)
        {
            string[] ours = version.Split('.');
            string[] theirs = versionToCompare.Split('.');
            for (int i = 0; i < theirs.Length; i++)
            {
                int our = int.Parse(ours[i], CultureInfo.InvariantCulture);
                int their = int.Parse(theirs[i], CultureInfo.InvariantCulture);
                if (our != their)
                    return their > our;
            }
            return false;
        }
    }
}
