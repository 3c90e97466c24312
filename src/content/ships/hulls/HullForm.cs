namespace Deckhand.Content;

/// <summary>The shape of a ship's ends. A fullness near 1 is pointed, 2 is round, and more is square.</summary>
internal readonly record struct HullLines(float BowLength, float BowFullness, float SternLength, float SternFullness);

/// <summary>
/// A ship's plan view: its starboard edge as evenly spaced ribs, from the middle of the stern to the tip of the bow.
/// </summary>
internal sealed class HullForm
{
    public const float ForedeckDepth = 12;
    public const float TerraceDepth = 6;

    /// <summary>The width of the ledge outside the railing, which carries lamps and ornaments clear of everybody's way.</summary>
    public const float Ledge = 1.3f;

    /// <summary>A gallery below the main deck. It stands out, or the camera above would never see the side of the ship.</summary>
    public const float LowerDeck = -3.3f;

    public const float LowerDeckReach = 4;
    public const float Waterline = Deck.SeaLevel - Deck.Height;

    /// <summary>A bay is the stretch between two lamps, with room for one lifeboat or balcony.</summary>
    public const int RibsPerBay = 6;

    private const float BayLength = 11.5f;

    public HullForm(float length, float halfBeam, HullLines lines)
    {
        (Length, HalfBeam, Lines) = (length, halfBeam, lines);
        Bays = Math.Max(1, (int)MathF.Round(length / BayLength));
        var spacing = length / (Bays * RibsPerBay);
        var stern = Spaced(t => -lines.SternLength * Maths.Sin(90 * t), spacing);
        var bow = Spaced(t => length + lines.BowLength * t, spacing);
        stern.Reverse();
        FirstSideRib = stern.Count - 1;
        Vector3[] points = [.. stern, .. Enumerable.Range(1, Bays * RibsPerBay - 1).Select(i => Edge(i * spacing)), .. bow];
        Ribs = [.. points.Select((_, i) => RibAt(points, i))];
    }

    public float Length { get; }
    public float HalfBeam { get; }
    public HullLines Lines { get; }
    public int Bays { get; }
    public Rib[] Ribs { get; }

    /// <summary>The index of the rib at z = 0.</summary>
    public int FirstSideRib { get; }

    public float ForedeckEnd => Length + ForedeckDepth;

    public IEnumerable<(Rib From, Rib To)> Spans => Ribs.Zip(Ribs.Skip(1));

    /// <summary>One rib in every bay all round the ship, <paramref name="offset"/> ribs on from where the bay begins.</summary>
    public Rib[] EachBay(int offset) =>
        [.. Ribs.Where((rib, i) => (i - FirstSideRib - offset) % RibsPerBay == 0 && rib.Point.X > 2)];

    /// <summary>Small ornaments are wasted any further towards the ends.</summary>
    public bool IsNearWalkers(Rib rib) => rib.Z > -2 * TerraceDepth && rib.Z < ForedeckEnd + TerraceDepth;

    public float HalfWidthAt(float z)
    {
        if (z > Length) return HalfBeam * (1 - MathF.Pow(Maths.Clamp01((z - Length) / Lines.BowLength), Lines.BowFullness));
        var aft = MathF.Pow(Maths.Clamp01(-z / Lines.SternLength), Lines.SternFullness);
        return HalfBeam * MathF.Pow(1 - aft, 1 / Lines.SternFullness);
    }

    /// <summary>Where people may walk: just inside the railings, and convex, so that nobody catches on it.</summary>
    public Vector2[] WalkableOutline()
    {
        const float Margin = 0.15f, Step = 2;
        List<Vector2> starboard = [];
        for (var z = -TerraceDepth; z <= 0; z += Step) starboard.Add(new(HalfWidthAt(z) - Margin, z));
        for (var z = 0f; z <= ForedeckDepth; z += Step) starboard.Add(new(HalfWidthAt(Length + z) - Margin, Length + z));
        return [.. starboard, .. starboard.Select(point => point with { X = -point.X }).Reverse()];
    }

    private Vector3 Edge(float z) => new(HalfWidthAt(z), 0, z);

    private List<Vector3> Spaced(Func<float, float> zAt, float spacing)
    {
        const int Samples = 400;
        var fine = Enumerable.Range(0, Samples + 1).Select(i => Edge(zAt((float)i / Samples))).ToArray();
        var total = fine.Zip(fine.Skip(1), Vector3.Distance).Sum();
        var step = total / MathF.Round(total / spacing);
        List<Vector3> points = [fine[0]];
        var walked = 0f;
        for (var i = 1; i < Samples; i++)
        {
            walked += Vector3.Distance(fine[i - 1], fine[i]);
            if (walked >= step * points.Count && walked < total - step / 2) points.Add(fine[i]);
        }

        return [.. points, fine[^1] with { X = 0 }];
    }

    private Rib RibAt(Vector3[] points, int i)
    {
        var along = (points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
        var outward = new Vector3(along.Z, 0, -along.X);

        // On the centre line the two sides meet in a mitre.
        if (points[i].X == 0) outward = new(0, 0, 1 / outward.Z);
        var (fore, aft) =
            (Maths.InverseLerp(0, Lines.BowLength, points[i].Z - Length), Maths.InverseLerp(0, -Lines.SternLength, points[i].Z));
        return new(points[i], outward, 1.3f * fore * fore - 0.4f * aft * aft);
    }
}
