namespace CVCore.Input;

/// <summary>The pointer as the game should read it: nothing gets through while an ad or a blocking pop-up is up.</summary>
public static class CVInput
{
    public static bool GetMouseButtonDown(int fingerIndex) => Trellis.Core.GetMouseButtonDown(fingerIndex);

    public static bool GetMouseButton(int fingerIndex) => Trellis.Core.GetMouseButton(fingerIndex);

    public static bool GetMouseButtonUp(int fingerIndex) => Trellis.Core.GetMouseButtonUp(fingerIndex);
}
