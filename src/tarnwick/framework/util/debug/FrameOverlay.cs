/*
 * Builds a canvas with three text lines on a child object, then refreshes them from FrameHelper
 * after each frame's updates. Positions and sizes are worked out in screen pixels, and Show
 * divides by the canvas's scale factor to cancel its scaling.
 */
using System.Globalization;

namespace Tarnwick.Util;

/// <summary>The three lines of the <see cref="FrameHelper"/>, laid out in pixels over everything else.</summary>
internal sealed class FrameOverlay(bool showsAverage) : Component
{
    private const float FontSize = 30;
    private const float Margin = 15;
    private const float LineShare = 0.0225f;

    private static readonly Vector2 BoxShare = new(0.1f, 0.02f);

    // In a low or narrow window the shares alone would pile the lines on each other and squeeze them.
    private static readonly Vector2 LeastBox = new(8 * FontSize, FontSize);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f), Red = new(1, 0, 0), Green = new(0, 1, 0);

    private ScreenCanvas _canvas = null!;
    private Text[] _lines = [];

    protected override void OnLoad()
    {
        // The canvas has its own child object, so LateUpdate can hide it while this component's
        // owner stays active to show it again.
        _canvas = Owner.AddChild("Overlay").Add(new ScreenCanvas { Order = int.MaxValue });
        // The order must match the indexes that LateUpdate passes to Show: current or average,
        // minimum, maximum.
        _lines = [AddLine(showsAverage ? Yellow : Color.Black), AddLine(Red), AddLine(Green)];
    }

    protected override void LateUpdate()
    {
        _canvas.Owner.SetActive(FrameHelper.Visible);
        if (!FrameHelper.Visible) return;
        Show(0, showsAverage ? FrameHelper.AvgFPS : FrameHelper.FPS, showsAverage ? " (AVG)" : "");
        Show(1, FrameHelper.MinFPS, " (MIN)");
        Show(2, FrameHelper.MaxFPS, " (MAX)");
    }

    private Text AddLine(Color color)
    {
        var line = _canvas.Owner.AddRect("Line", default, anchor: Anchor.TopLeft);
        var text = line.Add(new Text { Color = color, Size = FontSize, Align = TextAlign.Left });
        // The outline keeps black text readable on a dark scene.
        if (color == Color.Black) text.OutlineColor = Color.White;
        text.Rect.Pivot = Anchor.TopLeft;
        return text;
    }

    private void Show(int index, float rate, string suffix)
    {
        var line = _lines[index];
        // Counts pixels down from the screen's upper edge, past any strip outside the safe area.
        // At a height of 1080 the share is 24.3, so the step is 30 and the third line starts 75
        // down; at 2160 the step is 48.6.
        var top = Screen.Height - Screen.SafeArea.Max.Y + Margin + index * MathF.Max(LineShare * Screen.Height, LeastBox.Y);
        line.Owner.LocalScale = new(1 / _canvas.ScaleFactor);
        line.Rect.AnchoredPosition = new Vector2(Margin, -top) / _canvas.ScaleFactor;
        // At 1920 by 1080 the shares give 192 by 21.6, so the least box of 240 by 30 wins.
        line.Rect.SizeDelta = Vector2.Max(BoxShare * Screen.Size, LeastBox);
        // 59.96 shows as "60 FPS", because the format drops a zero decimal.
        line.Value = string.Create(CultureInfo.InvariantCulture, $"{Math.Round(rate, 1):0.#} FPS{suffix}");
    }
}
