/*
 * Lays out one text at a time and adds a quad per visible letter to the batch. Paint breaks the
 * text, shrinks it if a line is still too wide, then calls Stamp from back to front: lowered
 * outline, outline, letters. Each Stamp reads the lines that the latest Break left in the shared
 * layout.
 */
namespace Deckhand.Desktop;

/// <summary>Sets a text in its rectangle.</summary>
internal sealed class TextPainter(Typeface typeface)
{
    // The outline is drawn once more, this share of its width lower, which makes the letters stand out like tiles.
    private const float Drop = 0.6f;

    private readonly TextLayout _layout = new(letter => typeface[letter].Advance);

    public void Paint(Text text, Rect rect, Color color, Color outlineColor, UiBatch batch)
    {
        if (string.IsNullOrEmpty(text.Value) || text.Size <= 0) return;
        var room = rect.Width > 0 ? rect.Width : float.PositiveInfinity;
        _layout.Break(text.Value, text.Wraps ? room / text.Size : float.PositiveInfinity);
        // Wrapping can't split a long word, so the text shrinks instead: 200 of room and a widest
        // line of 12.5 give a size of at most 16. A widest line of 0 leaves the size alone.
        var size = MathF.Min(text.Size, room / _layout.Widest);
        var outline = MathF.Min(text.OutlineWidth, Typeface.WidestOutline) * size;
        if (outline > 0 && outlineColor.A > 0)
        {
            Stamp(text, rect with { Y = rect.Y - outline * Drop }, size, outline, outlineColor, batch);
            Stamp(text, rect, size, outline, outlineColor, batch);
        }

        Stamp(text, rect, size, 0, color, batch);
    }

    private void Stamp(Text text, Rect rect, float size, float fattening, Color color, UiBatch batch)
    {
        var brush =
            new UiBrush(UiKind.Glyph, typeface.Atlas, color, color) { Form = new(2 * Typeface.Spread * size, fattening, 0, 0) };
        var alignment = text.Align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };
        // Centres the block of lines: three lines of size 20 start 20 above the middle.
        var pen = new Vector2(0, rect.Center.Y + (_layout.Lines.Count - 1) * size / 2);
        foreach (var (start, end, width) in _layout.Lines)
        {
            pen.X = rect.X + (rect.Width - width * size) * alignment;
            for (var i = start; i < end; i++)
            {
                var glyph = typeface[text.Value[i]];
                var box = new Rect(pen + glyph.Box.Min * size, glyph.Box.Size * size);
                // Blank letters have an empty box, which the batch ignores, but they still move
                // the pen.
                batch.Add(box, box, brush with { Region = glyph.Region });
                pen.X += glyph.Advance * size;
            }

            pen.Y -= size;
        }
    }
}
