namespace Deckhand.Engine;

public enum Shading
{
    Lit,
    Unlit,

    /// <summary>The open sea: swell and foam that drift by the texture offset.</summary>
    Sea,

    /// <summary>A pool or a tub: glints that drift by the texture offset.</summary>
    Water,
}

public enum Blending { Opaque, Alpha, Additive }

/// <summary>How a mesh is drawn. Its colour is vertex colour times tint times texture.</summary>
public sealed class Material
{
    /// <summary>Shared by nearly everything, so never changed.</summary>
    public static Material Default { get; } = new();

    public Shading Shading { get; init; }
    public Blending Blending { get; init; }
    public Color Tint { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
}
