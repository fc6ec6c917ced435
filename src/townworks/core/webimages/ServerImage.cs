namespace CVCore.Utils;

/// <summary>A picture that was asked for; <paramref name="isCached"/> only when it came from memory.</summary>
public sealed record ServerImage(Texture texture, bool isCached);
