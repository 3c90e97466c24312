/*
 * Journals social calls and completes initialization through LaterFrames. IsInitialized turns true
 * before the completed callback runs, so the callback can already rely on it.
 */
namespace Tarnwick.Services.Local;

public sealed class LocalSocial : ISocial
{
    private const string Service = "social";

    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed) => LaterFrames.Call(() =>
    {
        IsInitialized = true;
        completed();
    });

    public void ActivateApp() => Journal.Append(Service, "activate_app");

    public void SetAdvertiserTracking(bool enabled) => Journal.Append(Service, "advertiser_tracking", new { enabled });
}
