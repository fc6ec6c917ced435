namespace TownWorks.Engine;

/// <summary>
/// Moves the main camera to the leading <see cref="VirtualCamera"/>, once a frame, after everything else has moved.
/// </summary>
public static class CameraRig
{
    private static readonly List<VirtualCamera> s_oldestFirst = [];
    private static View s_blendStart;
    private static float s_blendProgress = 1;

    /// <summary>
    /// The main camera has its pose for this frame: the moment to pin UI to the world without lagging behind it.
    /// </summary>
    public static event Action? Settled;

    /// <summary>The shot being shown or blended to.</summary>
    public static VirtualCamera? Live { get; private set; }

    public static bool IsBlending => s_blendProgress < 1;

    internal static void Add(VirtualCamera shot) => s_oldestFirst.Add(shot);

    internal static void Remove(VirtualCamera shot) => s_oldestFirst.Remove(shot);

    internal static void Promote(VirtualCamera shot)
    {
        if (s_oldestFirst.Remove(shot))
            s_oldestFirst.Add(shot);
    }

    internal static void Step()
    {
        VirtualCamera? leader = null;
        foreach (var shot in s_oldestFirst)
        {
            shot.Track(Time.Delta);
            if (leader == null || shot.Priority >= leader.Priority)
                leader = shot;
        }

        if (leader != Live)
        {
            s_blendStart = Camera.Main.View;
            s_blendProgress = Live.IsAlive() && leader?.BlendTime > 0 ? 0 : 1;
            Live = leader;
        }

        if (leader != null)
            Show(leader, Camera.Main);
        foreach (var listener in Delegate.EnumerateInvocationList(Settled))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private static void Show(VirtualCamera shot, Camera camera)
    {
        var (position, rotation, fieldOfView) = (shot.Owner.Position, shot.Owner.Rotation, shot.FieldOfView);
        if (IsBlending)
        {
            s_blendProgress = Math.Min(1, s_blendProgress + Time.Delta / Math.Max(shot.BlendTime, float.Epsilon));
            float eased = Maths.SmoothStep(s_blendProgress);
            position = Vector3.Lerp(s_blendStart.Position, position, eased);
            rotation = Quaternion.Slerp(s_blendStart.Rotation, rotation, eased);
            fieldOfView = float.Lerp(s_blendStart.FieldOfView, fieldOfView, eased);
        }

        (camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView) = (position, rotation, fieldOfView);
    }
}
