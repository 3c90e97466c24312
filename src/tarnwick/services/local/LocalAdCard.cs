namespace Tarnwick.Services.Local;

/// <summary>The plain card that stands in for an ad. Content supplies a template for each format.</summary>
public sealed class LocalAdCard : Component
{
    /// <summary>What a banner or a rectangle moves to the top or the bottom of the screen, and colours.</summary>
    public required Image Backdrop { get; init; }

    /// <summary>Shows the time left until a video's reward.</summary>
    public Text? Countdown { get; init; }

    internal Action? Clicked { get; set; }
    internal Action? Closed { get; set; }

    /// <summary>Real time at which a video has been watched through.</summary>
    internal double RewardTime { get; set; }

    public static string TemplatePath(AdFormat format) => $"Tarnwick/LocalAds/{format}";

    public void OnClick() => Clicked?.Invoke();

    public void OnClose() => Closed?.Invoke();

    internal void MoveTo(AdPosition position) =>
        Backdrop.Rect.AnchorMin =
            Backdrop.Rect.AnchorMax = Backdrop.Rect.Pivot = position == AdPosition.TopCenter ? Anchor.Top : Anchor.Bottom;

    protected override void Start()
    {
        if (Countdown is not null) StartRoutine(Co_CountDown(Countdown));
    }

    private IEnumerator<Wait> Co_CountDown(Text label)
    {
        while (RewardTime - Time.Real is var left and > 0)
        {
            var seconds = Math.Ceiling(left);
            label.Value = $"Reward in {seconds}";
            yield return Wait.RealSeconds((float)(left - seconds + 1));
        }

        label.Value = "Reward earned";
    }
}
