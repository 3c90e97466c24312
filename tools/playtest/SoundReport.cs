/*
 * Goes through all sounds, times how long each takes to give its samples, prints its loudness
 * figures and saves it as a 16-bit WAV file. The figures come from the samples as fractions,
 * before WriteWav rounds them to whole numbers.
 */
using System.Diagnostics;

namespace Deckhand.Playtest;

/// <summary>Writes every sound as a WAV file, to be listened to, and prints what can be measured.</summary>
internal static class SoundReport
{
    public static int Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine($"{"sound",-14} {"seconds",8} {"peak dB",8} {"mean dB",8} {"seam",8} {"made, ms",9}");
        foreach (var clip in Sounds.All)
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.Samples;
            var milliseconds = watch.ElapsedMilliseconds;
            var peak = Decibels(samples.Max(MathF.Abs));
            var mean = Decibels(MathF.Sqrt(samples.Average(sample => sample * sample)));
            // Compares the first channel at both ends, as a loop would join them: in stereo, [^2]
            // is the first channel of the last frame.
            var seam = MathF.Abs(samples[0] - samples[^clip.Channels]);
            Console.WriteLine($"{clip.Name,-14} {clip.Length,8:F2} {peak,8:F1} {mean,8:F1} {seam,8:F4} {milliseconds,9}");
            WriteWav(Path.Combine(folder, clip.Name + ".wav"), clip);
        }

        return 0;
    }

    /// <summary>
    /// A level of 1 gives 0 dB, 0.5 about -6, and pure silence minus infinity.
    /// </summary>
    private static float Decibels(float level) => 20 * MathF.Log10(level);

    private static void WriteWav(string path, AudioClip clip)
    {
        // The RIFF size leaves out its own first 8 bytes: 4 for "WAVE", 24 for the format chunk
        // and 8 for the data heading make 36.
        const int headerBytes = 36, formatBytes = 16;
        const short plainSamples = 1, bitsPerSample = 16;
        var (dataBytes, frameBytes) = (clip.Samples.Length * sizeof(short), clip.Channels * sizeof(short));

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(plainSamples);
        file.Write((short)clip.Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write((short)frameBytes);
        file.Write(bitsPerSample);
        file.Write("data"u8);
        file.Write(dataBytes);
        foreach (var sample in clip.Samples) file.Write((short)(sample * short.MaxValue));
    }
}
