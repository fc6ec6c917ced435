namespace TownWorks.Engine;

/// <summary>One frame of the game, in the order that everything else relies on.</summary>
public static class FrameLoop
{
    public const int FRAMES_PER_SECOND = 60;

    public static void Run(float realDelta, InputState input, Action? draw = null)
    {
        Time.BeginFrame(realDelta);
        Input.BeginFrame(input);
        UIPointer.Update();

        while (Time.NextFixedStep())
        {
            FrameCallbacks.Run(Callback.FIXED_UPDATE);
            Simulation.Step();
        }

        FrameCallbacks.RunFirstFrames();
        FrameCallbacks.Run(Callback.UPDATE);
        Routines.Run(atEndOfFrame: false);

        // What this frame created settles in now, so that it is never drawn half set up.
        FrameCallbacks.RunFirstFrames();
        FrameCallbacks.Run(Callback.ANIMATE);
        Simulation.SmoothPoses();
        FrameCallbacks.Run(Callback.LATE_UPDATE);
        CameraRig.Step();
        Canvas.LayOutAll();

        draw?.Invoke();

        Routines.Run(atEndOfFrame: true);
        Scene.RemoveDestroyed();
    }
}
