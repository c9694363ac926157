using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The breakable objects and balls of the missions, made once per fight and switched on and off; the shield and the
// ball pools are the fight's spell targets, the boss itself is not among them.
public partial class LeviathanMonsterAction
{
    private const float BallRadius = 0.45f;

    private void BuildPools()
    {
        var parent = World.Find("SkillBallParent") ?? new GameObject(World, "SkillBallParent");
        shieldInfo = Breakable<LeviathanShieldInfo>("LeviathanShield", Transform.Position, 1.4f, new Rgba(0.4f, 0.8f, 1f, 0.5f));
        skill1BallInfo = Breakable<LeviathanSkillBallInfo>("LeviathanSkill1Ball", default, BallRadius, new Rgba(1f, 0.85f, 0.3f, 1f));
        for (int i = 0; i < FormationSize; i++)
        {
            skill2BallInfos[i] = Breakable<LeviathanSkillBallInfo>("LeviathanSkill2Ball", default, BallRadius, new Rgba(0.5f, 1f, 0.5f, 1f));
            skill3BallInfos[i] = Breakable<LeviathanSkillBallInfo>("LeviathanSkill3Ball", default, BallRadius, new Rgba(1f, 0.5f, 0.9f, 1f));
            skill2BallInfos[i]!.Transform.SetParent(parent.Transform, worldPositionStays: true);
            skill3BallInfos[i]!.Transform.SetParent(parent.Transform, worldPositionStays: true);
        }

        for (int i = 0; i < ManaPoolSize; i++)
        {
            var burn = new GameObject(World, "LeviathanSkill4Ball");
            TemplateParts.AddSprite(burn, MonsterMagicSprites.WorldBossBall, 20, new Rgba(1f, 0.3f, 0.2f, 1f));
            burn.AddComponent<LeviathanSkillBallInfo4>();
            burn.SetActive(false);
            skill4Balls[i] = burn;
            manaSteals[i] = Instantiate("Prefabs/MonstersEffect/JormungandManaStealBall")?.GetComponent<JormungandManaStealBall>();
        }

        RegisterTargets();
    }

    private T Breakable<T>(string name, System.Numerics.Vector3 at, float radius, Rgba tint)
        where T : MonsterInfo, new()
    {
        var obj = new GameObject(World, name) { Tag = "Monster" };
        obj.Transform.Position = at;
        TemplateParts.AddSprite(obj, MonsterMagicSprites.WorldBossBall, 20, tint);
        TemplateParts.TriggerCircle(obj, radius);
        var record = obj.AddComponent<T>();
        record.isDead = true;
        obj.SetActive(false);
        return record;
    }

    // Slot 0 the shield, 1 the wandering ball, 2 to 20 the formation, 21 to 39 the turn balls.
    private void RegisterTargets()
    {
        if (World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<SpBossMonsterManager>() is not { } manager)
        {
            return;
        }

        var targets = new List<Transform?> { shieldInfo?.Transform, skill1BallInfo?.Transform };
        targets.AddRange(skill2BallInfos.Select(b => b?.Transform));
        targets.AddRange(skill3BallInfos.Select(b => b?.Transform));
        manager.pMonTf = targets.ToArray();
        manager.pMonsNum = targets.Count;
    }
}
