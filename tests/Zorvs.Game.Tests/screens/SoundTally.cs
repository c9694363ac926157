namespace Zorvs.Game.Tests.Screens;

/// <summary>Counts the effect sounds played since it was made, by clip; the pool of four sources must not wrap in between.</summary>
internal sealed class SoundTally
{
    private readonly int[] before = Sources.Select(s => s.PlayCount).ToArray();

    private static Engine.Audio.AudioSource[] Sources => SoundEffectManager.Instance!.seObjs;

    /// <summary>How many times the sound <paramref name="effect"/> played since.</summary>
    public int Of(SoundEffect effect) =>
        Sources.Select((s, i) => s.Clip?.Path.EndsWith("/" + effect.Resource, StringComparison.Ordinal) == true ? s.PlayCount - before[i] : 0).Sum();

    /// <summary>How many sounds played since.</summary>
    public int All => Sources.Select((s, i) => s.PlayCount - before[i]).Sum();
}
