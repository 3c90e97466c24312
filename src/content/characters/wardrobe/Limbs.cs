/*
 * Models arms, hips, skirt and legs, each piece hanging down from the origin of the bone it is
 * attached to. The caller names the first bone of a limb, and the rest are reached by adding 1 or
 * 2 to it, so the Bone values of a limb must stay consecutive from the body outwards. Lengths come
 * from Skeleton, so that pieces end where the next joint begins. The Look decides which pieces are
 * cloth and which are skin.
 */
namespace Deckhand.Content;

/// <summary>Arms, hips and legs. Every piece is rounded at its joint, so that a bend shows no gap.</summary>
internal static class Limbs
{
    private const int Sides = 8;
    private const int SkirtSides = 14;

    public static void DrawArm(MeshBuilder mesh, Look look, Bone upper)
    {
        const float Length = Skeleton.ArmBone;
        var covered = look.Sleeves == Sleeves.Long;
        var cloth = look.Top.Kind == Top.Waistcoat ? look.Top.Trim : look.Top.Color;
        using (mesh.OnBone((int)upper))
        {
            // A short sleeve is a wider shell, at least 0.13 against 0.1, over the bare arm that
            // the next line draws in full.
            if (look.Sleeves == Sleeves.Short) Piece(mesh, 0.19f, 0.13f, 0.135f, cloth);
            Piece(mesh, Length, covered ? 0.125f : 0.1f, 0.1f, covered ? cloth : look.Skin);
        }

        using var forearm = mesh.OnBone((int)upper + 1);
        // The forearm stops 0.05 short of the hand's centre, and the hand's radius of 0.12
        // swallows its flat end.
        Piece(mesh, Length - 0.05f, 0.105f, 0.09f, covered ? cloth : look.Skin);
        mesh.Ball(new(0, -Length, 0), 0.12f, look.Skin, Sides);
        if (!covered) return;
        var cuff = look.Top.Kind is Top.Plain or Top.Flowered ? cloth : look.Top.Trim;
        mesh.Lathe(default, [new(0.115f, 0.08f - Length), new(0.112f, 0.15f - Length)], cuff, Sides);
    }

    public static void DrawHips(MeshBuilder mesh, Look look)
    {
        var (kind, color) = look.Bottom;
        new Oval(new(0, 0.06f, 0), new(0.34f, 0.23f, 0.255f)).Belt(mesh, -90, 30, color, sides: 12, rings: 3);
        if (kind is not (Bottom.Skirt or Bottom.Gown)) return;
        using var skirt = mesh.OnBone((int)Bone.Skirt);
        using var oval = mesh.At(default, Quaternion.Identity, new(1, 1, 0.92f));
        var (hem, flare) = kind == Bottom.Gown ? (-0.52f, 0.56f) : (-0.27f, 0.5f);
        var edge = new Vector2(flare - 0.02f, hem + 0.08f);
        mesh.Lathe(default, [new(0, hem - 0.04f), new(flare, hem)], color, SkirtSides);
        mesh.Lathe(default, [new(flare, hem), edge], look.Top.Trim, SkirtSides);
        // Heights must rise along the profile. The edge lies at hem + 0.08 and the next point at
        // 0.3 of the hem: -0.19 and -0.081 for a skirt, -0.44 and -0.156 for a gown. A hem above
        // about -0.11 would fold the cloth back on itself.
        mesh.Lathe(default, [edge, new(0.44f, 0.3f * hem), new(0.33f, 0.08f), new(0.24f, 0.16f)], color, SkirtSides);
    }

    public static void DrawLeg(MeshBuilder mesh, Look look, Bone thigh)
    {
        var (kind, color) = look.Bottom;
        var clad = kind is Bottom.Trousers or Bottom.Shorts;

        // Under a gown the legs are of its cloth, so that a knee which pushes through passes for a fold.
        var bare = kind == Bottom.Gown ? color : look.Skin;
        using (mesh.OnBone((int)thigh))
        {
            if (clad) Piece(mesh, Skeleton.LegBone, 0.175f, 0.148f, color);
            else Piece(mesh, Skeleton.LegBone, 0.13f, 0.11f, bare);
        }

        using (mesh.OnBone((int)thigh + 1))
        {
            // Trouser legs meet at the knee with the same radius, 0.148. Shorts end there, and the
            // narrower bare shin comes out of them.
            if (kind == Bottom.Trousers) Piece(mesh, Skeleton.LegBone, 0.148f, 0.125f, color);
            else Piece(mesh, Skeleton.LegBone, 0.115f, 0.09f, bare);
        }

        using var foot = mesh.OnBone((int)thigh + 2);
        using var longer = mesh.At(new(0, -Skeleton.Ankle, 0.06f), Quaternion.Identity, new(1, 1, 1.5f));
        // The round shoe is stretched by half along z to make a foot. Swimwear passes the skin
        // colour as Shoes, so this shape also serves as a bare foot.
        mesh.Lathe(default, [new(0, 0), new(0.145f, 0), new(0.15f, 0.045f)], Color.Lerp(look.Shoes, Paint.Cream, 0.6f), 8);
        mesh.Lathe(default, [new(0.15f, 0.045f), new(0.11f, 0.15f), new(0, 0.19f)], look.Shoes, 8);
    }

    private static void Piece(MeshBuilder mesh, float length, float top, float bottom, Color color) =>
        mesh.Lathe(default, [new(0, -length), new(bottom, -length), .. Dome(top)], color, Sides);

    private static Vector2[] Dome(float radius) => [new(radius, 0), new(0.7f * radius, 0.7f * radius), new(0, radius)];
}
