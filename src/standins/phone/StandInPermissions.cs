namespace TownWorks.StandIns;

/// <summary>A player who grants whatever is asked, for the rest of the run.</summary>
public sealed class StandInPermissions : IPermissions
{
    public HashSet<string> Granted { get; } = [];

    public List<string> Requested { get; } = [];

    public bool IsGranted(string permission) => Granted.Contains(permission);

    public void Request(string permission)
    {
        Requested.Add(permission);
        Granted.Add(permission);
    }
}
