/*
 * Swaps the bones of one skinned mesh for those of targetSkin, matched by name, when Fix is
 * called.
 */
namespace TownWorks.Game;

/// <summary>Binds the skinned mesh on its object to the bones of the same names in another skeleton.</summary>
public class ClothingFix : Component
{
    public required SkinnedMeshRenderer targetSkin;

    public void Fix()
    {
        // Empty entries are skipped; of two bones with one name, the later in the array wins.
        var targetBones = new Dictionary<string, SceneObject>();
        foreach (var bone in targetSkin.Bones.OfType<SceneObject>())
            targetBones[bone.Name] = bone;
        LogBones("Get Bones", targetSkin.Bones);

        var skin = Owner.Require<SkinnedMeshRenderer>();
        var ownBones = skin.Bones;
        // Replaces entry by entry, keeping length and order, because a mesh's skin weights refer
        // to bones by their index.
        skin.Bones = Array.ConvertAll(ownBones, Counterpart);
        LogBones("Add Bones", ownBones);

        SceneObject? Counterpart(SceneObject? bone)
        {
            if (bone == null)
                return null;
            // A bone without a counterpart is logged and becomes null in the new array, and the
            // rest are still mapped.
            if (!targetBones.TryGetValue(bone.Name, out var match))
                Log.Info($"Unable to map bone \"{bone.Name}\" to target skeleton.");
            return match;
        }
    }

    private static void LogBones(string heading, SceneObject?[] bones) =>
        Log.Info($"{heading}\n{string.Concat(bones.Select(bone => $"{bone?.Name}\n"))}");
}
