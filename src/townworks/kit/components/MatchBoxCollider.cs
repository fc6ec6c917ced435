namespace CVGameplay;

/// <summary>Marks a box collider that a tool is to fit to its model. It does nothing at run time.</summary>
public class MatchBoxCollider : Component;
