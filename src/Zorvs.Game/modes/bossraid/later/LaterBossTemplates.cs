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
            Shown(boss, "ShieldEffect", LaterBossSprites.Shield);
        });
        Appearance(templates, "CreateUndeadMonsterEffect3", 6);
    }

    /// <summary>A place on the boss that balls or effects start from.</summary>
    public static GameObject Point(GameObject boss, string path, Vector3 at)
    {
        var parent = boss;
        string[] names = path.Split('/');
        foreach (string name in names)
        {
            parent = parent.Transform.Find(name)?.GameObject ?? TemplateParts.Child(boss.World, parent, name);
        }

        parent.Transform.LocalPosition = at;
        return parent;
    }

    /// <summary>A child effect that stays on until the behaviour switches it off.</summary>
    public static GameObject Shown(GameObject boss, string name, string sprite, Vector3 at = default)
    {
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

    private static void Appearance(TemplateRegistry templates, string name, int family)
    {
        string path = "Prefabs/MonstersEffect/" + name;
        if (!templates.Has(path))
        {
            templates.Register(path, w => BossTemplates.Appearance(w, name, family));
        }
    }
}
