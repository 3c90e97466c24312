using Tarnwick.Core.AnalyticsV2;

namespace Tarnwick.Core;

public static class InappReview
{
    /// <summary>Only reports that a rating would have been asked for; this build has no review dialog.</summary>
    public static void Show() => AnalyticsSender.CustomEvent.Send("prompt_ratings");
}
