namespace Tarnwick.Core.Audio;

/// <summary>What is playing, by the key that it can be stopped with.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void AddPlayDict(object key, AudioPlayInfo info)
    {
        if (!_dict.TryGetValue(key, out var infos))
        {
            _dict[key] = [info];
            return;
        }

        infos.Add(info);
        foreach (var list in _dict.Values) list.RemoveAll(static played => !played.IsPlaying);
    }

    public void StopAudio_All()
    {
        foreach (var key in _dict.Keys) StopAudio_TargetKey(key);
    }

    public void StopAudio_TargetKey(object key)
    {
        if (!_dict.TryGetValue(key, out var infos)) return;
        foreach (var info in infos) info.Stop();
        infos.Clear();
    }
}
