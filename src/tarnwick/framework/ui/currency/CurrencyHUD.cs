/*
 * Shows an amount of currency as a settled value plus the counted parts of gains still under way.
 * OnRefresh compares a new amount with what the counter will reach anyway: a rise becomes an
 * ObtainInfo with its own Co_Obtain routine, anything else goes into _value at once. Co_Obtain
 * plays the icons, counts the gain up and finally moves it into _value. ApplyValue_ForUI adds up
 * both for the display, so several gains can run side by side.
 */
using System.Globalization;

namespace Tarnwick.UI;

/// <summary>
/// A counter that takes losses at once and counts gains up as their icons fly in. Derive from
/// <see cref="CurrencyHUDBase"/> or <see cref="CurrencyHUDBase_BigInt"/>.
/// </summary>
/// <typeparam name="TValue">An amount of the currency.</typeparam>
/// <typeparam name="TPart">The part of a gain that has been counted so far.</typeparam>
public abstract partial class CurrencyHUD<TValue, TPart> : Component
    where TValue : struct, IBinaryInteger<TValue> where TPart : struct, INumber<TPart>
{
    /// <summary>
    /// Seconds. Keeps a count-up visible when there are no icons or they all land together.
    /// </summary>
    private const float LeastCountUpTime = 0.25f;

    /// <summary>
    /// Gains not yet part of _value. Each must leave the list in the same step in which its target
    /// is settled, or the total would be wrong.
    /// </summary>
    private readonly List<ObtainInfo> _obtainInfos = [];
    private bool _useAbsorbFx = true;
    /// <summary>
    /// The settled amount, which can be below zero while gains are pending.
    /// </summary>
    private TValue _value;
    private float _lastAnimAt;
    private float _lastHapticAt;
    private Sprite? _fxIcon;
    private Vector2 _fxSize;

    public bool UseAbsorbFx { get => _useAbsorbFx; set => _useAbsorbFx = value; }
    public int _minFxMaxCountPerObtain { get; init; } = 1;
    public int _maxFxMaxCountPerObtain { get; init; } = 30;
    public float _fxCountPerValue { get; init; } = 0.8f;
    public CurrencyEffector? _fx { get; init; }
    public Image? _icon { get; init; }

    /// <summary>Its first state is replayed as icons arrive.</summary>
    public Animator? _iconAnim { get; init; }

    public Text? _valueTMP { get; init; }

    protected virtual float Interval_Anim => 0.1f;
    protected virtual float Interval_Haptic => 0.1f;

    public void Refresh(bool useSkipAnim) => OnRefresh(GetCurrencyValue_FromUserData(), useSkipAnim);

    public void Refresh(TValue value, bool useSkipAnim) => OnRefresh(value, useSkipAnim);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => _fx?.SetAbsorbPoint_FromUI(worldPosition);

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => _fx?.SetSpreadPoint_FromUI(worldPosition);

    /// <summary>Lets another picture fly than the counter's own icon.</summary>
    public void SetFxInfo(Sprite? icon, Vector2 size) => (_fxIcon, _fxSize) = (icon, size);

    public void ClearFxInfo() => SetFxInfo(null, Vector2.Zero);

    protected virtual void _OnLoad() { }
    protected abstract void _OnRemove();
    protected virtual void _OnActivate() { }
    protected virtual void _OnDeactivate() { }
    protected abstract void _OnBegin();
    protected abstract void _OnAbsorbParticle();
    protected virtual void PlayIconAnim() => _iconAnim?.Rewind();
    protected abstract void PlayHaptic();

    /// <summary>Subscribes to the currency's changes; the callback is to be given the new amount.</summary>
    protected abstract void RegistEvent(Action<TValue> callback);

    protected abstract void UnregistEvent(Action<TValue> callback);
    protected abstract void _ApplyValue_ForUI(TValue value);
    protected abstract TValue GetCurrencyValue_FromUserData();
    protected virtual string ValueToString(TValue value) => value.ToString("0", CultureInfo.InvariantCulture);

    private protected abstract TValue IconsFor(TValue gain);
    private protected abstract TPart PartOf(TValue gain, float share);
    private protected abstract TValue Sum(TValue settled, TPart counted);

    protected sealed override void OnLoad()
    {
        // The effector's pool has to exist before the first refresh can ask for a burst.
        _fx?.Init();
        _fx?.OnAbsorbParticle += OnAbsorbParticle;
        _OnLoad();
    }

    protected sealed override void Start() => _OnBegin();

    protected sealed override void OnDestroy()
    {
        _fx?.OnAbsorbParticle -= OnAbsorbParticle;
        _obtainInfos.Clear();
        _OnRemove();
    }

    private void OnRefresh(TValue value, bool useSkipAnim)
    {
        if (useSkipAnim)
        {
            // Running count-ups must end before their gains are dropped; the new amount already
            // contains them.
            StopAllRoutines();
            _fx?.HideAllParticle();
            _obtainInfos.Clear();
        }

        // Measured against the final total, not the number on show. With 100 settled and 50
        // pending, a new amount of 180 is a gain of 30, while 120 is a loss of 30.
        var change = value - _obtainInfos.Aggregate(_value, static (expected, gain) => expected + gain.Target);
        // Under an inactive owner, a gain is settled at once instead of being animated.
        if (!useSkipAnim && change > TValue.Zero && Owner.ActiveInHierarchy)
        {
            _obtainInfos.Add(new(change));
            StartRoutine(Co_Obtain(_obtainInfos[^1]));
            return;
        }

        // A loss comes off the settled part while pending gains count on: in the example of 120,
        // _value drops to 70 and the gain of 50 later makes up the rest.
        _value += change;
        ApplyValue_ForUI();
    }

    private IEnumerator<Wait> Co_Obtain(ObtainInfo gain)
    {
        var countUpTime = LeastCountUpTime;
        if (UseAbsorbFx && _fx is { Owner.ActiveInHierarchy: true })
        {
            float? firstArrival = null;
            var (icon, size) = _fxIcon is null ? (_icon?.Sprite, _icon?.Rect.Rect.Size ?? default) : (_fxIcon, _fxSize);
            // A gain too large for an int saturates instead of throwing, and is then cut to the
            // limit.
            var wanted = int.CreateSaturating(IconsFor(gain.Target));
            // The minimum is applied last, so it wins if it is set above the maximum.
            var count = Math.Max(_minFxMaxCountPerObtain, Math.Min(wanted, _maxFxMaxCountPerObtain));
            // The count-up is to last from the first landing to the last: arrivals after 0.3 and
            // 0.7 seconds give 0.4, but never less than the least time.
            var play = _fx.Play(icon, size, count, (first, last) =>
                (firstArrival, countUpTime) = (first, MathF.Max(countUpTime, last - first)));

            // Someone may hide the icons before they turn for home; the gain must be counted all the same.
            while (firstArrival is null && play is { IsRunning: true }) yield return Wait.Frame;
            if (firstArrival > 0) yield return Wait.Seconds(firstArrival.Value);
        }

        for (var elapsed = 0f; elapsed < countUpTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            // The share is capped at 1, so a long last frame cannot count more than the gain.
            gain.Current = PartOf(gain.Target, MathF.Min(1, elapsed / countUpTime));
            ApplyValue_ForUI();
            // With no effector assigned, no icon will ever report its arrival, so the frames of
            // the count-up drive the icon's animation and the haptics.
            if (UseAbsorbFx && _fx is null) OnAbsorbParticle();
        }

        // Only a gain still in the list is added; one cleared by a skipping refresh is already
        // contained in _value and would count twice.
        if (_obtainInfos.Remove(gain)) _value += gain.Target;
        ApplyValue_ForUI();
    }

    private void ApplyValue_ForUI()
    {
        var counted = TPart.Zero;
        foreach (var gain in _obtainInfos) counted += gain.Current;
        // With 10 settled, 50 pending and a new amount of 5, _value becomes -45. The display stays
        // at 0 until enough of the gain is counted, and ends at 5.
        var shown = TValue.Max(TValue.Zero, Sum(_value, counted));
        _valueTMP?.Value = ValueToString(shown);
        _ApplyValue_ForUI(shown);
    }

    private void OnAbsorbParticle()
    {
        if (IsDue(ref _lastAnimAt, Interval_Anim)) PlayIconAnim();
        if (IsDue(ref _lastHapticAt, Interval_Haptic)) PlayHaptic();
        _OnAbsorbParticle();
    }

    /// <summary>
    /// Arrivals come in quick succession, so each effect keeps its own last time and skips those
    /// within its interval. Icons landing over 0.4 seconds at an interval of 0.1 trigger it at most
    /// four times.
    /// </summary>
    private static bool IsDue(ref float lastAt, float interval)
    {
        var now = (float)Time.Now;
        if (now - lastAt <= interval) return false;
        lastAt = now;
        return true;
    }

    private sealed class ObtainInfo(TValue target)
    {
        public TValue Target => target;
        public TPart Current { get; set; }
    }
}
