namespace Deckhand.Engine;

/// <summary>What an <see cref="Image"/> shows.</summary>
public abstract class Sprite
{
    /// <summary>A circle in a square rectangle, a pill in any other.</summary>
    public static Sprite Round { get; } = new ShapeSprite(float.PositiveInfinity);

    public static Sprite RoundedBox(float radius) => new ShapeSprite(radius);

    public static Sprite Ring(float thickness) => new ShapeSprite(float.PositiveInfinity) { Thickness = thickness };
}

/// <summary>A rounded rectangle, sharp at any size. Measures are in canvas units.</summary>
public sealed class ShapeSprite(float cornerRadius) : Sprite
{
    public float CornerRadius => cornerRadius;

    /// <summary>Draws only a rim this wide; 0 fills the shape.</summary>
    public float Thickness { get; init; }

    /// <summary>The width over which the edge fades inwards: for glows and drop shadows.</summary>
    public float Softness { get; init; }
}

/// <summary>A texture, or the part of it that <see cref="Region"/> gives in UV, stretched over the rectangle.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;
    public Rect Region { get; init; } = new(0, 0, 1, 1);
}

/// <summary>A square portrait of a model, which the renderer takes once, from the -z side, filling the picture.</summary>
public sealed class ModelSprite(Func<Mesh> model) : Sprite
{
    public Mesh Mesh => field ??= model();

    /// <summary>How the model is turned for the picture; by default, a little from above and from the side.</summary>
    public Quaternion Turn { get; init; } = Quaternion.Euler(-25, 0, 0) * Quaternion.Yaw(25);

    /// <summary>Pixels along a side.</summary>
    public int Resolution { get; init; } = 128;

    /// <summary>The colour of a rim around the silhouette, if it is to have one.</summary>
    public Color? Outline { get; init; }
}
