namespace Deckhand.Game;

/// <summary>The general pad: a cabin, a group of seats, a station, a ship level.</summary>
public sealed class Unlock_Area : UnlockPad
{
    public required SceneObject Unlockable_Obj { get; init; }

    /// <summary>Hidden by the purchase, like <see cref="lockable_objects"/>.</summary>
    public SceneObject? lockable_obj { get; init; }

    public List<SceneObject> lockable_objects { get; init; } = [];

    /// <summary>The purchase raises the scene's <see cref="ShipLevel"/>.</summary>
    public bool upgradeShip { get; set; }

    /// <summary>Leaves a bought group solid from the start.</summary>
    public bool donot_Disable_collider { get; init; }

    protected override void SwitchObjects(bool isPurchase)
    {
        Unlockable_Obj.SetActive(true);
        if (isPurchase && !donot_Disable_collider && Unlockable_Obj.Get<GrowingPiece>() is { } piece and not Toilet_Parent)
        {
            piece.LetPlayerOut();
        }

        Next_UnlockableObj.SetActive(true);
        lockable_obj?.SetActive(false);
        lockable_objects.SetActive(false);
        if (isPurchase && upgradeShip) Scenes.Require<ShipLevel>().Upgrade();
    }
}
