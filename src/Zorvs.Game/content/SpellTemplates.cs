using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the spells: the spell objects of every tier and their big variants, the hit
/// effects, and the bonus effects of the Purple and LightRed tiers. A tier's objects carry the spell's class and its
/// particle looks in the tier's colours.
/// </summary>
internal static class SpellTemplates
{
    private const string Root = "Prefabs/Skills/";

    /// <summary>How long a hit effect shows.</summary>
    private const float HitEffectTime = 0.4f;

    /// <summary>How long a chain spark's bolt shows after each strike.</summary>
    private const float BoltTime = 0.25f;

    private const int FlameSwordCount = 3;

    // Over the monsters and their magic.
    private const int MeteorOrder = 450;

    // The shield's oval about the guard's point: wide round the magician, low enough to clear the mana slots.
    private static readonly Vector3 shieldOffset = new(0f, -0.4f, 0f);
    private static readonly Vector3 shieldShape = new(1.7f, 1f, 1f);

    /// <summary>The swords' speed at their first cast in a battle.</summary>
    private const float FlameSwordStartSpeed = 0.24f;

    /// <summary>The loudness of the spells' own sounds, before the sound-effect level.</summary>
    private const float SpellSoundLevel = 0.5f;

    // The rain covers the middle of the field where the waves stand, whatever the tapped point.
    private static readonly Vector2 fireRainArea = new(10f, 9f);
    private static readonly Vector2 fireRainCentre = new(0f, 2.5f);

    private static readonly string[] spellNames =
        ["FireBall", "FireBreath", "Explosion", "Meteor", "ChainSpark", "FireTornado", "FireRain", "FireBounce", "FlameSword", "HellFire"];

    // Spells whose mythic objects come in two trait variants.
    private static readonly string[] traitVariantSpells = ["FireBall", "FireBreath", "Explosion"];

    private static readonly string[] tiers = ["", "Blue", SpellTierLooks.Purple, SpellTierLooks.LightRed];

    /// <summary>Registers every spell template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        foreach (string spell in spellNames)
        {
            RegisterSpell(templates, spell);
        }

        templates.Register(Root + "PurpleFireBallUp", w => SpellObject(w, "PurpleFireBallUp", "FireBall", 1.6f));
        templates.Register(Root + "PurpleBigMeteor", w => SpellObject(w, "PurpleBigMeteor", "Meteor", 1.6f));
        templates.Register(Root + "LightRedBigMeteor", w => SpellObject(w, "LightRedBigMeteor", "Meteor", 1.6f));
        templates.Register(Root + "LightRedBigBigMeteor", w => SpellObject(w, "LightRedBigBigMeteor", "Meteor", 2.4f));
        RegisterBonusEffects(templates);
        RegisterCharacterSkills(templates);
    }

    private static void RegisterSpell(TemplateRegistry templates, string spell)
    {
        foreach (string prefix in tiers)
        {
            string hit = prefix + spell + "Hit";
            templates.Register(Root + hit, w => Effect(w, hit, spell));
            if (prefix == "LightRed" && traitVariantSpells.Contains(spell))
            {
                RegisterSpellObject(templates, "LightRed0-" + spell, spell);
                RegisterSpellObject(templates, "LightRed1-" + spell, spell);
            }
            else
            {
                RegisterSpellObject(templates, prefix + spell, spell);
            }
        }
    }

    private static void RegisterSpellObject(TemplateRegistry templates, string name, string spell) =>
        templates.Register(Root + name, w => SpellObject(w, name, spell, 1f));

    private static void RegisterBonusEffects(TemplateRegistry templates)
    {
        templates.Register(Root + "LightRedFireBallPlusAttack", w => Bonus<LightRedFireBallPlusBomb>(w, "LightRedFireBallPlusAttack", "FireBall"));
        templates.Register(Root + "PurpleFireWave", w => Bonus<PurpleFireWave>(w, "PurpleFireWave", "FireBreath", box: true));
        templates.Register(Root + "LightRedFireWave", w => Bonus<LightRedFireWave>(w, "LightRedFireWave", "FireBreath", box: true));
        templates.Register(Root + "PurpleChainSparkPlusHit", w => Bonus<PurpleChainSparkPlusHit>(w, "PurpleChainSparkPlusHit", "ChainSpark"));
        templates.Register(Root + "LightRedChainSparkPlusHit", w => Bonus<LightRedChainSparkPlusHit>(w, "LightRedChainSparkPlusHit", "ChainSpark"));
        templates.Register(Root + "LightRedChainSparkSelfHit", w => Effect(w, "LightRedChainSparkSelfHit", "ChainSpark"));
        templates.Register(Root + "MiniFireTornado", w => Bonus<PurpleMiniTornado>(w, "MiniFireTornado", "FireTornado"));
        templates.Register(Root + "LightRedMiniFireTornado", w => Bonus<LightRedMiniTornado>(w, "LightRedMiniFireTornado", "FireTornado"));
        templates.Register(Root + "PurpleFireRainBall", w => Bonus<PurpleFireRainBall>(w, "PurpleFireRainBall", "FireRain"));
        templates.Register(Root + "LightRedFireRainBall", w => Bonus<LightRedFireRainBall>(w, "LightRedFireRainBall", "FireRain"));
        templates.Register(Root + "PurpleFireBouncePierce", w => Bonus<PurpleFireBouncePierce>(w, "PurpleFireBouncePierce", "FireBounce"));
        templates.Register(Root + "LightRedFireBouncePierce", w => Bonus<LightRedFireBouncePierce>(w, "LightRedFireBouncePierce", "FireBounce"));
        templates.Register(Root + "PurpleHellFireDot", w => Bonus<PurpleHellFireDot>(w, "PurpleHellFireDot", "HellFire"));
        templates.Register(Root + "LightRedHellFireDot", w => Bonus<LightRedHellFireDot>(w, "LightRedHellFireDot", "HellFire"));
    }

    private static GameObject SpellObject(World world, string name, string spell, float scale)
    {
        var obj = new GameObject(world, name);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (spell == "FlameSword")
        {
            // The swords carry the look; they must be the first children.
            AddSwords(world, obj, SpellTierLooks.TierOf(name), SpellEffectLooks.Of(spell, name));
        }
        else
        {
            var motion = SpellEffectLooks.Of(spell, name);
            AddSpellShape(obj, spell, motion);
            AddSpellParticles(world, obj, spell, motion);
        }

        GradeSpellTemplates.AddParts(world, obj, name);
        SkillBase skill = spell switch
        {
            "FireBall" => GradeSpellTemplates.AddSpell<SkillFireBall>(obj),
            "FireBreath" => GradeSpellTemplates.AddSpell<SkillFireBreath>(obj),
            "Explosion" => AddOwnSound<SkillExplosion>(world, obj, spell),
            "Meteor" => GradeSpellTemplates.AddSpell<SkillMeteor>(obj),
            "ChainSpark" => GradeSpellTemplates.AddSpell<SkillChainSpark>(obj),
            "FireTornado" => GradeSpellTemplates.AddSpell<SkillFireTornado>(obj),
            "FireRain" => AddOwnSound<SkillFireRain>(world, obj, spell),
            "FireBounce" => AddFireBounce(world, obj, name),
            "FlameSword" => AddFlameSword(obj),
            _ => AddHellFire(world, obj),
        };
        skill.endEffectTime = SpellEffectLooks.Of(spell, name).EndTime;
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
    }

    // Sweeping spells and the rain use boxes, the tornado rides a body, the rest are circles.
    private static void AddSpellShape(GameObject obj, string spell, SpellMotion motion)
    {
        switch (spell)
        {
            case "FireBreath": TemplateParts.TriggerBox(obj, new Vector2(1.6f, 2f)); break;
            case "FireRain": TemplateParts.TriggerBox(obj, fireRainArea, fireRainCentre); break;
            case "Explosion": TemplateParts.TriggerCircle(obj, 1.1f); break;
            case "Meteor": TemplateParts.TriggerCircle(obj, 1f); break;
            case "HellFire": TemplateParts.TriggerCircle(obj, 1.2f); break;
            case "FireTornado":
                // Pushes of 70 every 0.12 s carry this body at about 7 units a second: it reaches the ceiling before it hunts.
                TemplateParts.FloatingBody(obj, drag: 2f).Mass = 0.8f;
                TemplateParts.TriggerCircle(obj, 0.6f);
                EffectParticles.Add(TemplateParts.Child(obj.World, obj, "MainEffect"), motion.Flight, motion.FlightRadius, motion.FlightCycle, SpellEffectLooks.Count, loop: true);
                break;
            default: TemplateParts.TriggerCircle(obj, spell == "FireBall" ? 0.3f : 1f); break;
        }
    }

    // Three swords for every tier; the spell's base tier flies the first two.
    private static void AddSwords(World world, GameObject obj, string tier, SpellMotion motion)
    {
        for (int i = 0; i < FlameSwordCount; i++)
        {
            AddSword<FlameSwordObjectScript>(world, obj, "Sword" + i.ToString(CultureInfo.InvariantCulture), motion, active: true);
        }

        // The special swords follow the normal ones: one at the over tier, two at the mythic tier.
        if (tier == SpellTierLooks.Purple)
        {
            AddSword<PurpleFlameSwordScript>(world, obj, "SpFlameSword", motion, active: false);
        }
        else if (tier == SpellTierLooks.LightRed)
        {
            AddSword<LightRedFlameSwordScript>(world, obj, "SpFlameSword0", motion, active: false);
            AddSword<LightRedFlameSwordScript>(world, obj, "SpFlameSword1", motion, active: false);
        }
    }

    // The special swords wait switched off until their spell sends them.
    private static void AddSword<TScript>(World world, GameObject obj, string name, SpellMotion motion, bool active)
        where TScript : FlameSwordObjectScript, new()
    {
        var sword = TemplateParts.Child(world, obj, name, active: active);
        EffectParticles.Add(sword, motion.Flight, motion.FlightRadius, motion.FlightCycle, SpellEffectLooks.Count, loop: true);
        TemplateParts.TriggerBox(sword, new Vector2(0.5f, 2f));
        sword.AddComponent<TScript>().nowSpeed = FlameSwordStartSpeed;
    }

    private static SkillFlameSword AddFlameSword(GameObject obj)
    {
        var sword = GradeSpellTemplates.AddSpell<SkillFlameSword>(obj);

        // Just outside the visible field, inside the area where the swords are spent.
        sword.minPos = new Vector3(-7.5f, -6.6f, 0f);
        sword.maxPos = new Vector3(7.5f, 10.5f, 0f);
        return sword;
    }

    // The sound plays on the spell's own source, at the sound-effect level.
    private static TSkill AddOwnSound<TSkill>(World world, GameObject obj, string spell)
        where TSkill : SkillBase, new()
    {
        AddSound(world, obj, spell);
        return GradeSpellTemplates.AddSpell<TSkill>(obj);
    }

    // The hell fire's sound sits under its look, on "AttackEffect/BeAttackedEffect".
    private static SkillHellFire AddHellFire(World world, GameObject obj)
    {
        var look = obj.Transform.Find("AttackEffect")!.GameObject;
        AddSound(world, TemplateParts.Child(world, look, "BeAttackedEffect"), "HellFire");
        return GradeSpellTemplates.AddSpell<SkillHellFire>(obj);
    }

    private static void AddSound(World world, GameObject obj, string spell) => SpellSounds.AddSource(world, obj, spell, SpellSoundLevel);

    private static SkillFireBounce AddFireBounce(World world, GameObject obj, string name)
    {
        var rebound = TemplateParts.Child(world, obj, "BounceEffect", active: false);
        EffectParticles.Add(rebound, SpellEndLooks.Bounce(SpellEffectLooks.PaletteOf("FireBounce", name)), 0.8f, SpellEffectLooks.EndTime, SpellEffectLooks.Count);
        var bounce = GradeSpellTemplates.AddSpell<SkillFireBounce>(obj);
        bounce.speed = 0.8f;
        return bounce;
    }

    // The spell's element while it acts on "AttackEffect" and its end on "BeAttackedEffect"; the tornado whirls on its
    // "MainEffect" and the chain spark lays its bolts from a child of their own.
    private static void AddSpellParticles(World world, GameObject obj, string spell, SpellMotion motion)
    {
        var flight = TemplateParts.Child(world, obj, "AttackEffect");
        if (spell != "FireTornado")
        {
            var look = EffectParticles.Add(flight, motion.Flight, motion.FlightRadius, motion.FlightCycle, SpellEffectLooks.Count, loop: true);
            // A stone must lie over its flames, so the meteor draws its layers in order, over the monsters.
            if (spell == "Meteor")
                look.SortingOrder = MeteorOrder;
        }
        var end = TemplateParts.Child(world, obj, "BeAttackedEffect", active: false);
        if (motion.End is { } ending)
            EffectParticles.Add(end, ending, motion.EndRadius, motion.EndTime, SpellEffectLooks.Count);
        if (spell == "ChainSpark")
        {
            var bolt = TemplateParts.Child(world, obj, "Bolt");
            var lightning = EffectParticles.Add(bolt, SpellFlightLooks.Bolt(SpellEffectLooks.PaletteOf(spell, obj.Name)), 1f, BoltTime, SpellEffectLooks.Count);
            lightning.PlayOnAwake = false;
            bolt.AddComponent<ChainSparkBolt>();
        }
    }

    private static GameObject Bonus<TDriver>(World world, string name, string spell, bool box = false)
        where TDriver : Component, new()
    {
        var obj = new GameObject(world, name);
        string tier = SpellTierLooks.TierOf(name) is { Length: > 0 } own ? own : SpellTierLooks.Purple;
        BonusTemplateParts.AddLook(world, obj, spell, tier);
        if (box)
        {
            TemplateParts.TriggerBox(obj, new Vector2(1.5f, 0.8f));
        }
        else
        {
            TemplateParts.TriggerCircle(obj, BonusTemplateParts.RadiusOf(spell));
        }

        BonusTemplateParts.AddWorkingParts(world, obj, spell, tier);
        obj.AddComponent<TDriver>();
        return obj;
    }

    private static GameObject Effect(World world, string name, string spell)
    {
        var effect = new GameObject(world, name);
        effect.AddComponent<EffectLifetime>().lifeTime = HitEffectTime;
        var motion = SpellEffectLooks.Of(spell, name);
        EffectParticles.Add(effect, motion.Hit, motion.HitRadius, HitEffectTime, SpellEffectLooks.Count).Reach = SpellHitLooks.ReachOf(spell) * motion.HitRadius;
        return effect;
    }

    // The guard and the two character spells of each character, around the magician.
    private static void RegisterCharacterSkills(TemplateRegistry templates)
    {
        string charRoot = Root + "CharacterSkill/";
        templates.Register(charRoot + "ManaGuard", ManaGuardObject);
        for (int c = 0; c < 2; c++)
        {
            string buff = "DamageUpBuff" + c.ToString(CultureInfo.InvariantCulture);
            string blast = "EmittedMana" + c.ToString(CultureInfo.InvariantCulture);
            templates.Register(charRoot + buff, w => DamageUpBuffObject(w, buff));
            templates.Register(charRoot + blast, w => EmittedManaObject(w, blast));
        }
    }

    private static GameObject ManaGuardObject(World world)
    {
        var obj = new GameObject(world, "ManaGuard") { Tag = "ManaGuard" };
        obj.Transform.Position = CharacterSkillSprites.GuardPos;
        TemplateParts.TriggerCircle(obj, 2.5f).Enabled = false;
        ShieldLook(world, obj, "GuardIngEffect", EffectLooks.Shield, loop: true);
        ShieldLook(world, obj, "GuardEndEffect", EffectLooks.ShieldFade, loop: false);
        obj.AddComponent<ManaGuard>();
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
    }

    // The shield is an oval sat low round the magician, its top under the row of mana slots above him.
    private static void ShieldLook(World world, GameObject guard, string name, ParticleLook look, bool loop)
    {
        var shield = TemplateParts.Child(world, guard, name, active: false);
        shield.Transform.LocalPosition = shieldOffset;
        shield.Transform.LocalScale = shieldShape;
        EffectParticles.Add(shield, look, 1f, loop ? 1f : 0.5f, SpellEffectLooks.Count, loop: loop);
    }

    private static GameObject DamageUpBuffObject(World world, string name)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = SkillBase.startPos;
        TemplateParts.AddSprite(obj, CharacterSkillSprites.PathOf(name), 44);
        BuffParticles(obj);
        BuffParticles(TemplateParts.Child(world, obj, "Loop0"));
        BuffParticles(TemplateParts.Child(world, obj, "Loop1"));
        obj.AddComponent<DamageUpBuff>();
        return obj;
    }

    private static void BuffParticles(GameObject obj)
    {
        var particles = obj.AddComponent<ParticleEffect>();
        particles.Loop = true;
        particles.Lifetime = 0.8f;
        particles.Radius = 1.2f;
        particles.StartColor = CharacterSkillSprites.BuffColor;
        particles.Look = EffectLooks.Rise;
    }

    private static GameObject EmittedManaObject(World world, string name)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = SkillBase.startPos;
        TemplateParts.AddSprite(obj, CharacterSkillSprites.PathOf(name), 44);
        TemplateParts.TriggerCircle(obj, 6f).Enabled = false;
        obj.AddComponent<ManaEmitSkill>();
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
    }
}
