/*
 * Builds the panel for trying out ads: six buttons above a log. The buttons call handlers on one
 * AdTestUI, which is given the log's Text. LastLines sits beside it and trims that same Text in
 * LateUpdate, after the frame's ordinary updates.
 */
using Tarnwick.Ads;

namespace Deckhand.Content;

internal static class AdTestPanel
{
    public static SceneObject Build()
    {
        var root = BootUi.Canvas("Ad test panel", BootScene.Order + 2);
        var card = BootUi.Card(root, new(680, 540), Paint.Navy);
        BootUi.Words(card, "Ad test", 44, Paint.White, new(600, 56), new(0, 228));

        var well = card.AddRect("Log", new(632, 250), new(0, -122));
        well.Add(new Image { Sprite = Sprite.RoundedBox(14), Color = Paint.Navy.Darker(0.45f) });
        var log =
            well.AddStretched("Lines", 14).Add(new Text { Size = 24, Align = TextAlign.Left, Color = Paint.Sky, OutlineWidth = 0 });
        well.Add(new LastLines(log));

        var panel = root.Add(new AdTestUI(log));
        (string Label, Color Color, Action Clicked)[] buttons =
        [
            ("Show banner", Paint.Blue, panel.OnShowBanner),
            ("Interstitial", Paint.Purple, panel.OnShowInterstitial),
            ("Clear log", Paint.Teal, panel.OnClearLog),
            ("Hide banner", Paint.Blue, panel.OnHideBanner),
            ("Rewarded", Paint.Purple, panel.OnShowRewardVideo),
            ("Close", Paint.Red, panel.OnClose),
        ];
        // The array's order is the layout: three to a row, left to right, then down. For i = 4,
        // "Rewarded", the column is 4 % 3 - 1 = 0 and the row 1, so it lands at (0, 62).
        foreach (var (i, (label, color, clicked)) in buttons.Index())
        {
            BootUi.Button(card, label, color, new(200, 68), new((i % 3 - 1) * 216, 146 - i / 3 * 84), clicked);
        }

        return root;
    }

    /// <summary>Drops the oldest lines of a log that has outgrown its box.</summary>
    private sealed class LastLines(Text log) : Component
    {
        private const int MostLines = 8;

        /// <summary>
        /// Eight lines hold seven breaks, so an eighth break cuts the text up to and including its
        /// first one.
        /// </summary>
        protected override void LateUpdate()
        {
            while (log.Value.AsSpan().Count('\n') >= MostLines) log.Value = log.Value[(log.Value.IndexOf('\n') + 1)..];
        }
    }
}
