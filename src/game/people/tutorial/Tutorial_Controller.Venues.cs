namespace Deckhand.Game;

// The first ship's pool and restaurant, and the second ship's jacuzzi and casino.
public sealed partial class Tutorial_Controller
{
    private const float Beat = 1;
    private const float PoolViewDistance = 1.5f;
    private const float PoolPanSpeed = 2;
    private const float SwimmerPanSpeed = 1.5f;
    private const float GuestPanTime = 6;
    private const int TowelLoad = 3;

    public PoolArea? poolArea { get; set; }

    /// <summary>Its parent is hidden until the tube rack has been filled.</summary>
    public PoolHelper? poolHelper { get; set; }

    /// <summary>What the camera looks at to show the new pool.</summary>
    public SceneObject? poolAreaTransform { get; set; }

    /// <summary>Built hidden, and shown once the tube rack has been filled: the bar's pad.</summary>
    public SceneObject? poolBar { get; set; }

    /// <summary>The gate that reveals the restaurant's pad.</summary>
    public Star_Based_UnlockMat? star_Based_UnlockMat { get; set; }

    /// <summary>Carries the <see cref="Unlock_Restaurant"/>.</summary>
    public SceneObject? restaurantAreaUnlocker { get; set; }

    public RestaurantArea? restaurantArea { get; set; }
    public RestaurantHelper? restaurantHelper { get; set; }

    /// <summary>Built hidden, and shown once the first drink has been served: whatever holds the waiter's hiring pad.</summary>
    public SceneObject? RestaurantHelper { get; set; }

    /// <summary>Further pads that are shown with it.</summary>
    public List<SceneObject> Restaurant_Unlocker_Mats { get; set; } = [];

    /// <summary>Shown along with the jacuzzi. Its position lies inside the trigger that hands out towels.</summary>
    public SceneObject? towelCollector { get; set; }

    public TowelRackController? towelRack { get; set; }

    public CasinoArea? casino_area { get; set; }
    public CasinoHelper? casinoHelper { get; set; }

    /// <summary>Built hidden, and shown once the first chips have been brought: whatever holds the helper's hiring pad.</summary>
    public SceneObject? Casino_Helper { get; set; }

    /// <summary>Further pads that are shown with it.</summary>
    public List<SceneObject> casino_unlocker_mats { get; set; } = [];

    /// <summary>The player is being led to the restaurant's pad, which lasts only while he can afford it.</summary>
    public bool isCashChecked { get; private set; }

    public HelperTaskStructure drinkTask { get; private set; }

    /// <summary>Looks for the newest order of a cola, and keeps it in <see cref="drinkTask"/>.</summary>
    public bool findCokeTask()
    {
        var newest = restaurantHelper!.tasks.FindLastIndex(static order => order.task == HelperTasks.Coke);
        if (newest >= 0) drinkTask = restaurantHelper.tasks[newest];
        return newest >= 0;
    }

    private IEnumerator<Wait> FillSwimTubes()
    {
        if (poolArea is null || poolHelper is null || poolAreaTransform is null) yield break;
        yield return Wait.Until(() => poolArea.isUnlocked);
        yield return Wait.Seconds(GuestEntranceTime);
        var overview = camera_follow.show_tutorial(poolAreaTransform, GlanceTime, PoolViewDistance, PoolPanSpeed);
        yield return Wait.For(camera_follow.StartRoutine(overview));

        Ai_Controller? guest;
        while ((guest = poolArea.instatiate_Pool_Ai(false, 0, false, 0)?.Get<Ai_Controller>()) is null) yield return Wait.Frame;
        yield return Wait.Seconds(GuestEntranceTime);
        yield return Watch(camera_follow.show_tutorial(guest.Owner, GuestPanTime, 1, SwimmerPanSpeed), GlanceTime);

        // Nobody orders tubes from a rack that the player has filled already.
        var rack = poolArea.SwimTubeRack.Get<SwimTubeRackController>()!;
        bool IsAskedFor() => poolHelper.tasks is [{ task: HelperTasks.PoolTubeFill }, ..];
        yield return Wait.Until(() => IsAskedFor() || rack.swimTubesCount > 0 || guest.Current_State > 1);
        if (IsAskedFor())
        {
            yield return Wait.For(RunErrand(
                poolHelper, poolHelper.tasks[0], Pickable_Objects.SwimTube, poolHelper.swimTubeCollector,
                TutorialText.CollectSwimTube, TutorialText.FillSwimTubes));
        }

        Close();
    }

    private IEnumerator<Wait> UnlockRestaurant()
    {
        if (restaurantArea is null || restaurantAreaUnlocker is null || star_Based_UnlockMat is not { } gate) yield break;
        var pad = restaurantAreaUnlocker.Get<Unlock_Restaurant>()!;
        bool CanAfford() => pad.Price_Prefs <= GameManager.Coins;
        while (!restaurantArea.isUnlocked)
        {
            yield return Wait.Until(() => restaurantArea.isUnlocked || (gate.check() && gate.isTutorialCompleted && CanAfford()));
            yield return Wait.Seconds(Beat);
            isCashChecked = true;
            yield return Guide(TutorialText.UnlockRestaurant, pad.Owner.Position, () => restaurantArea.isUnlocked || !CanAfford());
            isCashChecked = false;
            Dismiss();
        }

        CompleteStep();
    }

    private IEnumerator<Wait> GiveDrink()
    {
        if (restaurantArea is null || restaurantHelper is null) yield break;
        yield return Wait.Until(() => restaurantArea.isUnlocked);

        // After a load the restaurant counts as unlocked a moment before its seats are back.
        Ai_Controller? guest;
        while ((guest = restaurantArea.instatiate_Passenger(false, 0, false, 1, true)?.Get<Ai_Controller>()) is null)
        {
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(GuestEntranceTime);
        yield return Watch(camera_follow.show_tutorial(guest.Owner, GuestPanTime), GlanceTime);
        yield return Wait.Until(() => findCokeTask() || guest.Holds(ObjectsInHand.Coke));
        yield return Wait.For(RunErrand(
            restaurantHelper, drinkTask, Pickable_Objects.Coke, restaurantHelper.cokeCollector,
            TutorialText.CollectDrink, TutorialText.GiveDrink));
        guest.Agent.Speed /= DiningArea.Haste;
        Close();
    }

    private IEnumerator<Wait> Jacuzzi()
    {
        if (towelCollector is null || towelRack is null) yield break;
        bool IsFilled() => towelRack.towelsCount > 0;
        yield return Wait.For(Introduce(towelCollector, towelRack.Owner));
        yield return Guide(
            TutorialText.CollectTowel, towelCollector.Position, () =>
                ObjectInHand(Pickable_Objects.Towel) >= TowelLoad || IsFilled());
        yield return Guide(TutorialText.FillTowel, towelRack.Owner.Position, IsFilled);
        Close();
    }

    private IEnumerator<Wait> Casino()
    {
        if (casino_area is null || casinoHelper is null) yield break;
        yield return Wait.Until(() => casino_area.isUnlocked);
        yield return Wait.Seconds(Beat);

        SceneObject? guest;
        while ((guest = casino_area.instatiate_slot_machine_Passenger(false, 0, false, 1)) is null) yield return Wait.Frame;
        yield return Wait.Seconds(Beat);
        yield return PanTo(guest, GuestPanTime);

        // An empty machine asks at once, so no order by now means that it has been filled.
        if (casinoHelper.tasks is [var order, ..])
        {
            yield return Wait.For(RunErrand(
                casinoHelper, order, Pickable_Objects.CasinoChipBundle, casinoHelper.casinoReception,
                TutorialText.CollectChips, TutorialText.GiveChips));
        }

        Close();
    }
}
