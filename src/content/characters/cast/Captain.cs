/*
 * Assembles the player's object tree and, each frame, passes the riding state to the animator and
 * sets off the board's sound and the dust. Build comes first, since AddWarning and AddCamera need
 * the PlayerController it returns. Movement and carrying are left to that controller, and turning
 * the visible figure to Bearing.
 */
namespace Deckhand.Content;

/// <summary>The player's character, with his hoverboard, his labels and the camera that follows him.</summary>
public sealed class Captain : Component
{
    private const float BoardHeight = 0.45f;
    /// <summary>
    /// Counted in frames, not in seconds: at 60 frames a second, a walk raises between five and six
    /// puffs.
    /// </summary>
    private const int FramesPerFootfall = 11;

    private static readonly Vector3 CameraOffset = new(0, 24, -17);
    private static readonly Vector3 CabinOffset = new(0, 22, -12.5f);

    /// <summary>
    /// The riding state of the last frame, so that the sound plays once on getting on and once on
    /// getting off.
    /// </summary>
    private bool _wasRiding;

    public required PlayerController Player { get; init; }
    public required ParticleSystem Dust { get; init; }
    public required AudioSource BoardSound { get; init; }

    /// <summary>He starts on the aft terrace, unless a venue puts him elsewhere.</summary>
    public static PlayerController Build(SceneObject root, Joystick joystick)
    {
        var captain = root.AddChild("Captain", new(0, Deck.Height, -2), yaw: 180);
        captain.Tag = Tags.Player;
        var (model, figure) = (captain.AddChild("Model"), Figure.Carrier(Looks.Captain));
        model.AddChild(figure.Root);
        var board = model.AddModel("Hoverboard", ItemModels.Hoverboard, shadow: Shadow.Moving).Hidden();
        // Puts the top of the board level with the model's origin, which is where the figure's
        // soles are.
        board.LocalPosition = new(0, -ItemModels.Hoverboard.Bounds.Max.Y, 0);

        // The label gets a holder of its own because AddWarning passes on Max_text.Parent, which
        // would otherwise be the whole root.
        var full = Label(root.AddChild("Stack notice"), "MAX", Paint.Navy);
        full.Add(new Max_Text_script { Target_obj = captain, yOffest = 4.6f });
        var player = captain.Add(new PlayerController
        {
            joystick = joystick,
            characterController = captain.Add(new CharacterController { Radius = 0.45f }),
            tray = Stack.AddTo(captain),
            Anim = figure.Animator,
            cash_postion = captain.AddChild("Pocket", new(0, 1.3f, 0)),
            Max_text = full,
            Player_child_Obj = model,
            HoverboardObj = board,
            HoverBoard_Appear = captain.AddEffect(Effects.Puff),
            HoverBoardPosition = new(0, BoardHeight, 0),
        });
        captain.Add(new AudioListener());
        // Bearing turns only the figure's root, so the captain's own rotation stays with the
        // controller. It also places the tray each frame, so it needs a player whose tray is set.
        captain.Add(new Bearing(player, figure.Root, captain.Add(new Mopping(figure.Animator))));
        captain.Add(new Captain
        {
            Player = player,
            Dust = captain.AddEffect(Effects.Dust, new(0, 0.1f, -0.3f)),
            BoardSound = captain.Add(new AudioSource { Clip = Sounds.Hover }),
        });
        return player;
    }

    /// <summary>The label that pads show to a captain who cannot pay.</summary>
    public static SceneObject AddWarning(SceneObject root, PlayerController player)
    {
        var warning = Label(root, "NOT ENOUGH\nCOINS", Paint.Red.Darker(0.2f));
        warning.Add(new InsufficientCash { Target_obj = player.Owner, yOffest = 4.6f, maxChild = player.Max_text.Parent });
        return warning;
    }

    public static void AddCamera(SceneObject root, PlayerController player, Palette palette)
    {
        // Placed and aimed from where the captain stands now, so a venue that moves him should do
        // so before this call. The offset is along the world's axes and does not turn with him.
        var camera = root.AddChild("Camera", player.Owner.Position + CameraOffset);
        camera.LookAt(player.Owner.Position);
        camera.Add(new Camera { Background = palette.Sea });
        camera.Add(new Camera_Follow
        {
            target = player.Owner,
            smoothSpeed = 6,
            Lower_offset = CameraOffset,
            Higher_Offset_Left = CabinOffset,
            Higher_Offset_Right = CabinOffset,
        });
    }

    protected override void Update()
    {
        var isRiding = Player.is_Riding_Hover_Board;
        Player.Anim.SetBool("Riding", isRiding);
        if (isRiding != _wasRiding) BoardSound.PlayEffect();
        _wasRiding = isRiding;
        if (!Player.IsStanding && Time.Frame % FramesPerFootfall == 0) Dust.Play();
    }

    /// <summary>
    /// The label is returned hidden, and nothing here shows it. Each one gets a material of its
    /// own, so outline colours can differ.
    /// </summary>
    private static SceneObject Label(SceneObject parent, string words, Color outline)
    {
        var label = parent.AddChild("Label").Hidden();
        label.LocalScale = new(Widgets.WorldScale);
        label.Add(new Canvas { OnTop = true, Order = 1 });
        var text = label.AddText(words, 76, 700);
        text.Material = new(outline, 0.11f);
        text.Owner.Add(new PopIn());
        return label;
    }
}
