/*
 * Lays out the square dance floor, sold in equal strips that run across it. AddTrigger covers the
 * whole square once, while AddStrip makes one strip with its lights and locked dancer spots, and
 * AddOutline marks the same place before it is bought. Both get their rectangle from PlaceOf, so
 * they must be called with the same index and strip count.
 */
namespace Deckhand.Content;

/// <summary>Glowing tiles, in strips that each bring their own dancers.</summary>
internal static class DanceFloor
{
    public const float BeatsPerSecond = 2;

    /// <summary>
    /// Other disco code indexes these by a plain remainder of 4 and gives each of the four
    /// spotlights its own entry, so the array must not get shorter.
    /// </summary>
    public static readonly Color[] Neon = [Color.Hex(0xFF4FA8), Color.Hex(0x35E0FF), Color.Hex(0xFFE14D), Color.Hex(0x9B5CFF)];
    public static readonly Rect Bounds = new(3, 1.5f, Tiles * Tile, Tiles * Tile);

    private const int Tiles = 6;
    private const float Tile = 1.3f;

    public static Sprite Icon { get; } = Icons.Portrait(() => MeshBuilder.Make(mesh =>
    {
        // The index works out as column plus row, modulo 4, so tiles that share an edge differ in
        // colour.
        for (var i = 0; i < 9; i++) mesh.Block(new(i % 3, 0, i / 3), new(0.95f, 0.3f, 0.95f), Neon[(i + i / 3 * 2) % Neon.Length]);
    }), above: 55, yaw: 30);

    public static void AddTrigger(Site venue, DiscoMusicDiskController deck)
    {
        var floor = venue.Child("Dance floor", Bounds.Center.X, Bounds.Center.Y);
        floor.Trigger(Bounds.Width, Bounds.Height, onlyFor: Tags.Ai);
        floor.Add(new DanceFloorController { discoMusicDiskController = deck });
    }

    public static Site AddStrip(Site venue, DiscoArea area, int index, int strips)
    {
        // The strip count must divide 6 and leave at least two rows, since the lines of dancers
        // number one less than the rows and are divided by below.
        var (place, rows) = (PlaceOf(index, strips), Tiles / strips);
        var strip = venue.Child("Dance spots", place.Center.X, place.Center.Y);
        strip.Draw("Frame", mesh => mesh.Tile(new(0, 0.032f, 0), place.Size, Paint.Ink), Shadow.None);
        ChasingLights.Build(strip, Neon, (mesh, circuit) =>
        {
            for (var i = 0; i < rows * Tiles; i++)
            {
                // Colours spread in diamonds from the middle of the whole floor.
                var at =
                    new Vector3(Tile * (i % Tiles + 0.5f) - place.Width / 2, 0.04f, Tile * (i / Tiles + 0.5f) - place.Height / 2);
                // Adding the strip's offset measures from the middle of the whole floor, so the
                // diamonds run on across strips. Tile centres lie at 0.5, 1.5 or 2.5 tiles, so
                // each sum is whole (1 to 5) and Round only removes float error.
                var ring = (int)MathF.Round((MathF.Abs(at.X) + MathF.Abs(at.Z + place.Center.Y - Bounds.Center.Y)) / Tile);
                if (ring % Neon.Length != circuit) continue;
                mesh.Tile(at, new(Tile - 0.1f), Color.White.Darker(0.22f)).Tile(at.WithY(0.048f), new(Tile - 0.4f), Color.White);
            }
        }).Pace = () => DjBooth.IsParty(area.discoController) ? BeatsPerSecond : 0;

        // Dancers look towards the camera, each line through the gaps of the one before it, so that none hides another.
        var (dancers, lines) = (2 * rows, rows - 1);
        var abreast = dancers / lines;
        // Evaluated lazily, and each pass creates new children, so it must be enumerated just
        // once, as the seat list does.
        var spots = Enumerable.Range(0, dancers).Select(i =>
        {
            var (line, column) = Math.DivRem(i, abreast);
            // Lines are counted through the whole floor, so the shift also alternates from strip
            // to strip. With two strips, three abreast, the first line starts at 0.3 / 3 and the
            // next at 0.7 / 3 of the width.
            var across = (column + 0.3f + 0.4f * ((index * lines + line) % 2)) / abreast;
            return strip.Child(
                "Spot", place.Width * (across - 0.5f), place.Height * (0.5f - (line + 0.5f) / lines), yaw: 160 + 40 * (i % 2));
        });
        strip.Add(new Seat_Parent
        {
            area = Area.Disco,
            seats = [.. spots.Select(spot => area.Seats.Add(spot, seat_state.Locked))]
        });
        return strip;
    }

    public static SceneObject AddOutline(Site venue, int index, int strips)
    {
        var place = PlaceOf(index, strips);
        return VacantLot.Outline(venue, place.Center.X, place.Center.Y, place.Width - 0.3f, place.Height - 0.4f);
    }

    /// <summary>
    /// Index 0 lies at the high z end. With three strips of 2.6, they start at z 6.7, 4.1 and 1.5.
    /// </summary>
    private static Rect PlaceOf(int index, int strips) =>
        Bounds with { Y = Bounds.Max.Y - (index + 1) * Bounds.Height / strips, Height = Bounds.Height / strips };
}
