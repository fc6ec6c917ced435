namespace TownWorks.Game;

/// <summary>Marks meshes for the authoring tools to keep. Its operations do nothing in the game.</summary>
public class MeshSaver : Component
{
    public void SaveMeshes() { }

    public void RestoreMeshes() { }
}
