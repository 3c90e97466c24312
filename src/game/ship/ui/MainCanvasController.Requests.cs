/*
 * Leads the player to the guest whose request is open. GuideToRequest runs from Update and picks
 * one course per frame: it counts idle time, starts the tutorial for a kind of request not yet
 * explained, or points an edge arrow at the guest. The tutorial is a routine that spans many
 * frames and lowers showUiArrows meanwhile, so that its own line and caption do the guiding. The
 * request lives in statics, which ForgetRequest clears when the canvas starts and when statics are
 * reset.
 */
namespace Deckhand.Game;

// Special requests. Passengers announce them through the statics.
public sealed partial class MainCanvasController
{
    private const float ArrowTravel = 600;
    private const float ArrowReach = 200;
    private const float FirstTimeDelay = 0.1f;
    private const float PanTime = 8;
    private const float PanSpeed = 40;

    static MainCanvasController() => Statics.OnReset(ForgetRequest);

    /// <summary>The seconds played without an open request.</summary>
    public static float PlayTimer { get; set; }

    public static bool isSpecialObjectRequested { get; set; }
    public static SpecialObjectType specialObjectType { get; set; }

    /// <summary>The passenger who asks; he clears it when served.</summary>
    public static SceneObject? specialObjectRequester { get; set; }

    /// <summary>1 until the player has been shown how to serve this request.</summary>
    public static int firstTimeDryerRequested
    {
        // With nothing saved this reads 1, so the first request of this kind brings the tutorial.
        get => Preferences.GetInt("firstTimeDryerRequested", 1);
        set => Preferences.SetInt("firstTimeDryerRequested", value);
    }

    /// <inheritdoc cref="firstTimeDryerRequested"/>
    public static int firstTimeCreamRequested
    {
        get => Preferences.GetInt("firstTimeCreamRequested", 1);
        set => Preferences.SetInt("firstTimeCreamRequested", value);
    }

    /// <summary>Where the thing is fetched, on a ship whose guests ask for it. It is shown only during a request.</summary>
    public SceneObject? hairDryerMat { get; set; }

    /// <inheritdoc cref="hairDryerMat"/>
    public SceneObject? creamTableMat { get; set; }

    /// <summary>The arrows at the screen's edges, anchored half-way up.</summary>
    public required UiRect Left_Warning { get; init; }

    public required UiRect Right_Warning { get; init; }
    public bool showUiArrows { get; private set; } = true;

    private SceneObject player => field ??= Scenes.Require<PlayerController>().Owner;

    /// <summary>
    /// Call it only where hairDryerMat is set, since its position is read without a null check.
    /// </summary>
    public IEnumerator<Wait> showHairDryerTutorial() =>
        ShowFirstRequest(hairDryerMat!, Pickable_Objects.HairDryer, TutorialText.CollectHairDryer, TutorialText.GiveHairDryer);

    public IEnumerator<Wait> showCreamTutorial() =>
        ShowFirstRequest(creamTableMat!, Pickable_Objects.SunsCream, TutorialText.CollectSuncream, TutorialText.GiveSuncream);

    /// <summary>
    /// Statics outlive a scene, so without this a request from the last ship would still count as
    /// open on the next.
    /// </summary>
    private static void ForgetRequest() =>
        (PlayTimer, isSpecialObjectRequested, specialObjectType, specialObjectRequester) = (0, false, default, null);

    private void GuideToRequest()
    {
        if (!isSpecialObjectRequested)
        {
            PlayTimer += Time.Delta;
            ShowArrow(null);
        }
        else if (specialObjectType == SpecialObjectType.Dryer && firstTimeDryerRequested == 1)
        {
            // Cleared before the routine starts, because the next frame comes through here again
            // and would start a second tutorial beside the first.
            firstTimeDryerRequested = 0;
            StartRoutine(showHairDryerTutorial());
        }
        else if (specialObjectType == SpecialObjectType.SunCream && firstTimeCreamRequested == 1)
        {
            firstTimeCreamRequested = 0;
            StartRoutine(showCreamTutorial());
        }
        else if (specialObjectRequester is { } requester && Camera.Main is { } cam)
        {
            PointAt(requester.Position, cam.WorldToViewport(requester.Position));
        }
    }

    private void PointAt(Vector3 place, Vector3 inView)
    {
        if (inView is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 })
        {
            ShowArrow(null);
        }
        else if (showUiArrows)
        {
            // What lies behind the camera is projected upside down.
            var height = inView.Z > 0 ? Maths.Clamp01(inView.Y) : 0;
            // The side is judged by world X against the player, as the view's X is mirrored too
            // for a place behind the camera.
            var arrow = place.X < player.Position.X ? Left_Warning : Right_Warning;
            // A height of 0.6 gives 600 * 0.1 = 60. A height of 1 gives 300, cut to 200, and a
            // place behind the camera gives -300, cut to -200.
            arrow.AnchoredPosition =
                arrow.AnchoredPosition with { Y = Math.Clamp(ArrowTravel * (height - 0.5f), -ArrowReach, ArrowReach) };
            ShowArrow(arrow);
        }
    }

    private void ShowArrow(UiRect? arrow)
    {
        // Null matches neither arrow and so hides both.
        Left_Warning.Owner.SetActive(arrow == Left_Warning);
        Right_Warning.Owner.SetActive(arrow == Right_Warning);
    }

    // The guest may be served at any point, by a player who has the thing already: no step waits beyond that.
    private IEnumerator<Wait> ShowFirstRequest(SceneObject mat, Pickable_Objects wanted, TutorialText collect, TutorialText give)
    {
        var (camera, caption) = (Scenes.Require<Camera_Follow>(), Scenes.Require<tutorial_Text_Controller>());
        var (line, tray) = (Scenes.Require<LineController>(), Scenes.Require<PlayerController>().tray);
        showUiArrows = false;
        yield return Wait.Seconds(FirstTimeDelay);
        Log.Info("Wait for camera pam");
        yield return Wait.Until(() => camera.Follow_Player);
        // Read after the waits, as the guest may have been served during them. In that case the
        // whole tour is skipped and the arrows come back.
        if (specialObjectRequester is { } requester)
        {
            Log.Info("Start camera pam");
            // The pan runs as the camera's own routine, so the wait of the same PanTime below is
            // what keeps the two in step.
            camera.StartRoutine(camera.show_tutorial_2(requester, mat, PanTime, mat, PanSpeed));
            caption.Show_Text("");
            yield return Wait.Seconds(PanTime);
            caption.HideText();
            Guide(collect, mat);
            // The second condition ends the step when the request closes before the thing was
            // picked up; otherwise this would go on waiting for the tray.
            yield return Wait.Until(() => tray.Holds(wanted) || specialObjectRequester is null);
            Guide(give, requester);
            yield return Wait.Until(() => specialObjectRequester is null);
            caption.HideText();
            line.Hide();
        }

        showUiArrows = true;

        void Guide(TutorialText text, SceneObject to)
        {
            caption.Show_Text(Utils.tutorialText[text]);
            // The line gets the player as an object but the target as a position, read once per
            // call.
            line.Show(player, to.Position);
        }
    }
}
