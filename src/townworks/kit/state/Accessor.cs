namespace CVGameplay;

/// <summary>Base of a singleton that serves the items of a list by an index that it saves.</summary>
public abstract class Accessor<TSelf, TItem> : MonoSingleton<TSelf> where TSelf : Accessor<TSelf, TItem>
{
    private const int WHOLE_LIST = -1;

    public List<TItem> m_list = [];
    /// <summary>Without looping, an index past the end gives the last item.</summary>
    public bool m_clamp;
    public bool m_loop = true;
    /// <summary>How many items at the end of the list the loop runs through; -1 for all.</summary>
    public int m_loopLastX = WHOLE_LIST;

    private string m_saveKey = "";
    private string m_saveSubKey = "";
    private bool m_useBuckets;

    private string? SubKey => m_saveSubKey.Length > 0 ? m_saveSubKey : null;

    protected override void Init()
    {
        m_saveKey = SetIndexSaveKey();
        m_saveSubKey = SetIndexSaveSubKey();
        m_useBuckets = UseBuckets();
    }

    public void SetList(List<TItem> list) => m_list = list;

    public void SetList(TItem[] array) => m_list = [.. array];

    public List<TItem> GetList() => m_list;

    public void Add(List<TItem> list) => m_list.AddRange(list);

    public void Add(TItem item) => m_list.Add(item);

    public void Remove(List<TItem> list) => Array.ForEach([.. list], Remove);

    public void Remove(TItem item) => m_list.Remove(item);

    public TItem? GetRandom() => m_list.GetRandom();

    public int GetIndex(int defaultValue = 0) => m_useBuckets
        ? Corvane.GetInt(m_saveKey, defaultValue, SubKey)
        : Preferences.GetInt(m_saveKey + m_saveSubKey, defaultValue);

    public void SetIndex(int value)
    {
        if (m_useBuckets)
            Corvane.SetInt(m_saveKey, value, SubKey);
        else
            Preferences.SetInt(m_saveKey + m_saveSubKey, value);
    }

    public void IncrementIndex(int increment = 0) => SetIndex(GetIndex() + increment);

    public TItem GetCurrent() => Get(GetIndex());

    /// <summary>The item for an index under the loop and clamp rules. The list must not be empty.</summary>
    public TItem Get(int index)
    {
        int last = m_list.Count - 1;
        if (!m_loop)
            return m_list[m_clamp ? Math.Min(index, last) : index];

        if (m_loopLastX == WHOLE_LIST)
            index %= m_list.Count;
        while (index > last && m_loopLastX > 0)
            index -= m_loopLastX;
        return m_list[Math.Clamp(index, 0, last)];
    }

    protected virtual string SetIndexSaveKey() => "";

    protected virtual string SetIndexSaveSubKey() => "";

    /// <summary>Whether the index lives in the save buckets, or straight in the preferences.</summary>
    protected virtual bool UseBuckets() => false;
}
