/*
 * Turns what a draw and its material need into a set of flags, and gives the shader program for
 * that set. ToShape and ToColor each work out some of the flags; the indexer takes a whole set as
 * its key, builds the program on first use and keeps it.
 */
namespace Deckhand.Desktop;

/// <summary>What a mesh's shader has to do. A software renderer pays for every branch, so each mix is a program of its own.</summary>
[Flags]
internal enum MeshFeatures
{
    None = 0,
    Skinned = 1,
    Morphed = 2,
    Textured = 4,
    Blended = 8,
    Additive = 16,
    Unlit = 32,
    Sea = 64,
    Water = 128,
    Shadowed = 256,
    DepthOnly = 512,
}

internal sealed class MeshShaders(Quality quality)
{
    public const int MostBones = 32;

    private readonly Dictionary<MeshFeatures, Shader> _shaders = [];

    public Shader this[MeshFeatures features] => _shaders.GetValueOrDefault(features) ?? (_shaders[features] = Build(features));

    public static MeshFeatures ToShape(in Draw draw) =>
        (draw.Deformer?.Bones is null ? 0 : MeshFeatures.Skinned) | (draw.Deformer?.BlendShape is null ? 0 : MeshFeatures.Morphed);

    /// <summary>
    /// Sea and Water leave out Unlit and Textured, even when the material has a texture.
    /// </summary>
    public static MeshFeatures ToColor(Material material) =>
        material.Blending switch { Blending.Alpha => MeshFeatures.Blended, Blending.Additive => MeshFeatures.Additive, _ => 0 } |
        material.Shading switch
        {
            Shading.Sea => MeshFeatures.Sea,
            Shading.Water => MeshFeatures.Water,
            _ => (material.Shading == Shading.Unlit ? MeshFeatures.Unlit : 0) | (material.Texture is null ? 0 : MeshFeatures.Textured),
        };

    private Shader Build(MeshFeatures features)
    {
        // DepthOnly is tested first, so it wins over Sea and Water.
        var file = features.HasFlag(MeshFeatures.DepthOnly) ? "depth"
            : (features & (MeshFeatures.Sea | MeshFeatures.Water)) != 0 ? "water" : "surface";
        // Skinned | Textured prints as "Skinned, Textured" and gives SKINNED and TEXTURED, so
        // renaming a flag changes what the shader receives.
        var names = features.ToString().ToUpperInvariant().Split(", ");
        return new(
            ["placement", "sunlight", file], [.. names, $"MOST_BONES {MostBones}", $"SOFT_SHADOWS {(quality.SoftShadows ? 1 : 0)}"]);
    }
}
