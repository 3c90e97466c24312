namespace Deckhand.Content;

/// <summary>The tutorial's instruction, at the foot of the screen.</summary>
internal static class Caption
{
    public static void Build(SceneObject screen)
    {
        var caption = screen.AddRect("Caption", default, new(0, 84), Anchor.Bottom);
        var text = caption.AddText("", 48, 420);
        text.OutlineWidth = 0.12f;
        text.Owner.Looping(1.6f, Motions.Swell(0.04f));
        caption.Add(new tutorial_Text_Controller
        {
            Text_Mesh = text,
            Anim = caption.Animate(
                new("Idle", Clip: Motions.Vanished),
                new("Show", 0.35f, Motions.Appear),
                new("Hide", Clip: Motions.Vanished) { Fade = 0.2f },
                new("Change", 0.3f, Motions.Swell(0.25f))),
        });
    }
}
