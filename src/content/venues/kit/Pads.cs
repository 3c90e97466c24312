namespace Deckhand.Content;

/// <summary>The kinds of floor pad. A pad's name is its save key: unique on its ship, and never changed.</summary>
public static class Pads
{
    /// <summary>
    /// Sells <paramref name="thing"/>, which is hidden here, and takes <paramref name="standIns"/> away when it is bought.
    /// </summary>
    public static Offer Unlock(Site parent, string name, float x, float z, Sprite icon, SceneObject thing,
        params IEnumerable<SceneObject> standIns)
    {
        var face = PadFace.Build(parent, name, x, z, icon);
        return OfferOf(face, new Unlock_Area
        {
            price_Text = face.Price,
            fillerImage = face.Fill,
            unlock_particle = face.Confetti,
            Unlockable_Obj = thing.Hidden(),
            lockable_obj = face.Pad,
            lockable_objects = [.. standIns],
        });
    }

    /// <summary>
    /// Sells a whole venue, which has its area component already, from the promenade at <paramref name="z"/>. Until then
    /// its plot is a <see cref="VacantLot"/>.
    /// </summary>
    public static Offer Gate(Site plot, Site venue, float length, float z, Sprite icon)
    {
        var (lot, name, x) = (VacantLot.Build(plot, length, z, icon), $"{plot.Object.Name}_Gate", -PadFace.Size / 2 - 0.15f);
        var area = venue.Object.Get<VenueArea>();
        if (area is not (PoolArea or RestaurantArea or CasinoArea))
            return Unlock(plot, name, x, z, icon, venue, lot.Ground, lot.Barrier.Owner);

        var face = PadFace.Build(plot, name, x, z, icon);
        var (price, fill, confetti) = (face.Price, face.Fill, face.Confetti);
        GatePad pad = area switch
        {
            RestaurantArea restaurant => new Unlock_Restaurant
            { price_Text = price, fillerImage = fill, unlock_particle = confetti, lock_Anim = lot.Barrier, restaurantArea = restaurant },
            CasinoArea casino => new Unlock_casino
            { price_Text = price, fillerImage = fill, unlock_particle = confetti, lock_Anim = lot.Barrier, casinoArea = casino },
            _ => new Unlock_Pool { price_Text = price, fillerImage = fill, unlock_particle = confetti, lock_Anim = lot.Barrier },
        };
        pad.Unlockable_Obj.Add(venue.Hidden());
        pad.lockable_obj.AddRange(face.Pad, lot.Barrier.Owner, lot.Ground);
        return OfferOf(face, pad);
    }

    /// <summary>Hires a member of the crew.</summary>
    public static Offer Hire(Site parent, float x, float z, Crew crew)
    {
        var face = PadFace.Build(parent, $"{crew.Object.Name}_Hire", x, z, crew.Portrait);
        return OfferOf(face, new Unlock_Helper
        {
            price_Text = face.Price,
            fillerImage = face.Fill,
            unlock_particle = face.Confetti,
            Unlockable_Obj = crew.Object,
            lockable_obj = face.Pad,
        });
    }

    /// <summary>The upgrade pad of a helper, who has his helper component already. It lies where he was hired.</summary>
    public static Offer Train(Site parent, Offer hire, Crew crew, HelperType type)
    {
        var hired = parent.Child($"{crew.Object.Name} hired").Hidden();
        var face = PadFace.Build(hired, $"{crew.Object.Name}_Training", 0, 0, crew.Portrait, isUpgrade: true);
        face.Entry.Position = hire.Entry.Position;
        var helper = crew.Object.Get<Helper>();
        var pad = new Helper_Upgrade_Controller
        {
            price_Text = face.Price,
            Level_Text = face.Level,
            fillerImage = face.Fill,
            unlock_particle = face.Confetti,
            Visual = face.Visual,
            portalEffect = crew.Object.AddEffect(Effects.Portal),
            Helper_Type = type,
            Room_Helper_1 = helper as RoomHelper,
            Room_Helper_2 = helper as RoomHelper,
            Pool_Helper = helper as PoolHelper,
            Pool_Restaurant_Helper = helper as PoolRestaurantHelper,
            RestaurantHelper = helper as RestaurantHelper,
        };
        hire.Next.Add(hired);
        ((Unlock_Helper)hire.Pad).helperUpgrade = pad;
        return OfferOf(face, pad);
    }

    /// <summary>
    /// Raises a cabin to levels 2 and 3. The camera pans to its confetti, which is put over <paramref name="middle"/>.
    /// </summary>
    public static Offer Refit(Site parent, float x, float z, Sprite icon, RoomParent cabin, SceneObject middle)
    {
        var face = PadFace.Build(parent, $"Cabin{cabin.roomNum}_Refit", x, z, icon, isUpgrade: true);
        face.Confetti.Owner.Position = middle.Position;
        return OfferOf(face, new UpgradeRoom
        {
            price_Text = face.Price,
            Level_Text = face.Level,
            fillerImage = face.Fill,
            unlock_particle = face.Confetti,
            room = cabin,
            levelWise_Price = new int[GameManager.TopLevel + 1],
        });
    }

    private static Offer OfferOf(PadFace face, UnlockPad pad) => new(face.Pad.Add(pad), face.Entry, pad.Next_UnlockableObj);

    private static Offer OfferOf(PadFace face, UpgradePad pad) => new(face.Pad.Add(pad), face.Entry, pad.objectsToEnableLevel3);
}
