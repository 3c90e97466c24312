/*
 * Looks up poses and curves by key and moves a target to them, either at once or over time by a
 * routine. The lists are turned into dictionaries once, on Start or at the first lookup. Timed
 * changes pass through CanStart, which checks target and keys, and then start a routine that calls
 * back when it is done. A refused change logs, calls back at once and returns null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util;

/// <summary>
/// Moves objects between named poses along named curves. A change that cannot start logs why and still calls back, so
/// nobody waits for ever.
/// </summary>
public sealed partial class SimpleTransformer2 : Component
{
    private readonly Dictionary<string, SimpleTransformInfo> _infoSet = [];
    private readonly Dictionary<string, CurveInfo> _curveSet = [];
    private bool _initedSet;

    [Flags]
    public enum EOption { Position = 1, Rotation = 2, Scale = 4 }

    public enum EUpdateOption { Frame, PhysicsStep }

    /// <summary>Read once, at the start or the first use. Of two with the same key the later one counts.</summary>
    public List<SimpleTransformInfo?> _infos { get; init; } = [];

    /// <inheritdoc cref="_infos"/>
    public List<CurveInfo?> _curves { get; init; } = [];

    public static Vector3 LerpBezier(Vector3 start, Vector3 middle, Vector3 end, float delta) =>
        MathUtil.Calc_Bezier(start, middle, end, delta);

    /// <summary>
    /// A negative count is taken as 0, which gives the range back unchanged.
    /// </summary>
    public static float CalcShakeToLargeRange(float range, float ratio, int count) => range * MathF.Pow(ratio, Math.Max(0, count));

    public void InitSet()
    {
        if (_initedSet) return;
        // The lists are not read again after this, so entries added later are not found.
        _initedSet = true;
        // Entries that fail Exists are skipped, and so are null curves below, so a gap in a list
        // does no harm.
        foreach (var info in _infos.Where(info => info.Exists())) _infoSet[info!.Key] = info;
        foreach (var curve in _curves.OfType<CurveInfo>()) _curveSet[curve.Key] = curve;
    }

    public SceneObject? GetTransform(string? key) => Find(_infoSet, key)?.Owner;

    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? default;

    /// <summary>
    /// A key that is not found gives the zero vector, just like a pose at the origin. Use
    /// GetTransform where the difference matters.
    /// </summary>
    public Vector3 GetRotation(string? key) => GetTransform(key)?.Rotation.EulerAngles ?? default;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? default;

    public Curve? GetCurve(string? key) => Find(_curveSet, key)?.Curve;

    /// <summary>
    /// Has no callback, so a failure shows only in the log. An option without any channel changes
    /// nothing and logs nothing, whereas Change refuses it.
    /// </summary>
    public void ChangeImmediate(SceneObject? target, EOption option, string? endKey)
    {
        const string Tag = "[SimpleTransformer2.ChangeImmediate]";
        if (!target.Exists()) Log.Error($"{Tag} 타겟을 찾을 수 없습니다.");
        else if (string.IsNullOrEmpty(endKey)) Log.Error($"{Tag} 변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end) Log.Error($"{Tag} 해당 키의 정보를 찾을 수 없습니다. key: {endKey}");
        else Pose.Of(end).ApplyTo(target, option);
    }

    /// <summary>From wherever the target is now.</summary>
    public Routine? Change(
        SceneObject? target, EOption option, float duration, string? endKey, string? curveKey,
        Action? doneCallback = null, bool isClamped = true)
    {
        // The null-forgiving marks below rest on this check, which has already found every key.
        // Keep the keys listed here in step with those looked up afterwards.
        if (!CanStart(nameof(Change), target, [("끝", endKey)], curveKey, doneCallback)) return null;
        // The target also serves as the beginning; Co_Change copies its pose before moving it.
        return StartChange(option,
            new(target, duration, target, GetTransform(endKey)!, GetCurve(curveKey)!, doneCallback, isClamped));
    }

    public Routine? Change(
        SceneObject? target, EOption option, float duration, string? beginKey, string? endKey, string? curveKey,
        Action? doneCallback = null, bool isClamped = true)
    {
        // Both poses must be found, or nothing starts and the target stays where it is.
        if (!CanStart(nameof(Change), target, [("시작", beginKey), ("끝", endKey)], curveKey, doneCallback)) return null;
        var (begin, end) = (GetTransform(beginKey)!, GetTransform(endKey)!);
        return StartChange(option, new(target, duration, begin, end, GetCurve(curveKey)!, doneCallback, isClamped));
    }

    /// <summary>
    /// Default ranges are boxes of size zero, so the flight passes to the exact poses.
    /// </summary>
    public Routine? ChangePositionBezier(
        SceneObject? target, EUpdateOption updateOption, float duration, string? middleKey, string? endKey, string? curveKey,
        Action? doneCallback = null) =>
        ChangeRangePositionBezier(target, updateOption, duration, middleKey, default, endKey, default, curveKey, doneCallback);

    /// <summary>The ranges are the sizes of boxes around the two poses, in which this flight's points are drawn.</summary>
    public Routine? ChangeRangePositionBezier(
        SceneObject? target, EUpdateOption updateOption, float duration, string? middleKey, Vector3 middleRange,
        string? endKey, Vector3 endRange, string? curveKey, Action? doneCallback = null)
    {
        if (!CanStart("ChangeBezier", target, [("중간", middleKey), ("끝", endKey)], curveKey, doneCallback)) return null;
        // A zero range adds nothing, so the flight starts exactly where the target is now.
        var start = Scatter(target.Position, default);
        // The random points are drawn once per call, so each flight keeps one path while repeated
        // flights differ.
        var path = (start, Scatter(GetPosition(middleKey), middleRange), Scatter(GetPosition(endKey), endRange));
        return StartRoutine(Co_ChangePositionBezier(target, updateOption, duration, path, GetCurve(curveKey)!, doneCallback));
    }

    /// <summary>Swings about on the level, each swing <paramref name="rangeRatio"/> times the last, or the other way round.</summary>
    public void Shake(SceneObject? target, float duration, int shakingCount, float maxRange, float rangeRatio, bool toSmall)
    {
        // A count of zero would divide the duration by zero, giving an infinite interval and a
        // first leg that never ends. Such a call is ignored without a log.
        if (target.Exists() && shakingCount != 0)
            StartRoutine(Co_Shake(target, duration, shakingCount, maxRange, rangeRatio, toSmall));
    }

    protected override void Start() => InitSet();

    /// <summary>
    /// Range is the full size of the box and the point its centre: a range of 4 on one axis shifts
    /// that axis by -2 to 2.
    /// </summary>
    private static Vector3 Scatter(Vector3 point, Vector3 range) =>
        point + range * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    /// <summary>
    /// The callback runs before the refused method returns, so a caller must be ready for it before
    /// it has the null result in hand.
    /// </summary>
    private static void Refuse(string operation, string reason, Action? doneCallback)
    {
        Log.Error($"[SimpleTransformer2.{operation}] {reason}");
        doneCallback?.Invoke();
    }

    private T? Find<T>(Dictionary<string, T> set, string? key) where T : class
    {
        // Makes lookups work even when another object asks before this component's Start has run.
        InitSet();
        return string.IsNullOrEmpty(key) ? null : set.GetValueOrDefault(key);
    }

    /// <summary>
    /// True means the target exists and the pose and curve keys were found. On false the caller
    /// must only return, as Refuse has already called back.
    /// </summary>
    private bool CanStart(
        string operation, [NotNullWhen(true)] SceneObject? target, ReadOnlySpan<(string Role, string? Key)> poses, string? curveKey,
        Action? doneCallback)
    {
        var fault = target.Exists() ? FaultIn(poses, curveKey) : "타겟을 찾을 수 없습니다.";
        if (fault is not null) Refuse(operation, fault, doneCallback);
        return fault is null;
    }

    private string? FaultIn(ReadOnlySpan<(string Role, string? Key)> poses, string? curveKey)
    {
        // Blank keys are looked for before any lookup, and only the first fault is reported. An
        // empty curve key is thus named ahead of a pose key that is not found.
        foreach (var (role, key) in poses)
        {
            if (string.IsNullOrEmpty(key)) return $"{role} 정보의 키가 없습니다.";
        }

        if (string.IsNullOrEmpty(curveKey)) return "커브 정보의 키가 없습니다.";
        foreach (var (role, key) in poses)
        {
            if (GetTransform(key) is null) return $"{role} 정보를 찾을 수 없습니다. key: {key}";
        }

        return GetCurve(curveKey) is null ? $"커브 정보를 찾을 수 없습니다. key: {curveKey}" : null;
    }

    private Routine? StartChange(EOption option, Move move)
    {
        // Only the three known bits count: 5 moves position and scale, while 0 or 8 matches no
        // channel, gives null and is refused.
        var steps = (option.HasFlag(EOption.Position), option.HasFlag(EOption.Rotation), option.HasFlag(EOption.Scale)) switch
        {
            (true, true, true) => Co_ChangeAll(move),
            (true, true, false) => Co_ChangePositionAndRotation(move),
            (true, false, true) => Co_ChangePositionAndScale(move),
            (true, false, false) => Co_ChangePosition(move),
            (false, true, true) => Co_ChangeRotationAndScale(move),
            (false, true, false) => Co_ChangeRotation(move),
            (false, false, true) => Co_ChangeScale(move),
            _ => null,
        };
        if (steps is not null) return StartRoutine(steps);
        Refuse(nameof(Change), $"해당 옵션을 실행할 수 없습니다. option: {(int)option}", move.DoneCallback);
        return null;
    }
}
