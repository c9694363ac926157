using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Core;

/// <summary>Every clip the game registers, rendered and judged from its samples as a listener would hear it.</summary>
public sealed class SoundVoiceTests
{
    private const string Music = "Sounds/BGMs/";

    private static readonly AudioClipRegistry clips = Registered();

    private static readonly Dictionary<string, ClipAnalysis> analyses = clips.Paths.ToDictionary(p => p, p => ClipAnalysis.Of(clips.Load(p)!));

    private static IEnumerable<string> Tracks => clips.Paths.Where(p => p.StartsWith(Music, StringComparison.Ordinal));

    private static IEnumerable<string> Effects => clips.Paths.Where(p => !p.StartsWith(Music, StringComparison.Ordinal));

    private static AudioClipRegistry Registered()
    {
        var world = new World();
        GameSetup.Configure(world);
        return AudioSystem.For(world).Clips;
    }

    [Fact]
    public void Every_clip_peaks_under_minus_1_dBFS_at_its_groups_loudness_with_the_music_under_the_effects()
    {
        // 14 sound effects, 19 music tracks, 8 sounds of objects' own sources.
        Assert.Equal(41, clips.Paths.Count());
        foreach (string path in clips.Paths)
        {
            var clip = clips.Load(path)!;
            float target = path.StartsWith(Music, StringComparison.Ordinal) ? -20f : -14f;

            Assert.True(SoundLevels.PeakDb(clip.Samples) <= -1f, $"{path} peaks at {SoundLevels.PeakDb(clip.Samples)} dB");
            Assert.InRange(SoundLevels.LoudnessDb(clip.Samples, clip.SampleRate), target - 2f, target + 2f);
        }
    }

    // White noise measures about 1 and a few pure tones about 0. Above 0.2 the geometric mean of the power
    // across 200 Hz to 8 kHz is within 7 dB of its mean: the energy is spread over the band, as in a burst of
    // noise, not held in a few partials; the tonal effects below measure under a tenth of that.
    [Theory]
    [InlineData("Sounds/Spells/Explosion")]
    [InlineData("Sounds/Spells/HellFire")]
    [InlineData("Sounds/Spells/FireRain")]
    [InlineData("Sounds/Spells/Pet2Strike")]
    [InlineData("Sounds/Spells/ChainSpark")]
    [InlineData("Sounds/SoundEffects/FireWorkSound0")]
    public void Explosions_and_impacts_are_broadband_noise(string path)
    {
        Assert.True(analyses[path].Flatness() > 0.2, $"{path}: flatness {analyses[path].Flatness()}");
    }

    [Fact]
    public void The_flatness_measure_tells_noise_from_tones()
    {
        var random = new System.Random(5);
        var noise = Enumerable.Range(0, 22050).Select(_ => (float)random.NextDouble() - 0.5f).ToArray();

        Assert.True(new ClipAnalysis(noise, 22050).Flatness() > 0.9);
        Assert.True(new ClipAnalysis(ClipSynth.Tone("Sounds/Test", 440f, 1f).Samples, 22050).Flatness() < 0.01);
        foreach (string tonal in new[] { "InformSound0", "GetZorvSound0", "ReviveSound0", "TouchButton0" })
            Assert.True(analyses["Sounds/SoundEffects/" + tonal].Flatness() < 0.02, tonal);
    }

    // Rising: a cast leaving, a pickup, a level-up or heal, a boss powering up. Falling: a blade's swish, a
    // refusal, a lock snapping, an impact dying away, the boss's ball. At least 2 semitones either way.
    [Theory]
    [InlineData("Sounds/SoundEffects/AttackNormal0", 1)]
    [InlineData("Sounds/SoundEffects/AttackNormal1", -1)]
    [InlineData("Sounds/SoundEffects/GetBallSound0", 1)]
    [InlineData("Sounds/SoundEffects/GetGoldSound0", 1)]
    [InlineData("Sounds/SoundEffects/GetZorvSound0", 1)]
    [InlineData("Sounds/SoundEffects/ReviveSound0", 1)]
    [InlineData("Sounds/SoundEffects/CharMagicCircleSound", 1)]
    [InlineData("Sounds/SoundEffects/ReincarnationSound0", 1)]
    [InlineData("Sounds/SoundEffects/PopupQuastionSound0", 1)]
    [InlineData("Sounds/SoundEffects/InformSound0", 1)]
    [InlineData("Sounds/SoundEffects/Error0", -1)]
    [InlineData("Sounds/SoundEffects/SkillLockSound0", -1)]
    [InlineData("Sounds/Spells/MagicianCast", 1)]
    [InlineData("Sounds/Spells/LeviathanPowerUp", 1)]
    [InlineData("Sounds/Spells/LeviathanMagic", -1)]
    [InlineData("Sounds/Spells/Explosion", -1)]
    [InlineData("Sounds/Spells/HellFire", -1)]
    [InlineData("Sounds/Spells/FireRain", -1)]
    [InlineData("Sounds/Spells/Pet2Strike", -1)]
    public void Casts_pickups_and_calls_move_in_pitch_the_way_their_voice_does(string path, int direction)
    {
        double moved = analyses[path].PitchMovement();

        Assert.True(moved * direction >= 2, $"{path} moves {moved:F1} semitones");
    }

    // The game already plays each effect at a random pitch between 1 and 1.05; two effects that differ less
    // than one of them does from itself across that range could pass for the same sound.
    [Fact]
    public void No_two_effects_of_different_events_sound_nearly_the_same()
    {
        var paths = Effects.ToList();
        var self = paths.ToDictionary(p => p, p =>
        {
            var clip = clips.Load(p)!;
            return ClipAnalysis.Distance(analyses[p], new ClipAnalysis(ClipAnalysis.Repitched(clip.Samples, 1.05f), clip.SampleRate));
        });
        var alike = new List<string>();
        foreach (var (a, b) in paths.SelectMany((a, i) => paths.Skip(i + 1).Select(b => (a, b))))
        {
            // The two attack sounds are one event, chosen at random.
            if (a.Contains("AttackNormal", StringComparison.Ordinal) && b.Contains("AttackNormal", StringComparison.Ordinal))
                continue;
            double distance = ClipAnalysis.Distance(analyses[a], analyses[b]);
            if (distance <= Math.Max(3, Math.Max(self[a], self[b])))
                alike.Add($"{a} ~ {b}: {distance:F1} dB");
        }

        Assert.Empty(alike);
    }

    [Fact]
    public void Every_music_loop_runs_round_its_seam_without_a_click()
    {
        foreach (int track in new[] { 0, 1, 2, 3, 4, 5, 6, 7, 100, 9999, 10000, 10001, 10002, 100000, 100001, 100002, 1000, 1001, 1002 })
        {
            var s = clips.Load(Music + "BGM" + track)!.Samples;
            // A click is a step far larger than the signal's own steps just before it. (Every note starting at
            // the loop's start rises from silence, so the first sample holds only what rings on from before.)
            float before = Enumerable.Range(1, 32).Max(i => MathF.Abs(s[^i] - s[^(i + 1)]));

            Assert.True(MathF.Abs(s[0] - s[^1]) <= 2f * before + 1e-4f, $"BGM{track}: seam step {MathF.Abs(s[0] - s[^1])}, before it {before}");
        }
    }

    // A laptop or phone speaker plays little under 300 Hz: the music and the world boss's call must still
    // carry through it, so the bass and the beat sit in their harmonics, not in a low hum.
    [Fact]
    public void Every_track_and_the_world_bosss_call_lose_at_most_3_dB_through_a_300_Hz_high_pass()
    {
        var lost = Tracks.Append("Sounds/Spells/LeviathanPowerUp")
            .Select(p => (Path: p, Loss: ClipAnalysis.HighPassLossDb(clips.Load(p)!.Samples, 22050)))
            .Where(t => t.Loss > 3)
            .Select(t => $"{t.Path}: {t.Loss:F1} dB");

        Assert.Empty(lost);
    }

    // Two tracks of one tempo and drum pattern have rhythm curves that correlate near 1 whatever their
    // melody; every scene's track (and every track of a family of scenes) has its own tempo and groove.
    [Fact]
    public void No_two_tracks_share_a_tempo_and_groove()
    {
        var rhythms = Tracks.ToDictionary(p => p, p => analyses[p].Rhythm());
        var alike = Tracks.SelectMany((a, i) => Tracks.Skip(i + 1).Select(b => (a, b)))
            .Select(pair => (pair, Correlation: ClipAnalysis.Correlation(rhythms[pair.a], rhythms[pair.b])))
            .Where(t => t.Correlation >= 0.8)
            .Select(t => $"{t.pair.a} ~ {t.pair.b}: {t.Correlation:F2}");

        Assert.Empty(alike);
    }

    // The explosion rumbles on past 0.8 s; the hell fire roars for half a second; the fire rain patters in
    // many strikes, not one burst.
    [Fact]
    public void The_impacts_ring_roar_and_patter()
    {
        var explosion = clips.Load("Sounds/Spells/Explosion")!.Samples;
        var fire = clips.Load("Sounds/Spells/HellFire")!.Samples;
        var rain = clips.Load("Sounds/Spells/FireRain")!.Samples;

        Assert.InRange(ClipAnalysis.LevelBetween(explosion, 22050, 0.8, 0.9), -30, 0);
        Assert.True(ClipAnalysis.SoundingSeconds(fire, 22050) >= 0.5, $"the hell fire sounds {ClipAnalysis.SoundingSeconds(fire, 22050):F2} s");
        Assert.True(ClipAnalysis.Strikes(rain, 22050) >= 8, $"the fire rain strikes {ClipAnalysis.Strikes(rain, 22050)} times");
    }

    // A monster healing itself and the player coming back to life are told apart at once.
    [Fact]
    public void The_monster_magicians_cast_and_the_revival_are_far_apart()
    {
        double distance = ClipAnalysis.Distance(analyses["Sounds/Spells/MagicianCast"], analyses["Sounds/SoundEffects/ReviveSound0"]);

        Assert.True(distance >= 12, $"{distance:F1} dB apart");
    }
}
