namespace CVGameplay;

/// <summary>Gives the levels their palettes in turn.</summary>
public class SimplePaletteManager : MonoSingleton<SimplePaletteManager>
{
    public List<SimplePaletteScriptable> m_palettes = [];

    /// <summary>Null without any palette. A negative level has the first.</summary>
    public virtual SimplePaletteScriptable? GetPaletteForLevel(int levelIndex) =>
        m_palettes.Count > 0 ? m_palettes[Math.Max(levelIndex, 0) % m_palettes.Count] : null;
}
