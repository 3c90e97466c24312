/*
 * Draws the maker's mark and lays it out for the loader, once alone and once smaller above a
 * partner's picture. Both layouts come from AddLayout and AddMaker and share the Tarn and Flame
 * sprites. AddMaker stacks the parts and passes them as joints to an animator, whose clip Kindle
 * finds them by index. The animator rests in its "Waiting" state, the clip held at 0, until
 * Loader.LogoState is played.
 */
using Tarnwick.Core;
using static Deckhand.Content.BootUi;

namespace Deckhand.Content;

/// <summary>The maker's mark: a wick alight on a mountain tarn.</summary>
internal static class Logos
{
    /// <summary>
    /// Clips run from 0 to 1 over this time, so a step at 0.35 comes about 0.3 seconds in.
    /// </summary>
    private const float LogoSeconds = 0.85f;

    private static readonly Color Night = Color.Hex(0x101A3C), Dusk = Color.Hex(0x24407F);

    private static readonly ModelSprite Tarn = Icon(() => Symbols.Emblem(mesh =>
    {
        mesh.Disc(default, 0.98f, Color.Hex(0x182A5C), sides: 64);
        Peak(mesh, new(-0.42f, 0.36f), 0.5f, 0.02f);
        Peak(mesh, new(0.5f, 0.22f), 0.4f, 0.02f);
        // The peaks' feet reach down to -0.22 while the water begins near -0.15. Its greater lift,
        // 0.05, lets it cover them.
        mesh.Flat([.. Outlines.Ellipse(new(0.98f), 96).Where(point => point.Y < -0.15f)], 0.05f, Paint.Teal);
        foreach (var (depth, width) in new[] { (-0.38f, 0.8f), (-0.55f, 0.52f), (-0.72f, 0.26f) })
        {
            using (mesh.At(new(0, 0, depth))) mesh.Flat(Outlines.RoundedRect(new(width, 0.08f), 0.038f), 0.07f, Paint.Cream);
        }

        mesh.Disc(new(0, 0.1f, 0), 1.04f, Paint.Cream, inner: 0.95f, sides: 64);
    }));

    private static readonly ModelSprite Flame = Icon(() => Symbols.Emblem(mesh =>
    {
        // Teardrop scales about its foot, so the three flames share a base and nest inside one
        // another, each lifted a little above the last.
        mesh.Flat(Teardrop(1), 0, Paint.Orange).Flat(Teardrop(0.72f), 0.02f, Paint.Gold).Flat(Teardrop(0.4f), 0.04f, Paint.Cream);
        mesh.Flat(Outlines.RoundedRect(new(0.08f, 0.3f), 0.038f), 0.06f, Night);
    }));

    public static LogoTarnwickOnly AddAlone(SceneObject screen)
    {
        var layout = AddLayout(screen, "Logo");
        return new(layout, AddMaker(layout.Owner.AddRect("Tarnwick", default)));
    }

    public static LogoWithPartner AddWithPartner(SceneObject screen)
    {
        var layout = AddLayout(screen, "Logo with partner");
        // Both layouts fill the screen, so this one stays off until it is wanted.
        layout.Owner.SetActive(false);
        var maker = layout.Owner.AddRect("Tarnwick", default, new(0, 140));
        // AddMaker works in full-size units; the scale turns its 270-wide tarn into 189.
        maker.LocalScale = new(0.7f);
        var partner = layout.Owner.AddRect("Partner", new(200), new(0, -170));
        var animator = AddAnimator(partner, [partner], (pose, t) => pose[0].Scale = new(Ease.Back(Between(t, 0.3f, 0.8f))));
        return new(layout, AddMaker(maker), new(animator, partner.Add(new Image()), []));
    }

    private static CanvasGroup AddLayout(SceneObject screen, string name)
    {
        var layout = screen.AddStretched(name);
        layout.Add(new Image { Color = Night, BottomColor = Dusk });
        return layout.Add(new CanvasGroup());
    }

    private static LogoInfo AddMaker(SceneObject logo)
    {
        var middle = new Vector2(0, 60);
        var halo = logo.AddRect("Halo", new(560), middle);
        halo.Add(
            new Image { Sprite = new ShapeSprite(float.PositiveInfinity) { Softness = 280 }, Color = Paint.Sky.WithAlpha(0.3f) });
        var ripple = logo.AddRect("Ripple", new(270), middle);
        ripple.Add(new Image { Sprite = Sprite.Ring(3), Color = Paint.Cream });
        var tarn = logo.AddRect("Tarn", new(270), middle).Add(new Image { Sprite = Tarn });
        var flame = tarn.Owner.AddRect("Flame", new(128), new(0, -26)).Add(new Image { Sprite = Flame });
        // With the pivot at its foot, the flame grows and sways from the wick instead of about its
        // middle.
        flame.Rect.Pivot = Anchor.Bottom;
        var name = Words(logo, "Tarnwick", 96, Paint.Cream, new(600, 110), new(0, -150)).Owner;
        // These are the joints whose Alpha Kindle sets, and they fade through their groups.
        foreach (var fading in new[] { halo, ripple, name }) fading.Add(new CanvasGroup());
        // The order here must match the indexes in Kindle: tarn 0, flame 1, halo 2, ripple 3, name
        // 4. The flame is also the tarn's child, so it takes on the tarn's scale as well as its
        // own.
        return new(AddAnimator(logo, [tarn.Owner, flame.Owner, halo, ripple, name], Kindle), tarn, [flame]);
    }

    // Until the loader plays it, the logo waits at its first moment.
    private static Animator AddAnimator(SceneObject logo, SceneObject[] joints, Clip clip) => logo.Add(new Animator
    {
        Joints = joints,
        States = [new("Waiting", Clip: (pose, _) => clip(pose, 0)), new(Loader.LogoState, LogoSeconds, clip)],
    });

    private static void Kindle(Span<JointPose> pose, float t)
    {
        var (lit, named) = (Between(t, 0.25f, 0.6f), Ease.Out(Between(t, 0.2f, 0.6f)));
        // Drives the ripple and the flame's sway. The ripple is kept invisible while spread is 0,
        // then starts at 0.7 alpha and fades as it widens to 1.7 times its size. The factor 1 -
        // spread brings the flame back upright by the end.
        var spread = Between(t, 0.35f, 1);
        pose[0].Scale = new(Ease.Back(Between(t, 0, 0.35f)));
        (pose[1].Scale, pose[1].Angles.Z) = (new(Ease.Back(lit)), 9 * Ease.Wave(2 * spread) * (1 - spread));
        pose[2].Alpha = lit;
        (pose[3].Scale, pose[3].Alpha) = (new(1 + 0.7f * Ease.Out(spread)), spread > 0 ? 0.7f * (1 - spread) : 0);
        (pose[4].Alpha, pose[4].Offset.Y) = (named, -24 * (1 - named));
    }

    private static ModelSprite Icon(Func<Mesh> emblem) => new(() => MeshBuilder.Make(mesh =>
    {
        using (mesh.Glowing()) mesh.Add(emblem());
    }))
    { Turn = Quaternion.Identity, Resolution = 320 };

    private static void Peak(MeshBuilder mesh, Vector2 top, float halfWidth, float lift)
    {
        // Both are offsets from the top, so the snow's edge can be cut along the same slopes. For
        // a top at 0.36 the drop is 0.58: the cap's corners fall to about 0.15, and its middle
        // stops higher, near 0.21.
        var (left, right) = (new Vector2(top.X - halfWidth, -0.22f) - top, new Vector2(top.X + halfWidth, -0.22f) - top);
        mesh.Flat([top, top + left, top + right], lift, Paint.Blue);
        mesh.Flat([top, top + left * 0.36f, top + (left + right) * 0.13f, top + right * 0.36f], lift + 0.01f, Paint.Cream);
    }

    /// <summary>It stands on the origin, its tip bent a little to the right.</summary>
    private static Vector2[] Teardrop(float size) =>
    [
        .. from i in Enumerable.Range(0, 48)
           let angle = 360f * i / 48
           let height = (1 + Maths.Cos(angle)) / 2
           select new Vector2(0.44f * Maths.Sin(angle) * Maths.Sin(angle / 2) + 0.09f * MathF.Pow(height, 4), height) * size,
    ];
}
