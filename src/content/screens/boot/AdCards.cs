/*
 * Builds what takes an ad's place, one scene object per call. Build sorts the format into a small
 * inline panel or a full-screen cover. Both hand a LocalAdCard the backdrop image and send taps to
 * its OnClick, and the cover also has a button for OnClose.
 */
using Tarnwick.Services;
using Tarnwick.Services.Local;

namespace Deckhand.Content;

/// <summary>What the local ad service shows where an ad would be.</summary>
internal static class AdCards
{
    /// <summary>
    /// The last arm catches whatever is not named above it, so a further format would come out as a
    /// video with a countdown.
    /// </summary>
    public static SceneObject Build(AdFormat format) => format switch
    {
        AdFormat.Banner => Inline("Test banner", new(640, 80)),
        AdFormat.MediumRectangle => Inline("Test rectangle", new(450, 375)),
        AdFormat.Interstitial => FullScreen("Test interstitial", Icons.Ticket, countsDown: false),
        _ => FullScreen("Test video", Icons.Coin, countsDown: true),
    };

    private static SceneObject Inline(string title, Vector2 size)
    {
        var root = BootUi.Canvas(title, BootScene.Order + 3);
        var backdrop = root.AddRect("Ad", size).Add(new Image { Color = Paint.Ink, BlocksTaps = true });
        var card = root.Add(new LocalAdCard { Backdrop = backdrop });
        backdrop.Owner.Add(new Button { Clicked = card.OnClick });
        BootUi.Words(backdrop.Owner, title, 36, Paint.White, size);
        return root;
    }

    private static SceneObject FullScreen(string title, Sprite icon, bool countsDown)
    {
        var root = BootUi.Canvas(title, BootScene.Order + 4);
        var backdrop = root.AddStretched("Backdrop").Add(new Image { Color = Paint.Ink, BlocksTaps = true });
        var face = BootUi.Card(root, new(560, 420), Paint.White, new(0, 50));
        face.AddRect("Icon", new(150), new(0, 100)).Add(new Image { Sprite = icon });
        BootUi.Words(face, title, 56, Paint.Navy, new(500, 70), new(0, -30));
        var note = BootUi.Words(face, "An ad would be shown here.", 32, Paint.Blue, new(500, 44), new(0, -110));
        // The note under the title doubles as the countdown's text. With countsDown false the card
        // gets null, and the note keeps its wording.
        var card = root.Add(new LocalAdCard { Backdrop = backdrop, Countdown = countsDown ? note : null });
        face.Add(new Button { Clicked = card.OnClick });
        BootUi.Button(root, "Close", Paint.Red, new(240, 80), new(0, -240), card.OnClose);
        return root;
    }
}
