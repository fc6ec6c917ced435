namespace TownWorks.Content;

/// <summary>What sets one loading bay apart. Trucks drive along +z and load at the origin.</summary>
/// <param name="Scenery">Builds the surroundings for a <see cref="Side"/>.</param>
/// <param name="Silo">Modelled round the chute's axis, for a camera at +x.</param>
internal sealed record LoadingPlan(Func<int, SceneObject> Scenery, Model Silo, Cargo Cargo, Color BedPaint)
{
    /// <summary>The trucks, front first, each with its fill per second.</summary>
    public required (Color CabPaint, float FillSpeed)[] Fleet { get; init; }

    /// <summary>The bearing is from straight ahead of the trucks towards +x.</summary>
    public required (float Pitch, float Bearing) CameraAngles { get; init; }

    /// <summary>The sign of x on the camera's side of the road.</summary>
    public int Side => Math.Sign(CameraAngles.Bearing);
}
