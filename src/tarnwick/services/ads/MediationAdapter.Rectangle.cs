/*
 * Keeps one MREC at the bottom centre of the screen and switches it on and off. InitMREC creates
 * it once and listens for its loading. ShowMREC and HideMREC then ask TrySetShowingMREC, which
 * lets them reach the service if an ad has loaded and the state really changes.
 */
using Tarnwick.BuildTools;
using Tarnwick.Services;

namespace Tarnwick.Ads.Adapter;

public sealed partial class MediationAdapter
{
    private const AdFormat MREC = AdFormat.MediumRectangle;

    private bool _isInitedMREC;
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    private static string MRECAdUnitId => BuildSetting.MREC_AD_ID;

    public bool IsMRECReady() => _isInitedMREC && _isLoadedMREC;

    public void ShowMREC()
    {
        if (TrySetShowingMREC(true, nameof(ShowMREC), "Already showing.")) _sdk.Show(MREC, MRECAdUnitId);
    }

    public void HideMREC()
    {
        if (TrySetShowingMREC(false, nameof(HideMREC), "is not showing")) _sdk.Hide(MREC, MRECAdUnitId);
    }

    private void InitMREC()
    {
        if (_isInitedMREC || MRECAdUnitId.Length == 0)
        {
            _logPrinter.GetFuncPrinter(
                nameof(InitMREC)).Stop(_isInitedMREC ? "Already initialized" : "MREC Uint id is null or empty.");
            return;
        }

        (_isInitedMREC, _isLoadedMREC) = (true, false);
        _sdk.Create(MREC, MRECAdUnitId, AdPosition.BottomCenter);
        // Null events keep clicks and revenue out of the analytics, though both are still traced.
        var callbacks = Listen(MREC, events: null, () => _isLoadedMREC = true, _ => _sdk.Load(MREC, MRECAdUnitId));
        callbacks.Expanded += Traced("OnMediumRectangleExpanded");
        callbacks.Collapsed += Traced("OnMediumRectangleCollapsed");
    }

    private bool TrySetShowingMREC(bool isShowing, string operation, string whenUnchanged)
    {
        // Readiness is tested first: a show before the ad has loaded is logged and dropped, not
        // kept for later as a banner's is.
        var obstacle = !IsMRECReady() ? "is not ready." : _isShowingMREC == isShowing ? whenUnchanged : null;
        if (obstacle is null) _isShowingMREC = isShowing;
        else _logPrinter.GetFuncPrinter(operation).Stop(obstacle);
        return obstacle is null;
    }
}
