/*
 * Builds the animation clips for one rig, as functions of time that set the local positions and
 * angles of its bones. ForBuilder and ForGoose choose the set; the goose versions take a worker's
 * motion and let Waddle add the goose's tracks to the same clip. Helpers such as Bob and Arms add
 * tracks to the clip they are given and hand back the result, so a motion is a chain of calls.
 */
namespace TownWorks.Content;

/// <summary>How workers move. Motions are waves over a clip's length, so every loop closes by itself.</summary>
internal sealed class WorkerClips(WorkerRig rig)
{
    /// <summary>
    /// Degrees from hanging; the rig's constructor poses the arms at the same 10.
    /// </summary>
    private const float ARM_REST = 10;
    private const float HEAD_ROOM = 135;

    public Clip[] ForBuilder() =>
    [
        Breathe("Character_Idle_01", 2.4f),
        LookAround("Character_Idle_02"),
        TapFoot("Character_Idle_03"),
        Stretch("Character_Idle_04"),
        Walk("Walk"),
        Wave("anim-wave1"),
        Cheer("anim-celebrate"),
        Dance("anim-substage-01"),
        .. Scared(),
    ];

    public Clip[] ForGoose() =>
    [
        Waddle(LookAround(Goose.ANIM_IDLE), hops: 0, rock: 5),
        Waddle(Walk(Goose.ANIM_WALK), hops: 0.06f, rock: 14),
        Waddle(Cheer(Goose.ANIM_CELEBRATE), hops: 0.5f, rock: 10),
        .. Scared(),
    ];

    private static Clip Loop(string name, float length) => new(name, length) { Loops = true };

    /// <summary>A sine that runs so many times through the clip.</summary>
    private static float Swing(Clip clip, float time, float times = 1) => MathF.Sin(MathF.Tau * times * time / clip.Length);

    /// <summary>
    /// The track sets the whole local position, so the hip height has to be added or the hips would
    /// drop to the ground.
    /// </summary>
    private Clip Bob(Clip clip, Func<float, float> height) =>
        clip.Move(rig.Torso, t => new Vector3(0, WorkerRig.HIP_HEIGHT + height(t), 0));

    /// <summary>Raises both arms sideways, by degrees from hanging.</summary>
    private Clip Arms(Clip clip, Func<float, float> raised) =>
        clip.Turn(rig.LeftArm, t => new Vector3(0, 0, -raised(t))).Turn(rig.RightArm, t => new Vector3(0, 0, raised(t)));

    private Clip Breathe(string name, float length)
    {
        var clip = Loop(name, length);
        return Arms(clip, t => ARM_REST + 4 * Swing(clip, t, 2))
            .Turn(rig.Torso, t => new Vector3(2 * Swing(clip, t, 2), 0, 2 * Swing(clip, t)));
    }

    private Clip LookAround(string name) => Breathe(name, 4.6f)
        .Turn(rig.Head, (0, Vector3.Zero), (0.6f, new(-6, 35, 0)), (1.6f, new(-6, 35, 0)), (2.4f, new(-14, -30, 0)),
            (3.4f, new(-14, -30, 0)), (4.2f, Vector3.Zero));

    private Clip TapFoot(string name)
    {
        var clip = Breathe(name, 2.8f);
        // The leg swings between 0 and -18 degrees, five times in 2.8 seconds, so each tap returns
        // to the resting angle.
        return clip.Turn(rig.RightLeg, t => new Vector3(-9 - 9 * Swing(clip, t, 5), 12, 0))
            .Turn(rig.Head, t => new Vector3(-8 + 4 * Swing(clip, t, 5), 0, 0));
    }

    private Clip Stretch(string name)
    {
        var reach = Curve.Smooth((2.5f, 0), (3.2f, 1), (3.9f, 1), (4.5f, 0));
        return Arms(Loop(name, 5.2f), t => float.Lerp(ARM_REST, HEAD_ROOM, reach.Evaluate(t)))
            .Turn(rig.Torso, t => new Vector3(-10 * reach.Evaluate(t), 0, 0));
    }

    private Clip Walk(string name)
    {
        var clip = Loop(name, 0.5f);
        Vector3 Stride(float t, float degrees, float roll = 0) => new(degrees * Swing(clip, t), 0, roll);
        // The absolute value gives two bounces in a loop, one for each step. At 0.125 seconds the
        // swing is 1: the torso is up 0.08, the left leg at 42 degrees and the left arm opposed at
        // -50.
        return Bob(clip, t => 0.08f * MathF.Abs(Swing(clip, t)))
            .Turn(rig.Torso, t => new Vector3(8, 7 * Swing(clip, t), 0))
            .Turn(rig.LeftLeg, t => Stride(t, 42)).Turn(rig.RightLeg, t => Stride(t, -42))
            .Turn(rig.LeftArm, t => Stride(t, -50, -ARM_REST)).Turn(rig.RightArm, t => Stride(t, 50, ARM_REST));
    }

    private Clip Wave(string name)
    {
        var clip = Loop(name, 0.6f);
        return clip.Turn(rig.RightArm, t => new Vector3(0, 0, HEAD_ROOM - 15 + 22 * Swing(clip, t)))
            .Turn(rig.Torso, t => new Vector3(0, 0, 6 + 3 * Swing(clip, t)))
            .Turn(rig.Head, (0, new Vector3(-18, 0, 0)));
    }

    private Clip Cheer(string name)
    {
        var clip = Loop(name, 1.1f);
        float Hop(float t) => MathF.Abs(Swing(clip, t));
        // The arms go from 90 degrees on the ground to 135 at the top of the hop.
        return Arms(Bob(clip, t => 0.55f * Hop(t)), t => HEAD_ROOM - 45 * (1 - Hop(t)))
            .Turn(rig.Head, t => new Vector3(-16 * Hop(t), 0, 8 * Swing(clip, t)))
            .Turn(rig.LeftLeg, t => new Vector3(0, 0, -22 * Hop(t))).Turn(rig.RightLeg, t => new Vector3(0, 0, 22 * Hop(t)));
    }

    private Clip Dance(string name)
    {
        var clip = Loop(name, 0.8f);
        return Bob(clip, t => 0.16f * MathF.Abs(Swing(clip, t)))
            .Turn(rig.Torso, t => new Vector3(0, 18 * Swing(clip, t), 9 * Swing(clip, t)))
            .Turn(rig.Head, t => new Vector3(-6, 0, -12 * Swing(clip, t)))
            .Turn(rig.LeftArm, t => new Vector3(0, 0, -90 + 42 * Swing(clip, t)))
            .Turn(rig.RightArm, t => new Vector3(0, 0, 90 + 42 * Swing(clip, t)))
            .Turn(rig.LeftLeg, t => new Vector3(0, 0, MathF.Min(0, -25 * Swing(clip, t))))
            .Turn(rig.RightLeg, t => new Vector3(0, 0, MathF.Max(0, -25 * Swing(clip, t))));
    }

    /// <summary>
    /// The intro's half sine is a single hop of 0.4 that lands as the clip ends. Meanwhile the arms
    /// rise from 10 to 135 degrees, the angle at which the tremble loop holds them, so they don't
    /// jump at the handover.
    /// </summary>
    private Clip[] Scared()
    {
        var tremble = Loop("anim-scared-loop", 0.16f);
        var start = new Clip("anim-scared-intro", 0.35f) { Next = tremble.Name };
        return
        [
            Arms(Bob(start, t => 0.4f * Swing(start, t, 0.5f)), t => float.Lerp(ARM_REST, HEAD_ROOM, t / start.Length)),
            Arms(tremble, _ => HEAD_ROOM).Turn(rig.Torso, t => new Vector3(-12, 0, 3 * Swing(tremble, t))),
        ];
    }

    private Clip Waddle(Clip clip, float hops, float rock)
    {
        // Needs a rig whose outfit has a goose, which is why only ForGoose comes here.
        var goose = rig.Goose!;
        // Read once, so that hops are measured from the spot the rig gave the goose.
        var place = goose.LocalPosition;
        return clip.Move(goose, t => place + Vector3.Up * hops * MathF.Abs(Swing(clip, t, 1)))
            .Turn(goose, t => new Vector3(0, 2 * rock * Swing(clip, t), rock * Swing(clip, t)));
    }
}
