namespace Deckhand.Game;

/// <summary>Makes water drift, by the texture offset of the renderer on its object. That needs a material of its own.</summary>
public sealed class Move_Water_Shader : Component
{
    private Material? material;

    /// <summary>In a second.</summary>
    public required Vector2 offsetChange { get; init; }

    protected override void Start() => material = Owner.Get<MeshRenderer>()?.Material;

    protected override void Update() => material?.TextureOffset += offsetChange * Time.Delta;
}
