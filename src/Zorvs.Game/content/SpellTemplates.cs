using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the spells: the spell objects of every tier and their big variants, the hit
/// effects, and the bonus effects of the Purple and LightRed tiers. A tier's objects carry the spell's class
/// and differ in tint.
/// </summary>
internal static class SpellTemplates
{
    private const string Root = "Prefabs/Skills/";

    /// <summary>How long a spell's end burst shows before the object returns to its pool.</summary>
    private const float EndEffectTime = 0.3f;

    /// <summary>How long a hit effect shows.</summary>
    private const float HitEffectTime = 0.4f;

    private const int FlameSwordCount = 3;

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

    private static readonly (string prefix, Rgba tint)[] tiers =
    [
        ("", Rgba.White),
        ("Blue", new Rgba(0.55f, 0.75f, 1f)),
        ("Purple", new Rgba(0.8f, 0.5f, 1f)),
        ("LightRed", new Rgba(1f, 0.6f, 0.6f)),
    ];

    /// <summary>Registers every spell template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        foreach (string spell in spellNames)
        {
            RegisterSpell(templates, spell);
        }

        var purple = tiers[2].tint;
        var lightRed = tiers[3].tint;
        templates.Register(Root + "PurpleFireBallUp", w => SpellObject(w, "PurpleFireBallUp", "FireBall", purple, 1.6f));
        templates.Register(Root + "PurpleBigMeteor", w => SpellObject(w, "PurpleBigMeteor", "Meteor", purple, 1.6f));
        templates.Register(Root + "LightRedBigMeteor", w => SpellObject(w, "LightRedBigMeteor", "Meteor", lightRed, 1.6f));
        templates.Register(Root + "LightRedBigBigMeteor", w => SpellObject(w, "LightRedBigBigMeteor", "Meteor", lightRed, 2.4f));
        RegisterBonusEffects(templates, purple, lightRed);
        RegisterCharacterSkills(templates);
    }

    private static void RegisterSpell(TemplateRegistry templates, string spell)
    {
        foreach (var (prefix, tint) in tiers)
        {
            string hit = prefix + spell + "Hit";
            templates.Register(Root + hit, w => Effect(w, hit, SpellTierLooks.HitPath(prefix, spell), SpellTierLooks.Tint(prefix, tint), spell));
            if (prefix == "LightRed" && traitVariantSpells.Contains(spell))
            {
                RegisterSpellObject(templates, "LightRed0-" + spell, spell, tint);
                RegisterSpellObject(templates, "LightRed1-" + spell, spell, tint);
            }
            else
            {
                RegisterSpellObject(templates, prefix + spell, spell, tint);
            }
        }
    }

    private static void RegisterSpellObject(TemplateRegistry templates, string name, string spell, Rgba tint) =>
        templates.Register(Root + name, w => SpellObject(w, name, spell, tint, 1f));

    private static void RegisterBonusEffects(TemplateRegistry templates, Rgba purple, Rgba lightRed)
    {
        templates.Register(Root + "LightRedFireBallPlusAttack", w => Bonus<LightRedFireBallPlusBomb>(w, "LightRedFireBallPlusAttack", "FireBall", lightRed));
        templates.Register(Root + "PurpleFireWave", w => Bonus<PurpleFireWave>(w, "PurpleFireWave", "FireBreath", purple, box: true));
        templates.Register(Root + "LightRedFireWave", w => Bonus<LightRedFireWave>(w, "LightRedFireWave", "FireBreath", lightRed, box: true));
        templates.Register(Root + "PurpleChainSparkPlusHit", w => Bonus<PurpleChainSparkPlusHit>(w, "PurpleChainSparkPlusHit", "ChainSpark", purple));
        templates.Register(Root + "LightRedChainSparkPlusHit", w => Bonus<LightRedChainSparkPlusHit>(w, "LightRedChainSparkPlusHit", "ChainSpark", lightRed));
        templates.Register(Root + "LightRedChainSparkSelfHit", w => Effect(w, "LightRedChainSparkSelfHit", "Sprites/Hits/ChainSpark", lightRed, "ChainSpark"));
        templates.Register(Root + "MiniFireTornado", w => Bonus<PurpleMiniTornado>(w, "MiniFireTornado", "FireTornado", purple));
        templates.Register(Root + "LightRedMiniFireTornado", w => Bonus<LightRedMiniTornado>(w, "LightRedMiniFireTornado", "FireTornado", lightRed));
        templates.Register(Root + "PurpleFireRainBall", w => Bonus<PurpleFireRainBall>(w, "PurpleFireRainBall", "FireRain", purple));
        templates.Register(Root + "LightRedFireRainBall", w => Bonus<LightRedFireRainBall>(w, "LightRedFireRainBall", "FireRain", lightRed));
        templates.Register(Root + "PurpleFireBouncePierce", w => Bonus<PurpleFireBouncePierce>(w, "PurpleFireBouncePierce", "FireBounce", purple));
        templates.Register(Root + "LightRedFireBouncePierce", w => Bonus<LightRedFireBouncePierce>(w, "LightRedFireBouncePierce", "FireBounce", lightRed));
        templates.Register(Root + "PurpleHellFireDot", w => Bonus<PurpleHellFireDot>(w, "PurpleHellFireDot", "HellFire", purple));
        templates.Register(Root + "LightRedHellFireDot", w => Bonus<LightRedHellFireDot>(w, "LightRedHellFireDot", "HellFire", lightRed));
    }

    private static GameObject SpellObject(World world, string name, string spell, Rgba tint, float scale)
    {
        var obj = new GameObject(world, name);
        obj.Transform.LocalScale = new Vector3(scale, scale, 1f);
        if (spell == "FlameSword")
        {
            // The swords carry the look; they must be the first children.
            AddSwords(world, obj, SpellTierLooks.TierOf(name), tint);
        }
        else
        {
            AddSpellShape(obj, spell);
            string tier = SpellTierLooks.TierOf(name);
            TemplateParts.AddFlightEffects(world, obj, SpellTierLooks.SpellPath(tier, spell), SpellTierLooks.HitPath(tier, spell), SpellTierLooks.Tint(tier, tint));
            AddSpellParticles(obj, spell, SpellTierLooks.Tint(tier, tint));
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
            "FireBounce" => AddFireBounce(world, obj, tint),
            "FlameSword" => AddFlameSword(obj),
            _ => AddHellFire(world, obj),
        };
        skill.endEffectTime = EndEffectTime;
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
    }

    // Sweeping spells and the rain use boxes, the tornado rides a body, the rest are circles.
    private static void AddSpellShape(GameObject obj, string spell)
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
                var swirl = TemplateParts.Child(obj.World, obj, "MainEffect").AddComponent<ParticleEffect>();
                swirl.Loop = true;
                swirl.Lifetime = 0.6f;
                swirl.Radius = 0.8f;
                swirl.Look = EffectLooks.Whirl;
                break;
            default: TemplateParts.TriggerCircle(obj, spell == "FireBall" ? 0.3f : 1f); break;
        }
    }

    // Three swords for every tier; the spell's base tier flies the first two.
    private static void AddSwords(World world, GameObject obj, string tier, Rgba tint)
    {
        for (int i = 0; i < FlameSwordCount; i++)
        {
            AddSword<FlameSwordObjectScript>(world, obj, "Sword" + i.ToString(CultureInfo.InvariantCulture), tier, tint, active: true);
        }

        // The special swords follow the normal ones: one at the over tier, two at the mythic tier.
        if (tier == SpellTierLooks.Purple)
        {
            AddSword<PurpleFlameSwordScript>(world, obj, "SpFlameSword", tier, tint, active: false);
        }
        else if (tier == SpellTierLooks.LightRed)
        {
            AddSword<LightRedFlameSwordScript>(world, obj, "SpFlameSword0", tier, tint, active: false);
            AddSword<LightRedFlameSwordScript>(world, obj, "SpFlameSword1", tier, tint, active: false);
        }
    }

    // The special swords wait switched off until their spell sends them.
    private static void AddSword<TScript>(World world, GameObject obj, string name, string tier, Rgba tint, bool active)
        where TScript : FlameSwordObjectScript, new()
    {
        var sword = TemplateParts.Child(world, obj, name, active: active);
        TemplateParts.AddSprite(sword, SpellTierLooks.SpellPath(tier, "FlameSword"), 1, SpellTierLooks.Tint(tier, tint));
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

    private static SkillFireBounce AddFireBounce(World world, GameObject obj, Rgba tint)
    {
        TemplateParts.AddSprite(TemplateParts.Child(world, obj, "BounceEffect", active: false), "Sprites/Hits/FireBounce", 2, tint);
        var bounce = GradeSpellTemplates.AddSpell<SkillFireBounce>(obj);
        bounce.speed = 0.8f;
        return bounce;
    }

    // Blasts burn as they fly; every spell bursts at its end in its own way.
    private static void AddSpellParticles(GameObject obj, string spell, Rgba tint)
    {
        if (spell is "FireBall" or "Meteor" && obj.Transform.Find("AttackEffect") is { } flight)
            EffectParticles.Add(flight.GameObject, EffectLooks.Fire, spell == "Meteor" ? 0.9f : 0.5f, 0.5f, 10, tint, loop: true);
        if (obj.Transform.Find("BeAttackedEffect") is { } end)
        {
            var impact = EffectParticles.ImpactOf(spell);
            bool blast = impact == EffectLooks.Explosion;
            EffectParticles.Add(end.GameObject, impact, blast ? EndBlastRadius(spell) : 0.6f, EndEffectTime, blast ? 24 : 12, tint);
        }
    }

    // How wide a spell's end blast throws its sparks, by the size of what it hits.
    private static float EndBlastRadius(string spell) => spell switch
    {
        "Explosion" => 1.8f,
        "Meteor" => 1.6f,
        "HellFire" => 1.5f,
        "FireRain" => 0.9f,
        _ => 0.8f,
    };

    private static GameObject Bonus<TDriver>(World world, string name, string spell, Rgba tint, bool box = false)
        where TDriver : Component, new()
    {
        var obj = new GameObject(world, name);
        BonusTemplateParts.AddLook(world, obj, spell, SpellTierLooks.TierOf(name) is { Length: > 0 } tier ? tier : SpellTierLooks.Purple);
        if (box)
        {
            TemplateParts.TriggerBox(obj, new Vector2(1.5f, 0.8f));
        }
        else
        {
            TemplateParts.TriggerCircle(obj, BonusTemplateParts.RadiusOf(spell));
        }

        BonusTemplateParts.AddWorkingParts(world, obj, spell);
        obj.AddComponent<TDriver>();
        return obj;
    }

    private static GameObject Effect(World world, string name, string sprite, Rgba tint, string spell)
    {
        var effect = new GameObject(world, name);
        TemplateParts.AddSprite(effect, sprite, 5, tint);
        effect.AddComponent<EffectLifetime>().lifeTime = HitEffectTime;
        var impact = EffectParticles.ImpactOf(spell);
        EffectParticles.Add(effect, impact, impact == EffectLooks.Explosion ? 0.8f : 0.6f, HitEffectTime, impact == EffectLooks.Explosion ? 12 : 10, tint);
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
        TemplateParts.AddSprite(TemplateParts.Child(world, obj, "GuardIngEffect", active: false), CharacterSkillSprites.Guard, 45);
        TemplateParts.AddSprite(TemplateParts.Child(world, obj, "GuardEndEffect", active: false), CharacterSkillSprites.GuardEnd, 46);
        obj.AddComponent<ManaGuard>();
        GameLayers.Apply(obj, GameLayers.Spell);
        return obj;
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
