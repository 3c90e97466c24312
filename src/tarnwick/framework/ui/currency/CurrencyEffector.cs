/*
 * Owns the pool of icons, the settings of a burst and the points it flies between. Init builds the
 * measuring rectangle and fills the pool, and should come before Play, because without that
 * rectangle both centres fall back to zero. Play starts Co_Play, which takes icons from the pool
 * and hands them back as they arrive. HideAllParticle breaks off whatever is running and resets
 * the icons.
 */
using Tarnwick.Util;

namespace Tarnwick.UI;

/// <summary>Called as the icons turn for home, with the seconds that the first and the last will take.</summary>
public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

/// <summary>Plays a burst of pooled icons that spring out around one point and then fly into another.</summary>
public sealed partial class CurrencyEffector : Component
{
    private readonly List<CurrencyParticle> _particleList = [];
    /// <summary>
    /// The slot looked at last, whether or not it was free. It may lie beyond the end after Init
    /// has removed destroyed icons; the search wraps it back into range.
    /// </summary>
    private int _lastUsedPartialIndex;
    private UiRect? _rtf;
    /// <summary>
    /// A hidden child of the same owner as the icons, moved onto a target to read that place in the
    /// icons' own coordinates.
    /// </summary>
    private UiRect? _calcSupportRTF;
    private Action? _onAbsorbPartial;

    /// <summary>An icon has arrived.</summary>
    public event Action? OnAbsorbParticle { add => _onAbsorbPartial += value; remove => _onAbsorbPartial -= value; }

    public bool _autoInitOnStart { get; init; }
    public int _particleCount { get; init; } = 100;

    /// <summary>The pool may grow during a play.</summary>
    public bool _autoGenerate { get; init; } = true;

    /// <summary>
    /// The pool grows by multiples of this, up to the limit below. Zero or less turns growth off,
    /// just as _autoGenerate does.
    /// </summary>
    public int _autoGenerateCount { get; init; } = 50;
    /// <summary>
    /// Limits growth during a play only; Init fills up to _particleCount even if that is larger.
    /// </summary>
    public int _autoGenerateMaxCount { get; init; } = 300;

    /// <summary>Has a <see cref="CurrencyParticle"/> on its root.</summary>
    public Template? _particleOrigin { get; init; }

    public float _spread_MinDistance { get; init; } = 30;
    public float _spread_MaxDistance { get; init; } = 130;
    public float _spread_MinTimeLength { get; init; } = 0.2f;
    public float _spread_MaxTimeLength { get; init; } = 0.45f;
    public float _spread_StartScale { get; init; } = 0.7f;
    public float _spread_EndScale { get; init; } = 0.7f;
    public Curve _spread_MoveCurve { get; init; } = Curve.EaseOut;
    public Curve _spread_ScaleCurve { get; init; } = Curve.Linear;
    public UiRect? _spread_CenterPoint { get; init; }

    public float _absorb_MinTimeLength { get; init; } = 0.3f;
    public float _absorb_MaxTimeLength { get; init; } = 0.7f;
    public float _absorb_EndScale { get; init; } = 1;
    public Curve _absorb_MoveCurve { get; init; } = Curve.EaseIn;
    public Curve _absorb_ScaleCurve { get; init; } = Curve.Linear;
    public UiRect? _absorb_CenterPoint { get; init; }

    /// <summary>
    /// Can be called again: it keeps the measuring rectangle, drops destroyed icons and tops the
    /// pool up, but never shrinks a pool that has grown.
    /// </summary>
    public void Init()
    {
        _calcSupportRTF ??= Owner.AddRect("CalcSupport", default).Hidden().Get<UiRect>();
        _particleList.RemoveAll(static particle => !particle.Exists());
        GrowTo(_particleCount);
    }

    public void HideAllParticle()
    {
        // The routines stop before the icons are reset, or a running flight could go on moving
        // them. A burst broken off here does not call its finish.
        StopAllRoutines();
        for (var i = 0; i < _particleList.Count; i++)
        {
            if (_particleList[i].Exists()) _particleList[i].Init();
            else Log.Warning($"[CurrencyEffector - HideAllParticle] {Owner.Name}'s ParticleList[{i}] is null !");
        }
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => Place(_spread_CenterPoint, worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => Place(_absorb_CenterPoint, worldPosition);

    public Routine? Play(int count, OnPlayAbsorb? onPlayAbsorb, SceneObject? spreadPoint = null) =>
        Play(null, default, count, onPlayAbsorb, null, spreadPoint);

    public Routine? Play(int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, SceneObject? spreadPoint = null) =>
        Play(null, default, count, onPlayAbsorb, onFinishAbsorb, spreadPoint);

    public Routine? Play(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb,
        SceneObject? spreadPoint = null) =>
        Play(iconSprite, iconSize, count, onPlayAbsorb, null, spreadPoint);

    /// <summary>Returns the routine that lasts until the last icon has arrived, which is when the finish is called.</summary>
    public Routine? Play(
        Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb,
        SceneObject? spreadPoint = null)
    {
        // Nothing to fly means no routine, and neither callback is called.
        if (count <= 0) return null;
        // This moves the shared spread point itself, so later plays without a point of their own
        // start from there too.
        if (spreadPoint.Exists()) SetSpreadPoint_FromUI(spreadPoint.Position);
        return StartRoutine(Co_Play(iconSprite, iconSize, count, onPlayAbsorb, onFinishAbsorb));
    }

    protected override void Start()
    {
        if (_autoInitOnStart) Init();
    }

    private static void Place(UiRect? point, Vector3 worldPosition)
    {
        if (!point.Exists()) return;
        point.Owner.Position = worldPosition;
        // A world position can bring along a depth of its own; a local Z of zero puts the point
        // back into its parent's plane.
        point.Owner.LocalPosition = point.Owner.LocalPosition with { Z = 0 };
    }

    /// <summary>
    /// Adds icons until the pool holds this many in total, not this many more. It ends early when
    /// the template yields no CurrencyParticle, as the loop would otherwise never finish.
    /// </summary>
    private void GrowTo(int count)
    {
        while (_particleOrigin is not null && _particleList.Count < count &&
            ObjectUtil.Instantiate<CurrencyParticle>(_particleOrigin, Owner) is { } particle)
        {
            particle.Init();
            _particleList.Add(particle);
        }
    }

    /// <summary>The centre of any rectangle, as an anchored position among the icons.</summary>
    private Vector2 Calc_WorldToAnchoredPos(UiRect? target)
    {
        // With either rectangle missing the burst still plays, using the zero position for that
        // point.
        if (!_calcSupportRTF.Exists() || !target.Exists())
        {
            var missing = _calcSupportRTF.Exists() ? nameof(target) : nameof(_calcSupportRTF);
            Log.Warning($"[CurrencyEffector - Calc_WorldToAnchoredPos] {missing} is null!");
            return default;
        }

        _calcSupportRTF.Owner.Position = target.Owner.Position;
        // The owner's position need not be the middle of its rectangle, so the offset of the
        // centre is added.
        return _calcSupportRTF.AnchoredPosition + target.Rect.Center;
    }
}
