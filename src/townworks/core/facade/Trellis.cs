namespace CVCore;

/// <summary>
/// The way in to the service layer: one access object a service, each in a file of its own, which only forwards.
/// An access object is null until start-up has called its initialiser, and only the first such call counts.
/// </summary>
public sealed partial class Trellis
{
    private static Trellis? s_instance;

    private Trellis() { }

    public static Trellis Instance => s_instance ??= new();
}
