/*
 * Lays foam on the water along the hull, off the bow and behind the stern. Add describes each
 * patch as a row of cuts across it, ordered from aft forwards, and Ribbons turns the cuts into a
 * mirrored mesh that Sea.AddFlowing sets streaming. They share one painted texture, stretched by
 * length so that its bubbles keep their size along the ship.
 */
namespace Deckhand.Content;

/// <summary>White water: ribbons whose lacy picture, dense along one edge and thinning to the other, streams aft.</summary>
internal static class Foam
{
    // The length of water over which the picture repeats.
    private const float Repeat = 20;
    private const float WakeLength = 70;

    private static readonly Texture Lace = Texture.Paint(96, 320, LaceAt);

    public static void Add(SceneObject sea, HullForm form, Palette palette)
    {
        var white = palette.Sea.Lighter(0.92f);
        // The four ribbons overlap, so each needs a height of its own: 0.03, 0.06, 0.09 and 0.12.
        Ribbons(sea, "Wash", 0.06f, 0.75f, palette.Sea.Lighter(0.45f).WithAlpha(0.55f), Alongside(form, 9));
        Ribbons(sea, "Foam", 0.12f, 1.3f, white, Alongside(form, 5));
        Ribbons(sea, "Bow wave", 0.09f, 1.1f, white, BowWave(form));
        Ribbons(sea, "Wake", 0.03f, 1.2f, white, Wake(form));
    }

    /// <summary>
    /// The dense edge starts 0.2 inboard of the lower deck's reach, so no bare water shows beside
    /// the hull.
    /// </summary>
    private static Cut[] Alongside(HullForm form, float width) =>
        [.. form.Ribs.Select(rib => new Cut(AtWaterline(rib, -0.2f), AtWaterline(rib, width), 1))];

    private static Cut[] BowWave(HullForm form)
    {
        var stem = AtWaterline(form.Ribs[^1], 1.5f);
        return Cuts(t =>
        {
            var back = 1 - t;
            // The power below one swings the crest out quickly near the stem and flattens it
            // further aft. At t = 1 it is at the stem.
            var crest = stem + new Vector3((form.HalfBeam + 15) * MathF.Pow(back, 0.72f), 0, -back * (form.Lines.BowLength + 22));
            // The wave thins inwards. The clamp at 0 stops it crossing the centreline into its
            // mirror image, and the strength rises from nothing aft to full at t = 0.625.
            return new(crest, crest with { X = MathF.Max(0, crest.X - 5), Z = crest.Z - 2 }, MathF.Min(1, t * 1.6f));
        });
    }

    private static Cut[] Wake(HullForm form) => Cuts(t =>
    {
        // The wake widens from one to one and a half half-beams as it runs aft. Its dense edge is
        // the centreline, where the two halves meet.
        var (z, spread) = (-form.Lines.SternLength * 0.6f - (1 - t) * WakeLength, form.HalfBeam * (1.5f - 0.5f * t));
        return new(new(0, 0, z), new(spread * 1.3f, 0, z), t);
    });

    /// <summary>
    /// Twenty-one cuts, with t from 0 to 1 in steps of 0.05.
    /// </summary>
    private static Cut[] Cuts(Func<float, Cut> at) => [.. Enumerable.Range(0, 21).Select(i => at(i / 20f))];

    private static Vector3 AtWaterline(Rib rib, float outboard) =>
        rib.At(HullForm.LowerDeckReach + outboard, HullForm.Waterline).Flat;

    /// <summary>Lays <paramref name="cuts"/>, listed from aft forwards, on both sides of the ship.</summary>
    private static void Ribbons(SceneObject sea, string name, float height, float pace, Color color, Cut[] cuts)
    {
        var ribbons = MeshBuilder.Make(mesh =>
        {
            for (var side = -1; side <= 1; side += 2)
            {
                using var mirrored = mesh.Mirrored(side);
                mesh.Surface(2, cuts.Length, (edge, i) =>
                    ((edge == 0 ? cuts[i].Dense : cuts[i].Thin).WithY(height), Vector3.UnitY,
                        color.WithAlpha(color.A * cuts[i].Strength)));
            }
        });
        // Measured along the dense edge: the wake is 70 long and so shows the picture 3.5 times.
        var length = cuts.Zip(cuts.Skip(1), (a, b) => Vector3.Distance(a.Dense, b.Dense)).Sum();
        var material = new Material
        {
            Shading = Shading.Unlit,
            Blending = Blending.Alpha,
            Texture = Lace,

            // The picture repeats, so keep off its edges, where each would bleed into the other.
            TextureOffset = new(0.02f, 0),
            TextureScale = new(0.96f, length / Repeat),
        };
        // Dividing by Repeat turns units a second into pictures a second.
        Sea.AddFlowing(sea, name, ribbons, material, pace * Sea.Speed / Repeat);
    }

    // Bubbles of open water, which grow away from the dense edge until nothing is left between them.
    private static Color LaceAt(Vector2 uv)
    {
        const int Across = 5, Along = 14;
        var point = new Vector2(uv.X * Across + 0.25f * Ease.Wave(uv.Y * 5), uv.Y * Along + 0.25f * Ease.Wave(uv.X * 1.5f));
        var nearest = float.MaxValue;
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = ((int)MathF.Floor(point.X) + i % 3 - 1, (int)MathF.Floor(point.Y) + i / 3 - 1);
            // Wrapping y gives the cells at both ends of the picture the same bubbles, so it joins
            // up lengthwise.
            var seed = x * 12.9898f + (y + Along) % Along * 78.233f;
            var bubble = new Vector2(x + Maths.Repeat(seed * seed * 0.013f, 1), y + Maths.Repeat(seed * seed * 0.029f, 1));
            nearest = MathF.Min(nearest, Vector2.Distance(point, bubble));
        }

        // The radius is negative near the dense edge, which leaves solid white there, and grows
        // across the ribbon. The second factor fades what is left between 0.6 and 0.97.
        var radius = (uv.X - 0.14f + 0.06f * Ease.Wave(uv.Y * 3)) * 1.15f;
        return Paint.White.WithAlpha(Maths.InverseLerp(-0.04f, 0.04f, nearest - radius) * Maths.InverseLerp(0.97f, 0.6f, uv.X));
    }

    /// <summary>
    /// One line across a ribbon; Strength multiplies the colour's opacity.
    /// </summary>
    private readonly record struct Cut(Vector3 Dense, Vector3 Thin, float Strength);
}
