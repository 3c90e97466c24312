using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>One mesh in one place.</summary>
internal readonly record struct Draw(GpuMesh Mesh, Material Material, Matrix4x4 ToWorld, Color Tint)
{
    /// <summary>The renderer, if it has bones or a blend shape.</summary>
    public MeshRenderer? Deformer { get; init; }

    public bool IsMirrored { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Whether the two can go to the graphics card as instances in one call.</summary>
    public bool BatchesWith(in Draw other) =>
        Mesh == other.Mesh && Deformer is null && other.Deformer is null && IsMirrored == other.IsMirrored &&
        IsTwoSided == other.IsTwoSided && (Material == other.Material || (IsPlain(Material) && IsPlain(other.Material)));

    private static bool IsPlain(Material material) => material is { Shading: Shading.Lit, Blending: Blending.Opaque, Texture: null };
}

/// <summary>Draws in the order of their ranks, and of their arrival where ranks are equal.</summary>
internal sealed class DrawList
{
    private readonly List<Draw> _draws = [];
    private readonly List<long> _order = [];

    public int Count => _draws.Count;

    /// <summary>Valid after <see cref="Sort"/>.</summary>
    public ref readonly Draw this[int place] => ref CollectionsMarshal.AsSpan(_draws)[(int)_order[place]];

    public void Add(in Draw draw, int rank)
    {
        _order.Add((long)rank << 32 | (uint)_draws.Count);
        _draws.Add(draw);
    }

    public void Sort() => _order.Sort();

    public void Clear()
    {
        _draws.Clear();
        _order.Clear();
    }
}
