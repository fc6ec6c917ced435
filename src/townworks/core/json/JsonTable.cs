namespace CVCore;

/// <summary>
/// A JSON object. Members keep the order in which they were added, so whatever is signed, keyed or stored comes out the
/// same on every run. A JSON array is a <c>List&lt;object?&gt;</c>.
/// </summary>
public sealed class JsonTable : OrderedDictionary<string, object?>;
