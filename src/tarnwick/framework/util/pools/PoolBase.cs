using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Util;

/// <summary>Reusable items within a budget. The last one returned is the first one handed out.</summary>
public partial class PoolBase<T> : IPoolBase where T : class
{
    public const int Limit = 2147483591;

    private const int LeastStorage = 4;

    // By identity, so that two items which happen to be equal stay two items.
    private readonly HashSet<T> actives = new(ReferenceEqualityComparer.Instance);
    private readonly List<T> inactives = [];
    private readonly Func<T, T?> generator;
    private readonly Action<T> terminator;

    /// <summary>Starts full, with <paramref name="capacity"/> items waiting.</summary>
    public PoolBase(T origin, Func<T, T?> generator, Action<T> terminator, int capacity)
    {
        this.generator = generator ?? throw new ArgumentNullException(null, "PoolBase : generator is null");
        this.terminator = terminator ?? throw new ArgumentNullException(null, "PoolBase : terminator is null");
        Origin = origin;
        Resize(capacity);
        Prepare(capacity, increaseCapacity: true);
    }

    public T Origin { get; }

    /// <summary>The most items there may be, handed out and waiting together.</summary>
    public int Capacity { get; private set; }

    public int Count => ActiveCount + InactiveCount;
    public int ActiveCount => actives.Count;
    public int InactiveCount => inactives.Count;
    public int AvailableCount => Capacity - ActiveCount;

    /// <summary>Room for items that have not been made.</summary>
    public int EmptyCount => Capacity - Count;

    public static int GetOptimalCapacity(int count) =>
        (int)Math.Min(Limit, BitOperations.RoundUpToPowerOf2((uint)Math.Max(LeastStorage, count)));

    public static bool IsTrueNull([NotNullWhen(false)] T? item) => item is null;

    /// <summary>Null when the pool is full and may not grow, or when no item could be made.</summary>
    public T? Get(bool increaseCapacity = false)
    {
        T? item;
        if (InactiveCount > 0)
        {
            item = inactives[^1];
            inactives.RemoveAt(InactiveCount - 1);
        }
        else
        {
            if (increaseCapacity && EmptyCount <= 0) Resize(Capacity + 1);
            if (EmptyCount <= 0 || !TryGenerate(out item)) return null;
        }

        actives.Add(item);
        RaiseGet(item);
        return item;
    }

    public void Return(T? item)
    {
        if (IsTrueNull(item) || !actives.Remove(item)) return;
        RaiseReturn(item);
        inactives.Add(item);
    }

    public void ReturnAll()
    {
        foreach (var item in actives) RaiseReturn(item);
        inactives.AddRange(actives);
        actives.Clear();
    }

    /// <summary>Ends one item; its place can be filled again.</summary>
    public void Terminate(T? item)
    {
        if (IsTrueNull(item)) return;
        if (actives.Remove(item)) RaiseReturn(item);
        else if (IndexOfWaiting(item) is >= 0 and var index) inactives.RemoveAt(index);
        else return;
        RaiseTerminate(item);
    }

    public virtual void Clear(bool trimExcess = false)
    {
        foreach (var item in CloneActives()) Terminate(item);
        DropWaiting(InactiveCount);
        if (trimExcess) TrimExcess();
    }

    /// <summary>Makes items ahead of use: none at all unless there is room for all of them.</summary>
    public void Prepare(int count, bool increaseCapacity = false)
    {
        if (count <= 0) return;
        if (increaseCapacity && EmptyCount < count) Resize(Capacity + count);
        if (EmptyCount < count) return;
        if (inactives.Capacity < InactiveCount + count) inactives.Capacity = GetOptimalCapacity(InactiveCount + count);
        for (var i = 0; i < count; i++)
        {
            if (!TryGenerate(out var item)) continue;
            RaiseReturn(item);
            inactives.Add(item);
        }
    }

    /// <summary>Shrinking ends waiting items; a capacity too small for those handed out is refused.</summary>
    public virtual void Resize(int capacity, bool trimExcess = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(capacity);
        if (capacity > Limit) Log.Info($"{nameof(Resize)} : {nameof(capacity)} greater than {nameof(Limit)}({capacity}/{Limit})");
        if (capacity > Limit || capacity < ActiveCount) return;
        var shrinks = capacity < Capacity;
        Capacity = capacity;
        if (Count > capacity) DropWaiting(Count - capacity);
        if (shrinks && trimExcess) TrimExcess();
    }

    public void TrimExcess()
    {
        actives.TrimExcess();
        inactives.Capacity = GetOptimalCapacity(InactiveCount);
    }

    public bool Contains(T? item) => !IsTrueNull(item) && (actives.Contains(item) || IndexOfWaiting(item) >= 0);

    /// <summary>The item that sorts last is handed out first.</summary>
    public void SortInactives(Comparison<T> comparison) => inactives.Sort(comparison);

    public IEnumerable<T> GetActives() => actives;

    public IEnumerable<T> GetInactives() => inactives;

    public T[] CloneActives() => [.. actives];

    public T[] CloneInactives() => [.. inactives];

    bool IPoolBase.Contains(object? item) => Contains(item as T);

    void IPoolBase.Return(object? item) => Return(item as T);

    void IPoolBase.Terminate(object? item) => Terminate(item as T);

    private int IndexOfWaiting(T item) => inactives.FindIndex(waiting => ReferenceEquals(waiting, item));

    private void DropWaiting(int count)
    {
        var first = InactiveCount - count;
        for (var i = first; i < InactiveCount; i++) RaiseTerminate(inactives[i]);
        inactives.RemoveRange(first, InactiveCount - first);
    }
}
