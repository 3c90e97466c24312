/*
 * Builds the cinema's projector: a fixed body, a see-through beam aimed at the picture, and two
 * reels turned by one looping animator that also starts the whirr. Lens is the shared anchor, so
 * moving it shifts the housing and the beam together, but not the tripod, the reel arms or the
 * spindles, which have heights of their own.
 */
namespace Deckhand.Content;

/// <summary>A projector on a tripod, with turning reels and a beam that reaches over the stalls.</summary>
internal static class Projector
{
    private static readonly Vector3 Lens = new(0, 2.05f, 1);
    private static readonly Material Light = new() { Shading = Shading.Unlit, Blending = Blending.Alpha };

    public static void Build(Site place, SceneObject picture)
    {
        place.Solid(0, 0, 0.5f);
        place.Draw("Body", DrawBody);
        // The mesh needs the target in the projector's own frame. Subtracting positions gives that
        // only while the projector stands unturned and unscaled.
        place.Draw("Beam", mesh => DrawBeam(mesh, picture.Position - place.Object.Position), Shadow.None, Light);
        var whirr = place.Sound(Sounds.Projector);
        (whirr.MinDistance, whirr.MaxDistance) = (4, 12);
        place.Add(new Animator
        {
            Joints = [Reel(-0.48f), Reel(0.48f)],
            States =
            [
                new("Running", Sounds.Projector.Length, static (pose, t) => pose[0].Angles.Z = pose[1].Angles.Z = 360 * t)
                {
                    // The state lasts as long as the sound, so each lap can start the whirr anew
                    // without overlap or gap. A full turn per lap hides the jump back to the
                    // start.
                    Loops = true,
                    Events = [(0.01f, whirr.PlayEffect)],
                },
            ],
        });

        SceneObject Reel(float x) => place.Child("Spindle", x, -0.1f, y: 2.75f).Draw("Reel", mesh =>
        {
            // DrawReel lies flat, so it is stood up here to let a turn about z spin it on its
            // axle. At radius 0.46 and x 0.48 either side, the reels pass 0.04 apart.
            using (mesh.At(default, Decor.Upright)) CinemaDecor.DrawReel(mesh, 0.46f);
        }, Shadow.None);
    }

    private static void DrawBody(MeshBuilder mesh)
    {
        using var polish = mesh.Glossy(0.6f);
        foreach (var heading in new[] { 0, 120, 240 })
        {
            // The legs lean in and end at 1.7, the underside of the housing: 2.05 less half of
            // 0.7.
            using (mesh.At(default, heading)) mesh.Rod(new(0, 0, 0.6f), new(0, 1.7f, 0.1f), 0.07f, Paint.Gold);
        }

        mesh.Box(Lens with { Z = 0 }, new(0.95f, 0.7f, 1.2f), Paint.Teal, 0.14f)
            .Box(Lens with { Z = -0.6f }, new(0.55f, 0.36f, 0.08f), Paint.Cream)
            .Tube([Lens with { Z = 0.5f }, Lens], 0.18f, Paint.Gold, 10, 0.3f);
        foreach (var x in new[] { -0.48f, 0.48f }) mesh.Rod(new(x / 2, 2.3f, 0), new(x, 2.75f, 0), 0.06f, Paint.Gold);
    }

    // A fan of rays that fades out before it could veil the picture.
    private static void DrawBeam(MeshBuilder mesh, Vector3 target)
    {
        const int Rays = 12;
        mesh.Surface(Rays + 1, 2, (ray, end) =>
        {
            var across = (float)ray / Rays - 0.5f;
            // Stops 85% of the way to the picture, where the alpha reaches 0. At the lens, rays
            // alternate between 0.55 and 0.35, which makes the streaks.
            var to = Vector3.Lerp(Lens, target + new Vector3(across * Cartoon.Width, 0, 0), 0.85f);
            var from = Lens + new Vector3(across * 0.5f, 0, 0);
            return (end == 0 ? from : to, Vector3.UnitY, Decor.Lamplight.WithAlpha(end == 0 ? 0.55f - ray % 2 * 0.2f : 0));
        });
    }
}
