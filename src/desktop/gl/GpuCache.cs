using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Deckhand.Desktop;

/// <summary>Makes graphics resources when they are first asked for, and frees those that nobody asks for any more.</summary>
internal sealed class GpuCache<TKey, TResource>(Func<TKey, TResource> make) where TKey : notnull where TResource : IDisposable
{
    private readonly Dictionary<TKey, (TResource Resource, bool WasUsed)> _entries = [];

    public int Count => _entries.Count;

    public TResource this[TKey key]
    {
        get
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(_entries, key);
            if (Unsafe.IsNullRef(ref entry)) return (_entries[key] = (make(key), true)).Item1;
            entry.WasUsed = true;
            return entry.Resource;
        }
    }

    /// <summary>Frees whatever has not been asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (key, (resource, wasUsed)) in _entries)
        {
            CollectionsMarshal.GetValueRefOrNullRef(_entries, key).WasUsed = false;
            if (wasUsed) continue;
            resource.Dispose();
            _entries.Remove(key);
        }
    }
}
