/*
 * Renders short synthesized sounds and measures the samples instead of comparing them with stored
 * audio. Cycles counts periods to check pitch, Rms gives average strength, and SoundLevels
 * supplies decibel figures. The tests go from single voices (oscillators, envelope, slides,
 * filters, drive) to whole sounds that loop or are mastered to a loudness, and then to the clips
 * made from them. Ranges allow for crossings lost at the edges and for envelopes fading in and
 * out.
 */
using Zorvs.Engine.Audio;

namespace Zorvs.Engine.Tests.Audio;

public class SynthTests
{
    private const int Rate = AudioClip.DefaultSampleRate;

    private static float[] Render(float seconds, params SynthVoice[] voices) => SynthSound.Of(seconds, voices).Render();

    // Upward zero crossings between two times: the pitch of a periodic tone.
    private static int Cycles(float[] samples, float from, float to)
    {
        int count = 0;
        // Starts one sample late because each step looks back at the one before; a crossing
        // exactly at the start of the range isn't counted.
        for (int i = (int)(from * Rate) + 1; i < (int)(to * Rate); i++)
        {
            // Zero belongs to the upper side only, so a sample landing exactly on zero can't count
            // the same crossing twice.
            if (samples[i - 1] < 0f && samples[i] >= 0f)
                count++;
        }
        return count;
    }

    private static float Rms(ReadOnlySpan<float> samples)
    {
        // Summed in double, since adding tens of thousands of small squares in float would lose
        // precision.
        double sum = 0;
        foreach (float s in samples)
            sum += s * (double)s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Square)]
    [InlineData(Waveform.Saw)]
    [InlineData(Waveform.Triangle)]
    public void Every_oscillator_repeats_at_its_frequency_within_its_gain(Waveform wave)
    {
        var samples = Render(1f, new SynthVoice { Wave = wave, Frequency = 441f, Hold = 1f, Gain = 0.5f });

        // The tone's own start at sample 0 has no sample before it, so 440 crossings are accepted
        // for 441 periods.
        Assert.InRange(Cycles(samples, 0f, 1f), 440, 442);
        Assert.InRange(samples.Max(MathF.Abs), 0.45f, 0.56f);
    }

    [Fact]
    public void A_square_is_high_for_its_duty_centred_on_zero_and_a_saw_is_brighter_than_a_triangle()
    {
        // High for a quarter of the time with a mean of zero means the high level stands three
        // times as far from zero as the low one.
        var square = Render(1f, new SynthVoice { Wave = Waveform.Square, Frequency = 100f, Duty = 0.25f, Hold = 1f, Gain = 1f });
        Assert.InRange(square.Count(s => s > 0f) / (float)square.Length, 0.24f, 0.26f);

        // A narrow pulse off centre would thump at every note's start and end.
        Assert.InRange(square.Average(), -0.01f, 0.01f);

        // Through a high-pass at 2 kHz a saw (harmonics falling 6 dB an octave) keeps far more than a triangle (12 dB).
        float saw = Rms(Render(1f, new SynthVoice { Wave = Waveform.Saw, Frequency = 220f, Hold = 1f, HighPass = 2000f }));
        float triangle = Rms(Render(1f, new SynthVoice { Wave = Waveform.Triangle, Frequency = 220f, Hold = 1f, HighPass = 2000f }));
        Assert.True(saw > triangle * 4f, $"saw {saw}, triangle {triangle}");
    }

    [Fact]
    public void Noise_is_the_same_for_a_seed_and_another_for_another_seed()
    {
        var voice = new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.5f, Gain = 1f, Seed = 7 };

        var first = Render(0.5f, voice);
        // Arrays are compared element by element, so the two renders must match exactly.
        Assert.Equal(first, Render(0.5f, voice));
        Assert.NotEqual(first, Render(0.5f, voice with { Seed = 8 }));
        // Even white noise: a third of full power on average, no offset.
        Assert.InRange(Rms(first.AsSpan(1000, 9000)), 0.54f, 0.62f);
        Assert.InRange(first.Average(), -0.02f, 0.02f);
    }

    [Fact]
    public void The_envelope_rises_decays_to_its_sustain_and_releases_to_silence()
    {
        // Attack 0.1 s, decay 0.2 s, sustain level 0.5 and release 0.4 s. Level takes the time
        // since the note began and how long it is held.
        var envelope = new Envelope(0.1f, 0.2f, 0.5f, 0.4f);

        Assert.Equal(0f, envelope.Level(0f, 1f));
        Assert.Equal(0.5f, envelope.Level(0.05f, 1f), 3);
        Assert.Equal(1f, envelope.Level(0.1f, 1f), 3);
        // Halfway through the decay the distance left to the sustain is cubed: 0.5³ = 0.125 of the
        // 0.5 drop, giving 0.5625.
        Assert.Equal(0.5f + 0.5f * 0.125f, envelope.Level(0.2f, 1f), 3);
        Assert.Equal(0.5f, envelope.Level(0.3f, 1f), 3);
        Assert.Equal(0.5f, envelope.Level(0.99f, 1f), 3);
        // The release starts at 1 s, so 1.2 is halfway through it and the same cubic curve leaves
        // 0.125 of the sustain level.
        Assert.Equal(0.5f * 0.125f, envelope.Level(1.2f, 1f), 3);
        Assert.Equal(0f, envelope.Level(1.4f, 1f), 6);
        Assert.Equal(0f, envelope.Level(1.5f, 1f));
        // Released during the attack, it falls from where it had got to.
        Assert.Equal(0.25f * 0.125f, envelope.Level(0.225f, 0.025f), 3);
    }

    [Fact]
    public void A_slide_moves_the_pitch_and_vibrato_wavers_round_it()
    {
        var slide = Render(1f, new SynthVoice { Frequency = 200f, EndFrequency = 800f, Hold = 1f });
        // The pitch climbs from 200 to about 230 Hz in this tenth, which makes about 21 periods.
        Assert.InRange(Cycles(slide, 0f, 0.1f), 19, 22);
        // Exponential: 0.9 s in it is at 200 × 4^0.9 ≈ 696 Hz, so the last tenth averages about 745 Hz.
        Assert.InRange(Cycles(slide, 0.9f, 1f), 73, 76);

        var quick = Render(1f, new SynthVoice { Frequency = 200f, EndFrequency = 800f, SlideSeconds = 0.5f, Hold = 1f });
        // The slide is over after 0.5 s and the pitch stays at 800 Hz, so the second half holds
        // 400 periods.
        Assert.InRange(Cycles(quick, 0.5f, 1f), 399, 401);

        var vibrato = Render(1f, new SynthVoice { Frequency = 400f, VibratoRate = 2f, VibratoDepth = 2f, Hold = 1f });
        Assert.InRange(Cycles(vibrato, 0f, 1f), 396, 404);
        // At 2 Hz one waver lasts 0.5 s: the pitch is above 400 Hz in the first quarter second and
        // below it in the next, which cancels out over the whole second.
        Assert.True(Cycles(vibrato, 0f, 0.25f) > Cycles(vibrato, 0.25f, 0.5f) + 10);
    }

    [Theory]
    [InlineData(100f, 4000f, false)]
    [InlineData(4000f, 100f, true)]
    public void The_filters_pass_their_side_of_the_cutoff_and_cut_the_other(float passed, float cut, bool highPass)
    {
        SynthVoice Through(float frequency) => highPass
            ? new SynthVoice { Frequency = frequency, Hold = 1f, HighPass = 800f }
            : new SynthVoice { Frequency = frequency, Hold = 1f, LowPass = 800f };
        // The first 2205 samples, 0.1 s, are left out so that the note's onset and the filter's
        // settling don't affect the ratios.
        float open = Rms(Render(1f, new SynthVoice { Frequency = passed, Hold = 1f }).AsSpan(2205));

        float kept = Rms(Render(1f, Through(passed)).AsSpan(2205));
        float removed = Rms(Render(1f, Through(cut)).AsSpan(2205));

        Assert.InRange(SoundLevels.ToDb(kept / open), -1f, 0.5f);
        // Two poles: 12 dB an octave, so over two octaves past the cutoff at least 24 dB go.
        Assert.True(SoundLevels.ToDb(removed / open) < -24f, $"{SoundLevels.ToDb(removed / open)} dB");
    }

    [Fact]
    public void A_low_pass_sweep_darkens_noise_and_drive_squares_a_sine_off_under_its_gain()
    {
        var sweep = Render(1f, new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 1f, LowPass = 8000f, LowPassEnd = 200f });
        // Compares about 0.18 s near each end of the sweep: as the cutoff falls from 8000 to 200
        // Hz, less of the noise gets through.
        Assert.True(Rms(sweep.AsSpan(0, 4000)) > 3f * Rms(sweep.AsSpan(18000, 4000)));

        var clean = Render(0.5f, new SynthVoice { Frequency = 220f, Hold = 0.5f, Gain = 0.5f });
        var driven = Render(0.5f, new SynthVoice { Frequency = 220f, Hold = 0.5f, Gain = 0.5f, Drive = 3f });
        // Drive must add strength without height: the peak stays within the gain of 0.5 while the
        // average level rises by over a fifth.
        Assert.True(driven.Max(MathF.Abs) <= 0.5001f);
        Assert.True(Rms(driven) > Rms(clean) * 1.2f);
    }

    [Fact]
    public void A_looping_sound_carries_a_voice_over_its_end_to_its_start_and_a_plain_one_cuts_it()
    {
        // Starting at 0.9 s and held for 0.3 s, the note runs 0.2 s past the end of a one-second
        // sound.
        var voice = new SynthVoice { Frequency = 441f, Start = 0.9f, Hold = 0.3f, Envelope = Envelope.Held(0.01f) };

        var looped = SynthSound.Of(1f, [voice], loops: true).Render();
        var plain = SynthSound.Of(1f, [voice]).Render();

        // The 0.2 s carried over to the start holds 441 × 0.2 ≈ 88 periods.
        Assert.InRange(Cycles(looped, 0f, 0.2f), 87, 89);
        Assert.Equal(0f, plain.Take(Rate / 5).Max(MathF.Abs));
        // Round the seam the tone goes on as it would in a longer clip: the step there is a sine's step.
        Assert.True(MathF.Abs(looped[0] - looped[^1]) < 2f * MathF.PI * 441f / Rate * 0.5f + 1e-3f);
    }

    [Fact]
    public void A_mastered_sound_reaches_its_loudness_under_the_ceiling_and_renders_the_same_each_time()
    {
        // A short, loud noise burst over a quiet saw has peaks far above its average, so loudness
        // and ceiling are tested against each other.
        var sound = SynthSound.Of(0.5f,
        [
            new SynthVoice { Wave = Waveform.Noise, Frequency = 0f, Hold = 0.05f, Gain = 1f, Envelope = Envelope.Strike(0.05f) },
            new SynthVoice { Wave = Waveform.Saw, Frequency = 110f, Hold = 0.3f, Gain = 0.1f },
        ], loudnessDb: -12f);

        var samples = sound.Render();

        Assert.InRange(SoundLevels.LoudnessDb(samples, Rate), -12.5f, -11.5f);
        Assert.True(SoundLevels.PeakDb(samples) <= -1.2f + 1e-3f, $"{SoundLevels.PeakDb(samples)} dB");
        Assert.Equal(samples, sound.Render());
    }

    [Fact]
    public void A_clip_knows_its_length_at_once_and_its_clips_share_one_background_render()
    {
        var sound = SynthSound.Of(0.25f, [new SynthVoice { Hold = 0.2f }], loudnessDb: -14f);

        var first = sound.ToClip("Sounds/SoundEffects/A");
        var second = sound.ToClip("Sounds/SoundEffects/B");

        Assert.Equal(0.25f, first.Length, 3);
        // The same array, not merely equal samples: both clips draw on one render.
        Assert.Same(first.Samples, second.Samples);
        Assert.Equal(sound.Render(), first.Samples);
    }

    [Fact]
    public void A_clip_whose_render_comes_back_with_another_length_says_so()
    {
        // Announces 100 samples but delivers 99. Length still answers from the announced count;
        // the mismatch surfaces only when Samples is read.
        var clip = new AudioClip("Sounds/SoundEffects/Short", 100, Task.FromResult(new float[99]));

        Assert.Equal(100 / (float)Rate, clip.Length);
        var error = Assert.Throws<InvalidOperationException>(() => clip.Samples);
        Assert.Contains("Sounds/SoundEffects/Short", error.Message);
    }

    [Fact]
    public void Loudness_is_that_of_the_sounding_part_and_peak_that_of_the_highest_sample()
    {
        var sine = Render(1f, new SynthVoice { Frequency = 440f, Hold = 1f, Gain = 1f, Envelope = Envelope.Held(0.001f) });
        var burst = new float[Rate];
        // Only a tenth of the second sounds. Averaged over the whole buffer it would read about 10
        // dB lower, near -13 dB, so the range below shows that silence is left out.
        Array.Copy(sine, 0, burst, Rate / 2, Rate / 10);

        // A full-scale sine has an average level of 1/√2, which is -3.01 dB.
        Assert.Equal(-3.01f, SoundLevels.LoudnessDb(sine, Rate), 1);
        // The blocks straddling the burst's edges count at half power, so a short burst measures a little under.
        Assert.InRange(SoundLevels.LoudnessDb(burst, Rate), -4.5f, -3f);
        Assert.Equal(0f, SoundLevels.PeakDb(sine), 1);
        // Silence has no sounding part to average and must give negative infinity, not NaN or an
        // exception.
        Assert.Equal(float.NegativeInfinity, SoundLevels.LoudnessDb(new float[Rate], Rate));
    }
}
