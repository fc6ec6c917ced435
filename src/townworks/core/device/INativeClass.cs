namespace CVCore.Utils;

/// <summary>A handle on one class of a native plugin. A call that fails throws.</summary>
public interface INativeClass
{
    object? CallStatic(string method, params object[] arguments);
}
