namespace TownWorks.Game;

// What goes with a mini-game type: its name, its tool category, its texts and pictures.
public partial class MiniGameManager
{
    public sealed record MiniGameTypeToCategory(
        MiniGameTypes type, MiniGameCategories category, string categoryLocalisationKey,
        Sprite displayImage, Sprite gameTypeIcon);

    /// <summary>The first row that matches counts; the very first stands in for a missing one.</summary>
    public List<MiniGameTypeToCategory> m_miniGameTypeToCategories = [];

    /// <summary>Reads a type's name in any letter case, or its number. Anything else is a roof.</summary>
    public static MiniGameTypes StringToEnum(string? text) =>
        Enum.TryParse(text, ignoreCase: true, out MiniGameTypes type) ? type : MiniGameTypes.CRANE_ROOF;

    public static MiniGameTypes[] StringsToEnum(string[] texts) => Array.ConvertAll(texts, StringToEnum);

    public static string EnumToString(MiniGameTypes type) => type.ToString().ToLowerInvariant();

    public MiniGameCategories GetCategory(MiniGameTypes miniGame) => RowOf(miniGame)?.category ?? MiniGameCategories.CRANE;

    public MiniGameCategories GetCurrentCategory() => GetCategory(m_currentMiniGameType);

    public Sprite GetDisplayImage(MiniGameCategories miniGameCategory) => RowOf(miniGameCategory).displayImage;

    public string GetCategoryLocalisationKey(MiniGameCategories category) => RowOf(category).categoryLocalisationKey;

    public Sprite GetGameTypeIcon(MiniGameTypes type) => (RowOf(type) ?? m_miniGameTypeToCategories[0]).gameTypeIcon;

    private MiniGameTypeToCategory? RowOf(MiniGameTypes type) => m_miniGameTypeToCategories.Find(row => row.type == type);

    private MiniGameTypeToCategory RowOf(MiniGameCategories category) =>
        m_miniGameTypeToCategories.Find(row => row.category == category) ?? m_miniGameTypeToCategories[0];
}
