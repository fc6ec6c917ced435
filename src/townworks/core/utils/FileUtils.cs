namespace CVCore.Utils;

/// <summary>Reads and writes whole text files.</summary>
public static class FileUtils
{
    /// <summary>The text of the file, or of its ".txt" twin; null when neither can be read.</summary>
    public static string? ReadTextFile(string sFileName)
    {
        try
        {
            return File.ReadAllText(File.Exists(sFileName) ? sFileName : sFileName + ".txt");
        }
        catch (Exception)
        {
            return null;
        }
    }

    public static void WriteTextFile(string sFilePathAndName, string sTextContents) =>
        File.WriteAllText(sFilePathAndName, sTextContents);
}
