namespace CVCore.Utils;

/// <summary>The phone's bridge to the maker's native plugins, which are reached by class name.</summary>
public interface INativePlugins
{
    INativeClass FindClass(string className);
}
