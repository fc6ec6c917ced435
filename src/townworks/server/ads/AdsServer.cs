namespace CVServer.Requests;

/// <summary>Reports ad impressions, without waiting for the outcome.</summary>
public sealed class AdsServer : BaseServer
{
    public void SendMopubILRD(string jsonRepresentation) =>
        AdsRequests.MopubILRD(new(VendorID.get(), jsonRepresentation, TimeUtils.GetEpochTimeMills()), error: null, success: null);
}
