using Tarnwick.Core;

namespace Deckhand.Game;

/// <summary>Runs the loading scene, and boards the selected ship once the framework has finished starting.</summary>
public sealed class LoadingScreenController : Component
{
    private const float Pause = 1;

    // The bar is for show: it knows nothing of the load.
    private const float FillRate = 0.15f;

    private double lastUpdateTime;
    private int dotCount;

    public required Text loadingText { get; init; }
    public required Image fillerImage { get; init; }

    /// <summary>The seconds from one dot to the next.</summary>
    public float animationSpeed { get; init; } = 0.2f;

    protected override void Start()
    {
        (lastUpdateTime, loadingText.Value, fillerImage.FillAmount) = (Time.Now, LoadingText.Dotted[0], 0);
        StartRoutine(Board());
    }

    protected override void Update()
    {
        fillerImage.FillAmount += FillRate * Time.Delta;
        if (Time.Now - lastUpdateTime < animationSpeed) return;
        lastUpdateTime = Time.Now;
        dotCount = (dotCount + 1) % LoadingText.Dotted.Length;
        loadingText.Value = LoadingText.Dotted[dotCount];
    }

    private static IEnumerator<Wait> Board()
    {
        while (!Loader.IsDone) yield return Wait.Frame;
        yield return Wait.Seconds(Pause);
        ShipScenes.LoadSelected();
    }
}
