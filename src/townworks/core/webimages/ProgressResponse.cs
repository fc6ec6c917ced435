namespace CVCore.Utils;

/// <summary>How far a picture's download is, from 0 to 1.</summary>
public readonly record struct ProgressResponse(float progress, bool isDone);
