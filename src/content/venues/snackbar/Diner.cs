/*
 * Decorates the snack bar and supplies its table style. Build lays the floor, puts up the kiosk
 * with its blocking volume, hangs a sign above it, and passes two outsized treats to
 * Scenery.Arrange. The kiosk and the sign are child sites, so their parts are placed relative to
 * them and move along when KioskX or KioskZ changes. The jars and the gumballs draw on the same
 * list of sweet colours, which they walk through by index.
 */
namespace Deckhand.Content;

/// <summary>The snack bar's looks: a chequered floor, a striped kiosk with jars of sweets, and outsized treats.</summary>
internal static class Diner
{
    private const float Width = DeckPlan.PlotWidth;
    private const float KioskX = 4.7f, KioskZ = 14.3f, KioskWidth = 8.8f, KioskHeight = 3.5f;

    private static readonly Color Butter = Color.Hex(0xFFD873);
    private static readonly Color[] Sweets = [Paint.Pink, Paint.Yellow, Paint.Green, Paint.Orange, Paint.Purple];

    /// <summary>
    /// The property bears the name of its type. C# allows TableStyle.ForTwo to be read from the
    /// type all the same.
    /// </summary>
    public static TableStyle TableStyle { get; } = new(Paint.White, Paint.Red, Paint.Red, Paint.Cream)
    {
        Chairs = TableStyle.ForTwo,
        Rug = Paint.Teal,
        Centrepiece = static mesh => mesh
            .Lathe(new(-0.12f, 0, 0), [new(0.09f, 0), new(0.09f, 0.26f), new(0, 0.42f)], Paint.Orange, 7)
            .Lathe(new(0.12f, 0, 0), [new(0.09f, 0), new(0.09f, 0.26f), new(0, 0.42f)], Paint.Yellow, 7),
    };

    public static void Build(Site venue)
    {
        var floor = new Rect(0, 0, Width, SnackBar.Length);
        venue.Draw("Floor", mesh =>
            mesh.Checks(floor, 1, [Butter, Butter.Lighter(0.45f)]).Border(floor, 0.25f, Paint.Red), Shadow.None);

        var kiosk = venue.Child("Kiosk", KioskX, KioskZ);
        // Covers z from -1.6 to 0.6 around the kiosk: the counter, whose front is at -1.05, the
        // wall behind it, and some floor before it.
        kiosk.Solid(0, -0.5f, KioskWidth, 2.2f);
        kiosk.Furnish("Wall", DrawKiosk);
        var sign = kiosk.Child("Sign", z: -0.1f, y: KioskHeight + 0.95f) with { Side = 1 };
        // Leans the whole sign back. Board and lettering are children of this frame, so the text,
        // turned by 90 degrees within it, keeps its place on the board at any tilt.
        sign.Object.LocalRotation = Quaternion.Euler(-60, 0, 0);
        sign.Draw("Board", mesh => mesh.Box(new(0, -0.12f, 0), new(4.6f, 0.2f, 1.4f), Paint.Yellow, 0.1f)
            .Box(new(0, -0.06f, 0), new(4.3f, 0.14f, 1.1f), Paint.Teal));
        var lettering = sign.Object.AddDecal("Lettering", 0.03f);
        lettering.LocalRotation = Quaternion.Euler(90, 0, 0);
        lettering.AddText("SNACKS", 96, 420);

        Scenery.Arrange(venue, "Props", new Prop(12.9f, 1.2f, 0, new(1.3f), DrawIceCream), new(13.1f, 3.4f, 0, new(1), DrawGumballs));
    }

    private static void DrawKiosk(MeshBuilder mesh)
    {
        const int Stripes = 13, Jars = 11;
        const float Stripe = KioskWidth / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            // Centres the stripes: 13 of them give offsets from -6 to 6, so number 6 lies at x =
            // 0. The odd count also makes both ends red.
            var (x, color) = (Stripe * (i - (Stripes - 1) / 2f), i % 2 == 0 ? Paint.Red : Paint.White);
            mesh.Block(new(x, 0, 0.3f), new(Stripe, KioskHeight, 0.3f), i % 2 == 0 ? Paint.Coral : Paint.Cream, 0);
            using var awning = mesh.At(new(x, KioskHeight + 0.1f, 0), Quaternion.Euler(-25, 0, 0));
            // The cylinder, half a stripe in radius, gives the awning's front edge its scallops.
            mesh.Box(default, new(Stripe, 0.1f, 1.1f), color, 0).Cylinder(new(0, -0.05f, -0.55f), Stripe / 2, 0.1f, color, sides: 12);
        }

        // The counter's back edge is at -0.45 + 0.6 = 0.15, just where the wall begins.
        using (mesh.At(new(0, 0, -0.45f))) mesh.Counter(new(KioskWidth, 1.2f), Paint.Teal, Paint.Cream);
        using var glass = mesh.Glossy(0.7f);
        for (var i = 0; i < Jars; i++)
        {
            // Integer division gives 5, so the jars run from -3.9 to 3.9 and stay on the counter.
            // An even number of jars would sit off centre.
            var foot = new Vector3(0.78f * (i - Jars / 2), Seating.CounterTop, -0.55f);
            mesh.Cylinder(foot, 0.27f, 0.55f, Sweets[i % Sweets.Length], 0.1f, 10)
                .Cylinder(foot + new Vector3(0, 0.55f, 0), 0.18f, 0.1f, Paint.White, 0.03f, 8);
        }
    }

    /// <summary>
    /// The parts overlap so that no gaps show: the cone ends at 1.5, where the first scoop already
    /// reaches down to 1.17, the second starts at 1.67 inside the first, and the cherry dips into
    /// the second.
    /// </summary>
    private static MeshBuilder DrawIceCream(MeshBuilder mesh, Palette palette) => mesh
        .Cylinder(default, 0.62f, 0.25f, Paint.Red, 0.08f)
        .StripedLathe(new(0, 0.2f, 0), [new(0.14f, 0), new(0.55f, 1.3f)], 12, Color.Hex(0xE8A857), Color.Hex(0xF5C378))
        .Ball(new(0, 1.65f, 0), new Vector3(0.66f, 0.48f, 0.66f), Paint.Pink, 12)
        .Ball(new(0, 2.15f, 0), 0.48f, Paint.Cream, 12)
        .Ball(new(0, 2.7f, 0), 0.16f, Paint.Red, 8);

    private static MeshBuilder DrawGumballs(MeshBuilder mesh, Palette palette)
    {
        const int Balls = 22;
        const float GoldenAngle = 137.5f;
        mesh.Lathe(default, [new(0.48f, 0), new(0.3f, 0.25f), new(0.36f, 0.95f)], Paint.Red, 12)
            .Cylinder(new(0, 1.78f, 0), 0.22f, 0.14f, Paint.Red, 0.06f);
        using var glass = mesh.Glossy();
        mesh.Ball(new(0, 1.35f, 0), 0.48f, Paint.Sky, 12);
        for (var i = 0; i < Balls; i++)
        {
            // Winds the balls round the globe in a spiral. The pitch goes from 30 to about -46
            // degrees, and turning by the golden angle keeps successive balls from lining up in
            // columns. The 80f makes the division a float one.
            using var turned = mesh.At(new(0, 1.35f, 0), Quaternion.Euler(30 - 80f * i / Balls, i * GoldenAngle, 0));
            // Lies 0.41 from the globe's centre with a radius of 0.13, so it stands 0.06 proud of
            // the glass at 0.48.
            mesh.Ball(new(0, 0, 0.41f), 0.13f, Sweets[i % Sweets.Length], 5);
        }

        return mesh;
    }
}
