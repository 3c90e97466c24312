/*
 * Turns each attribution call into one journal entry under a shared service name. Of the secret,
 * the start entry records only whether a list was given, so even an empty list counts as signed.
 */
namespace Tarnwick.Services.Local;

public sealed class LocalAttribution : IAttribution
{
    private const string Service = "attribution";

    // The app's token and secret stay out of the journal.
    public void Start(AttributionConfig config) =>
        Journal.Append(Service, "start",
            new { environment = config.Environment, logLevel = config.LogLevel, signed = config.AppSecret is not null });

    public void TrackEvent(string token, double? revenue = null, string? currency = null) =>
        Journal.Append(Service, "event", new { token, revenue, currency });

    public void TrackAdRevenue(AdRevenue revenue) => Journal.Append(Service, "ad_revenue", revenue);
}
