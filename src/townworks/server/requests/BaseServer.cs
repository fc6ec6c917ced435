namespace CVServer.Requests;

/// <summary>The base of the objects that make requests for a service. Each has a request group of its own.</summary>
public abstract class BaseServer
{
    private static int s_instanceCount;

    protected readonly string m_requestGroupId;

    protected BaseServer() => m_requestGroupId = GetType().FullName + s_instanceCount++;

    public string GetRequestGroup() => m_requestGroupId;

    /// <summary>Does nothing: a queued request may have other callers, so it always runs to its end.</summary>
    public void CancelRequests() { }
}
