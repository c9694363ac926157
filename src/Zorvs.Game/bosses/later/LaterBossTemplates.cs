/*
 * Builds the object trees for raid bosses 18 to 26 in code and registers them, together with the
 * effects that mark where monsters appear. Register hands BossTemplates one builder per boss, and
 * the builder hangs named children on the boss through Point, Shown and Flash. The names are a
 * contract: a behaviour such as LeviMonsterAction looks its children up by path in Awake, and a
 * name that no longer matches gives null, so the effect is skipped or the balls leave from the
 * boss's own position. Registration has to come before a boss fills its pools from these paths.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Code-built templates of the later raid bosses: each boss with its own children, and their appearance effects.</summary>
internal static class LaterBossTemplates
{
    /// <summary>Registers the later bosses and their appearance effects.</summary>
    public static void Register(TemplateRegistry templates)
    {
        BossTemplates.RegisterBoss<GhostMagician3MonsterAction>(templates, 18, boss =>
        {
            Point(boss, "ManaStealPos", new Vector3(0.6f, 0.9f, 0f));
            // Shown rather than Flash because the chain call switches the shield on and off
            // itself, keeping it up for about 6.3 s while seven juniors are called.
            Shown(boss, "ShieldEffect", LaterBossSprites.Shield);
        });
        BossTemplates.RegisterBoss<Vampires3MonsterAction>(templates, 19, boss =>
        {
            Point(boss, "ManaStealPos", new Vector3(0.7f, 0.6f, 0f));
            // Adds ManaStealPos2 to ManaStealPos4 in a row above the boss, at x = -0.8, 0 and 0.8;
            // numbering starts at 2 because the plain name is already taken.
            for (int k = 2; k <= 4; k++)
            {
                Point(boss, "ManaStealPos" + k.ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(-0.8f + (0.8f * (k - 2)), 1.5f, 0f));
            }

            Shown(boss, "MovingEffect", LaterBossSprites.Dash);
        });
        BossTemplates.RegisterBoss<UndeadGeneral3MonsterAction>(templates, 20, boss =>
        {
            Flash(boss, "FullFieldEffect", LaterBossSprites.Shield);
            Flash(boss, "SelfHealEffect", LaterBossSprites.Heal, new Vector3(0f, 0.4f, 0f));
            Point(boss, "ManaStealPos", new Vector3(0.8f, 0.6f, 0f));
            Point(boss, "ManaStealPos2", new Vector3(0f, 1.6f, 0f));
        });
        BossTemplates.RegisterBoss<CorruptMagician3MonsterAction>(templates, 21, boss =>
        {
            Flash(boss, "CallTroopEffect", BossSprites.CallEffect, new Vector3(0.9f, 1.2f, 0f));
            Flash(boss, "AllHealEffectStaff", LaterBossSprites.Heal, new Vector3(1f, 1f, 0f));
            Flash(boss, "AllHealEffectMap", LaterBossSprites.Heal);
            Flash(boss, "DevineEffect", LaterBossSprites.Shield);
            Point(boss, "ManaStealTf", new Vector3(0f, 1.5f, 0f));
        });
        BossTemplates.RegisterBoss<DemonSauro3MonsterAction>(templates, 22, boss =>
        {
            Flash(boss, "ManaStealEffect", LaterBossSprites.Swing, new Vector3(0.9f, 0.7f, 0f));
            Point(boss, "StealPos", new Vector3(0.8f, 1f, 0f));
            Shown(boss, "StealAndCreateEffect", LaterBossSprites.Throw, new Vector3(0f, 1.7f, 0f));
            Flash(boss, "PlusMonsterEffect", BossSprites.CallEffect, new Vector3(0f, 2.2f, 0f));
            Flash(boss, "DevineEffect", LaterBossSprites.Shield);
        });
        BossTemplates.RegisterBoss<DemonElf3MonsterAction>(templates, 23, boss =>
        {
            Flash(boss, "DevineEffect", LaterBossSprites.Shield);
            Point(boss, "weapon_1", new Vector3(1f, 0.9f, 0f));
            Point(boss, "weapon_3", new Vector3(-1f, 0.9f, 0f));
            // The behaviour must already be on the boss when this builder runs, or the assignment
            // throws. The left effect is element 0, the right one element 1.
            boss.GetComponent<DemonElf3MonsterAction>()!.allwaysBallEffects =
                [Shown(boss, "AllwaysBallEffect1", LaterBossSprites.Heal, new Vector3(-0.9f, 1.6f, 0f)), Shown(boss, "AllwaysBallEffect2", LaterBossSprites.Heal, new Vector3(0.9f, 1.6f, 0f))];
        });
        BossTemplates.RegisterBoss<BeheMonsterAction>(templates, 24, boss =>
        {
            Flash(boss, "HeallerEffect", LaterBossSprites.Heal, new Vector3(0f, 1.8f, 0f));
            Flash(boss, "TroopEffect", BossSprites.CallEffect, new Vector3(0f, 2.2f, 0f));
            Flash(boss, "ManaStealEffect", LaterBossSprites.Swing, new Vector3(0.9f, 0.8f, 0f));
            Point(boss, "StealPos", new Vector3(0.9f, 0.8f, 0f));
        });
        BossTemplates.RegisterBoss<LeviMonsterAction>(templates, 25, boss =>
        {
            Flash(boss, "HealEffect", LaterBossSprites.Heal, new Vector3(0f, 0.4f, 0f));
            // Point returns the last node of the path, so both glows below become children of the
            // weapon and sit at its position. LeviMonsterAction finds them by this same full path.
            var weapon = Point(boss, "lowerbody/body/shoulder2/arm2/hand/weapon", new Vector3(-1f, 0.6f, 0f));
            Flash(weapon, "WeaponEffect", LaterBossSprites.Swing);
            Flash(weapon, "WeaponBigEffect", LaterBossSprites.Throw);
            Point(boss, "StealPos", new Vector3(-1f, 0.6f, 0f));
            Point(boss, "StealPos2", new Vector3(0f, 1.6f, 0f));
        });
        BossTemplates.RegisterBoss<ZizMonsterAction>(templates, 26, ZizChildren);
        // The names must match the CreateEffect paths in the boss profiles. Without a match the
        // pool logs an error and stays empty, and monsters arrive with no effect.
        Appearance(templates, "CreateUndeadMonsterEffect3", 6);
        Appearance(templates, "CreateSkyMonEffect", 8);
        Appearance(templates, "CreateDemonMonsterEffect3", 7);
    }

    private static void ZizChildren(GameObject boss)
    {
        Flash(boss, "HealEffect", LaterBossSprites.Heal, new Vector3(0f, 0.4f, 0f));
        Point(boss, "StealPos", new Vector3(0.8f, 0.8f, 0f));
        string[] hands = ["lowerbody/body/shoulder1/arm1/hand/1/1", "lowerbody/body/shoulder1/arm1/hand/1/2", "lowerbody/body/shoulder1/arm1/hand/1/3", "lowerbody/body/shoulder2/arm2/hand/1/2"];
        for (int i = 0; i < hands.Length; i++)
        {
            // The first three hands stack on one side at x = 1.1 and y = 0.2, 0.55 and 0.9; the
            // fourth has i % 3 = 0, so it sits at x = -1.1, y = 0.2.
            var hand = Point(boss, hands[i], new Vector3(i < 3 ? 1.1f : -1.1f, 0.2f + (0.35f * (i % 3)), 0f));
            Shown(hand, "SwingEffect", LaterBossSprites.Swing);
        }

        for (int i = 0; i < 3; i++)
        {
            var weapon = Point(boss, "weapon/" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), new Vector3(-0.9f + (0.9f * i), 1.6f, 0f));
            Shown(weapon, "Effect", LaterBossSprites.Throw);
        }
    }

    /// <summary>A place on the boss that balls or effects start from.</summary>
    public static GameObject Point(GameObject boss, string path, Vector3 at)
    {
        var parent = boss;
        string[] names = path.Split('/');
        foreach (string name in names)
        {
            // Reuses a child that is already there and creates only what is missing, so paths with
            // a common start, such as the hands under lowerbody/body, share one branch instead of
            // growing duplicates.
            parent = parent.Transform.Find(name)?.GameObject ?? TemplateParts.Child(boss.World, parent, name);
        }

        // Only the last node is moved, and the offset is relative to its direct parent, not to the
        // boss, when the path has several names.
        parent.Transform.LocalPosition = at;
        return parent;
    }

    /// <summary>A child effect that stays on until the behaviour switches it off.</summary>
    public static GameObject Shown(GameObject boss, string name, string sprite, Vector3 at = default)
    {
        // Created inactive, so nothing shows until the behaviour first switches it on.
        var effect = TemplateParts.Child(boss.World, boss, name, active: false);
        TemplateParts.AddSprite(effect, sprite, 30);
        effect.Transform.LocalPosition = at;
        return effect;
    }

    /// <summary>A child effect that shows for a moment each time it is switched on.</summary>
    public static GameObject Flash(GameObject boss, string name, string sprite, Vector3 at = default)
    {
        var effect = BossTemplates.Effect(boss.World, boss, name, sprite);
        effect.Transform.LocalPosition = at;
        return effect;
    }

    /// <summary>Registers appearance effect <paramref name="name"/> in <paramref name="family"/>'s colour once.</summary>
    internal static void Appearance(TemplateRegistry templates, string name, int family)
    {
        string path = "Prefabs/MonstersEffect/" + name;
        // The first registration of a path wins: a later call with the same name but another
        // family changes nothing.
        if (!templates.Has(path))
        {
            templates.Register(path, w => BossTemplates.Appearance(w, name, family));
        }
    }
}
