/*
 * Registers one builder per boss name; building waits until a world instantiates that template, so
 * Register itself creates no game object. Each builder lets BossTemplates.Boss make the object
 * with its behaviour and record, names it, and passes it to a children method that hangs effects
 * and marker points on it. A Hell variant reuses its plain boss's children method and looks
 * number, and some add children of their own. The behaviours find these children by name or path,
 * so the strings here and there must agree. Register has to run before a boss's SetInit, because
 * Made gives null for a template that is not yet in the registry.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the legacy bosses and their Hell variants, under "Prefabs/Legacy/": no raid table names
/// them, but a fight that instantiates one gets a boss with its children, record and effects.
/// </summary>
internal static class LegacyBossTemplates
{
    /// <summary>The folder of the legacy boss templates.</summary>
    public const string Folder = "Prefabs/Legacy/";

    /// <summary>Registers the legacy bosses and their effects.</summary>
    public static void Register(TemplateRegistry templates)
    {
        Boss<QueenOfEvilMonsterAction, QueenOfEvilBossInfo>(templates, "QueenOfEvil", 15, QueenChildren);
        Boss<HellQueenOfEvilMonsterAction, HellQueenOfEvilBossInfo>(templates, "HellQueenOfEvil", 15, boss =>
        {
            QueenChildren(boss);
            // The nesting must give the path "belt/body/DontAttackableFlyEffect", which
            // HellQueenOfEvilMonsterAction.Awake looks up. If the path changes, the field stays
            // null and the flight runs without its effect, as every use of the field is
            // null-conditional.
            LaterBossTemplates.Shown(LaterBossTemplates.Point(boss, "belt/body", new Vector3(0f, 0.5f, 0f)), "DontAttackableFlyEffect", LaterBossSprites.Shield);
        });
        Boss<DemonSauroMonsterAction, BossMonsterInfo>(templates, "DemonSauro", 22, SauroChildren);
        Boss<HellDemonSauroMonsterAction, HellDemonSauroBossInfo>(templates, "HellDemonSauro", 22, SauroChildren);
        // Registered directly and not through the Boss helper below, which would put the path
        // under Folder. The looks number 22 is the one both Sauro bosses use, so a change there
        // has to be made here too.
        templates.Register("Prefabs/MonstersEffect/DemonSauroMirror", w => Mirror(w, "DemonSauroMirror", 22));
        templates.Register("Prefabs/MonstersEffect/DemonSauroMirror2", w => Mirror(w, "DemonSauroMirror2", 22));
        Boss<GhostMagicianMonsterAction, BossMonsterInfo>(templates, "GhostMagician", 9, GhostChildren);
        Boss<HellGhostMagicianMonsterAction, BossMonsterInfo>(templates, "HellGhostMagician", 9, boss =>
        {
            GhostChildren(boss);
            LaterBossTemplates.Point(boss, "ManaStealPos", new Vector3(0.6f, 0.9f, 0f));
        });
        Boss<VampiresMonsterAction, BossMonsterInfo>(templates, "Vampires", 10, BatChildren);
        Boss<HellVampiresMonsterAction, BossMonsterInfo>(templates, "HellVampires", 10, boss =>
        {
            BatChildren(boss);
            // The ball of ManaStealAndHealPattern starts here; without this point ThrowStealBalls
            // falls back to the boss's own position.
            LaterBossTemplates.Point(boss, "ManaStealPos", new Vector3(0.7f, 0.6f, 0f));
            LaterBossTemplates.Flash(boss, "SelfHealEffect", LaterBossSprites.Heal, new Vector3(0f, 0.4f, 0f));
        });
        Boss<UndeadGeneralMonsterAction, BossMonsterInfo>(templates, "UndeadGeneral", 11, DivineChildren);
        Boss<HellUndeadGeneralMonsterAction, BossMonsterInfo>(templates, "HellUndeadGeneral", 11, boss =>
        {
            DivineChildren(boss);
            // Needs no offset: CallFullFieldMonsters moves it to x 0 and the middle height of the
            // juniors' rectangle before showing it, which is (-3.75 + 0.05) * 0.5 = -1.85 with the
            // default corners.
            LaterBossTemplates.Flash(boss, "FullFieldEffect", LaterBossSprites.Shield);
        });
        Boss<CorruptMagicianMonsterAction, BossMonsterInfo>(templates, "CorruptMagician", 12, CorruptChildren);
        Boss<HellCorruptMagicianMonsterAction, BossMonsterInfo>(templates, "HellCorruptMagician", 12, boss =>
        {
            CorruptChildren(boss);
            LaterBossTemplates.Flash(boss, "ChargeEffect", LaterBossSprites.Throw, new System.Numerics.Vector3(0.8f, 1f, 0f));
        });
        Boss<DemonElfMonsterAction, BossMonsterInfo>(templates, "DemonElf", 14, ElfChildren);
        Boss<HellDemonElfMonsterAction, BossMonsterInfo>(templates, "HellDemonElf", 14, ElfChildren);
        Boss<HeadOfEvilArmyMonsterAction, BossMonsterInfo>(templates, "HeadOfEvilArmy", 16, ArmyChildren);
        Boss<HellHeadOfEvilArmyMonsterAction, BossMonsterInfo>(templates, "HellHeadOfEvilArmy", 16, boss =>
        {
            ArmyChildren(boss);
            LaterBossTemplates.Flash(boss, "HealEffect1", LaterBossSprites.Heal, new Vector3(-0.4f, 0.6f, 0f));
            LaterBossTemplates.Flash(boss, "HealEffect2", LaterBossSprites.Heal, new Vector3(0.4f, 0.6f, 0f));
        });
        // A boss's profile names its creation effect by full path, such as
        // "Prefabs/MonstersEffect/CreateMonsterEffect". If that template is missing, Made logs an
        // error and the juniors still come, only without the effect.
        LaterBossTemplates.Appearance(templates, "CreateMonsterEffect", 3);
        Boss<MedusaMonsterAction, BossMonsterInfo>(templates, "Medusa", 13, MedusaChildren);
        Boss<HellMedusaMonsterAction, BossMonsterInfo>(templates, "HellMedusa", 13, MedusaChildren);
        LaterBossTemplates.Appearance(templates, "CreateDemonMonsterEffect", 4);
        LaterBossTemplates.Appearance(templates, "CreateDemonMonsterEffect2", 4);
        LaterBossTemplates.Appearance(templates, "CreateEvilMonsterEffect", 4);
        LaterBossTemplates.Appearance(templates, "CreateEvilMonsterEffect2", 4);
        // Only the visual of the Hell queen's all-mana steal; AllManaStealPattern takes the mana
        // whether or not this effect exists.
        LaterBossTemplates.Appearance(templates, "ManaAllStealEffect", 3);
    }

    /// <summary>
    /// The record must derive from BossMonsterInfo because LegacyBossMonsterAction reads the health
    /// lines from it. With no record the lines count as 0, which is below a threshold such as 31 or
    /// 51, so the roll would stay on the low-health row.
    /// </summary>
    private static void Boss<TAction, TRecord>(TemplateRegistry templates, string name, int looks, Action<GameObject> children)
        where TAction : OtherNormalMonsterAction, new()
        where TRecord : BossMonsterInfo, new()
    {
        templates.Register(Folder + name, w =>
        {
            var boss = BossTemplates.Boss<TAction, TRecord>(w, looks);
            boss.Name = name;
            // Runs inside the builder, so each instance gets its own children before it is handed
            // out.
            children(boss);
            return boss;
        });
    }

    private static void SauroChildren(GameObject boss) => LaterBossTemplates.Flash(boss, "DisappearEffect", LaterBossSprites.Throw);

    // The copy looks like the boss but carries the copy's record and an inert behaviour.
    private static GameObject Mirror(World world, string name, int looks)
    {
        var copy = BossTemplates.Boss<FakeBossMonsterAction, FakeBossMonsterInfo>(world, looks);
        copy.Name = name;
        return copy;
    }

    private static void GhostChildren(GameObject boss)
    {
        var skill = LaterBossTemplates.Shown(boss, "SkillEffect", LaterBossSprites.Shield);
        skill.AddComponent<ParticleEffect>().Dress(EffectLooks.Aura);
        // A child of SkillEffect, not of the boss: its path is "SkillEffect/InEffect" and its
        // offset counts from SkillEffect.
        var pulse = TemplateParts.Child(boss.World, skill, "InEffect", LaterBossSprites.Heal);
        pulse.Transform.LocalPosition = new Vector3(0.6f, 0.8f, 0f);
    }

    private static void BatChildren(GameObject boss)
    {
        var bats = LaterBossTemplates.Shown(boss, "BatHeal", LaterBossSprites.Dash);
        // Nested under BatHeal, so a lookup from the boss needs "BatHeal/HealEffect".
        LaterBossTemplates.Shown(bats, "HealEffect", LaterBossSprites.Heal);
    }

    private static void ArmyChildren(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "punch1", new Vector3(1f, 0.6f, 0f));
        LaterBossTemplates.Point(boss, "punch2", new Vector3(-1f, 0.6f, 0f));
    }

    private static void ElfChildren(GameObject boss) => RaidBossTemplates.HealingWeapons(boss);

    /// <summary>
    /// "DivinedEffect" here and "DivineEffect" below differ by one letter, and a lookup by one name
    /// does not find the other.
    /// </summary>
    private static void CorruptChildren(GameObject boss) => ShieldChildren(boss, "DivinedEffect");

    private static void DivineChildren(GameObject boss) => ShieldChildren(boss, "DivineEffect");

    /// <summary>
    /// Builds the three objects that a ShieldPattern takes: the divine effect first, the shield 0.2
    /// s later for the hold time, then the end effect for 0.8 s. That routine switches the shield
    /// and the end effect off itself but never the divine one, which is the one made with Flash.
    /// </summary>
    private static void ShieldChildren(GameObject boss, string divine)
    {
        LaterBossTemplates.Flash(boss, divine, LaterBossSprites.Heal);
        LaterBossTemplates.Shown(boss, "ShieldEffect", LaterBossSprites.Shield);
        LaterBossTemplates.Shown(boss, "ShieldEndEffect", LaterBossSprites.Throw);
    }

    private static void MedusaChildren(GameObject boss)
    {
        LaterBossTemplates.Shown(boss, "AttackableEffect", LaterBossSprites.Swing);
        LaterBossTemplates.Shown(boss, "DontAttackableEffect", LaterBossSprites.Shield);
    }

    /// <summary>
    /// Shared by both queens, so a change here reaches the Hell variant too, which adds its flight
    /// effect afterwards.
    /// </summary>
    private static void QueenChildren(GameObject boss)
    {
        LaterBossTemplates.Shown(boss, "DontAttackableEffect", LaterBossSprites.Shield);
        LaterBossTemplates.Point(boss, "ManaStealPos", new Vector3(0.8f, 0.9f, 0f));
        LaterBossTemplates.Shown(boss, "MagicShield", LaterBossSprites.Shield).AddComponent<ParticleEffect>().Dress(EffectLooks.Aura);
        LaterBossTemplates.Flash(boss, "MagicRecovery1", LaterBossSprites.Heal, new Vector3(-0.4f, 0.6f, 0f));
        LaterBossTemplates.Flash(boss, "MagicRecovery2", LaterBossSprites.Heal, new Vector3(0.4f, 0.6f, 0f));
    }
}
