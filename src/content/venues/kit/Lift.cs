namespace Deckhand.Content;

/// <summary>The little house that a venue's guests come out of and go back into. Its doors face the camera.</summary>
public sealed record Lift(Site House, SceneObject Arrival, SceneObject Departure)
{
    /// <summary>The house is centred on its doors, and reaches forward from them.</summary>
    public const float Width = 4.6f, Depth = 4.4f;

    private const float Height = 2.9f;
    private const float Wall = 0.25f;
    private const float DoorWidth = 1.1f;
    private const float DoorHeight = 2.6f;

    // A dark screen that guests walk through, so that none is seen to come or go while others hold the doors open.
    private const float DarkFrom = 1.1f;

    /// <summary>Its doors are at (x, z). Keep the 2 units before them clear; it hides about as much of the deck behind it.</summary>
    public static Lift Build(Site parent, float x, float z, Sprite icon, Color? roof = null)
    {
        var (house, palette) = (parent.Child("Lift", x, z), parent.Palette);
        house.Furnish("House", mesh => DrawHouse(mesh, palette, roof ?? palette.Primary));
        house.Child("Emblem", z: Depth / 2).Object.AddDecal("Emblem", Height + 0.56f).AddImage(icon, new(150));
        house.Fence(0, Depth / 2, Width, Depth);
        house.Solid(0, Depth - Wall / 2, Width, Wall);
        foreach (var side in new[] { -1, 1 })
        {
            house.Solid(side * (Width - Wall) / 2, Depth / 2, Wall, Depth);
            house.Solid(side * (Width / 4 + DoorWidth / 2), Wall / 2, Width / 2 - DoorWidth, Wall);
        }

        var doors = house.Child("Doors");
        doors.Trigger(DoorWidth, 0.4f, z: -0.4f);
        doors.Add(new door_Opening
        {
            is_exitDoor = true,
            LeftGate = Gate(-1),
            RightGate = Gate(1),
            initialLeft = -DoorWidth / 2,
            initialRight = DoorWidth / 2,
            finalLeft = -DoorWidth * 1.45f,
            finalRight = DoorWidth * 1.45f,
        });

        // Guests vanish 2 units short of the departure point, by when the doors have closed behind them.
        return new(house, house.Child("Arrival", -0.6f, 2.4f, yaw: 180), house.Child("Departure", 0.3f, Depth - 0.65f));

        SceneObject Gate(float side) => doors.Object.AddModel("Gate", MeshBuilder.Make(mesh =>
        {
            using (mesh.Glossy(0.6f)) mesh.Block(default, new(DoorWidth - 0.02f, DoorHeight, 0.1f), palette.Highlight, 0.03f);
            using (mesh.At(new(0, 1.6f, -0.06f), Decor.Upright))
                mesh.Ring(default, 0.27f, 0.05f, Paint.White).Disc(default, 0.27f, Paint.Sky);
        }), new(side * DoorWidth / 2, 0, Wall / 2 + 0.02f), shadow: Shadow.None);
    }

    /// <summary>Has those who come and those who go each keep to one leaf of the doors, where whole parties change at once.</summary>
    public void KeepLanes()
    {
        const float LaneX = 0.75f, Reach = 2.6f;
        House.Divider(0, -Reach, Reach + Depth - Wall, yaw: 0);
        Arrival.LocalPosition = Arrival.LocalPosition with { X = -LaneX * House.Side };
        Departure.LocalPosition = Departure.LocalPosition with { X = LaneX * House.Side };
    }

    private static void DrawHouse(MeshBuilder mesh, Palette palette, Color roof)
    {
        const float Pier = Width / 2 - DoorWidth;
        mesh.Tile(new(0, 0.04f, Depth / 2), new(Width - Wall, Depth - Wall), Paint.Navy)
            .Block(new(0, 0, DarkFrom), new(Width - 2 * Wall, Height, 0.05f), Paint.Navy, 0)
            .Tile(new(0, 0.04f, -0.5f), new(2 * DoorWidth + 0.3f, 1), roof)
            .Block(new(0, 0, Depth - Wall / 2), new(Width - Wall, Height, Wall), palette.Wall)
            .Block(new(0, DoorHeight, Wall / 2), new(2 * DoorWidth, Height - DoorHeight, Wall), palette.Wall, 0)
            .Block(new(0, Height, Depth / 2), new(Width + 0.3f, 0.36f, Depth + 0.3f), roof, 0.16f)
            .Block(new(0, Height + 0.3f, Depth / 2), new(Width - 0.7f, 0.14f, Depth - 0.7f), roof.Lighter(0.25f))
            .Cylinder(new(0, Height + 0.4f, Depth / 2), 1.1f, 0.14f, Paint.White, 0.05f, 24)
            .Ring(new(0, Height + 0.5f, Depth / 2), 1.12f, 0.08f, palette.Highlight, 24);
        foreach (var side in new[] { -1, 1 })
        {
            using var half = mesh.Mirrored(side);
            mesh.Block(new((Width - Wall) / 2, 0, Depth / 2), new(Wall, Height, Depth), palette.Wall)
                .Block(new(DoorWidth + Pier / 2 - 0.01f, 0, Wall / 2), new(Pier, Height, Wall + 0.06f), palette.Wall)
                .Block(new(DoorWidth + Pier / 2 + 0.02f, 0, Depth / 2), new(Pier + 0.04f, 0.45f, Depth + 0.14f), roof);
            using (mesh.Glowing()) mesh.Ball(new(DoorWidth + Pier / 2, 2, -0.12f), 0.2f, Decor.Lamplight, 8);
            foreach (var z in new[] { 1.3f, 3.1f })
            {
                using var porthole = mesh.At(new(Width / 2 + 0.01f, 1.7f, z), Quaternion.Euler(0, 0, -90));
                mesh.Ring(default, 0.4f, 0.07f, palette.Highlight, 12).Disc(default, 0.4f, Paint.Sky, sides: 12);
            }
        }
    }
}
