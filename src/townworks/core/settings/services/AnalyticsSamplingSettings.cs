namespace CVCore;

/// <summary>Which analytics events go to which provider.</summary>
public sealed class AnalyticsSamplingSettings : ServerObjectBase
{
    /// <summary>The events that the backend receives even while recording is off.</summary>
    public string[]? brambleMandatoryEvents;

    /// <summary>Applied in order; a later list overrides an earlier one for the same provider and kind.</summary>
    public List[]? samplingLists;

    protected override void AddMappings()
    {
        AddMapping("brambleMandatoryEvents", brambleMandatoryEvents);
        AddMapping("samplingLists", samplingLists);
    }

    /// <summary>The only events that the named providers send, or the ones that they leave out.</summary>
    public sealed class List : ServerObjectBase
    {
        public bool isWhiteList;
        public string[]? providers;
        public string[]? events;

        protected override void AddMappings()
        {
            AddMapping("isWhiteList", isWhiteList);
            AddMapping("providers", providers);
            AddMapping("events", events);
        }
    }
}
