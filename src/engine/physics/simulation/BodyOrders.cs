namespace TownWorks.Engine;

/// <summary>What the game asked of a body since the last step.</summary>
internal readonly record struct BodyOrders(bool Retune, bool SetMotion, Vector3 Acceleration, Vector3 AngularImpulse);
