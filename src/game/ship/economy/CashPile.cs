namespace Deckhand.Game;

/// <summary>Where passengers leave their bills. Its trigger is tagged "CashPile". A full pile drops further payments.</summary>
public sealed class CashPile : Component
{
    private const float SlotScale = 1.3f;

    /// <summary>Has a <see cref="MoneyCollectEffect"/> and a trigger on its root.</summary>
    public required Template Cash_template { get; init; }

    /// <summary>Filled in order. A slot is free while it has no child.</summary>
    public required List<SceneObject> stackPos { get; init; }

    /// <summary>Enlarges the slots, and so the bills.</summary>
    public bool isChangeSize { get; init; } = true;

    public List<MoneyCollectEffect> money { get; } = [];

    private GameManager Manager => field ??= Scenes.Require<GameManager>();

    protected override void Start()
    {
        if (!isChangeSize) return;
        foreach (var slot in stackPos) slot.LocalScale = new(SlotScale);
    }

    /// <summary>A passenger pays: one bill, or on the cabin deck one for each level of the cabin.</summary>
    /// <param name="cabinLevel">As it was when the payment fell due; the passenger may have no cabin by now.</param>
    public void collectCashFromAi(Component ai, Area shipArea, Ai_Pay_Task ai_Pay_Task, int cabinLevel)
    {
        var bills = shipArea == Area.Rooms ? cabinLevel : 1;
        for (var i = 0; i < bills; i++) instantiateCash(ai, shipArea, ai_Pay_Task, cabinLevel);
    }

    public void instantiateCash(Component ai, Area shipArea, Ai_Pay_Task ai_Pay_Task, int cabinLevel)
    {
        if (stackPos.Find(static slot => slot.Children.Count == 0) is not { } free) return;
        var bill = Cash_template.Spawn(ai.Owner.Position, ai.Owner.Rotation, free).Get<MoneyCollectEffect>()!;
        bill.Owner.LocalScale = Vector3.One;
        (bill.coinValue, bill.cashPile) = (BaseValue(shipArea, ai_Pay_Task, cabinLevel) * ShipFactor(Manager.SCENE_INDEX), this);
        bill.setTarget(free);
        money.Add(bill);
    }

    private static int BaseValue(Area area, Ai_Pay_Task reason, int cabinLevel)
    {
        var coins = Utils.coinsPerTaskPerArea[area];
        if (!coins.TryGetValue(reason, out var value)) return coins[Ai_Pay_Task.Default];
        var cabinFactor = (reason, cabinLevel) switch
        {
            (Ai_Pay_Task.KeyProvided, 2) => 1.5f,
            (Ai_Pay_Task.KeyProvided, 3) => 1.6f,
            (Ai_Pay_Task.RoomUsed, 2 or 3) => 3,
            _ => 1,
        };
        return (int)MathF.Round(value * cabinFactor);
    }

    private static int ShipFactor(int ship) => ship switch { 2 => 5, 3 => 28, _ => 1 };
}
