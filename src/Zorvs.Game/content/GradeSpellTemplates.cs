using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The over (Purple) and mythic (LightRed) spell objects: which class each template carries, and the children
/// those classes look up by name (the special swords come with the swords).
/// </summary>
internal static class GradeSpellTemplates
{
    private static readonly Dictionary<string, Func<SkillBase>> classes = new()
    {
        ["PurpleFireBall"] = () => new SkillPurpleFireBall(),
        ["PurpleFireBallUp"] = () => new SkillPurpleFireBallUp(),
        ["PurpleFireBreath"] = () => new SkillPurpleFireBreath(),
        ["PurpleExplosion"] = () => new SkillPurpleExplosion(),
        ["PurpleMeteor"] = () => new SkillPurpleMeteor(),
        ["PurpleBigMeteor"] = () => new SkillPurpleMeteor { isBig = true },
        ["PurpleChainSpark"] = () => new SkillPurpleChainSpark(),
        ["PurpleFireTornado"] = () => new SkillPurpleFireTornado(),
        ["PurpleFireRain"] = () => new SkillPurpleFireRain(),
        ["PurpleFireBounce"] = () => new SkillPurpleFireBounce(),
        ["PurpleFlameSword"] = () => new SkillPurpleFlameSword(),
        ["PurpleHellFire"] = () => new SkillPurpleHellFire(),
        ["LightRed0-FireBall"] = () => new SkillLightRedFireBall(),
        ["LightRed1-FireBall"] = () => new SkillLightRedFireBallUp(),
        ["LightRed0-FireBreath"] = () => new SkillLightRedFireBreath(),
        ["LightRed1-FireBreath"] = () => new SkillLightRedFireBreathUp(),
        ["LightRed0-Explosion"] = () => new SkillLightRedExplosion(),
        ["LightRed1-Explosion"] = () => new SkillLightRedExplosionUp(),
        ["LightRedMeteor"] = () => new SkillLightRedMeteor(),
        ["LightRedBigMeteor"] = () => new SkillLightRedMeteor { isBig = true },
        ["LightRedBigBigMeteor"] = () => new SkillLightRedBigBigMeteor(),
        ["LightRedChainSpark"] = () => new SkillLightRedChainSpark(),
        ["LightRedFireTornado"] = () => new SkillLightRedFireTornado(),
        ["LightRedFireRain"] = () => new SkillLightRedFireRain(),
        ["LightRedFireBounce"] = () => new SkillLightRedFireBounce(),
        ["LightRedFlameSword"] = () => new SkillLightRedFlameSword(),
        ["LightRedHellFire"] = () => new SkillLightRedHellFire(),
    };

    /// <summary>Adds the spell class of template <paramref name="obj"/>: its grade class where it has one, else <typeparamref name="T"/>.</summary>
    public static T AddSpell<T>(GameObject obj)
        where T : SkillBase, new()
    {
        var spell = classes.TryGetValue(obj.Name, out var make) && make() is T grade ? grade : new T();
        return obj.AddComponent(spell);
    }

    /// <summary>The children the grade class of template <paramref name="name"/> finds by name, built from the tier's particle looks.</summary>
    public static void AddParts(World world, GameObject obj, string name)
    {
        switch (name)
        {
            case "PurpleExplosion":
                AddPlusBomb(world, obj, name, 2.2f, 3f);
                break;
            case "LightRed0-Explosion" or "LightRed1-Explosion":
                AddPlusBomb(world, obj, name, 2.4f, 3.1f);
                break;
            case "LightRedFireTornado":
                var foot = TemplateParts.Child(world, obj, "PlusEffect", active: false);
                EffectParticles.Add(foot, SpellEndLooks.TornadoFoot(SpellEffectLooks.PaletteOf("FireTornado", name)), SpellEffectLooks.Of("FireTornado", name).FlightRadius, 1f, SpellEffectLooks.Count, loop: true);
                break;
            default:
                break;
        }
    }

    // The two blasts as they go off, each as wide as its strike reaches: the first with the cast's own blast, the second
    // on the plus bomb, both timed from the moment the bomb is shown. After a second blast the cast ends in smoke alone.
    private static void AddPlusBomb(World world, GameObject obj, string name, float firstReach, float secondReach)
    {
        var motion = SpellEffectLooks.Of("Explosion", name);
        var blast = motion.End!;
        var bomb = TemplateParts.Child(world, obj, "PlusBomb", active: false);
        Blast(world, bomb, "FirstBlast", blast, firstReach, ExplosionBlasts.FirstBlastAt, motion.EndTime);
        Blast(world, bomb, "SecondBlast", blast, secondReach, ExplosionBlasts.SecondBlastAt, motion.EndTime);

        var end = obj.Transform.Find("BeAttackedEffect")!.GameObject;
        var ending = end.GetComponent<ParticleEffect>()!;
        ending.Radius = firstReach * BlastPerReach;
        ending.PlayOnAwake = false;
        var choice = end.AddComponent<ExplosionEnding>();
        (choice.blast, choice.aftermath) = (blast, SpellEndLooks.ExplosionSmoke(SpellEffectLooks.PaletteOf("Explosion", name)));
    }

    // A blast look's fireball swells to about 0.7 of its radius: drawn at this many times a strike's reach, it fills it.
    private const float BlastPerReach = 1.25f;

    private static void Blast(World world, GameObject bomb, string name, ParticleLook look, float reach, float at, float time) =>
        EffectParticles.Add(TemplateParts.Child(world, bomb, name), look, reach * BlastPerReach, time, SpellEffectLooks.Count).StartDelay = at;
}
