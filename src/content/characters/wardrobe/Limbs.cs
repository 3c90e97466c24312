namespace Deckhand.Content;

/// <summary>Arms, hips and legs. Every piece is rounded at its joint, so that a bend shows no gap.</summary>
internal static class Limbs
{
    private const int Sides = 7;

    public static void DrawArm(MeshBuilder mesh, Look look, Bone upper)
    {
        const float Length = Skeleton.ArmBone;
        var cloth = look.Top.Kind == Top.Waistcoat ? look.Top.Trim : look.Top.Color;
        using (mesh.OnBone((int)upper))
        {
            if (look.Sleeves == Sleeves.Short) mesh.Lathe(default, [new(0.08f, -0.19f), new(0.135f, -0.19f), .. Dome(0.13f)], cloth, Sides);
            Piece(mesh, Length, look.Sleeves == Sleeves.Long ? 0.125f : 0.1f, 0.1f, look.Sleeves == Sleeves.Long ? cloth : look.Skin);
        }

        using var forearm = mesh.OnBone((int)upper + 1);
        Piece(mesh, Length - 0.05f, 0.105f, 0.09f, look.Sleeves == Sleeves.Long ? cloth : look.Skin);
        mesh.Ball(new(0, -Length, 0), 0.12f, look.Skin, Sides);
        if (look.Sleeves != Sleeves.Long) return;
        var cuff = look.Top.Kind is Top.Plain or Top.Flowered ? cloth : look.Top.Trim;
        mesh.Lathe(default, [new(0.115f, 0.08f - Length), new(0.112f, 0.15f - Length)], cuff, Sides);
    }

    public static void DrawHips(MeshBuilder mesh, Look look)
    {
        var (kind, color) = look.Bottom;
        new Oval(new(0, 0.06f, 0), new(0.345f, 0.22f, 0.28f)).Belt(mesh, -90, 30, color, sides: 10, rings: 3);
        if (kind is not (Bottom.Skirt or Bottom.Gown)) return;
        using var skirt = mesh.OnBone((int)Bone.Skirt);
        using var oval = mesh.At(default, Quaternion.Identity, new(1, 1, 0.92f));
        var (hem, flare) = kind == Bottom.Gown ? (-0.52f, 0.56f) : (-0.27f, 0.5f);
        var edge = new Vector2(flare - 0.02f, hem + 0.08f);
        mesh.Lathe(default, [new(0, hem + 0.1f), new(flare, hem), edge], look.Top.Trim, 12);
        mesh.Lathe(default, [edge, new(0.43f, 0.3f * hem), new(0.33f, 0.12f)], color, 12);
    }

    public static void DrawLeg(MeshBuilder mesh, Look look, Bone thigh)
    {
        var (kind, color) = look.Bottom;
        var clad = kind is Bottom.Trousers or Bottom.Shorts;
        using (mesh.OnBone((int)thigh)) Piece(mesh, Skeleton.LegBone, clad ? 0.165f : 0.13f, clad ? 0.145f : 0.11f, clad || kind == Bottom.Gown ? color : look.Skin);
        using (mesh.OnBone((int)thigh + 1))
        {
            if (kind == Bottom.Trousers) Piece(mesh, Skeleton.LegBone, 0.145f, 0.12f, color);
            else Piece(mesh, Skeleton.LegBone, 0.115f, 0.09f, look.Skin);
        }

        using var foot = mesh.OnBone((int)thigh + 2);
        using var longer = mesh.At(new(0, -Skeleton.Ankle, 0.06f), Quaternion.Identity, new(1, 1, 1.5f));
        mesh.Lathe(default, [new(0, 0), new(0.145f, 0), new(0.15f, 0.045f)], Color.Lerp(look.Shoes, Paint.Cream, 0.6f), 8);
        mesh.Lathe(default, [new(0.15f, 0.045f), new(0.11f, 0.15f), new(0, 0.19f)], look.Shoes, 8);
    }

    private static void Piece(MeshBuilder mesh, float length, float top, float bottom, Color color) =>
        mesh.Lathe(default, [new(bottom, -length), .. Dome(top)], color, Sides);

    private static Vector2[] Dome(float radius) => [new(radius, 0), new(0.7f * radius, 0.7f * radius), new(0, radius)];
}
