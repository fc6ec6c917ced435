using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>
/// An event that collects values until it is closed. A pause sends it early, so the pieces of one event share a join id.
/// </summary>
public abstract class OpenSchema : BaseSchema
{
    private static readonly Dictionary<string, string> s_jointKeys = [];

    public virtual bool RequiresJoinKey() => true;

    public abstract string GetUniqueKeyForJoin();

    /// <summary>Begins a new event: everything sent under this join key from now on carries a fresh id.</summary>
    public void SetAsNewInstance() => s_jointKeys[GetUniqueKeyForJoin()] = Chance.NewGuid().ToString();

    protected override void ApplySpecialParams()
    {
        base.ApplySpecialParams();
        if (RequiresJoinKey())
            SetDictValue<EventJointID>(s_jointKeys.GetValueOrDefault(GetUniqueKeyForJoin()));
    }
}
