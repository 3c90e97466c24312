namespace Tarnwick.Services;

public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    /// <summary>Reports that the player has opened the app, or come back to it.</summary>
    void ActivateApp();

    void SetAdvertiserTracking(bool enabled);
}
