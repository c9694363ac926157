using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The over (Purple) and mythic (LightRed) spell objects: which class each template carries, and the children
/// those classes look up by name.
/// </summary>
internal static class GradeSpellTemplates
{
    private const float SwordStartSpeed = 0.24f;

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
    public static void AddParts(World world, GameObject obj, string name, Rgba tint)
    {
        switch (name)
        {
            case "PurpleExplosion" or "LightRed0-Explosion" or "LightRed1-Explosion":
                TemplateParts.Child(world, obj, "PlusBomb", "Sprites/Hits/Explosion", active: false);
                break;
            case "PurpleFlameSword":
                SpecialSword<PurpleFlameSwordScript>(world, obj, "SpFlameSword", tint);
                break;
            case "LightRedFlameSword":
                for (int i = 0; i < 2; i++)
                {
                    SpecialSword<LightRedFlameSwordScript>(world, obj, "SpFlameSword" + i.ToString(CultureInfo.InvariantCulture), tint);
                }

                break;
            case "LightRedFireTornado":
                TemplateParts.Child(world, obj, "PlusEffect", "Sprites/Hits/FireTornado", active: false);
                break;
            default:
                break;
        }
    }

    private static void SpecialSword<TScript>(World world, GameObject obj, string name, Rgba tint)
        where TScript : FlameSwordObjectScript, new()
    {
        var sword = TemplateParts.Child(world, obj, name);
        sword.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1f);
        TemplateParts.AddSprite(sword, "Sprites/Spells/FlameSword", 1, tint);
        TemplateParts.TriggerBox(sword, new Vector2(0.5f, 2f));
        sword.AddComponent<TScript>().nowSpeed = SwordStartSpeed;
    }
}
