namespace Deckhand.Game.Tests;

/// <summary>
/// A bare ship with what every rule takes for granted: manager, audio, player, camera, star bar and caption. The
/// player starts at <see cref="Away"/>, so that a trigger at the origin is not touched until a test walks him in.
/// </summary>
public class TestDeck : TestGame
{
    public const string SceneName = "Ship";
    public static readonly Vector3 Away = new(0, 0, -15);
    public static readonly Vector3 CameraOffset = new(0, 12, -10);

    /// <param name="build">Adds what is being tested, at every launch.</param>
    /// <param name="ship">The manager's ship number, from 1.</param>
    /// <param name="save">The text of the save file that the first launch finds.</param>
    public TestDeck(Action<SceneObject>? build = null, int ship = 1, string? save = null)
        : base(new LaunchOptions { Scenes = [Scene(SceneName, build, ship)], Clock = new StoppedClock() }, Saving(save)) => Step();

    public TestDeck(LaunchOptions options, string? save = null) : base(options with { Clock = new StoppedClock() },
        Saving(save)) => Step();

    public GameManager Manager => Find<GameManager>();
    public Audio_Manager Audio => Find<Audio_Manager>();
    public PlayerController Player => Find<PlayerController>();
    public Tray_Controller Tray => Player.tray;
    public Camera_Follow Camera => Find<Camera_Follow>();

    /// <summary>He can walk, sees his joystick, and has the camera with him.</summary>
    public bool IsPlayerFree => Player.characterController.Enabled && Player.joystick.Owner.ActiveSelf && Camera.Follow_Player;

    public static SceneDefinition Scene(string name, Action<SceneObject>? build = null, int ship = 1) => new(name, root =>
    {
        Furnish(root, ship);
        build?.Invoke(root);
    });

    /// <summary>The scene's first component of a class, active or not.</summary>
    public T Find<T>() where T : Component => Scenes.Require<T>();

    /// <summary>The object of that name, active or not.</summary>
    public SceneObject Named(string name) => Everything(Root).First(candidate => candidate.Name == name);

    /// <summary>Puts the player somewhere, standing still; the origin by default.</summary>
    public void StandAt(Vector3 place = default) => Player.Owner.Position = place;

    public void StepOff()
    {
        StandAt(Away);
        Step();
    }

    /// <summary>Quits, starts again, and lets the pads bring back what has been bought.</summary>
    public void Reload()
    {
        Relaunch();
        Run(0.2f);
    }

    private static IEnumerable<SceneObject> Everything(SceneObject from) => from.Children.SelectMany(Everything).Prepend(from);

    private static Action<string>? Saving(string? save) =>
        save is null ? null : folder => File.WriteAllText(Path.Combine(folder, "preferences.json"), save);

    private static void Furnish(SceneObject root, int ship)
    {
        var player = AddPlayer(root);
        var camera = root.AddChild("Camera", Away + CameraOffset);
        camera.LookAt(Away);
        camera.Add(new Camera());
        camera.Add(new Camera_Follow
        {
            target = player.Owner,
            smoothSpeed = 6,
            Lower_offset = CameraOffset,
            Higher_Offset_Left = new(-2, 14, -4),
            Higher_Offset_Right = new(2, 14, -4),
        });
        root.Add(new Audio_Manager
        {
            BG_Music = root.Sound(loop: true),
            BG_SeaGulls_Music = root.Sound(loop: true),
            Unlock_Object_Sound = root.Sound(),
            Unlock_Helper_Sound = root.Sound(),
            Cleaning_Sound = root.Sound(),
            Door_sound = root.Sound(),
            cashAudioSource = root.Sound(),
            taskAudioSource = root.Sound(),
            pickupSound = Stub.Clip,
            dropSound = Stub.Clip,
            insuffiecientCash = root.Unseen("No cash"),
        });
        root.Add(new GameManager
        {
            SCENE_INDEX = ship,
            player = player,
            Splash_Effect = new(() => new("Splash")),
            Transition_Screen = root.Animator("Close").Owner.Hidden(),
            Map_On_Objects = [root.Unseen("Map")],
        });
        root.Add(new Star_Bar_Controller
        {
            Star_Bar_Image = root.Image(),
            Star_Collect_Anim = root.Animator("Collect"),
            StarLevel_Text = root.Label(),
            Star_Text = root.Label(),
        });
        root.Add(new tutorial_Text_Controller { Anim = root.Animator("Show", "Hide", "Change"), Text_Mesh = root.Label() });
    }

    private static PlayerController AddPlayer(SceneObject root)
    {
        var stick = root.AddChild("Joystick");
        var ring = stick.AddRect("Ring", Vector2.One);
        var body = root.AddChild("Player", Away);
        body.Tag = Tags.Player;
        return body.Add(new PlayerController
        {
            joystick = stick.Add(new Joystick
            {
                Background = ring.Get<UiRect>()!,
                Handle = ring.AddRect("Knob", Vector2.One).Get<UiRect>()!
            }),
            characterController = body.Add(new CharacterController()),
            tray = body.Stack(),
            Anim = body.Animator(),
            cash_postion = body.AddChild("Pocket", Vector3.UnitY),
            Max_text = root.Unseen("Max"),
            Player_child_Obj = body.AddChild("Model"),
            HoverboardObj = body.Unseen("Board"),
            HoverBoard_Appear = body.Effect(),
            HoverBoardPosition = Vector3.UnitY / 2,
        });
    }

    // The manager seeds chance from the clock.
    private sealed class StoppedClock : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => DateTimeOffset.UnixEpoch;
    }
}
