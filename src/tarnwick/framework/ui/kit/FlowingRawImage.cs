namespace Tarnwick.UI.Util;

/// <summary>Lets a repeating texture drift across its image. Speeds are in textures a second.</summary>
public sealed class FlowingRawImage : Component
{
    private Rect _uvRect;

    public required RawImage RawImage { get; init; }
    public float FlowingSpeed_X { get; init; } = -0.1f;
    public float FlowingSpeed_Y { get; init; } = 0.1f;

    protected override void Start() => _uvRect = RawImage.UvRect;

    protected override void Update() =>
        RawImage.UvRect = _uvRect = new(_uvRect.Min + new Vector2(FlowingSpeed_X, FlowingSpeed_Y) * Time.Delta, _uvRect.Size);
}
