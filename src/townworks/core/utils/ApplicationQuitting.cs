namespace CVCore.Utils;

/// <summary>Tells the single-instance components that the application is shutting down.</summary>
public sealed class ApplicationQuitting
{
    public bool quitting;
}
