/*
 * Packs the six arguments of a payment into one record and passes it to the service's Handle.
 * Logging is left to the subclass, which calls LogCall when it wants it.
 */
namespace Tarnwick.Core.AnalyticsV2.Handlers;

public interface IPaymentEventHandler : IEventHandler
{
    /// <summary>The amount is in hundredths of the currency's unit.</summary>
    void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType);
}

/// <summary>
/// Amount stays in hundredths, so 499 is 4.99; a handler whose service wants whole units must
/// convert it.
/// </summary>
public readonly record struct Payment(
    string ProductName, string Currency, int Amount, string ItemType, string ItemId, string CartType);

public abstract class PaymentEventHandler : IPaymentEventHandler
{
    public void Send(string productName, string currency, int amount, string itemType, string itemId, string cartType) =>
        Handle(new(productName, currency, amount, itemType, itemId, cartType));

    protected abstract void Handle(Payment payment);

    /// <summary>
    /// The amount is logged unconverted, in hundredths.
    /// </summary>
    protected void LogCall(Payment p) => DebugLogger.Log(GetType().Name, nameof(Send),
        $"productName: {p.ProductName},  currency: {p.Currency},  amount: {p.Amount},  " +
        $"itemType: {p.ItemType},  itemId: {p.ItemId},  cartType: {p.CartType}");
}
