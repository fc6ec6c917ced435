namespace TownWorks.Content;

/// <summary>Puts models and cameras under scene objects. Each call returns the new child.</summary>
public static class ModelPlacement
{
    extension(SceneObject parent)
    {
        public SceneObject AddModel(Model model, Vector3 at = default, float yaw = 0, float scale = 1) =>
            parent.AddChild(Posed(model.ToObject(), at, yaw, scale));

        /// <summary>For flat ground, which has no shadow to cast and is dear to draw twice.</summary>
        public SceneObject AddGround(Model model, Vector3 at = default) =>
            parent.AddChild(Posed(model.ToObject("Ground", castsShadow: false), at, 0, 1));

        /// <summary>An empty object to gather parts under.</summary>
        public SceneObject AddGroup(string name, Vector3 at = default, float yaw = 0, float scale = 1) =>
            parent.AddChild(Posed(new SceneObject(name), at, yaw, scale));

        /// <summary>Looks at the focus from a distance: down by the pitch, and turned from +z by the yaw.</summary>
        public VirtualCamera AddCamera(VirtualCamera camera, Vector3 focus, float pitch, float yaw, float distance)
        {
            var mount = parent.AddChild("Camera");
            mount.EulerAngles = new Vector3(pitch, yaw, 0);
            mount.Position = focus - mount.Forward * distance;
            return mount.Add(camera);
        }

        /// <summary>A model that turns about its z axis for ever, once in so many seconds.</summary>
        public SceneObject AddSpinning(Model model, Vector3 at, float yaw, float seconds)
        {
            var rotor = parent.AddModel(model, at, yaw);
            var spin = new Clip("Spin", seconds) { Loops = true }.Turn(rotor, time => new(0, yaw, 360 * time / seconds));
            return rotor.With(new Animator(spin));
        }
    }

    private static SceneObject Posed(SceneObject part, Vector3 at, float yaw, float scale)
    {
        (part.LocalPosition, part.LocalEulerAngles, part.LocalScale) = (at, new Vector3(0, yaw, 0), new Vector3(scale));
        return part;
    }
}
