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

    /// <summary>The children the grade class of template <paramref name="name"/> finds by name.</summary>
    public static void AddParts(World world, GameObject obj, string name)
    {
        string tier = SpellTierLooks.TierOf(name);
        switch (name)
        {
            case "PurpleExplosion" or "LightRed0-Explosion" or "LightRed1-Explosion":
                TemplateParts.Child(world, obj, "PlusBomb", SpellTierLooks.HitPath(tier, "Explosion"), active: false);
                break;
            case "LightRedFireTornado":
                TemplateParts.Child(world, obj, "PlusEffect", SpellTierLooks.HitPath(tier, "FireTornado"), active: false);
                break;
            default:
                break;
        }
    }
}
