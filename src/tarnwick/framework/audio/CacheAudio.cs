namespace Tarnwick.Core.Audio;

/// <summary>Clips by resource path. When it is full, those that are idle and least used make room.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private const int LeastCondition = 16;
    private const int LeastTargetCount = 8;

    private readonly Dictionary<string, ClipInfo> _dict = [];
    private readonly int _autoClearCondition = Math.Max(LeastCondition, autoClearCondition);
    private readonly int _autoClearTargetCount = Math.Max(LeastTargetCount, autoClearTargetCount);

    public IReadOnlyCollection<string> Paths => _dict.Keys;

    public bool Cache(string resourcePath, bool preloadData)
    {
        if (!_dict.TryGetValue(resourcePath, out var info))
        {
            if (Resources.Load<AudioClip>(resourcePath) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({resourcePath}) is null !");
                return false;
            }

            if (_dict.Count >= _autoClearCondition - 1) ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            _dict[resourcePath] = info = new(resourcePath, clip);
        }

        if (preloadData) info.Clip.LoadData();
        return true;
    }

    public ClipInfo? GetClipInfo(string resourcePath, bool preloadData = false)
    {
        if (Cache(resourcePath, preloadData)) return _dict[resourcePath];
        Log.Warning($"[CacheAudio - GetClipInfo] Clip({resourcePath}) is null !");
        return null;
    }

    /// <summary>Never drops a clip that is playing, so more than <paramref name="target"/> may stay.</summary>
    public void ClearAudio_BasedOnPriority(int target)
    {
        var idle = _dict.Values.Where(info => !info.HasValidChain).OrderBy(info => info.Priority);
        foreach (var info in idle.Take(_dict.Count - target).ToList()) _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values) info.Clip.UnloadData();
        _dict.Clear();
    }
}
