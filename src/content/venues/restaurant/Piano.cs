/*
 * Places a decorative piano with its rug, a block that keeps people off it, and notes that play
 * from the moment it is enabled. Build does the placing and hands the shape to Draw, which stacks
 * the parts by the two shared heights, Underside and Lid.
 */
namespace Deckhand.Content;

/// <summary>A white baby grand that plays by itself, its keys towards the camera.</summary>
public static class Piano
{
    private const float Underside = 0.7f, Lid = 1.2f;

    private static readonly Vector2[] Case = Outlines.Anticlockwise(
    [
        new(-1.1f, -0.7f), new(1.1f, -0.7f), new(1.1f, 1.3f), new(0.9f, 1.65f), new(0.5f, 1.75f), new(0.1f, 1.6f),
        new(-0.1f, 1.2f), new(-0.3f, 0.7f), new(-0.7f, 0.45f), new(-1.1f, 0.2f),
    ]);

    public static void Build(Site place)
    {
        place.Solid(0, -0.1f, 2.3f, 3.6f);
        place.Draw("Rug", mesh => mesh.Rug(place.Palette, new(3.6f, 4.8f), place.Palette.Primary, round: true), Shadow.None);
        place.Furnish("Piano", mesh => Draw(mesh, place.Palette));
        place.Effect(Effects.Notes, 0.3f, 0.5f, Lid + 0.3f, playOnEnable: true);
    }

    private static void Draw(MeshBuilder mesh, Palette palette)
    {
        const int Keys = 14;
        using var gloss = mesh.Glossy(0.6f);
        mesh.Extrude(Case, Underside, Lid, Paint.White, 0.05f)
            .Flat(Outlines.Inset(Case, 0.14f), Lid + 0.01f, palette.Highlight)
            .Block(new(0, Underside, -0.92f), new(2.2f, 0.2f, 0.55f), Paint.Ink, 0.04f)
            .Block(new(0, 0.35f, -1.65f), new(1.3f, 0.2f, 0.55f), palette.Secondary, 0.08f);
        // Both the centre and half the length shrink by 0.1 a step, so the bars share a front end
        // at z = -0.48 while their back ends step from 1.32 to 0.12, following the curve of the
        // case.
        for (var i = 0; i < 7; i++)
        {
            mesh.Block(new(0.85f - i * 0.2f, Lid, 0.42f - i * 0.1f), new(0.04f, 0.03f, 1.8f - i * 0.2f), palette.Wood, 0);
        }

        for (var i = 0; i < Keys; i++)
        {
            var key = new Vector3((i - (Keys - 1) / 2f) * 0.145f, Underside + 0.2f, -0.93f);
            mesh.Block(key, new(0.125f, 0.04f, 0.44f), Paint.White, 0);
            // Black keys sit half a pitch to the right of a white one. Skipping 2 and 6 in each
            // seven leaves the groups of two and three of a real octave.
            if (i % 7 is not (2 or 6)) mesh.Block(key + new Vector3(0.07f, 0, 0.09f), new(0.08f, 0.08f, 0.26f), Paint.Ink, 0);
        }

        foreach (var (x, z) in new[] { (-0.9f, -0.6f), (0.9f, -0.6f), (0.6f, 1.4f) })
        {
            mesh.Cone(new(x, 0, z), 0.07f, 0.13f, Underside, palette.Metal, 8);
        }

        foreach (var x in new[] { -0.5f, 0.5f }) mesh.Block(new(x, 0, -1.65f), new(0.1f, 0.35f, 0.4f), palette.Metal, 0);
    }
}
