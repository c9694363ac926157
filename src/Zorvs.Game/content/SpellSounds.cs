using Zorvs.Engine.Audio;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The sounds objects play on their own sources (the area spells, the chain spark, the pet's strike, the monster
/// magician, the world boss and its balls), each synthesised by its voice in <see cref="SpellVoices"/>.
/// </summary>
internal static class SpellSounds
{
    private const string Folder = "Sounds/Spells/";

    /// <summary>The sound of a monster magician's cast.</summary>
    public const string MagicianCast = "MagicianCast";

    // Put together on the first load, not at start-up.
    private static readonly (string Spell, Func<SynthSound> Sound)[] sounds =
    [
        ("Explosion", () => SpellVoices.Explosion),
        ("HellFire", () => SpellVoices.HellFire),
        ("FireRain", () => SpellVoices.FireRain),
        ("Pet2Strike", () => SpellVoices.Pet2Strike),
        ("ChainSpark", () => SpellVoices.ChainSpark),
        ("LeviathanPowerUp", () => SpellVoices.LeviathanPowerUp),
        ("LeviathanMagic", () => SpellVoices.LeviathanMagic),
        (MagicianCast, () => SpellVoices.MagicianCast),
    ];

    /// <summary>The resource path of <paramref name="spell"/>'s sound.</summary>
    public static string PathOf(string spell) => Folder + spell;

    /// <summary>
    /// Gives <paramref name="obj"/> a source playing <paramref name="sound"/>'s clip to its end, even after the object
    /// is switched off, and the helper that sets its loudness from the effect level; an unknown sound is logged, so a silent object never goes unnoticed.
    /// </summary>
    public static AudioSource AddSource(World world, GameObject obj, string sound, float level)
    {
        var clip = AudioSystem.For(world).Clips.Load(PathOf(sound));
        if (clip is null)
        {
            world.Log.Error("No sound for " + obj.Name + ": " + PathOf(sound));
        }

        // A sound rings to its end after its object is switched off: an explosion's rumble outlasts its object.
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlaysOut = true;
        obj.AddComponent<SoundEffectHelper>().standardSound = level;
        return source;
    }

    /// <summary>Registers every spell sound's builder.</summary>
    public static void Register(AudioClipRegistry clips)
    {
        foreach (var (spell, sound) in sounds)
        {
            string path = PathOf(spell);
            clips.Register(path, () => sound().ToClip(path));
        }
    }
}
