namespace Tarnwick.UI;

// Several counters of one class can be up at once, as when a shop opens over the main screen. The last one enabled has
// the focus and animates; the others just jump.
public abstract partial class CurrencyHUD<TValue, TPart>
{
    private static readonly Dictionary<Type, HUDInfos> _hudDict = [];

    // One delegate for good, so that a counter which wraps it in another kind can still unsubscribe.
    private Action<TValue>? _onChanged;

    static CurrencyHUD() => OnReset(_hudDict.Clear);

    public static HUDInfos AddGetHUDInfos(Type type) => _hudDict.TryGetValue(type, out var infos) ? infos : _hudDict[type] = new();

    public static CurrencyHUD<TValue, TPart>? GetFocusedHUD(Type type) => AddGetHUDInfos(type).List.LastOrDefault();

    /// <summary>At most once a frame unless forced. A frame's last refused value is made up for in the next.</summary>
    public static void RefreshAll(Type type, TValue value, bool force = false)
    {
        var infos = AddGetHUDInfos(type);
        if (infos.List.Count == 0) return;
        if (!force && infos.LastRefreshFrame == Time.Frame)
        {
            infos.Deferred = value == infos.LastValue ? null : value;
            return;
        }

        (infos.LastRefreshFrame, infos.LastValue, infos.Deferred) = (Time.Frame, value, null);
        var counters = infos.List.ToArray();
        for (var i = counters.Length - 1; i >= 0; i--) counters[i].OnRefresh(value, useSkipAnim: i < counters.Length - 1);
    }

    protected sealed override void OnEnable()
    {
        AddGetHUDInfos(GetType()).List.Add(this);
        RegistEvent(_onChanged ??= RefreshAll_CurrentType);
        Refresh(useSkipAnim: true);
        _OnActivate();
    }

    protected sealed override void LateUpdate()
    {
        if (AddGetHUDInfos(GetType()).Deferred is { } value) RefreshAll_CurrentType(value);
    }

    protected sealed override void OnDisable()
    {
        _OnDeactivate();
        var infos = AddGetHUDInfos(GetType());
        infos.List.Remove(this);
        if (infos.List.Count == 0) infos.Deferred = null;
        UnregistEvent(_onChanged!);
    }

    private void RefreshAll_CurrentType(TValue value) => RefreshAll(GetType(), value);

    public sealed class HUDInfos
    {
        public int LastRefreshFrame { get; internal set; } = -1;

        /// <summary>The enabled counters, in the order in which they were enabled.</summary>
        public List<CurrencyHUD<TValue, TPart>> List { get; } = [];

        internal TValue LastValue { get; set; }
        internal TValue? Deferred { get; set; }
    }
}
