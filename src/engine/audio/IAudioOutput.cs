namespace Deckhand.Engine;

/// <summary>Where sound goes. It follows each source's volume, pitch and pause for as long as the sound lasts.</summary>
public interface IAudioOutput
{
    void Play(AudioSource source, AudioClip clip, bool loop, float volume);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}
