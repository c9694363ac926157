using System.Globalization;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Audio;

/// <summary>
/// Writes the game's sounds to WAV files for listening and measuring: every sound effect the game registers one
/// after another, one music loop played twice so its seam is heard, and every clip on its own under
/// <see cref="ClipsFolder"/> (its path's last part as the name). The samples are the ones the device is fed.
/// </summary>
internal static class SoundRender
{
    /// <summary>The effects' file in the folder.</summary>
    public const string EffectsFile = "effects.wav";

    /// <summary>The music's file in the folder.</summary>
    public const string MusicFile = "music.wav";

    /// <summary>The track written to <see cref="MusicFile"/>.</summary>
    public const string MusicTrack = "Sounds/BGMs/BGM0";

    /// <summary>The folder, inside the one written, that holds each clip's own file.</summary>
    public const string ClipsFolder = "clips";

    /// <summary>Seconds of silence after each effect.</summary>
    public const float Gap = 0.35f;

    private const string MusicFolder = "Sounds/BGMs/";

    /// <summary>Writes both files into <paramref name="folder"/> and lists where each effect starts; returns the exit code.</summary>
    public static int Write(string folder, TextWriter report)
    {
        var world = new World();
        GameSetup.Configure(world);
        var clips = AudioSystem.For(world).Clips;
        var effects = clips.Paths.Where(p => !p.StartsWith(MusicFolder, StringComparison.Ordinal)).Select(p => clips.Load(p)!).ToList();
        var music = clips.Load(MusicTrack)!;
        Directory.CreateDirectory(folder);

        int rate = AudioClip.DefaultSampleRate;
        var joined = new List<float>();
        foreach (var clip in effects)
        {
            report.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{joined.Count / (float)rate,7:F2} s  {clip.Path}"));
            joined.AddRange(clip.Samples);
            joined.AddRange(new float[(int)(Gap * rate)]);
        }
        string effectsPath = Path.Combine(folder, EffectsFile);
        string musicPath = Path.Combine(folder, MusicFile);
        WriteWav(effectsPath, [.. joined], rate);
        WriteWav(musicPath, [.. music.Samples, .. music.Samples], music.SampleRate);
        string clipsPath = Path.Combine(folder, ClipsFolder);
        Directory.CreateDirectory(clipsPath);
        foreach (string path in clips.Paths)
        {
            var clip = clips.Load(path)!;
            WriteWav(Path.Combine(clipsPath, ClipFileName(path)), clip.Samples, clip.SampleRate);
        }
        report.WriteLine($"Wrote {effectsPath} ({effects.Count} effects), {musicPath} ({MusicTrack}, its loop twice) and every clip in {clipsPath}.");
        return 0;
    }

    /// <summary>The file a clip's own render is written to: "Sounds/BGMs/BGM0" gives "BGM0.wav".</summary>
    public static string ClipFileName(string path) => path[(path.LastIndexOf('/') + 1)..] + ".wav";

    /// <summary>A 16-bit mono PCM WAV file of the samples.</summary>
    public static void WriteWav(string path, float[] samples, int sampleRate)
    {
        var pcm = PcmConvert.ToPcm16(samples);
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(36 + pcm.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(sampleRate);
        writer.Write(sampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(pcm.Length * 2);
        foreach (short s in pcm)
            writer.Write(s);
    }
}
