/*
 * Init places one lasting host object in the scene, and its component measures every frame.
 * Results go into static properties, which the overlay added in Start reads. With averaging on, a
 * ring of recent rates feeds AvgFPS, and listeners are called when that average has moved far
 * enough. The reset callback clears the results and the host reference, so a later Init can begin
 * again.
 */
namespace Tarnwick.Util;

/// <summary>Measures how many pictures a second are really drawn, and can show it in the top left corner.</summary>
public static class FrameHelper
{
    /// <summary>
    /// The minimum after Clear starts here, so only rates below 300 lower it.
    /// </summary>
    private const float ClearedMinFPS = 300;
    private const float NotableChange = 1;

    private static _Comp? _comp;
    private static bool _useAvg;
    private static int _avgCount;
    private static OnChangeFrameAction? _onChangeFrameAction;

    static FrameHelper() => OnReset(() =>
    {
        (_comp, _onChangeFrameAction, Visible, ValidAvgFPS) = (null, null, false, false);
        (FPS, MinFPS, MaxFPS, OldAvgFPS, AvgFPS) = (0, float.MaxValue, 0, 0, 0);
    });

    public delegate void OnChangeFrameAction(float avgFps);

    public static bool Visible { get; set; }
    public static float FPS { get; private set; }
    public static float MinFPS { get; private set; } = float.MaxValue;
    public static float MaxFPS { get; private set; }

    /// <summary>The average that listeners last heard of.</summary>
    public static float OldAvgFPS { get; private set; }

    public static float AvgFPS { get; private set; }

    /// <summary>The window of frames has filled.</summary>
    public static bool ValidAvgFPS { get; private set; }

    /// <param name="avgCount">The frames to average over. Only the value that holds when measuring starts counts.</param>
    public static void Init(bool useAvg, int avgCount)
    {
        (_useAvg, _avgCount) = (useAvg, avgCount);
        // While the host exists, a second call adds neither another component nor another overlay.
        if (_comp.Exists()) return;
        var host = Scenes.Add(new SceneObject("[FrameHelper]"));
        host.KeepAcrossScenes();
        _comp = host.Add(new _Comp());
    }

    /// <summary>
    /// Leaves the average and its window as they are; only the current rate and the extremes start
    /// over.
    /// </summary>
    public static void Clear() => (FPS, MaxFPS, MinFPS) = (0, 0, ClearedMinFPS);

    public static void AddOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction += listener;

    public static void RemoveOnChangeFrameListener(OnChangeFrameAction listener) => _onChangeFrameAction -= listener;

    public static void RemoveallOnChangeFrameListeners() => _onChangeFrameAction = null;

    private sealed class _Comp : Component
    {
        private float _temp;
        private float[]? _avgFpsList;
        private int _avgIndex;
        private double _sumFps;

        protected override void Start()
        {
            // Without a window Average does not run, ValidAvgFPS stays false and Update returns
            // before it reaches the listeners.
            if (_useAvg && _avgCount > 0) _avgFpsList = new float[_avgCount];
            Owner.Add(new FrameOverlay(showsAverage: _avgFpsList is not null));
        }

        protected override void Update()
        {
            _temp = Time.PictureDuration;
            FPS = 1 / _temp;
            (MinFPS, MaxFPS) = (MathF.Min(MinFPS, FPS), MathF.Max(MaxFPS, FPS));
            if (_avgFpsList is not null) Average(_avgFpsList);
            // The comparison is with the last reported average, not the last frame's, so slow
            // drift adds up: after 60, an average of 60.5 is silent and 61 is reported. Filling
            // the window sets both averages equal, so that moment alone calls nobody.
            if (!ValidAvgFPS || MathF.Abs(AvgFPS - OldAvgFPS) < NotableChange) return;
            OldAvgFPS = AvgFPS;
            _onChangeFrameAction?.Invoke(AvgFPS);
        }

        private void Average(float[] window)
        {
            // Swaps the oldest rate for the newest instead of summing the window again. With a
            // window of 3 holding 60, 30 and 60 the sum is 150; a new 90 over the first 60 makes
            // it 180, an average of 60. The double keeps rounding errors from building up quickly.
            _sumFps += (double)FPS - window[_avgIndex];
            window[_avgIndex] = FPS;
            // Divides by the full length even while slots are still zero, so the average reads low
            // until ValidAvgFPS is set.
            AvgFPS = (float)(_sumFps / window.Length);
            _avgIndex = (_avgIndex + 1) % window.Length;
            // The index returns to 0 when the last slot is written, so the first return marks a
            // full window.
            if (_avgIndex != 0 || ValidAvgFPS) return;

            // The first frames of a run are slow, and would be the minimum for ever.
            Clear();
            (ValidAvgFPS, OldAvgFPS) = (true, AvgFPS);
        }
    }
}
