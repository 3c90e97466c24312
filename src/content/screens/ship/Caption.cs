namespace Deckhand.Content;

/// <summary>The tutorial's instruction, on one line at the very foot of the screen, which keeps it off the queues.</summary>
internal sealed class Caption(Text written, Text shown) : Component
{
    private string _words = "";

    public static void Build(SceneObject screen)
    {
        var caption = screen.AddRect("Caption", default, new(0, 42), Anchor.Bottom);
        var text = caption.AddText("", 46, 470);
        text.OutlineWidth = 0.12f;
        text.Owner.Looping(1.6f, Motions.Swell(0.04f));

        // The tutorial reads back what it wrote, line breaks and all, so it writes on a text that is not drawn.
        var written = caption.AddChild("Written").Hidden().AddText("", text.Size, 0);
        caption.Add(new Caption(written, text));
        caption.Add(new tutorial_Text_Controller
        {
            Text_Mesh = written,
            Anim = caption.Animate(
                new("Idle", Clip: Motions.Vanished),
                new("Show", 0.35f, Motions.Appear),
                new("Hide", Clip: Motions.Vanished) { Fade = 0.2f },
                new("Change", 0.3f, Motions.Swell(0.25f))),
        });
    }

    protected override void LateUpdate()
    {
        if (_words != written.Value) (_words, shown.Value) = (written.Value, written.Value.Replace('\n', ' '));
    }
}
