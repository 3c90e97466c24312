namespace Deckhand.Game;

/// <summary>A pad that opens a whole venue. Its gate swings open on the purchase, and in later sessions is simply gone.</summary>
public abstract class GatePad : UnlockPad
{
    private const int GateIndex = 1;

    public List<SceneObject> Unlockable_Obj { get; init; } = [];

    /// <summary>What is hidden. Entry 1 is the gate, which stays in view to open.</summary>
    public List<SceneObject> lockable_obj { get; init; } = [];

    /// <summary>The gate's animator, which is enabled and given the bool "Open".</summary>
    public required Animator lock_Anim { get; init; }

    protected override void SwitchObjects(bool isPurchase)
    {
        Unlockable_Obj.SetActive(true);
        Next_UnlockableObj.SetActive(true);
        for (var i = 0; i < lockable_obj.Count; i++)
        {
            if (!isPurchase || i != GateIndex) lockable_obj[i].SetActive(false);
        }

        if (!isPurchase) return;
        lock_Anim.Enabled = true;
        lock_Anim.SetBool("Open", true);
    }
}

public sealed class Unlock_Pool : GatePad;

public sealed class Unlock_casino : GatePad
{
    public required CasinoArea casinoArea { get; init; }

    protected override void MarkUnlocked()
    {
        base.MarkUnlocked();
        casinoArea.isUnlocked = true;
    }
}

public sealed class Unlock_Restaurant : GatePad
{
    public required RestaurantArea restaurantArea { get; init; }

    protected override void MarkUnlocked()
    {
        base.MarkUnlocked();
        restaurantArea.isUnlocked = true;
    }

    protected override string LabelWhilePaying(float owed) => owed.ToString();
}
