using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib = Raylib_cs.Raylib;

namespace Deckhand.Desktop;

/// <summary>
/// The sound card. It pulls from the <see cref="Mixer"/> on a thread of its own, however long a picture takes to draw.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int BitsPerSample = 32;

    // The device's callback carries no context. A process has one sound card open at most.
    private static Mixer? _feeding;

    private readonly Raylib_cs.AudioStream _stream;

    private Speakers()
    {
        _feeding = Mixer;
        _stream = Raylib.LoadAudioStream(AudioClip.SampleRate, BitsPerSample, Mixer.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Feed);
        Raylib.PlayAudioStream(_stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine without a sound card, where the game plays on in silence.</summary>
    public static Speakers? Open()
    {
        HushDriver();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new() : null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _feeding = null;
    }

    // On Linux, ALSA prints dozens of lines of complaint while it looks for a card, unless it is given somewhere else to send them.
    private static void HushDriver()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out var alsa)) return;
        if (!NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)) return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(void* buffer, uint frames) => _feeding?.Mix(new(buffer, (int)frames * Mixer.Channels));
}
