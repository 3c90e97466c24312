/*
 * Puts three lanes of floating objects on both sides of the ship and gives each object a Drifting
 * component that moves it. Lane spreads the objects over the stretch of water that Drifting then
 * wraps them round, so both must use the same astern and ahead. Objects in a lane share one speed,
 * so their spacing holds after they wrap. The other methods model the objects around an origin at
 * sea level.
 */
namespace Deckhand.Content;

/// <summary>Islets, buoys and sailing boats, each kind in a lane of its own so that none runs into another.</summary>
internal static class Passersby
{
    private const float OutOfSight = 75;
    private static readonly Color Sand = Color.Hex(0xFFE3A3);
    private static readonly Color Rock = Color.Hex(0xB59AB8);

    public static void Add(SceneObject sea, HullForm form, HullStyle style)
    {
        var palette = style.Palette;
        Lane("Buoy", 8.7f, 3, Sea.Speed, 9, _ => MeshBuilder.Make(mesh => Buoy(mesh, palette)));
        // Buoys and islets move at the sea's speed and so seem fixed in the water. At 0.45 of it,
        // the boats seem to sail along with the ship.
        Lane("Sailing boat", 18.5f, 2, Sea.Speed * 0.45f, 5,
            i => MeshBuilder.Make(mesh => SailingBoat(mesh, i % 2 == 0 ? palette.Accent : Paint.Gold)));
        Lane("Islet", 26.5f, 3, Sea.Speed, 0, i => MeshBuilder.Make(mesh => Islet(mesh, style, i)));

        void Lane(string name, float outboard, int eachSide, float speed, float roll, Func<int, Mesh> model)
        {
            var (astern, ahead) = (-OutOfSight, form.Length + OutOfSight + form.Lines.BowLength);
            for (var i = 0; i < 2 * eachSide; i++)
            {
                // Objects are evenly spaced, and the lane's distance shifts the start so that
                // lanes do not line up. Buoy 0 starts at 3.219 / 6, about 0.54 of the way, and
                // buoy 3 wraps round to 0.04.
                var z = float.Lerp(astern, ahead, Maths.Repeat((i + outboard * 0.37f) / (2 * eachSide), 1));
                // Even numbers go to the -x side and odd ones to +x.
                var place = new Vector3((i % 2 * 2 - 1) * (form.HalfBeam + outboard), 0, z);
                sea.AddModel(name, model(i), place, shadow: Shadow.Moving)
                    .Add(new Drifting { Speed = speed, Astern = astern, Ahead = ahead, Roll = roll });
            }
        }
    }

    private static void Buoy(MeshBuilder mesh, Palette palette)
    {
        var lantern = new Vector3(0, 1.9f, 0);
        mesh.Lathe(default, [new(1.25f, -0.2f), new(0.8f, 0.2f)], palette.Sea.Lighter(0.8f), 12)
            .StripedLathe(default, [new(0.8f, -0.2f), new(0.95f, 0.3f), new(0.7f, 0.6f), new(0, 0.65f)], 6, Paint.Red, Paint.White)
            .Ball(new(0, 1, 0), 0.28f, Paint.Gold, 6)
            .Cylinder(lantern - Vector3.UnitY * 0.3f, 0.36f, 0.12f, Paint.Red, sides: 8);
        for (var i = 0; i < 3; i++)
            mesh.Rod(new(Maths.Sin(120 * i) * 0.65f, 0.5f, Maths.Cos(120 * i) * 0.65f), lantern, 0.07f, Paint.Red, 4);
        using (mesh.Glowing()) mesh.Ball(lantern, 0.26f, Decor.Lamplight, 7);
    }

    private static void SailingBoat(MeshBuilder mesh, Color color)
    {
        using var afloat = mesh.At(new(0, 0.7f, 0), 0, 0.85f);
        var masthead = new Vector3(0, 5, 0.6f);
        mesh.Boat(color, Paint.White).Rod(new(0, -0.5f, 0.6f), masthead, 0.09f, Paint.Brown)
            .Rod(new(0, 0.7f, 0.6f), new(2.5f, 0.7f, -1.2f), 0.07f, Paint.Brown);
        // Opened after the hull and spars, so the sails alone get this glow.
        using var sunlit = mesh.Glowing(0.55f);
        mesh.Sheet(Paint.White, masthead, new(0, 0.8f, 0.6f), new(2.5f, 0.8f, -1.2f))
            .Sheet(color, masthead, new(0, 0.2f, 2.9f), new(-1.9f, 0.6f, 0.9f));
    }

    private static void Islet(MeshBuilder mesh, HullStyle style, int index)
    {
        var palette = style.Palette;
        // All islets share one coastline, and the turn makes them look different.
        using var turned = mesh.At(default, index * 67);
        Shore(6.2f, 0.04f, Color.Lerp(palette.Sea, Paint.Water.Lighter(0.2f), 0.45f));
        Shore(4.9f, 0.08f, palette.Sea.Lighter(0.85f));
        // Column 24 lies at 360 degrees and repeats column 0 to close the ring. The rows climb
        // from radius 4.5 at the water to a single point at the top.
        mesh.Surface(25, 4, (column, row) =>
        {
            var way = Coast(column).Normalized;
            return ((Coast(column) * (4.5f - row * 1.5f)).WithY(Ease.Out(row / 3f)), (way * (3 - row) * 0.12f).WithY(1), Sand);
        });
        mesh.Ball(new(-0.4f, 0.7f, 0.2f), new Vector3(2.3f, 0.6f, 2), Paint.Green, 12)
            .Ball(new(3.2f, 0.3f, -1.4f), new Vector3(1, 0.9f, 0.8f), Rock, 6)
            .Ball(new(2.4f, 0.3f, -2.5f), 0.55f, Rock, 5);
        for (var i = 0; i < 3; i++)
        {
            using var planted = mesh.At(Quaternion.Yaw(120 * i).Rotate(new(1.3f, 0.9f, 0)), 120 * i);
            // Of the six islets, 0 and 3 get a lighthouse, which is one on either side of the
            // ship.
            if (i == 0 && index % 3 == 0) Lighthouse(mesh);
            else mesh.Palm(2.6f + i * 0.7f, 2);
        }

        void Shore(float radius, float height, Color color) =>
            mesh.Flat([.. Enumerable.Range(0, 24).Select(i => Coast(i).XZ * radius)], height, color);

        // Both waves fit a whole number of times into the 24 steps of 15 degrees, so the coast
        // closes without a jump.
        static Vector3 Coast(int step) =>
            Quaternion.Yaw(15 * step).Rotate(Vector3.UnitZ) * (1 + 0.1f * Maths.Sin(45 * step) + 0.08f * Maths.Cos(30 * step));
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        for (var i = 0; i < 4; i++)
            mesh.Cone(new(0, i, 0), 1 - i * 0.1f, 0.9f - i * 0.1f, 1, i % 2 == 0 ? Paint.White : Paint.Red, 12);
        mesh.Cylinder(new(0, 4, 0), 0.9f, 0.15f, Paint.White, sides: 12).Cone(new(0, 4.9f, 0), 0.7f, 0, 0.6f, Paint.Red, 12);
        // The lamp fills the space from the gallery at 4.15 to the roof at 4.9.
        using (mesh.Glowing()) mesh.Cylinder(new(0, 4.15f, 0), 0.5f, 0.75f, Decor.Lamplight, sides: 10);
    }
}
