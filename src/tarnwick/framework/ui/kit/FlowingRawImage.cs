namespace Tarnwick.UI.Util;

/// <summary>Lets a repeating texture drift across its image. Speeds are in textures a second.</summary>
public sealed class FlowingRawImage : Component
{
    private Rect _uvRect;

    public required RawImage _rawImage { get; init; }
    public float _flowingSpeed_X { get; init; } = -0.1f;
    public float _flowingSpeed_Y { get; init; } = 0.1f;

    protected override void Start() => _uvRect = _rawImage.UvRect;

    protected override void Update() =>
        _rawImage.UvRect = _uvRect = new(_uvRect.Min + new Vector2(_flowingSpeed_X, _flowingSpeed_Y) * Time.Delta, _uvRect.Size);
}
