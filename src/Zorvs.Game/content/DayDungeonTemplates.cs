/*
 * Builds the game objects for the daily and event dungeons in code and puts them in a template
 * registry under prefab paths. Register stores one factory per path, so nothing is created until a
 * factory is called with a World. Each factory ends in one of the private builders, or in
 * TemplateParts.DriftingMotes for the backgrounds, and hands back a new object each time. The
 * sprite path members are also what DayDungeonSprites uses to name its pictures, so both sides
 * agree on a path as long as they go through them.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the dungeons: per daily kind its boss, minion, summoning effect, reward ball and background
/// effect; the event's bosses, fairies, ball and falling snow.
/// </summary>
internal static class DayDungeonTemplates
{
    /// <summary>The picture of kind <paramref name="kind"/>'s boss.</summary>
    public static string BossSprite(int kind) => "Sprites/DayDungeon/Boss" + SpriteKit.Num(kind);

    /// <summary>The picture of kind <paramref name="kind"/>'s minion.</summary>
    public static string MinionSprite(int kind) => "Sprites/DayDungeon/Minion" + SpriteKit.Num(kind);

    /// <summary>The picture of kind <paramref name="kind"/>'s reward ball.</summary>
    public static string BallSprite(int kind) => "Sprites/DayDungeon/Ball" + SpriteKit.Num(kind);

    /// <summary>The picture of the circle kind <paramref name="kind"/>'s minions are called from.</summary>
    public static string SummonSprite(int kind) => "Sprites/DayDungeon/Summon" + SpriteKit.Num(kind);

    /// <summary>The circle the event's fairies are called from.</summary>
    public const string EventSummonSprite = "Sprites/DayDungeon/EventSummon";

    /// <summary>The event boss's picture.</summary>
    public const string EventBossSprite = "Sprites/DayDungeon/EventBoss";

    /// <summary>The event minion's picture.</summary>
    public const string EventMinionSprite = "Sprites/DayDungeon/EventMinion";

    /// <summary>The daily background effect's path, followed by the kind.</summary>
    public const string DayBackgroundEffect = "Prefabs/BackgroundEffect/DayBackgroundEffect";

    /// <summary>The Christmas event dungeon's background effect.</summary>
    public const string ChristmasBackgroundEffect = "Prefabs/BackgroundEffect/ChristmasBackgroundEffect0";

    /// <summary>Registers every daily- and event-dungeon template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        // Five templates per kind. Kind 2, for example, gives "DayBoss2", "DayNormalMon2",
        // "DayCreateMonsterEffect2" and "DayBackgroundEffect2", plus a ball whose path comes from
        // the drop table.
        for (int kind = 0; kind < DayDungeonLooks.All.Count; kind++)
        {
            // A for loop has a single variable that all its lambdas would share. Captured
            // directly, kind would read 5 in every factory run after the loop, which is past the
            // end of the looks, so each pass captures its own copy.
            int k = kind;
            string n = SpriteKit.Num(k);
            templates.Register("Prefabs/DayDungeon/DayBoss" + n, w => Boss<HeadMonsterInfo, HeadMonsterAction>(w, "DayBoss" + n, BossSprite(k)));
            templates.Register("Prefabs/DayDungeon/DayNormalMon" + n, w => Minion<HeadNormalMonsterInfo>(w, "DayNormalMon" + n, MinionSprite(k)));
            templates.Register("Prefabs/MonstersEffect/DayCreateMonsterEffect" + n, w => SummonEffect(w, "DayCreateMonsterEffect" + n, SummonSprite(k)));
            // The table is indexed by kind, so its first five paths must stand in the same order
            // as DayDungeonLooks.All.
            templates.Register(DropDayItemManager.templates[k], w => Ball(w, k));
            templates.Register(DayBackgroundEffect + n, w => TemplateParts.DriftingMotes(w, "DayBackgroundEffect" + n, DayDungeonLooks.All[k].Color));
        }

        // The last path in the table is the event's ball. It is built as kind 1, so it has the
        // green gem's picture and the name "DayBall1". The table needs an entry beyond the five
        // kinds, or this would name kind 4's path again.
        templates.Register(DropDayItemManager.templates[^1], w => Ball(w, 1));
        // The three bosses differ only in path and object name; they share one picture and the
        // same components. A foreach variable is new on each pass, so capturing it needs no copy.
        foreach (string boss in new[] { "ChristmasSantaMon", "ChristmasRudolfMon", "ChristmasGiftMon" })
        {
            templates.Register("Prefabs/Christmas/" + boss, w => Boss<EventBossMonsterInfo, EventBossMonsterAction>(w, boss, EventBossSprite));
        }

        for (int i = 0; i < 2; i++)
        {
            // Declared inside the loop body, so each factory keeps its own name, while i itself is
            // not captured.
            string fairy = "ChristmasFairyMon" + SpriteKit.Num(i);
            templates.Register("Prefabs/Christmas/" + fairy, w => Minion<EventNormalMonsterInfo>(w, fairy, EventMinionSprite));
        }

        templates.Register("Prefabs/MonstersEffect/EventCreateMonsterEffect0", w => SummonEffect(w, "EventCreateMonsterEffect0", EventSummonSprite));
        templates.Register(ChristmasBackgroundEffect, w => TemplateParts.DriftingMotes(w, "ChristmasBackgroundEffect0", Rgba.White));
    }

    /// <summary>
    /// The type parameters let daily and event bosses share one body: the constraints accept the
    /// head monster types or subclasses of them, and new() requires a parameterless constructor.
    /// </summary>
    private static GameObject Boss<TRecord, TBehaviour>(World world, string name, string sprite)
        where TRecord : HeadMonsterInfo, new()
        where TBehaviour : HeadMonsterAction, new()
    {
        var boss = new GameObject(world, name) { Tag = "Monster" };
        TemplateParts.AddSprite(boss, sprite, 10);
        boss.AddComponent<Animator>();
        TemplateParts.FloatingBody(boss);
        TemplateParts.TriggerCircle(boss, 1.6f, new Vector2(0f, 1.4f));
        boss.AddComponent<SpriteIndexSetter>();
        boss.AddComponent<TRecord>();
        boss.AddComponent<TBehaviour>();
        return boss;
    }

    /// <summary>
    /// Only the info type varies here; daily and event minions both run HeadNormalMonsterAction.
    /// </summary>
    private static GameObject Minion<TRecord>(World world, string name, string sprite)
        where TRecord : HeadNormalMonsterInfo, new()
    {
        var minion = BossTemplates.SmallBody(world, name, sprite, 0.5f);
        minion.AddComponent<SpriteIndexSetter>();
        minion.AddComponent<TRecord>();
        minion.AddComponent<HeadNormalMonsterAction>();
        return minion;
    }

    private static GameObject SummonEffect(World world, string name, string sprite)
    {
        var effect = new GameObject(world, name);
        TemplateParts.AddSprite(effect, sprite, 20);
        effect.AddComponent<EffectLifetime>().lifeTime = 0.6f;
        return effect;
    }

    private static GameObject Ball(World world, int kind)
    {
        var ball = new GameObject(world, "DayBall" + SpriteKit.Num(kind));
        TemplateParts.FloatingBody(ball);
        // Half the width of the 0.4 ball picture, so the trigger matches what is drawn.
        TemplateParts.TriggerCircle(ball, 0.2f);
        TemplateParts.AddFlightEffects(world, ball, BallSprite(kind), "Sprites/Hits/BallPickup");
        ball.AddComponent<DayDungeonItem>();
        GameLayers.Apply(ball, GameLayers.Spell);
        return ball;
    }
}
