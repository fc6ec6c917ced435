namespace CVServer;

/// <summary>The base of the payloads that <see cref="HTTPRequester"/> reads.</summary>
public class ServerData
{
    /// <summary>A new payload of this one's class, with its public fields filled from the text.</summary>
    public virtual ServerData CreateFromJSON(string jsonString) => (ServerData)RecordJson.Read(jsonString, GetType());
}
