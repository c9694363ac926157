using Zorvs.Engine.Audio;

namespace Zorvs;

/// <summary>Stand-ins for the sounds the area spells play on their own sources: a low rumble of its own shape for each.</summary>
internal static class SpellSounds
{
    private const string Folder = "Sounds/Spells/";

    private static readonly (string Spell, (float Frequency, float Seconds)[] Notes)[] sounds =
    [
        ("Explosion", [(110f, 0.05f), (82f, 0.12f)]),
        ("HellFire", [(147f, 0.04f), (98f, 0.1f)]),
        ("FireRain", [(196f, 0.03f), (165f, 0.05f)]),
        ("Pet2Strike", [(330f, 0.03f), (220f, 0.06f)]),
    ];

    /// <summary>The resource path of <paramref name="spell"/>'s sound.</summary>
    public static string PathOf(string spell) => Folder + spell;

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
