namespace Deckhand.Content;

/// <summary>What is on the screen over a ship.</summary>
public sealed class Hud
{
    public Hud(SceneObject root)
    {
        var canvas = root.AddScreen("HUD", ScreenOrder.Hud);

        var area = canvas.AddStretched("Joystick");
        area.Add(new Image { Color = Color.Clear });
        var ring = area.AddImage(Sprite.Ring(6), new(150));
        Joystick = area.Add(new Joystick { Background = ring.Rect, Handle = ring.Owner.AddImage(Sprite.Round, new(64)).Rect });

        var bar = canvas.AddImage(Sprite.Round, new(300, 36), Paint.Navy, new(0, -44), Anchor.Top).Owner;
        canvas.Add(new Star_Bar_Controller
        {
            Star_Bar_Image = bar.AddStretched("Fill").Add(new Image { Sprite = Sprite.Round, Fill = Fill.Horizontal, Color = Paint.Gold }),
            Star_Text = bar.AddText("", 26, 200),
            StarLevel_Text = bar.AddImage(Icons.Star, new(72), position: new(-150, 0)).Owner.AddText("", 28, 50),
            Star_Collect_Anim = bar.Add(new Animator { Joints = [], States = [new("Collect") { Trigger = "Collect" }] }),
        });

        var caption = canvas.AddText("", 44, 600, new(0, 90), Anchor.Bottom);
        canvas.Add(new tutorial_Text_Controller
        {
            Text_Mesh = caption,
            Anim = caption.Owner.Add(new Animator
            {
                Joints = [caption.Owner],
                States = [new("Hide", 1, static (pose, _) => pose[0].Scale = default), new("Show")],
            }),
        });

        Controller = canvas.Add(new MainCanvasController
        {
            Cash = canvas.AddText("", 34, 200, new(-110, -44), Anchor.TopRight),
            Setting_Open_Anim = canvas.Add(new Animator { Joints = [], States = [new("Hide")] }),
            Left_Warning = canvas.AddImage(Icons.Arrow, new(80), position: new(50, 0), anchor: Anchor.Left).Rect,
            Right_Warning = canvas.AddImage(Icons.Arrow, new(80), position: new(-50, 0), anchor: Anchor.Right).Rect,
        });
        (ElevatorPrompt, HoverboardPrompt, MoneyBagPanel) = (Prompts.Elevator(canvas), Prompts.Hoverboard(canvas), Prompts.MoneyBag(canvas));
        Transition = canvas.AddStretched("Transition").Hidden();
    }

    public Joystick Joystick { get; }
    public MainCanvasController Controller { get; }
    public SceneObject HoverboardPrompt { get; }
    public SceneObject ElevatorPrompt { get; }
    public SceneObject MoneyBagPanel { get; }

    /// <summary>Covers the screen between the ship and the map.</summary>
    public SceneObject Transition { get; }
}
