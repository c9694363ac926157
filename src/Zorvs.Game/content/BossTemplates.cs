using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the raid fight: the bosses whose behaviour is built (also in the seasonal folder), the
/// juniors of every family and the families' appearance effects.
/// </summary>
internal static class BossTemplates
{
    private const float EffectTime = 0.6f;
    private const string SeasonalFolder = "Prefabs/Christmas";

    private static readonly Vector3 stealPoint = new(0.9f, 0.3f, 0f);

    /// <summary>Registers every raid template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterBoss<MidLevelGoblinMonsterAction>(templates, 0, boss =>
        {
            Effect(boss.World, boss, "DoubleMonsterEffect1", BossSprites.DoubleEffect);
            Effect(boss.World, boss, "DoubleMonsterEffect2", BossSprites.DoubleEffect);
        });
        RaidBossTemplates.Register(templates);
        string[] effects = ["CreateGoblinEffect", "CreateDarkMagicianEffect", "CreateZombieEffect", "CreateGhostEffect", "CreateDemonEffect", "CreateAnimalEffect"];
        for (int family = 0; family < BossLooks.FamilyCount; family++)
        {
            int f = family;
            foreach (string junior in BossFamilies.juniors[family])
            {
                templates.Register("Prefabs/" + junior, w => Junior(w, junior));
            }

            templates.Register(BossFamilies.BackgroundEffect + SpriteKit.Num(f), w => TemplateParts.DriftingMotes(w, "BossBackgroundEffect" + SpriteKit.Num(f), BossLooks.FamilyColor(f)));
            if (f < effects.Length)
            {
                templates.Register("Prefabs/MonstersEffect/" + effects[f], w => Appearance(w, effects[f], f));
            }
        }

        LaterBossTemplates.Register(templates);
        LastBossTemplates.Register(templates);
        LegacyBossTemplates.Register(templates);
    }

    /// <summary>Registers boss <paramref name="bn"/>'s template, in both folders, with its own <paramref name="children"/>.</summary>
    internal static void RegisterBoss<TBehaviour>(TemplateRegistry templates, int bn, Action<GameObject> children)
        where TBehaviour : OtherNormalMonsterAction, new() => RegisterBoss<TBehaviour, BossMonsterInfo>(templates, bn, children);

    /// <summary>Registers boss <paramref name="bn"/>'s template with a record of its own kind <typeparamref name="TRecord"/>.</summary>
    internal static void RegisterBoss<TBehaviour, TRecord>(TemplateRegistry templates, int bn, Action<GameObject> children)
        where TBehaviour : OtherNormalMonsterAction, new()
        where TRecord : BossMonsterInfo, new()
    {
        string name = BossFamilies.bossTemplates[bn];
        foreach (string folder in new[] { "Prefabs", SeasonalFolder })
        {
            templates.Register(folder + name, w =>
            {
                var boss = Boss<TBehaviour, TRecord>(w, bn);
                children(boss);
                return boss;
            });
        }
    }

    // The body is centred on its position, the call effect above its head.
    internal static GameObject Boss<TBehaviour, TRecord>(World world, int bn)
        where TBehaviour : OtherNormalMonsterAction, new()
        where TRecord : BossMonsterInfo, new()
    {
        var boss = new GameObject(world, BossFamilies.bossTemplates[bn][1..]) { Tag = "Monster" };
        TemplateParts.AddSprite(boss, BossSprites.Body(bn), 10);
        boss.AddComponent<Animator>();
        TemplateParts.FloatingBody(boss);
        TemplateParts.TriggerCircle(boss, 1.3f);
        Effect(world, boss, "CallMonsterEffect", BossSprites.CallEffect).Transform.LocalPosition = new Vector3(0f, 1.9f, 0f);
        TemplateParts.Child(world, boss, "BasicManaStealTf").Transform.LocalPosition = stealPoint;
        boss.AddComponent<SpriteIndexSetter>();
        boss.AddComponent<TRecord>().bossNum = bn;
        boss.AddComponent<TBehaviour>().moveSpeed = 0.03f;
        return boss;
    }

    private static GameObject Junior(World world, string name)
    {
        var junior = SmallBody(world, name, BossSprites.Junior(name), 0.6f);
        junior.AddComponent<SpriteIndexSetter>();
        junior.AddComponent<BossNormalMonsterInfo>();
        junior.AddComponent<OtherNormalMonsterAction>().moveSpeed = 0.02f;
        return junior;
    }

    /// <summary>A small monster of the fight: its body, its collider and its hidden health bar.</summary>
    internal static GameObject SmallBody(World world, string name, string sprite, float radius)
    {
        var body = new GameObject(world, name) { Tag = "Monster" };
        TemplateParts.AddSprite(body, sprite, 5);
        body.AddComponent<Animator>();
        TemplateParts.FloatingBody(body);
        TemplateParts.TriggerCircle(body, radius);
        var health = TemplateParts.Child(world, body, "Health", BattleSprites.HealthBarBack);
        health.Transform.LocalPosition = new Vector3(0f, 0.95f, 0f);
        TemplateParts.Child(world, health, "Current", BattleSprites.HealthBarFill).GetComponent<SpriteRenderer>()!.SortingOrder = 1;
        health.SetActive(false);
        return body;
    }

    /// <summary>An appearance effect in <paramref name="family"/>'s colour that switches itself off.</summary>
    internal static GameObject Appearance(World world, string name, int family)
    {
        var effect = new GameObject(world, name);
        TemplateParts.AddSprite(effect, BossSprites.Create(family), 20);
        effect.AddComponent<EffectLifetime>().lifeTime = EffectTime;
        return effect;
    }

    /// <summary>A child effect that shows for a moment each time it is switched on.</summary>
    internal static GameObject Effect(World world, GameObject parent, string name, string sprite)
    {
        var effect = TemplateParts.Child(world, parent, name, active: false);
        TemplateParts.AddSprite(effect, sprite, 25);
        effect.AddComponent<EffectLifetime>().lifeTime = EffectTime;
        return effect;
    }
}
