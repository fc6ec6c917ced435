namespace TownWorks.Engine;

/// <summary>Where <see cref="Preferences"/> are kept between runs. Every value is an int, a float or a string.</summary>
public interface IPreferenceStore
{
    IEnumerable<KeyValuePair<string, object>> Load();

    void Save(IReadOnlyDictionary<string, object> values);
}
