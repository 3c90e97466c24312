using Tarnwick.Services;

namespace Tarnwick.Core.AnalyticsV2.Handlers;

public sealed class PaymentEventHandler_Attribution : PaymentEventHandler
{
    protected override void Handle(Payment payment)
    {
        var price = payment.Amount * 0.01f;

        // The store's prices all end in one of these; any other is taken for a mistake.
        if (payment.Amount % 100 is 33 or 66 or 99)
        {
            LogCall(payment);
            OutsideServices.Attribution.TrackEvent(payment.ProductName, price, payment.Currency);
        }
        else
        {
            Log.Error(FormattableString.Invariant(
                $"[PaymentEventHandler_Attribution] found invalid price. {price},  itemType: {payment.ItemType},  itemId: {payment.ItemId}"));
        }
    }
}
