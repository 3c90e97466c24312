namespace Tarnwick.Services;

public interface IHeaderBidding
{
    /// <summary>Tells the bidders where the app is sold.</summary>
    void SetStoreAddress(string address);
}
