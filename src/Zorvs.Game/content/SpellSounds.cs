using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Stand-ins for the sounds objects play on their own sources (the area spells, the chain spark, the world boss and
/// its balls): a short tone of its own shape for each.
/// </summary>
internal static class SpellSounds
{
    private const string Folder = "Sounds/Spells/";

    private static readonly (string Spell, (float Frequency, float Seconds)[] Notes)[] sounds =
    [
        ("Explosion", [(110f, 0.05f), (82f, 0.12f)]),
        ("HellFire", [(147f, 0.04f), (98f, 0.1f)]),
        ("FireRain", [(196f, 0.03f), (165f, 0.05f)]),
        ("Pet2Strike", [(330f, 0.03f), (220f, 0.06f)]),
        ("ChainSpark", [(1760f, 0.02f), (0f, 0.01f), (1397f, 0.04f)]),
        ("LeviathanPowerUp", [(220f, 0.12f), (330f, 0.12f), (440f, 0.12f), (659f, 0.3f)]),
        ("LeviathanMagic", [(523f, 0.05f), (415f, 0.05f), (330f, 0.12f)]),
    ];

    /// <summary>The resource path of <paramref name="spell"/>'s sound.</summary>
    public static string PathOf(string spell) => Folder + spell;

    /// <summary>
    /// Gives <paramref name="obj"/> a source playing <paramref name="sound"/>'s clip and the helper that sets its
    /// loudness from the effect level; an unknown sound is logged, so a silent object never goes unnoticed.
    /// </summary>
    public static AudioSource AddSource(World world, GameObject obj, string sound, float level)
    {
        var clip = AudioSystem.For(world).Clips.Load(PathOf(sound));
        if (clip is null)
        {
            world.Log.Error("No sound for " + obj.Name + ": " + PathOf(sound));
        }

        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        obj.AddComponent<SoundEffectHelper>().standardSound = level;
        return source;
    }

    /// <summary>Registers every spell sound's builder.</summary>
    public static void Register(AudioClipRegistry clips)
    {
        foreach (var (spell, notes) in sounds)
        {
            string path = PathOf(spell);
            clips.Register(path, () => ClipSynth.Sequence(path, notes, 0.4f));
        }
    }
}
