namespace Deckhand.Game;

/// <summary>
/// The guide line: a pattern that runs along the deck from the player to his next target. Its object starts hidden.
/// </summary>
public sealed class LineController : Component
{
    /// <summary>Just above the deck.</summary>
    public const float Height = 9.8613f;

    private const float ScrollRate = 0.5f;
    private const float GapAtStart = 0.5f;

    /// <summary>
    /// Has a material of its own. Its two ends as built, which must differ, and its texture's scale set how often the
    /// pattern repeats along any length.
    /// </summary>
    public required LineRenderer lineRenderer { get; init; }

    public SceneObject? startPos { get; set; }
    public Vector3 endPos { get; set; }

    public float initialLineLength { get; private set; }
    public float initialTiling { get; private set; }

    /// <summary>Repeats of the pattern to a unit of length.</summary>
    public float scalingFactor => initialTiling / initialLineLength;

    public Material material => lineRenderer.Material;

    public void Show(SceneObject from, Vector3 to)
    {
        (startPos, endPos) = (from, to);
        Owner.SetActive(true);

        // At once, or this frame's picture would show the last line.
        if (IsRunning) Stretch();
    }

    public void Hide() => Owner.SetActive(false);

    public void changeLineRenderer()
    {
        material.TextureOffset = new(material.TextureOffset.X - ScrollRate * Time.Delta, 0);
        Stretch();
    }

    protected override void OnLoad() =>
        (initialLineLength, initialTiling) = (Vector3.Distance(lineRenderer.From, lineRenderer.To), material.TextureScale.X);

    protected override void Update() => changeLineRenderer();

    protected override void OnDisable() =>
        (material.TextureOffset, material.TextureScale) = (Vector2.Zero, material.TextureScale with { X = initialTiling });

    private void Stretch()
    {
        if (startPos is null) return;
        endPos = endPos.WithY(Height);
        var start = startPos.Position.WithY(Height);
        (lineRenderer.From, lineRenderer.To) = (start + GapAtStart * (endPos - start).Normalized, endPos);
        material.TextureScale = new(Vector3.Distance(lineRenderer.From, endPos) * scalingFactor, 1);
    }
}
