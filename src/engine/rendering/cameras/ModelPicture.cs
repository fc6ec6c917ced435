namespace TownWorks.Engine;

/// <summary>
/// A portrait of a model, framed to fit. The model is built when the picture is first shown and never enters the scene.
/// </summary>
public sealed class ModelPicture(Func<SceneObject> build, int width = 256, int height = 256) : ViewTexture(width, height)
{
    private const float FIELD_OF_VIEW = 20;

    private SceneObject? m_model;

    /// <summary>The camera's heading in degrees: 180 looks at the model's front, 0 at its back.</summary>
    public float Yaw { get; set; } = 150;

    /// <summary>Degrees by which the camera looks down.</summary>
    public float Pitch { get; set; } = 20;

    /// <summary>The share of the picture that the model spans.</summary>
    public float Fill { get; set; } = 0.92f;

    public override void Collect(DrawList list)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(Yaw), float.DegreesToRadians(Pitch), 0);
        var lens = new View(Vector3.Zero, rotation, FIELD_OF_VIEW, (float)Width / Height, 0, 0);
        list.Begin(lens);
        Submit(m_model ??= build(), list);
        list.View = Frame(list.Items, lens);
    }

    private static void Submit(SceneObject part, DrawList list)
    {
        for (int i = 0; i < part.Components.Count; i++)
        {
            if (part.Components[i] is Renderer { Enabled: true } renderer)
                renderer.Submit(list);
        }

        for (int i = 0; i < part.Children.Count; i++)
        {
            if (part.Children[i].ActiveSelf)
                Submit(part.Children[i], list);
        }
    }

    /// <summary>Pushes the four sides of the view in until each touches a vertex.</summary>
    private View Frame(ReadOnlySpan<DrawItem> items, View lens)
    {
        var toCamera = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(lens.Rotation));
        var spread = new Vector3(lens.Spread * Fill, 0);
        Vector3 low = new(float.MaxValue), high = new(float.MinValue);
        foreach (ref readonly var item in items)
        {
            var pose = item.Pose * toCamera;
            foreach (var position in item.Mesh.Positions)
            {
                var point = Vector3.Transform(position, pose);
                (low, high) = (Vector3.Min(low, point + spread * point.Z), Vector3.Max(high, point - spread * point.Z));
            }
        }

        if (items.IsEmpty)
            return lens with { Near = 1, Far = 2 };

        float back = Math.Max((high.X - low.X) / (2 * spread.X), (high.Y - low.Y) / (2 * spread.Y));
        float nearest = Math.Max(back + low.Z, 0.01f);
        var eye = ((low + high) / 2) with { Z = low.Z - nearest };
        return lens with { Position = Vector3.Transform(eye, lens.Rotation), Near = nearest / 2, Far = (high.Z - eye.Z) * 2 };
    }
}
