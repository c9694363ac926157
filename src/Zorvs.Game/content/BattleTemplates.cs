using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Code-built templates of the battle: monsters, pickup balls, ground mana balls and system effects.</summary>
internal static class BattleTemplates
{
    /// <summary>Body numbers of the monster templates.</summary>
    private const int BodyCount = 6;

    /// <summary>Dark magician tiers by stage (below 1,000, 10,000, … and above).</summary>
    private const int DarkTierCount = 5;

    /// <summary>How long a vanish, guard or pet-hit effect shows.</summary>
    private const float EffectTime = 0.5f;

    /// <summary>Registers every battle template.</summary>
    public static void Register(TemplateRegistry templates)
    {
        RegisterMonsters(templates);
        templates.Register("Prefabs/DropItems/ManaBall", w => PickupBall<BallItem>(w, "ManaBall", "Sprites/Balls/Mana"));
        templates.Register("Prefabs/DropItems/GoldBall", w => PickupBall<GoldBallItem>(w, "GoldBall", "Sprites/Balls/Gold"));
        templates.Register("Prefabs/DropItems/ZorvBall", w => PickupBall<BallItem>(w, "ZorvBall", "Sprites/Balls/Zorv"));
        templates.Register("Prefabs/Systems/BossManaBall", GroundManaBall);
        templates.Register("Prefabs/Systems/MoveBossManaBall", FlyingManaBall);
        templates.Register("Prefabs/Systems/DisableMonsterEffect", w => Effect(w, "DisableMonsterEffect", "Sprites/Hits/Disappear"));
        templates.Register("Prefabs/Systems/JumpingEffect", w => Effect(w, "JumpingEffect", "Sprites/Hits/Jumping"));
        templates.Register("Prefabs/Skills/CharacterSkill/NormalGuardEffect", w => Effect(w, "NormalGuardEffect", "Sprites/Hits/NormalGuard"));
        templates.Register("Prefabs/Skills/CharacterSkill/PerfectGuardEffect", w => Effect(w, "PerfectGuardEffect", "Sprites/Hits/PerfectGuard"));
        templates.Register("Prefabs/Pets/PetManaHealEffect", PetManaHeal);
        for (int pet = 0; pet < 4; pet++)
        {
            string name = $"PetSkill{pet}Hit";
            templates.Register("Prefabs/Skills/" + name, w => Effect(w, name, "Sprites/Hits/" + name));
        }
    }

    private static void RegisterMonsters(TemplateRegistry templates)
    {
        for (int body = 1; body <= BodyCount; body++)
        {
            string ordinary = $"MonType{body}";
            string magician = $"SpMonType{body}";
            templates.Register("Prefabs/Monsters/" + ordinary, w => Monster<MonsterInfo, OtherNormalMonsterAction>(w, ordinary, 0));
            templates.Register("Prefabs/Monsters/" + magician, w => Monster<SpecialMonsterInfo, MagicianMonsterAction>(w, magician, 2));
        }

        for (int tier = 0; tier < DarkTierCount; tier++)
        {
            for (int last = 0; last <= 1; last++)
            {
                string dark = $"HighSpMonType{tier}{last}";
                templates.Register("Prefabs/Monsters/" + dark, w => Monster<HighSpecialMonsterInfo, DarkSpecialMonsterAction>(w, dark, 3));
            }
        }
    }

    // Body sprite of type 0: the wave builder dresses each monster for its wave's type.
    private static GameObject Monster<TRecord, TBehaviour>(World world, string name, int grade)
        where TRecord : MonsterInfo, new()
        where TBehaviour : OtherNormalMonsterAction, new()
    {
        var monster = new GameObject(world, name) { Tag = "Monster" };
        TemplateParts.AddSprite(monster, $"Sprites/Monsters/Type0Grade{grade}");
        monster.AddComponent<Animator>();
        TemplateParts.FloatingBody(monster);
        TemplateParts.TriggerCircle(monster, 0.45f, new Vector2(0f, 0.5f));
        monster.AddComponent<TRecord>();
        monster.AddComponent<TBehaviour>().moveSpeed = 0.02f;
        monster.AddComponent<SpriteIndexSetter>();
        var health = TemplateParts.Child(world, monster, "Health", "Sprites/HealthBarBack");
        health.Transform.LocalPosition = new Vector3(0f, 1.25f, 0f);
        TemplateParts.Child(world, health, "Current", "Sprites/HealthBarFill");
        health.SetActive(false);
        return monster;
    }

    private static GameObject PickupBall<TBall>(World world, string name, string sprite)
        where TBall : BallItem, new()
    {
        var ball = new GameObject(world, name);
        TemplateParts.FloatingBody(ball, drag: 0.5f);
        TemplateParts.TriggerCircle(ball, 0.2f);
        TemplateParts.AddFlightEffects(world, ball, sprite, "Sprites/Hits/BallPickup");
        ball.AddComponent<TBall>();
        return ball;
    }

    private static GameObject GroundManaBall(World world)
    {
        var ball = new GameObject(world, "BossManaBall") { Tag = "BossMana" };
        TemplateParts.AddSprite(ball, "Sprites/Balls/Mana", 2);
        ball.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
        TemplateParts.FloatingBody(ball);
        TemplateParts.TriggerCircle(ball, 0.25f).Enabled = false;
        ball.AddComponent<BossManaBall>();
        return ball;
    }

    private static GameObject FlyingManaBall(World world)
    {
        var ball = new GameObject(world, "MoveBossManaBall");
        ball.Transform.LocalScale = new Vector3(1.8f, 1.8f, 1f);
        TemplateParts.FloatingBody(ball, drag: 0.5f);
        TemplateParts.TriggerCircle(ball, 0.25f);
        TemplateParts.AddFlightEffects(world, ball, "Sprites/Balls/Mana", "Sprites/Hits/BallPickup");
        ball.AddComponent<MoveBossManaBall>();
        return ball;
    }

    private static GameObject PetManaHeal(World world)
    {
        var ball = new GameObject(world, "PetManaHealEffect");
        TemplateParts.AddFlightEffects(world, ball, "Sprites/Balls/Mana", "Sprites/Hits/BallPickup");
        ball.AddComponent<PetManaHealItem>();
        return ball;
    }

    private static GameObject Effect(World world, string name, string sprite)
    {
        var effect = new GameObject(world, name);
        TemplateParts.AddSprite(effect, sprite, 5);
        effect.AddComponent<EffectLifetime>().lifeTime = EffectTime;
        return effect;
    }
}
