namespace Deckhand.Content;

/// <summary>What a venue's tables and chairs look like.</summary>
/// <param name="Top">The cloth, or the bare top.</param>
/// <param name="Trim">The hem and the middle of the top.</param>
/// <param name="Frame">Legs and chair backs.</param>
public sealed record TableStyle(Color Top, Color Trim, Color Cushion, Color Frame)
{
    public const float Radius = 0.8f;

    /// <summary>From the middle of a table to each of its seats.</summary>
    public const float SeatDistance = Radius + Seating.TableDistance;

    /// <summary>The floor that a table and its chairs take, along a side.</summary>
    public const float Span = 3.7f;

    /// <summary>Two chairs, turned a little so that the camera sees both faces.</summary>
    public static IReadOnlyList<float> ForTwo { get; } = [68, -68];

    /// <summary>Where the chairs stand, as headings from the table. The usual three leave the camera's side open.</summary>
    public IReadOnlyList<float> Chairs { get; init; } = [0, 105, -105];

    public bool IsSquare { get; init; }
    public bool HasStools { get; init; }

    /// <summary>A round rug under each table.</summary>
    public Color? Rug { get; init; }

    /// <summary>Drawn on the middle of the top, within 0.3 of it.</summary>
    public Action<MeshBuilder>? Centrepiece { get; init; }

    public Sprite Icon => Icons.Portrait(() => MeshBuilder.Make((this with { Chairs = [30] }).Draw), above: 25);

    /// <summary>One table with its chairs, around the origin.</summary>
    public void Draw(MeshBuilder mesh)
    {
        mesh.Lathe(default, [new(0.42f, 0), new(0.38f, 0.1f), new(0.11f, 0.2f), new(0.11f, 0.9f)], Frame, 10);
        DrawTop(mesh);
        using (mesh.At(new(0, Seating.TableTop, 0))) Centrepiece?.Invoke(mesh);
        foreach (var heading in Chairs)
        {
            using var turned = mesh.At(default, heading);
            mesh.Lathe(new(0, Seating.TableTop, 0.55f), [new(0.15f, 0), new(0.2f, 0.04f), new(0, 0.025f)], Paint.White, 10);
            using (mesh.At(new(0, 0, SeatDistance), 180)) DrawChair(mesh);
        }
    }

    private void DrawTop(MeshBuilder mesh)
    {
        const float Thickness = 0.14f;
        var underside = new Vector3(0, Seating.TableTop - Thickness, 0);
        if (IsSquare)
        {
            mesh.Block(underside, new(2 * Radius, Thickness - 0.02f, 2 * Radius), Trim, 0.05f)
                .Block(underside with { Y = Seating.TableTop - 0.04f }, new(2 * Radius - 0.2f, 0.04f, 2 * Radius - 0.2f), Top, 0);
            return;
        }

        mesh.StripedLathe(underside, [new(Radius + 0.03f, -0.06f), new(Radius, Thickness - 0.03f)], 16, Trim, Top)
            .Cylinder(underside, Radius - 0.01f, Thickness, Top, 0.03f, 20)
            .Disc(new(0, Seating.TableTop + 0.012f, 0), 0.33f, Trim, sides: 14);
    }

    private void DrawChair(MeshBuilder mesh)
    {
        const float Padding = 0.16f;
        const float Underside = Seating.SeatTop - Padding;
        if (HasStools)
        {
            mesh.Lathe(default, [new(0.3f, 0), new(0.2f, Underside / 2), new(0.34f, Underside)], Frame, 10)
                .Cylinder(new(0, Underside, -0.04f), 0.41f, Padding, Cushion, 0.07f, 12);
            return;
        }

        const float Back = -Seating.SeatBack - 0.07f;
        mesh.Block(new(0, Underside, -0.04f), new(0.84f, Padding, 0.76f), Cushion, 0.07f)
            .Block(new(0, 0.78f, Back), new(0.8f, 0.46f, 0.15f), Cushion, 0.07f);
        foreach (var x in new[] { -0.34f, 0.34f })
        {
            mesh.Rod(new(x, 0, 0.26f), new(x, Underside, 0.24f), 0.055f, Frame, 5)
                .Rod(new(x, 0, Back), new(x, 0.85f, Back), 0.055f, Frame, 5);
        }
    }
}
