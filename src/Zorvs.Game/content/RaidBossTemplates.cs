/*
 * Registers builders for raid bosses 1 to 17, for the ghost magicians and shield man, and for the
 * extra objects some fights create. Raid registers each boss under two paths, plain and winter
 * event, which differ only in the record component. Both get their body from BossTemplates.Boss
 * and then pass through Dressed, which adds the crest, the children listed for that boss number
 * and any extra step. AddChild turns each listed entry into an object, reading its markers and
 * path. The small helpers all start from HealerBody, which DarkSoul then alters.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of raid bosses 1 to 17 with the children their spells use, and of their healers. A child
/// name ending in "!" is an effect that stays until its spell switches it off; a name with "@" only marks a place.
/// </summary>
internal static class RaidBossTemplates
{
    /// <summary>The ghost magician of bosses 2, 3 and 7.</summary>
    public const string Healer = "Prefabs/HealGhostMagician";

    /// <summary>The ghost magician of boss 15.</summary>
    public const string Healer2 = "Prefabs/HealGhostMagician2";

    /// <summary>The ghost magician of bosses 20, 21, 24 and 25.</summary>
    public const string Healer3 = "Prefabs/HealGhostMagician3";

    /// <summary>The ghost magician of boss 29.</summary>
    public const string Healer4 = "Prefabs/HealGhostMagician4";

    /// <summary>The shield man.</summary>
    public const string ShieldMan = "Prefabs/ShieldMan";

    /// <summary>
    /// The lifetime of a listed effect without the "!" marker.
    /// </summary>
    private const float EffectTime = 0.6f;

    /// <summary>
    /// Keyed by boss number. Apart from the markers, an entry's text becomes the object names
    /// exactly, including case and spelling, so "setStealPos" and "SetStealPos1" must stay as the
    /// spells look them up. A slash puts the child deeper in the boss's body.
    /// </summary>
    private static readonly Dictionary<int, string[]> children = new()
    {
        [1] = ["@setStealPos"],
        [2] = ["HeallerEffect", "DivineEffect"],
        [3] = ["HeallerEffect"],
        [4] = ["DivineEffect", "ShieldEffect!", "ShieldEndEffect"],
        [5] = ["MonstersHealEffect", "FieldUpEffect"],
        [6] = ["HeallerEffect", "SelfHealEffect"],
        [7] = ["HeallerEffect"],
        [8] = ["lowerbody/body/shoulder1/elbow1/arm1/hand1/WeaponEffect", "ShieldEffect!", "ShieldEndEffect!", "@setStealPos11", "@setStealPos12", "@setStealPos21", "@setStealPos22"],
        [9] = ["SelfHealEffect", "ChainingEffect0", "ChainingEffect1", "ChainingEffect2"],
        [10] = ["SelfHealEffect", "MonDisableEffect", "lowerbody/body/weapon/SwingEffect!", "@SetStealPos1"],
        [11] = ["DivineEffect", "ShieldEffect!", "ShieldEndEffect!", "HeallerEffect", "@StealPos1", "@StealPos2", "@StealPos3"],
        [12] = ["CallTroopEffect", "DisappearEffect"],
        [13] = ["ManaStealEffect", "SpecUpEffect", "SilenceEffect"],
        [14] = ["CallTroopEffect0", "CallTroopEffect1", "SelfHealEffect", "ManaStealEffect", "@StealPos"],
        [15] = ["HeallerEffect", "AllHealEffectKenta", "AllHealEffectMap"],
        [16] = ["HalfDamageEffect!", "ManaStealEffect", "@StealPos"],
        [17] = ["@ManaStealPos1", "@ManaStealPos2", "MagicShield!", "ManaStealEffect", "AllManaStealEffect", "SetShieldEffect", "MagicRecovery1", "MagicRecovery2"],
    };

    /// <summary>Registers the bosses and the healers.</summary>
    public static void Register(TemplateRegistry templates)
    {
        // The type arguments are the behaviour, the plain record and the winter event's record. Up
        // to boss 15 the event records alternate, Tears for odd numbers and Candy for even ones;
        // 16 and 17 both use Tears. Bosses 12, 16 and 17 need record types of their own, in both
        // versions.
        Raid<CannonGoblinMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 1);
        Raid<CaptainGoblinMonsterAction, BossMonsterInfo, ChristmasCandyBossMonsterInfo>(templates, 2);
        Raid<LowDarkMagicianMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 3);
        Raid<MidDarkMagicianMonsterAction, BossMonsterInfo, ChristmasCandyBossMonsterInfo>(templates, 4);
        // The only boss here with an extra step: it also gets the healing colliders.
        Raid<HighDarkMagicianMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 5, HealingWeapons);
        Raid<BigSkeletonMonsterAction, BossMonsterInfo, ChristmasCandyBossMonsterInfo>(templates, 6);
        Raid<NecromancerMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 7);
        Raid<DeathKningtMonsterAction, BossMonsterInfo, ChristmasCandyBossMonsterInfo>(templates, 8);
        Raid<JackOLanternMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 9);
        Raid<PsycoPumpMonsterAction, BossMonsterInfo, ChristmasCandyBossMonsterInfo>(templates, 10);
        Raid<DevilMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 11);
        Raid<SoulGemMonsterAction, SoulGemMonsterInfo, ChristmasCandySoulGemBossMonsterInfo>(templates, 12);
        Raid<SuccubusMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 13);
        Raid<HugeDemonMonsterAction, BossMonsterInfo, ChristmasCandyBossMonsterInfo>(templates, 14);
        Raid<KentaMonsterAction, BossMonsterInfo, ChristmasTearsBossMonsterInfo>(templates, 15);
        Raid<MinoMonsterAction, MinoMonsterInfo, ChristmasTearsMinoBossMonsterInfo>(templates, 16);
        Raid<QueenMonsterAction, QueenMonsterInfo, ChristmasTearsQueenBossMonsterInfo>(templates, 17);
        // These paths are constants of the behaviours themselves, so a renamed path stays the same
        // on both sides.
        templates.Register(SoulGemMonsterAction.MirrorTemplate, Mirror);
        templates.Register(SuccubusMonsterAction.SilenceTemplate, Silence);
        // The last argument picks the healer picture: 1 here, 2 for the next three, 3 for the dark
        // soul and 0 for the shield man. The four ghost magicians differ in behaviour but share
        // one record type.
        templates.Register(Healer, w => HealerBody<HealGhostMagicianMonsterAction, HealGhostMagicianMonsterInfo>(w, "HealGhostMagician", 1));
        templates.Register(Healer2, w => HealerBody<HealGhostMagicianMonsterAction2, HealGhostMagicianMonsterInfo>(w, "HealGhostMagician2", 2));
        templates.Register(Healer3, w => HealerBody<HealGhostMagicianMonsterAction3, HealGhostMagicianMonsterInfo>(w, "HealGhostMagician3", 2));
        templates.Register(Healer4, w => HealerBody<HealGhostMagicianMonsterAction4, HealGhostMagicianMonsterInfo>(w, "HealGhostMagician4", 2));
        templates.Register(BossMonsterManager.DarkSoulTemplate, DarkSoul);
        templates.Register(ShieldMan, w => HealerBody<HealAndShieldMonsterAction, HealAndShieldMonsterInfo>(w, "ShieldMan", 0));
    }

    // The plain template and the winter event's, whose record hands out the event's item on the kill.
    private static void Raid<TBehaviour, TRecord, TSeasonal>(TemplateRegistry templates, int bn, Action<GameObject>? more = null)
        where TBehaviour : OtherNormalMonsterAction, new()
        where TRecord : BossMonsterInfo, new()
        where TSeasonal : BossMonsterInfo, new()
    {
        // The path parts are joined with no separator, so any slash after "Prefabs" has to come
        // from the table's name or the event string.
        string name = BossFamilies.bossTemplates[bn];
        templates.Register("Prefabs" + name, w => Dressed(BossTemplates.Boss<TBehaviour, TRecord>(w, bn), bn, more));
        templates.Register("Prefabs" + GameEventChecker.ChristmasEventStr + name, w => Dressed(BossTemplates.Boss<TBehaviour, TSeasonal>(w, bn), bn, more));
    }

    private static GameObject Dressed(GameObject boss, int bn, Action<GameObject>? more)
    {
        // Dress only returns an action, so it is invoked at once. The extra step runs after it and
        // can rely on the crest and listed children being there; a null step is skipped.
        Dress(bn)(boss);
        more?.Invoke(boss);
        return boss;
    }

    /// <summary>
    /// The weapon of a boss that swings it over its juniors, on only during the swing: an arc of three colliders below
    /// the boss that reaches the upper juniors and heals those it touches.
    /// </summary>
    internal static void HealingWeapons(GameObject boss)
    {
        // Neighbouring centres are about 1.71 apart (1.6 across, 0.6 down), less than the two
        // radii of 1 together, so the circles overlap and the arc has no gap. Moving a point or
        // shrinking the radius can open one. The children are named weapon_1 to weapon_3 from left
        // to right.
        Vector3[] arc = [new(-1.6f, -1.6f, 0f), new(0f, -2.2f, 0f), new(1.6f, -1.6f, 0f)];
        for (int i = 0; i < arc.Length; i++)
        {
            var weapon = TemplateParts.Child(boss.World, boss, "weapon_" + SpriteKit.Num(i + 1));
            weapon.Transform.LocalPosition = arc[i];
            TemplateParts.TriggerCircle(weapon, 1f);
            weapon.AddComponent<HeallingBallScript>();
        }
    }

    /// <summary>The boss's crest and the named children of its spells.</summary>
    internal static Action<GameObject> Dress(int bn) => boss =>
    {
        var crest = TemplateParts.Child(boss.World, boss, "Crest", RaidMinionSprites.Crest(bn));
        crest.Transform.LocalPosition = new Vector3(0f, 1.1f, 0f);
        crest.GetComponent<SpriteRenderer>()!.SortingOrder = 11;
        // A boss number without an entry falls back to an empty list and gets the crest alone.
        foreach (string name in children.GetValueOrDefault(bn, []))
        {
            AddChild(boss, name);
        }
    };

    // A path's last name is the child; the names before it are made as plain parents.
    private static void AddChild(GameObject boss, string entry)
    {
        // Both markers are read from the raw entry, before Trim removes them. For example
        // "lowerbody/body/weapon/SwingEffect!" is lasting, gets the parents lowerbody, body and
        // weapon, and ends in a child named SwingEffect.
        bool place = entry.StartsWith('@');
        bool lasting = entry.EndsWith('!');
        string path = entry.Trim('@', '!');
        var parent = boss;
        string[] parts = path.Split('/');
        foreach (string part in parts[..^1])
        {
            // An existing parent is reused, so entries that share a path, or name a part the body
            // already has, do not create duplicates. A name without a slash skips the loop and
            // hangs directly on the boss.
            parent = parent.Transform.Find(part)?.GameObject ?? TemplateParts.Child(boss.World, parent, part);
        }

        string name = parts[^1];
        if (place)
        {
            // A place is only a transform, so it returns before any picture or lifetime is added.
            // Each one starts at the same offset from its parent.
            TemplateParts.Child(boss.World, parent, name).Transform.LocalPosition = new Vector3(0.9f, 0.3f, 0f);
            return;
        }

        // The first match wins and case counts: "HalfDamageEffect" gets the shield,
        // "HeallerEffect" and "MagicRecovery1" the heal picture, and a name that matches nothing,
        // such as "DivineEffect", the call effect. A new child's name therefore also decides how
        // it looks.
        string sprite = name.Contains("Shield", StringComparison.Ordinal) || name.Contains("Half", StringComparison.Ordinal)
            ? RaidMinionSprites.Shield
            : name.Contains("Heal", StringComparison.Ordinal) || name.Contains("Recovery", StringComparison.Ordinal) ? RaidMinionSprites.Heal : BossSprites.CallEffect;
        // Starts inactive, so it stays hidden until a spell turns it on.
        var effect = TemplateParts.Child(boss.World, parent, name, active: false);
        TemplateParts.AddSprite(effect, sprite, 25);
        if (!lasting)
        {
            // Ends the effect by itself; a lasting one gets no such component and stays on until
            // it is switched off.
            effect.AddComponent<EffectLifetime>().lifeTime = EffectTime;
        }
    }

    // The copy looks like boss 12 but carries the copy's record and an inert behaviour.
    private static GameObject Mirror(World world)
    {
        // The number 12 here and in Dress must stay equal, so that the copy's body, crest and
        // children are all those of the soul gem boss.
        var copy = BossTemplates.Boss<FakeBossMonsterAction, FakeBossMonsterInfo>(world, 12);
        copy.Name = "SoulGemMirror";
        Dress(12)(copy);
        return copy;
    }

    private static GameObject DarkSoul(World world)
    {
        var soul = HealerBody<DarkSoulMonsterAction, DarkSoulMonsterInfo>(world, "DarkSoulMonster", 3);
        // HealerBody makes this child under that name for every helper, which is what the
        // null-forgiving lookup relies on; if it were renamed there, building the dark soul would
        // throw.
        soul.Transform.Find("CallMonsterEffect")!.GameObject.Name = "OnEffect";
        var shield = TemplateParts.Child(world, soul, "ShieldEffect", RaidMinionSprites.Shield);
        shield.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        shield.AddComponent<ParticleEffect>().Dress(EffectLooks.Aura);
        return soul;
    }

    private static GameObject Silence(World world)
    {
        var silence = new GameObject(world, "DontUseMagicEffect");
        TemplateParts.AddSprite(silence, RaidMinionSprites.Shield, 30, new Rgba(0.6f, 0.2f, 0.8f, 0.5f));
        // Sets the world position, placing the effect at a fixed spot on the field and not
        // relative to a boss.
        silence.Transform.Position = new Vector3(0f, -5.5f, 0f);
        // Dress hands back the object whose start colour is set, so the purple tint is applied on
        // top of the aura look.
        silence.AddComponent<ParticleEffect>().Dress(EffectLooks.Aura).StartColor = new Rgba(0.7f, 0.4f, 1f);
        return silence;
    }

    private static GameObject HealerBody<TBehaviour, TRecord>(World world, string name, int look)
        where TBehaviour : OtherNormalMonsterAction, new()
        where TRecord : MonsterInfo, new()
    {
        var healer = BossTemplates.SmallBody(world, name, RaidMinionSprites.Healer(look), 0.55f);
        // Both effects use the heal picture and start inactive. Unlike the bosses' listed effects
        // they get no EffectLifetime here.
        foreach (string effect in new[] { "CallMonsterEffect", "HealEffect" })
        {
            TemplateParts.Child(world, healer, effect, RaidMinionSprites.Heal, active: false);
        }

        healer.AddComponent<SpriteIndexSetter>();
        // The record goes on before the behaviour, so it is already on the object when the
        // behaviour is added.
        healer.AddComponent<TRecord>();
        healer.AddComponent<TBehaviour>();
        return healer;
    }
}
