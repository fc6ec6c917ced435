namespace CVGameplay;

/// <summary>One cosmetic: its identity, its name, what is spawned for it and its pictures.</summary>
public class CosmeticData
{
    /// <summary>What the settings' unlock order and the saved state call it.</summary>
    public required string clientID;
    public required string localKey;
    public Template? templateObject;
    public required Sprite displayImage;
    /// <summary>A smaller picture for the cosmetic button; without one it shows <see cref="displayImage"/>.</summary>
    public Sprite? buttonImage;
}
