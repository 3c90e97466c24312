/*
 * Records the store address as a journal entry for bidding.
 */
namespace Tarnwick.Services.Local;

public sealed class LocalHeaderBidding : IHeaderBidding
{
    public void SetStoreAddress(string address) => Journal.Append("bidding", "store_address", new { address });
}
