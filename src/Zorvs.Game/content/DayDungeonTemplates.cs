using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Code-built templates of the daily dungeon: per kind its boss, its minion, its summoning effect and its reward ball.</summary>
internal static class DayDungeonTemplates
{
    /// <summary>The picture of kind <paramref name="kind"/>'s boss.</summary>
    public static string BossSprite(int kind) => "Sprites/DayDungeon/Boss" + SpriteKit.Num(kind);

    /// <summary>The picture of kind <paramref name="kind"/>'s minion.</summary>
    public static string MinionSprite(int kind) => "Sprites/DayDungeon/Minion" + SpriteKit.Num(kind);

    /// <summary>The picture of kind <paramref name="kind"/>'s reward ball.</summary>
    public static string BallSprite(int kind) => "Sprites/DayDungeon/Ball" + SpriteKit.Num(kind);

    /// <summary>Registers every daily-dungeon template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int kind = 0; kind < DayDungeonLooks.All.Count; kind++)
        {
            int k = kind;
            string n = SpriteKit.Num(k);
            templates.Register("Prefabs/DayDungeon/DayBoss" + n, w => Boss(w, k));
            templates.Register("Prefabs/DayDungeon/DayNormalMon" + n, w => Minion(w, k));
            templates.Register("Prefabs/MonstersEffect/DayCreateMonsterEffect" + n, w => SummonEffect(w, k));
            templates.Register(DropDayItemManager.templates[k], w => Ball(w, k));
        }
    }

    private static GameObject Boss(World world, int kind)
    {
        var boss = new GameObject(world, "DayBoss" + SpriteKit.Num(kind)) { Tag = "Monster" };
        TemplateParts.AddSprite(boss, BossSprite(kind), 10);
        boss.AddComponent<Animator>();
        TemplateParts.FloatingBody(boss);
        TemplateParts.TriggerCircle(boss, 1.6f, new Vector2(0f, 1.4f));
        boss.AddComponent<SpriteIndexSetter>();
        boss.AddComponent<HeadMonsterInfo>();
        boss.AddComponent<HeadMonsterAction>();
        return boss;
    }

    private static GameObject Minion(World world, int kind)
    {
        var minion = BossTemplates.SmallBody(world, "DayNormalMon" + SpriteKit.Num(kind), MinionSprite(kind), 0.5f);
        minion.AddComponent<SpriteIndexSetter>();
        minion.AddComponent<HeadNormalMonsterInfo>();
        minion.AddComponent<HeadNormalMonsterAction>();
        return minion;
    }

    private static GameObject SummonEffect(World world, int kind)
    {
        var effect = new GameObject(world, "DayCreateMonsterEffect" + SpriteKit.Num(kind));
        TemplateParts.AddSprite(effect, BossSprites.Create(0), 20);
        effect.AddComponent<EffectLifetime>().lifeTime = 0.6f;
        return effect;
    }

    private static GameObject Ball(World world, int kind)
    {
        var ball = new GameObject(world, "DayBall" + SpriteKit.Num(kind));
        TemplateParts.FloatingBody(ball);
        TemplateParts.TriggerCircle(ball, 0.2f);
        TemplateParts.AddFlightEffects(world, ball, BallSprite(kind), "Sprites/Hits/BallPickup");
        ball.AddComponent<DayDungeonItem>();
        GameLayers.Apply(ball, GameLayers.Spell);
        return ball;
    }
}
