namespace Deckhand.Content;

/// <summary>A pad as a ship's price list sees it: hidden until something opens it, and opening others once it is used up.</summary>
/// <param name="Entry">The object whose activation puts the pad on sale.</param>
/// <param name="Next">What the last purchase on it shows.</param>
public sealed record Offer(PaymentPad Pad, SceneObject Entry, List<SceneObject> Next)
{
    /// <summary>Makes each offer open the one after it, and returns the first.</summary>
    public static Offer InTurn(params IReadOnlyList<Offer> offers)
    {
        for (var i = 1; i < offers.Count; i++) offers[i - 1].Opens(offers[i]);
        return offers[0];
    }

    public Offer Costs(int price)
    {
        Pad.price = price;
        return this;
    }

    /// <summary>For a cabin's upgrade pad. A helper's has its prices from the balance tables.</summary>
    public Offer Costs(int secondLevel, int thirdLevel)
    {
        var prices = ((UpgradeRoom)Pad).levelWise_Price;
        (prices[1], prices[2]) = (secondLevel, thirdLevel);
        return this;
    }

    public Offer Opens(params IEnumerable<Offer> offers)
    {
        Next.AddRange(offers.Select(offer => offer.Entry));
        return this;
    }

    public Offer RaisesShipLevel()
    {
        ((Unlock_Area)Pad).upgradeShip = true;
        return this;
    }

    /// <summary>Puts it on sale from the start.</summary>
    public Offer OnSale()
    {
        Entry.SetActive(true);
        return this;
    }
}
