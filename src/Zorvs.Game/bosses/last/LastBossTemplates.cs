/*
 * Builds the child objects that the last raid bosses' action classes look up by name, and
 * registers one builder per boss number. Register hands each builder to BossTemplates, which pairs
 * it with the boss's action type and, for some bosses, an info type. Actions such as
 * GuardHeimMonsterAction then resolve the children in Awake through Transform.Find, so the names
 * and nesting here form a contract with them. A name that no longer matches gives those actions a
 * null field, and their null-conditional calls then skip the effect without an error.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Code-built templates of the last raid bosses (27 to 35), each with its own children, and their appearance effects.</summary>
internal static class LastBossTemplates
{
    /// <summary>
    /// Offsets from the parent, shared by most builders: the first launch point and the hand
    /// effects use this one, the second launch point and the staff effects the next. Changing
    /// either moves all those bosses' points together.
    /// </summary>
    private static readonly Vector3 hand = new(0.9f, 0.6f, 0f);
    private static readonly Vector3 staff = new(-0.8f, 1.2f, 0f);

    /// <summary>Registers the last bosses and their appearance effects.</summary>
    public static void Register(TemplateRegistry templates)
    {
        // Number, action type and builder must agree in each row. The builders share one
        // signature, so a swapped one still compiles and shows up only as children the action
        // fails to find.
        BossTemplates.RegisterBoss<GuardHeimMonsterAction, GuardHeimMonsterInfo>(templates, 27, GuardHeim);
        BossTemplates.RegisterBoss<KnightWriteMonsterAction>(templates, 28, KnightWrite);
        BossTemplates.RegisterBoss<BattleBuffVikingMonsterAction, BattleBuffVikingMonsterInfo>(templates, 33, BattleBuffViking);
        BossTemplates.RegisterBoss<LegendBerserkerMonsterAction, LegendBerserkerMonsterInfo>(templates, 35, LegendBerserker);
        BossTemplates.RegisterBoss<GuideValkyrieMonsterAction>(templates, 34, GuideValkyrie);
        BossTemplates.RegisterBoss<PursuitDukeMonsterAction>(templates, 29, PursuitDuke);
        BossTemplates.RegisterBoss<LittleDragonMonsterAction>(templates, 30, LittleDragon);
        BossTemplates.RegisterBoss<GuardianDragonMonsterAction>(templates, 31, GuardianDragon);
        BossTemplates.RegisterBoss<OlderDragonMonsterAction>(templates, 32, OlderDragon);
        // The names must match the ends of the effect paths in the bosses' LaterBossProfile;
        // GuardHeim and KnightWrite both name CreateKnightMonEffect, so one template serves both.
        Appearance(templates, "CreateKnightMonEffect", 9);
        Appearance(templates, "CreateDragonMonEffect", 10);
        Appearance(templates, "CreateVikingMonEffect", 11);
        templates.Register(ManaStealMonsterAction.Template, VikingBall);
    }

    private static void GuardHeim(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
        LaterBossTemplates.Flash(boss, "ManaStealEffect", LaterBossSprites.Swing, hand);
        LaterBossTemplates.Flash(boss, "AllSkillDeleteEffect", LaterBossSprites.Dash);
        // The particle effect sits on the shield object itself because Awake reads it from there
        // with GetComponent. It doesn't play on awake, since ChangeDamageToHealth starts it after
        // switching the shield on and stops it before the shield goes.
        ShieldAndRecovery(boss, "MagicShield").AddComponent<ParticleEffect>().Dress(EffectLooks.Aura).PlayOnAwake = false;
    }

    private static void KnightWrite(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
        LaterBossTemplates.Flash(boss, "ManaStealEffect", LaterBossSprites.Swing, hand);
        LaterBossTemplates.Flash(boss, "BigManaStealEffect", LaterBossSprites.Throw, staff);
        // This path has to equal WeaponPath in KnightWriteMonsterAction, which finds all the parts
        // below from this object. As its children they follow the weapon, so the dash's balls
        // leave from wherever it is.
        var weapon = LaterBossTemplates.Point(boss, "body-/body/shoulder2/arm2-1/arm2-2/hand2/weapon", new Vector3(-0.9f, 0.2f, 0f));
        LaterBossTemplates.Point(weapon, "ManaStealPos3", Vector3.Zero);
        LaterBossTemplates.Point(weapon, "weapon1", Vector3.Zero);
        LaterBossTemplates.Point(weapon, "weapon2", Vector3.Zero);
        // UpgradePattern switches "1" on at its start and "2" on 2.2 s later, then "1" off after
        // another 0.56 s. The separate points weapon1 and weapon2 are the ones it turns to 90
        // degrees.
        LaterBossTemplates.Flash(weapon, "1", LaterBossSprites.Swing);
        LaterBossTemplates.Shown(weapon, "2", LaterBossSprites.Throw, new Vector3(0f, 0.5f, 0f));
        var trail = LaterBossTemplates.Shown(weapon, "Effect", LaterBossSprites.Dash);
        trail.AddComponent<ParticleEffect>().Dress(EffectLooks.Trail).PlayOnAwake = false;
    }

    private static void PursuitDuke(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
    }

    private static void LittleDragon(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
        LaterBossTemplates.Flash(boss, "CreateTroopEffect", BossSprites.DoubleEffect);
        LaterBossTemplates.Flash(boss, "CreateTroopAndUpEffect", LaterBossSprites.Dash);
    }

    private static void GuardianDragon(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
    }

    private static void OlderDragon(GameObject boss)
    {
        for (int i = 0; i < 6; i++)
        {
            // Integer division puts the points in pairs, right then left, each pair 0.3 higher: i
            // = 2 and i = 3 both give i / 2 = 1, so ManaStealPos3 is at (0.9, 0.5) and
            // ManaStealPos4 at (-0.9, 0.5).
            var at = new Vector3(i % 2 == 0 ? 0.9f : -0.9f, 0.2f + (0.3f * (i / 2)), 0f);
            LaterBossTemplates.Point(boss, "ManaStealPos" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), at);
        }

        LaterBossTemplates.Flash(boss, "FullFieldEffect", LaterBossSprites.Dash);
    }

    private static void BattleBuffViking(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
        LaterBossTemplates.Flash(boss, "ManaStealEffect", LaterBossSprites.Swing, hand);
        LaterBossTemplates.Flash(boss, "ManaStealEffect2", LaterBossSprites.Throw, staff);
        // The shield and both recovery effects hang under this hand, not under the boss, so a
        // lookup has to go through this path exactly as spelled.
        var guardHand = LaterBossTemplates.Point(boss, "bdoy-/hand2", Vector3.Zero);
        ShieldAndRecovery(guardHand, "DefenceOnEffect").AddComponent<ParticleEffect>().Dress(EffectLooks.Aura).PlayOnAwake = false;
    }

    private static void GuideValkyrie(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
        LaterBossTemplates.Flash(boss, "TroopEffect", BossSprites.DoubleEffect);
        LaterBossTemplates.Flash(boss, "SelfHealEffect", LaterBossSprites.Heal, new Vector3(0f, 1.5f, 0f));
    }

    private static void LegendBerserker(GameObject boss)
    {
        LaterBossTemplates.Point(boss, "ManaStealPos1", hand);
        LaterBossTemplates.Point(boss, "ManaStealPos2", staff);
        // Only the shield grows by 15 percent; the recovery effects are its siblings and keep
        // their size.
        ShieldAndRecovery(boss, "DefenceOnEffect").Transform.LocalScale = new Vector3(1.15f, 1.15f, 1f);
        Swing(LaterBossTemplates.Point(boss, "body-/body/shoulder/arm1/arm2-1/hand1-1", hand));
        Swing(LaterBossTemplates.Point(boss, "body-/body/arm1/arm2-2/hand2-1", staff));
    }

    // The shield a boss raises and the two effects it shows in turn for each hit the shield takes.
    private static GameObject ShieldAndRecovery(GameObject parent, string shieldName)
    {
        LaterBossTemplates.Flash(parent, "MagicRecovery1", LaterBossSprites.Heal, new Vector3(-0.5f, 1.4f, 0f));
        LaterBossTemplates.Flash(parent, "MagicRecovery2", LaterBossSprites.Heal, new Vector3(0.5f, 1.4f, 0f));
        // Returns the shield alone so that each caller can dress or scale it. The recovery effects
        // stay reachable by name under the same parent.
        return LaterBossTemplates.Shown(parent, shieldName, LaterBossSprites.Shield);
    }

    /// <summary>
    /// The parameter hides the static offset of the same name: here it is the object that receives
    /// the effect, already placed by the caller.
    /// </summary>
    private static void Swing(GameObject hand)
    {
        var swing = LaterBossTemplates.Shown(hand, "Effect", LaterBossSprites.Swing);
        swing.AddComponent<ParticleEffect>().Dress(EffectLooks.Trail).PlayOnAwake = false;
    }

    // A hovering target with its own bar; its number lies outside the wave's slots.
    private static GameObject VikingBall(World world)
    {
        var ball = new GameObject(world, "VikingManaStealBall") { Tag = "Untagged" };
        TemplateParts.FloatingBody(ball);
        TemplateParts.TriggerCircle(ball, 0.45f);
        TemplateParts.AddSprite(TemplateParts.Child(world, ball, "AttackedEffect"), LastBossSprites.VikingBall, 28);
        TemplateParts.AddSprite(TemplateParts.Child(world, ball, "BeAttackedEffect", active: false), LastBossSprites.VikingBurst, 28);
        var health = TemplateParts.Child(world, ball, "Health", BattleSprites.HealthBarBack);
        health.Transform.LocalPosition = new Vector3(0f, 0.7f, 0f);
        // Order 1 is meant to draw the fill over the bar's back. The lookup relies on Child having
        // added a SpriteRenderer for the given sprite; without one, building the ball throws.
        TemplateParts.Child(world, health, "Current", BattleSprites.HealthBarFill).GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        health.SetActive(false);
        ball.AddComponent<ManaStealMonsterInfo>();
        ball.AddComponent<ManaStealMonsterAction>();
        return ball;
    }

    private static void Appearance(TemplateRegistry templates, string name, int family)
    {
        string path = "Prefabs/MonstersEffect/" + name;
        // The first registration of a path wins, so a repeated call leaves the existing template
        // in place.
        if (!templates.Has(path))
        {
            // Nothing is built here: the lambda keeps name and family and makes the effect when it
            // is called with a world.
            templates.Register(path, w => BossTemplates.Appearance(w, name, family));
        }
    }
}
