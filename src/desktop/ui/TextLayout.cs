namespace Deckhand.Desktop;

/// <summary>Breaks a text into lines. Widths are in line heights.</summary>
internal sealed class TextLayout(Func<char, float> advance)
{
    public List<(int Start, int End, float Width)> Lines { get; } = [];

    public float Widest { get; private set; }

    /// <summary>Breaks at every newline, and at the last space that keeps a line within <paramref name="limit"/>.</summary>
    public void Break(string text, float limit)
    {
        Lines.Clear();
        Widest = 0;
        var (start, width, space, widthToSpace) = (0, 0f, -1, 0f);
        for (var i = 0; i <= text.Length; i++)
        {
            if (i == text.Length || text[i] == '\n')
            {
                EndLine(i, width);
                continue;
            }

            if (text[i] == ' ') (space, widthToSpace) = (i, width);
            width += advance(text[i]);
            if (width <= limit || space <= start) continue;
            i = space;
            EndLine(space, widthToSpace);
        }

        void EndLine(int end, float lineWidth)
        {
            Lines.Add((start, end, lineWidth));
            Widest = MathF.Max(Widest, lineWidth);
            (start, width) = (end + 1, 0);
        }
    }
}
