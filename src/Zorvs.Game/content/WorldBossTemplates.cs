using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Code-built templates of the world boss's missions: the five orbiting balls, the shield with its eight rim balls,
/// the breakable balls, the waiting look-alikes, the burn balls and the bursts, veil and level-up effects.
/// </summary>
internal static class WorldBossTemplates
{
    private const string Folder = "Prefabs/MonstersEffect/";

    /// <summary>Hit radius of every breakable ball.</summary>
    private const float BallRadius = 0.45f;

    /// <summary>Hit radius of the shield.</summary>
    private const float ShieldRadius = 1.4f;

    /// <summary>Distance of the shield's rim balls from its centre.</summary>
    private const float RimRadius = 1.3f;

    /// <summary>Loudness of the boss's and its balls' sounds against the effect level.</summary>
    internal const float SoundLevel = 0.5f;

    private const int VeilOrder = 15;
    private const int ShieldOrder = 16;
    private const int BallOrder = 20;
    private const int BurstOrder = 25;
    private const int OrbitingOrder = 30;

    /// <summary>Registers every template of the world boss's missions.</summary>
    public static void Register(TemplateRegistry templates)
    {
        for (int n = 0; n < LeviathanBallManager.MaxNum; n++)
        {
            int ball = n;
            templates.Register(LeviathanBallManager.BallTemplate + ball, w => Orbiting(w, ball));
        }

        for (int n = 1; n <= 4; n++)
        {
            string name = $"LevSk{n}BallDeleteEffect";
            string look = WorldBossSprites.Burst(n);
            templates.Register(Folder + name, w => Effect(w, name, look, BurstOrder, 0.4f));
        }

        templates.Register(Folder + "LeviathanSkill1Ball", w => Breakable<LeviathanSkillBallInfo>(w, "LeviathanSkill1Ball", WorldBossSprites.WanderBall, BallRadius));
        templates.Register(Folder + "LeviathanSkill2Ball", w => Breakable<LeviathanSkillBallInfo>(w, "LeviathanSkill2Ball", WorldBossSprites.FormationBall, BallRadius));
        templates.Register(Folder + "LeviathanSkill3Ball", w => Breakable<LeviathanSkillBallInfo>(w, "LeviathanSkill3Ball", WorldBossSprites.TurnBall, BallRadius));
        templates.Register(Folder + "LeviathanSkill3BallDis", w => Look(w, "LeviathanSkill3BallDis", WorldBossSprites.TurnBallWaiting, BallOrder - 1));
        templates.Register(Folder + "LeviathanSkill4Ball", BurnBall);
        templates.Register(Folder + "LeviathanShield", Shield);
        templates.Register(Folder + "BrokenShieldBallEffect", w => Effect(w, "BrokenShieldBallEffect", WorldBossSprites.ShieldBallBurst, BurstOrder, 0.4f));
        templates.Register(Folder + "BrokenShieldEffect", w => Effect(w, "BrokenShieldEffect", WorldBossSprites.ShieldBreak, BurstOrder, 0.6f));
        templates.Register(Folder + "LeviathanPowerUpEffect", w => Effect(w, "LeviathanPowerUpEffect", WorldBossSprites.PowerUp, BurstOrder, 1f));
        templates.Register(Folder + "BallViewEffectSpr", w => Look(w, "BallViewEffectSpr", WorldBossSprites.BallView, VeilOrder));
    }

    private static GameObject Orbiting(World world, int n)
    {
        var ball = Look(world, "LeviathanBall" + n, WorldBossSprites.Orbiting(n), OrbitingOrder);
        var glow = TemplateParts.Child(world, ball, "AttackEffect", active: false);
        TemplateParts.AddSprite(glow, WorldBossSprites.BallAttack, OrbitingOrder - 1);
        SpellSounds.AddSource(world, ball, "LeviathanMagic", SoundLevel);
        ball.AddComponent<LeviathanBall>();
        return ball;
    }

    // A spell target with its hit bar "Health"/"Current" just above it, hidden until a hit shows it.
    private static GameObject Breakable<T>(World world, string name, string look, float radius)
        where T : MonsterInfo, new()
    {
        var obj = Look(world, name, look, BallOrder);
        obj.Tag = "Monster";
        TemplateParts.TriggerCircle(obj, radius);
        var bar = TemplateParts.Child(world, obj, "Health", BattleSprites.HealthBarBack);
        bar.Transform.LocalPosition = new Vector3(0f, radius + 0.2f, 0f);
        bar.GetComponent<SpriteRenderer>()!.SortingOrder = BurstOrder;
        TemplateParts.Child(world, bar, "Current", BattleSprites.HealthBarFill).GetComponent<SpriteRenderer>()!.SortingOrder = BurstOrder + 1;
        bar.SetActive(false);
        obj.AddComponent<T>().isDead = true;
        return obj;
    }

    private static GameObject BurnBall(World world)
    {
        var ball = Look(world, "LeviathanSkill4Ball", WorldBossSprites.BurnBall, BallOrder);
        ball.AddComponent<LeviathanSkillBallInfo4>();
        return ball;
    }

    // The shield with its rim balls "Ball0" to "Ball7" around it, Ball0 on top and the rest clockwise.
    private static GameObject Shield(World world)
    {
        var shield = Breakable<LeviathanShieldInfo>(world, "LeviathanShield", WorldBossSprites.Shield, ShieldRadius);
        shield.GetComponent<SpriteRenderer>()!.SortingOrder = ShieldOrder;
        for (int i = 0; i < LeviathanShieldInfo.MiniBallCount; i++)
        {
            float angle = MathF.PI * 2f * i / LeviathanShieldInfo.MiniBallCount;
            var rim = TemplateParts.Child(world, shield, "Ball" + i);
            TemplateParts.AddSprite(rim, WorldBossSprites.ShieldBall, ShieldOrder + 1);
            rim.Transform.LocalPosition = new Vector3(RimRadius * MathF.Sin(angle), RimRadius * MathF.Cos(angle), 0f);
        }

        return shield;
    }

    private static GameObject Effect(World world, string name, string look, int order, float lifeTime)
    {
        var effect = Look(world, name, look, order);
        effect.AddComponent<EffectLifetime>().lifeTime = lifeTime;
        return effect;
    }

    private static GameObject Look(World world, string name, string look, int order)
    {
        var obj = new GameObject(world, name);
        TemplateParts.AddSprite(obj, look, order);
        return obj;
    }
}
