/*
 * Synthesises each clip in the sound library, saves it as a stereo WAV file and prints a table row
 * of its length, levels and synthesis time. Run creates the folder and the table heading, then
 * Export handles one clip at a time and leaves the file format to WriteWav.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Vantoro.Tools;

/// <summary>Writes every sound of the game to a WAV file and lists their levels.</summary>
public static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "The folder to write to.",
            Required = true,
        };
        var command = new Command("sounds", "Write every sound as a 16-bit WAV file.") { folder };
        command.SetAction(result => Run(result.GetRequiredValue(folder)));
        return command;
    }

    private static int Run(DirectoryInfo folder)
    {
        // A file error ends the whole export with exit code 1, leaving the clips already written
        // in place.
        try
        {
            folder.Create();
            Console.WriteLine($"{"clip", -34}{"seconds", 8}{"peak dB", 9}{"mean dB", 9}{"made in ms", 12}");
            foreach (AudioClip clip in SoundLibrary.Clips)
                Export(clip, folder);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Cannot write to {folder.FullName}: {error.Message}");
            return 1;
        }
    }

    private static void Export(AudioClip clip, DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        float[] samples = clip.Synthesise();
        // Read straight after synthesis, so measuring levels and writing the file don't count.
        long milliseconds = watch.ElapsedMilliseconds;
        // Levels are relative to a full scale of 1.0, so a peak of 0.5 shows as -6.0. The mean
        // uses 10 rather than 20 because its samples are already squared.
        double peak = 20 * Math.Log10(samples.Max(Math.Abs));
        double mean = 10 * Math.Log10(samples.Average(sample => sample * sample));
        WriteWav(Path.Combine(folder.FullName, clip.Name + ".wav"), samples);
        Console.WriteLine($"{clip.Name, -34}{clip.Seconds, 8:F2}{peak, 9:F1}{mean, 9:F1}{milliseconds, 12}");
    }

    private static void WriteWav(string path, float[] samples)
    {
        const short pcm = 1;
        const short channels = 2;
        // These constants are short because BinaryWriter picks the field width from the argument's
        // type, and the header needs two bytes here.
        const short frameBytes = channels * sizeof(short);
        int dataBytes = samples.Length * sizeof(short);

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out its own first 8 bytes: 4 for WAVE, 24 for the format chunk and
        // 8 for the data heading make 36.
        file.Write(36 + dataBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(pcm);
        file.Write(channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * frameBytes);
        file.Write(frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(dataBytes);
        // Samples are expected within -1 to 1, with the two channels interleaved; 1.0 becomes
        // 32767.
        foreach (float sample in samples)
            file.Write((short)MathF.Round(sample * short.MaxValue));
    }
}
