namespace Deckhand.Engine;

public enum Shadow
{
    /// <summary>Worked out once and again only when the object appears, goes or moves: furniture and walls.</summary>
    Still,

    /// <summary>Worked out for every picture: people, items, anything animated.</summary>
    Moving,

    /// <summary>Floors, decals and effects.</summary>
    None,
}

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer(Mesh mesh) : Component
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = Material.Default;
    public Shadow Shadow { get; set; }

    /// <summary>For a jointed figure drawn in one go: each vertex moves rigidly with one of these objects.</summary>
    public SceneObject[]? Bones { get; init; }

    /// <summary>The same vertices as <see cref="Mesh"/> in another shape.</summary>
    public Mesh? BlendShape { get; init; }

    /// <summary>From 0, the mesh itself, to 100, its <see cref="BlendShape"/>.</summary>
    public float BlendWeight { get; set; }
}
