/*
 * Blanks the label on enabling and calls delay a second later, which lets Update step the dots
 * each half second.
 */
namespace Deckhand.Game;

/// <summary>A "Loading" label with running dots, which appears only if the wait lasts a second.</summary>
public sealed class LoadingText : Component
{
    internal static readonly string[] Dotted = ["Loading", "Loading.", "Loading..", "Loading..."];

    private const float Patience = 1;
    private const float DotTime = 0.5f;
    /// <summary>
    /// The count runs 0, 1, 2, 0, so the fourth text of Dotted is not reached here.
    /// </summary>
    private const int MostDots = 2;

    private bool loadingEnabled;
    private int dots;
    private float timer;

    public required Text loadingText { get; init; }

    public void delay() => (loadingText.Value, loadingEnabled, dots, timer) = (Dotted[0], true, 0, 0);

    protected override void OnEnable()
    {
        (loadingText.Value, loadingEnabled) = ("", false);
        // Drops a call left from an earlier enabling, which would show the label too soon.
        CancelInvoke();
        Invoke(delay, Patience);
    }

    protected override void Update()
    {
        if (!loadingEnabled) return;
        timer += Time.Delta;
        if (timer < DotTime) return;
        (dots, timer) = ((dots + 1) % (MostDots + 1), 0);
        loadingText.Value = Dotted[dots];
    }
}
