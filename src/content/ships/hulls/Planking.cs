/*
 * Lays the deck as a grid of quads, trimmed to the hull and left out over the openings. Lay gets
 * the grid lines from Cuts, drops cells with IsOpen, and colours the rest from Tone and Lamplight.
 * A row goes into the Sections builder for its lower z.
 */
namespace Deckhand.Content;

/// <summary>
/// The deck's boards. They are cut from one grid, whose cells share their corners, so no sea glints through a seam.
/// </summary>
internal static class Planking
{
    private const float BoardWidth = 0.8f;
    private const int RowsPerBoard = 3;

    private static readonly Color Lamplit = Color.Hex(0xFFD9A0);

    public static void Lay(Sections floor, HullForm form, IReadOnlyList<Rect> openings, HullStyle style)
    {
        var (wood, dusk) = (style.Palette.Planks, style.Livery.Glow);
        float[] lamps = [.. form.EachBay(0).Select(rib => rib.Z)];
        var boards = (int)MathF.Ceiling(form.HalfBeam / BoardWidth);
        // Opening edges become grid lines too, so a cell lies wholly inside an opening or wholly
        // outside it, and its middle is enough to tell which.
        var columns = Cuts(Enumerable.Range(-boards, 2 * boards + 1).Select(i => i * BoardWidth), openings, corner => corner.X);
        var rows = Cuts(form.Ribs.Select(rib => rib.Z), openings, corner => corner.Y);
        for (var row = 1; row < rows.Length; row++)
        {
            float[] z = [rows[row - 1], rows[row]];
            float[] reach = [form.HalfWidthAt(z[0]), form.HalfWidthAt(z[1])];
            float[] toLamp = [.. z.Select(edge => lamps.Min(lamp => MathF.Abs(lamp - edge)))];
            // Ribs are counted rather than rows, so an opening's extra cut doesn't shift the end
            // of a board.
            var ribsPassed = form.Ribs.Count(rib => rib.Z <= z[0]);
            for (var column = 1; column < columns.Length; column++)
            {
                float[] x = [columns[column - 1], columns[column]];
                var middle = new Vector2(x[0] + x[1], z[0] + z[1]) / 2;
                if (MathF.Abs(middle.X) > MathF.Max(reach[0], reach[1]) + BoardWidth || IsOpen(openings, middle)) continue;
                var strake = (int)MathF.Floor(middle.X / BoardWidth);
                // Adding boards keeps the sum from going negative, where integer division would
                // round the other way. The step of 2 staggers the joints: strakes 0, 1 and 2 from
                // the edge start a new board at 3, 1 and 2 ribs passed.
                var tone = Tone(wood, strake, (ribsPassed + (strake + boards) * 2) / RowsPerBoard);

                // Each board darkens towards one edge: a seam that stays calm where a thin line would shimmer.
                floor[z[0]].Surface(2, 2, (i, j) =>
                {
                    // Corners beyond the hull are pulled in to its edge. The result depends on x
                    // and z alone, so neighbouring cells still meet.
                    var corner = new Vector3(Math.Clamp(x[i], -reach[j], reach[j]), 0, z[j]);
                    var lit = Color.Lerp(tone, Lamplit, dusk * Lamplight(MathF.Abs(corner.X), reach[j], toLamp[j]));
                    return (corner, Vector3.UnitY, lit.Darker(0.045f * (x[i] / BoardWidth - strake)));
                });
            }
        }
    }

    // After sunset, warm light lies in pools under the lamps and along the promenade.
    private static float Lamplight(float x, float edge, float alongToLamp)
    {
        var pool = Maths.InverseLerp(6, 0, new Vector2(edge - x, alongToLamp).Length());
        return 0.75f * Ease.InOut(pool) + 0.5f * Ease.InOut(Maths.InverseLerp(8, 1, x));
    }

    private static float[] Cuts(IEnumerable<float> regular, IReadOnlyList<Rect> openings, Func<Vector2, float> axis) =>
        [.. regular.Concat(openings.SelectMany(opening => new[] { axis(opening.Min), axis(opening.Max) })).Distinct().Order()];

    private static bool IsOpen(IReadOnlyList<Rect> openings, Vector2 point) => openings.Any(opening => opening.Contains(point));

    /// <summary>
    /// Seeded from strake and board, so the cells of one board share a tone.
    /// </summary>
    private static Color Tone(Color wood, int strake, int board) =>
        Color.Lerp(wood.Lighter(0.07f), wood * new Color(0.97f, 0.94f, 0.9f), new RandomSequence(strake * 997 + board).Value);
}
