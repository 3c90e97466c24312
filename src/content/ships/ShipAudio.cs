namespace Deckhand.Content;

/// <summary>The sound hub of a ship, with a source for each shared sound.</summary>
public static class ShipAudio
{
    public static Audio_Manager Build(SceneObject root, AudioClip music, SceneObject cashWarning)
    {
        var hub = root.AddChild("Audio");
        return hub.Add(new Audio_Manager
        {
            BG_Music = Source(music, loop: true),
            BG_SeaGulls_Music = Source(Sounds.Seaside, loop: true),
            Unlock_Object_Sound = Source(Sounds.Unlock),
            Unlock_Helper_Sound = Source(Sounds.Hire),
            Cleaning_Sound = Source(Sounds.Clean),
            Door_sound = Source(Sounds.Door, volume: 0.6f),
            cashAudioSource = Source(Sounds.Cash),
            taskAudioSource = Source(Sounds.Task),
            pickupSound = Sounds.PickUp,
            dropSound = Sounds.Drop,
            insuffiecientCash = cashWarning,
        });

        AudioSource Source(AudioClip clip, bool loop = false, float volume = 1) =>
            hub.Add(new AudioSource { Clip = clip, Loop = loop, Volume = volume });
    }

    /// <summary>Plays a sound that no rule knows of, if the ship's sound switch is on.</summary>
    public static void PlayEffect(this AudioSource source)
    {
        if (Scenes.Find<Audio_Manager>()?.Is_Sound_Active != false) source.Play();
    }
}
