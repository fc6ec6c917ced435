namespace TownWorks.Game;

/// <summary>Tells the backend client about the documents of the stage list.</summary>
public sealed class ProjectServerInterface : ServerInterface
{
    public override void RegisterServerObjects()
    {
        ServerObjectFactory.RegisterType<Level>(Level.OBJECT_TYPE);
        ServerObjectFactory.RegisterType<LevelOrder>(LevelOrder.OBJECT_TYPE);
    }
}
