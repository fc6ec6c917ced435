/*
 * Reports an optimiser's choice, complete once constructed, with its name, value, question and
 * treatment group as plain texts; a null among them leaves its key out of the event.
 */
using static CVAnalytics.Schemas.AnalyticParameterTypes;

namespace CVAnalytics.Schemas;

/// <summary>A value that an optimiser chose for this player.</summary>
public sealed class MLOptimiseSchema : ClosedSchema
{
    public MLOptimiseSchema(string? mlName, string? mlValue, string? mlQuestion, string? mlTreatmentGroup)
    {
        m_eventName = "ml_optimise";
        SetDictValue<GameMLName>(mlName);
        SetDictValue<GameMLValue>(mlValue);
        SetDictValue<GameMLQuestion>(mlQuestion);
        SetDictValue<GameMLTreatmentGroup>(mlTreatmentGroup);
    }
}
