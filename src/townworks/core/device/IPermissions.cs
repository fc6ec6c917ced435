namespace CVCore.Utils;

/// <summary>The phone's run-time permissions, by the platform's names.</summary>
public interface IPermissions
{
    const string WRITE_EXTERNAL_STORAGE = "android.permission.WRITE_EXTERNAL_STORAGE";

    bool IsGranted(string permission);

    void Request(string permission);
}
