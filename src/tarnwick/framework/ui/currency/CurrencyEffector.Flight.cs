/*
 * Runs one burst of icons from start to finish. Co_Play takes free particles from the pool and
 * plans their paths, lets them all spread at once, waits for the slowest, then sends them to the
 * target and waits until every flight has ended. Both phases move icons through Co_Fly, which
 * gives up as soon as an icon is no longer in use.
 */
using Tarnwick.Util;

namespace Tarnwick.UI;

public sealed partial class CurrencyEffector
{
    // Radians from one icon's direction to the next one's.
    private const float LeastTurn = MathF.PI / 10;
    /// <summary>
    /// The two limits are 18 and 40.5 degrees, so 9 to 20 icons fill a circle and further ones
    /// start another round.
    /// </summary>
    private const float MostTurn = MathF.PI * 9 / 40;

    private IEnumerator<Wait> Co_Play(Sprite? icon, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb)
    {
        (_rtf ??= Owner.Get<UiRect>())?.SizeDelta = Vector2.Zero;
        var plan = Plan(icon, iconSize, count);
        if (plan.Count == 0)
        {
            // With no particle to be had, both callbacks still run, so a caller that waits for
            // them is not left hanging.
            onPlayAbsorb?.Invoke(0, 0);
            onFinishAbsorb?.Invoke();
            yield break;
        }

        foreach (var info in plan) StartRoutine(Co_Spread(info));
        yield return Wait.Seconds(plan.Max(info => info.SpraedTimeLength));

        // The nearest and farthest icons set the ends of the scale on which each flight time is
        // worked out.
        var (nearest, farthest) = (plan.Min(info => info.AbsorbDist), plan.Max(info => info.AbsorbDist));
        var times = plan.ConvertAll(info =>
            MathUtil.Lerp_Percent_Between_A_and_B(nearest, farthest, info.AbsorbDist, _absorb_MinTimeLength, _absorb_MaxTimeLength));
        var flights = plan.Zip(times, (info, time) => StartRoutine(Co_Absorb(info, time))).ToList();
        onPlayAbsorb?.Invoke(times.Min(), times.Max());
        // Watches the flights themselves rather than a time, so one that broke off early does not
        // hold up the finish.
        yield return Wait.Until(() => !flights.Exists(static flight => flight.IsRunning));
        onFinishAbsorb?.Invoke();
    }

    /// <summary>
    /// Both centres are read once, so moving the points later does not bend a burst already under
    /// way.
    /// </summary>
    private List<SpreadInfo> Plan(Sprite? icon, Vector2 iconSize, int count)
    {
        var (center, target) = (Calc_WorldToAnchoredPos(_spread_CenterPoint), Calc_WorldToAnchoredPos(_absorb_CenterPoint));
        var plan = new List<SpreadInfo>();
        var angle = 0f;
        foreach (var particle in TakeParticles(count))
        {
            angle += Rng.Range(LeastTurn, MostTurn);
            var distance = Rng.Range(_spread_MinDistance, _spread_MaxDistance);
            var end = center + distance * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            var time = MathUtil.Lerp_Percent_Between_A_and_B(
                _spread_MinDistance, _spread_MaxDistance, distance, _spread_MinTimeLength, _spread_MaxTimeLength);
            // Without an icon, the particle's sprite and size are left alone here.
            if (icon is not null) (particle.IconSprite, particle.SizeDelta) = (icon, iconSize);
            (particle.AnchoredPosition, particle.LocalScale, particle.Alpha) = (center, Vector3.Zero, 0);
            plan.Add(new(particle, end, time, Vector2.Distance(end, target), target));
        }

        return plan;
    }

    /// <summary>
    /// May return fewer than asked for, when the pool is at its limit or cannot grow.
    /// </summary>
    private List<CurrencyParticle> TakeParticles(int count)
    {
        var taken = new List<CurrencyParticle>();
        var pooled = _particleList.Count;
        // Starts after the slot looked at last and goes around the pool once, so successive bursts
        // take turns with the icons.
        Search(_lastUsedPartialIndex + 1, pooled);
        if (taken.Count == count || !_autoGenerate || _autoGenerateCount <= 0) return taken;
        // Rounds the shortage up to whole batches: 80 missing with a batch of 50 gives 79 / 50 + 1
        // = 2, so a pool of 100 grows to 200.
        var steps = (count - taken.Count - 1) / _autoGenerateCount + 1;
        GrowTo(Math.Min(_autoGenerateMaxCount, pooled + steps * _autoGenerateCount));
        // Only the new slots are searched, as the old ones have just been tried.
        Search(pooled, _particleList.Count - pooled);
        return taken;

        void Search(int first, int length)
        {
            for (var i = 0; i < length && taken.Count < count; i++)
            {
                _lastUsedPartialIndex = (first + i) % _particleList.Count;
                if (_particleList[_lastUsedPartialIndex] is not { IsDestroyed: false, IsUsed: false } particle) continue;
                // Marked at once, so that neither this search nor another burst takes the same
                // icon again.
                particle.Use();
                taken.Add(particle);
            }
        }
    }

    private IEnumerator<Wait> Co_Spread(SpreadInfo info)
    {
        (info.Partial.LocalScale, info.Partial.Alpha) = (new(_spread_StartScale), 1);
        yield return Wait.For(Co_Fly(
            info.Partial, info.SpreadEndPoint, info.SpraedTimeLength, _spread_MoveCurve, _spread_ScaleCurve,
            _spread_StartScale, _spread_EndScale));
    }

    private IEnumerator<Wait> Co_Absorb(SpreadInfo info, float time)
    {
        yield return Wait.For(Co_Fly(
            info.Partial, info.AbosrbEndPoint, time, _absorb_MoveCurve, _absorb_ScaleCurve, _spread_EndScale, _absorb_EndScale));
        // An icon that was hidden on its way has not arrived, so it must not raise the event.
        if (!info.Partial.IsUsed) yield break;
        info.Partial.Init();
        _onAbsorbPartial?.Invoke();
    }

    private static IEnumerator<Wait> Co_Fly(
        CurrencyParticle particle, Vector2 end, float time, Curve move, Curve scale, float startScale, float endScale)
    {
        // Read when the flight begins, so the way home starts wherever the spread left the icon.
        var start = particle.AnchoredPosition;
        // A time of zero skips the loop and leaves the icon where it is.
        for (var elapsed = 0f; elapsed < time;)
        {
            yield return Wait.Frame;
            if (!particle.IsUsed) yield break;
            elapsed += Time.Delta;
            // The last frame can push elapsed past time; clamping the curve's result keeps the
            // icon from overshooting its end.
            particle.AnchoredPosition = Vector2.Lerp(start, end, Maths.Clamp01(move.Evaluate(elapsed / time)));
            particle.LocalScale = new(float.Lerp(startScale, endScale, Maths.Clamp01(scale.Evaluate(elapsed / time))));
        }
    }

    private readonly record struct SpreadInfo(
        CurrencyParticle Partial, Vector2 SpreadEndPoint, float SpraedTimeLength, float AbsorbDist, Vector2 AbosrbEndPoint);
}
