/*
 * Binds productCodeForLocaleIOS to the key of the same name; it is null until set.
 */
namespace CVCore;

/// <summary>Product settings of the backend.</summary>
public sealed class BrambleSettings : ServerObjectBase
{
    public string? productCodeForLocaleIOS;

    protected override void AddMappings()
    {
        AddMapping("productCodeForLocaleIOS", productCodeForLocaleIOS);
    }
}
