namespace Deckhand.Game;

/// <summary>The ship's sound hub: three switches, which are not saved, and the sounds that many components share.</summary>
public sealed class Audio_Manager : Component
{
    public bool Is_Sound_Active { get; set; } = true;
    public bool Is_Music_Active { get; set; } = true;
    public bool Is_Haptic_Active { get; set; } = true;

    public required AudioSource BG_Music { get; init; }
    public required AudioSource BG_SeaGulls_Music { get; init; }
    public required AudioSource Unlock_Object_Sound { get; init; }
    public required AudioSource Unlock_Helper_Sound { get; init; }
    public required AudioSource Cleaning_Sound { get; init; }
    public required AudioSource Door_sound { get; init; }
    public required AudioSource cashAudioSource { get; init; }

    /// <summary>For a key or a ticket handed over.</summary>
    public required AudioSource taskAudioSource { get; init; }

    public required AudioClip pickupSound { get; init; }
    public required AudioClip dropSound { get; init; }

    /// <summary>The one warning label that all pads share; hidden at first.</summary>
    public required SceneObject insuffiecientCash { get; init; }

    protected override void Update()
    {
        if (Is_Music_Active == BG_Music.IsPlaying) return;
        KeepWithMusicSwitch(BG_Music);
        KeepWithMusicSwitch(BG_SeaGulls_Music);
    }

    /// <summary>Plays a sound effect, if those are on.</summary>
    public void Play(AudioSource effect)
    {
        if (Is_Sound_Active) effect.Play();
    }

    /// <summary>Starts or stops a piece of music to match the switch.</summary>
    public void KeepWithMusicSwitch(AudioSource music)
    {
        if (Is_Music_Active == music.IsPlaying) return;
        if (Is_Music_Active) music.Play();
        else music.Stop();
    }

    public void PlayHaptic()
    {
        if (Is_Haptic_Active) Application.PulseHaptics();
    }

    public void ToggleHaptic() => Is_Haptic_Active = !Is_Haptic_Active;

    public void ToggleMusic() => Is_Music_Active = !Is_Music_Active;

    public void ToggleSound() => Is_Sound_Active = !Is_Sound_Active;
}
