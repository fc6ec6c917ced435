namespace CVGameplay;

/// <summary>How hard each stage of each level is, for a game to read.</summary>
public class StageDifficultyData
{
    /// <param name="difficulties">Indexes into the list of names, one a stage.</param>
    public sealed record LevelDifficulty(int[] difficulties);

    public string[] difficultyList = ["Easy", "Easy medium", "Medium", "Medium Hard", "Hard"];
    public LevelDifficulty[] levels = [];
}
