namespace Deckhand.Game;

/// <summary>
/// Leads a new player through numbered steps, and holds each venue back until its step is done. Every ship has one, and
/// the step is shared: a ship leaves the references for other ships' steps null, and such a step waits for its own ship.
/// </summary>
public sealed partial class Tutorial_Controller : Component
{
    private const string StepKey = "Tutorial_State";
    private const string CompletedKey = "Tutorial1";

    public enum Step
    {
        GiveKey, CleanCabin, BuyCabin, FillVendingMachines, FillSwimTubes, BuyRestaurant, ServeDrink, SecondShip,
        FillTowels, BringChips, ThirdShip, Done,
    }

    /// <summary>The number of the present <see cref="Step"/>.</summary>
    public static int currentState
    {
        get => Preferences.GetInt(StepKey);
        set => Preferences.SetInt(StepKey, value);
    }

    /// <summary>1 once the last step is done.</summary>
    public int isTutotrialCompleted { get; private set; }

    public bool is_Key_Tutorial_Showed { get; set; }
    public bool is_swim_tube_tutorial_completed { get; set; }
    public bool is_restaurant_drink_tutorial_completed { get; set; }
    public bool is_casino_task_completed { get; set; }

    /// <summary>No step sets this: a ship with a jacuzzi is built with it.</summary>
    public bool is_jacuzzi_towel_tutorial_completed { get; set; }

    /// <summary>No step sets this: a ship with a disco is built with it.</summary>
    public bool is_disco_tutorial_completed { get; set; }

    public PlayerController player => field ??= Scenes.Require<PlayerController>();
    public Camera_Follow camera_follow => field ??= Scenes.Require<Camera_Follow>();
    public tutorial_Text_Controller tutorial_Text_Controller => field ??= Scenes.Require<tutorial_Text_Controller>();
    public LineController line => field ??= Scenes.Require<LineController>();
    public LineRenderer lineRenderer => line.lineRenderer;

    /// <summary>Starts the present step from its beginning.</summary>
    public void singleStepTasks()
    {
        if (isTutotrialCompleted != 0) return;
        if (currentState == (int)Step.Done) Preferences.SetInt(CompletedKey, isTutotrialCompleted = 1);
        else if (RoutineFor((Step)currentState) is { } step) StartRoutine(step);
    }

    /// <summary>How many of a kind the player carries.</summary>
    public int ObjectInHand(Pickable_Objects Obj) => PlayerStack.CountOf(Obj);

    protected override void OnLoad()
    {
        if (!Enum.IsDefined((Step)currentState))
            Log.Alert($"The saved value of \"{StepKey}\", {currentState}, is no step of the tutorial.");

        // Cleaning needs the guest whom the first step brings.
        if (currentState <= (int)Step.CleanCabin) currentState = 0;
        mapIcon.SetActive(false);
        poolHelper?.Owner.Parent!.SetActive(false);
        for (var step = Step.GiveKey; step < Step.Done && (int)step < currentState; step++) OpenWhatFollows(step);
    }

    protected override void Start()
    {
        if (Preferences.HasKey(CompletedKey)) isTutotrialCompleted = 1;
        singleStepTasks();
    }

    private IEnumerator<Wait>? RoutineFor(Step step) => step switch
    {
        Step.GiveKey => collectTicket(),
        Step.CleanCabin => CleanRoom(),
        Step.BuyCabin => UnlockRoom(),
        Step.FillVendingMachines => showStorage(),
        Step.FillSwimTubes => FillSwimTubes(),
        Step.BuyRestaurant => UnlockRestaurant(),
        Step.ServeDrink => GiveDrink(),
        Step.SecondShip => showMap(SecondShipLevel),
        Step.FillTowels => Jacuzzi(),
        Step.BringChips => Casino(),
        Step.ThirdShip => showMap(ThirdShipLevel),
        _ => null,
    };

    private void CompleteStep()
    {
        OpenWhatFollows((Step)currentState++);
        singleStepTasks();
    }

    private void OpenWhatFollows(Step step)
    {
        switch (step)
        {
            case Step.CleanCabin:
                is_Key_Tutorial_Showed = true;
                Room_2Unlocker?.SetActive(true);
                break;
            case Step.FillVendingMachines:
                mapIcon.SetActive(true);
                break;
            case Step.FillSwimTubes:
                is_swim_tube_tutorial_completed = true;
                poolHelper?.Owner.Parent!.SetActive(true);
                poolBar?.SetActive(true);
                break;
            case Step.ServeDrink:
                is_restaurant_drink_tutorial_completed = true;
                RestaurantHelper?.SetActive(true);
                Restaurant_Unlocker_Mats.SetActive(true);
                break;
            case Step.BringChips:
                is_casino_task_completed = true;
                Casino_Helper?.SetActive(true);
                casino_unlocker_mats.SetActive(true);
                break;
        }
    }
}
