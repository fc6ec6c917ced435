namespace CVCore;

/// <summary>
/// The socket for one SDK or phone service. The game declares the interface <typeparamref name="T"/> beside the code that
/// calls it; the host plugs an implementation in before the first scene loads.
/// </summary>
public static class Port<T> where T : class
{
    private static T? s_service;

    public static bool IsPlugged => s_service is not null;

    public static T Service => s_service ?? throw new InvalidOperationException($"Nothing is plugged into {typeof(T).Name}.");

    public static void Plug(T service) => s_service = service;
}
