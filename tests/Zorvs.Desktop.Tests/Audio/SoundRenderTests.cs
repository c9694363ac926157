/*
 * Renders the game's sounds into a temporary folder and checks the files against the clips of a
 * world configured here. The expected lengths come from those clips' sample counts, and AssertWav
 * reads each header back field by field.
 */
using Zorvs.Desktop.Audio;
using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Tests.Audio;

public sealed class SoundRenderTests : IDisposable
{
    /// <summary>
    /// A fresh name for each test instance keeps runs from meeting each other's files.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zorvs-sounds-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_effects_a_music_loop_twice_and_every_clip_are_written_as_16_bit_mono_wav_files()
    {
        var world = new World();
        GameSetup.Configure(world);
        var clips = AudioSystem.For(world).Clips;
        var effects = clips.Paths.Where(p => !p.StartsWith("Sounds/BGMs/", StringComparison.Ordinal)).ToList();
        var report = new StringWriter();

        Assert.Equal(0, SoundRender.Write(folder, report));

        // Each effect, the last one included, adds 0.35 seconds to the file: 7717 samples at 22050
        // Hz, the fraction cut off.
        long effectSamples = effects.Sum(p => clips.Load(p)!.SampleCount + (int)(0.35f * 22050));
        AssertWav(Path.Combine(folder, "effects.wav"), effectSamples);
        AssertWav(Path.Combine(folder, "music.wav"), 2L * clips.Load("Sounds/BGMs/BGM0")!.SampleCount);
        Assert.All(effects, p => Assert.Contains(p, report.ToString()));
        Assert.All(clips.Paths, p => AssertWav(Path.Combine(folder, "clips", p[(p.LastIndexOf('/') + 1)..] + ".wav"), clips.Load(p)!.SampleCount));
    }

    private static void AssertWav(string path, long samples)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        Assert.Equal("RIFF"u8.ToArray(), reader.ReadBytes(4));
        Assert.Equal(36 + samples * 2, reader.ReadInt32());
        Assert.Equal("WAVEfmt "u8.ToArray(), reader.ReadBytes(8));
        Assert.Equal(16, reader.ReadInt32());
        // The reads run left to right, in the header's order: PCM, one channel, sample rate, bytes
        // per second (22050 * 2), bytes per sample, bits.
        Assert.Equal((1, 1, 22050, 44100, 2, 16), (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt16(), reader.ReadInt16()));
        Assert.Equal("data"u8.ToArray(), reader.ReadBytes(4));
        Assert.Equal(samples * 2, reader.ReadInt32());
        Assert.Equal(44 + samples * 2, reader.BaseStream.Length);
    }
}
