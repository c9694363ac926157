using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

// The breakable objects, balls and effects of the missions, made once per fight and switched on and off; the shield
// and the ball pools are the fight's spell targets, the boss itself is not among them.
public partial class LeviathanMonsterAction
{
    private const string EffectFolder = "Prefabs/MonstersEffect/";

    /// <summary>Bursts of the wandering ball.</summary>
    public const int Skill1BurstCount = 5;

    /// <summary>The orbiting balls that open the missions.</summary>
    public LeviathanBallManager? ballManager;

    /// <summary>The parent the formations are laid out under.</summary>
    public Transform? skillBallParentTf;

    /// <summary>The level-up effect over the boss.</summary>
    public GameObject? powerUpEffect;

    /// <summary>The veil over the field during the ball missions.</summary>
    public GameObject? ballViewEffect;

    /// <summary>The effect where the shield breaks or falls.</summary>
    public GameObject? brokenShieldEffect;

    /// <summary>Bursts of the wandering ball.</summary>
    public GameObject?[] brokenSkill1BallEffects = new GameObject?[Skill1BurstCount];

    /// <summary>Bursts of the formation balls.</summary>
    public GameObject?[] brokenSkill2BallEffects = new GameObject?[FormationSize];

    /// <summary>Bursts of the turn balls.</summary>
    public GameObject?[] brokenSkill3BallEffects = new GameObject?[FormationSize];

    /// <summary>Bursts of the burn balls.</summary>
    public GameObject?[] brokenSkill4BallEffects = new GameObject?[ManaPoolSize];

    /// <summary>The look-alikes that stand where turn balls wait for their turn.</summary>
    public GameObject?[] skill3BallDisables = new GameObject?[FormationSize];

    private void BuildPools()
    {
        skillBallParentTf = (World.Find("SkillBallParent") ?? new GameObject(World, "SkillBallParent")).Transform;
        ballViewEffect = Hidden("BallViewEffectSpr");
        powerUpEffect = Hidden("LeviathanPowerUpEffect");
        shieldInfo = Hidden("LeviathanShield").GetComponent<LeviathanShieldInfo>();
        if (shieldInfo is not null)
        {
            shieldInfo.Transform.Position = Transform.Position;
        }

        brokenShieldEffect = Hidden("BrokenShieldEffect");
        skill1BallInfo = Hidden("LeviathanSkill1Ball").GetComponent<LeviathanSkillBallInfo>();
        Fill(brokenSkill1BallEffects, "LevSk1BallDeleteEffect");
        for (int i = 0; i < FormationSize; i++)
        {
            skill2BallInfos[i] = Hidden("LeviathanSkill2Ball").GetComponent<LeviathanSkillBallInfo>();
            brokenSkill2BallEffects[i] = Hidden("LevSk2BallDeleteEffect");
            skill3BallInfos[i] = Hidden("LeviathanSkill3Ball").GetComponent<LeviathanSkillBallInfo>();
            skill3BallDisables[i] = Hidden("LeviathanSkill3BallDis");
            brokenSkill3BallEffects[i] = Hidden("LevSk3BallDeleteEffect");
        }

        for (int i = 0; i < ManaPoolSize; i++)
        {
            skill4Balls[i] = Hidden("LeviathanSkill4Ball");
            brokenSkill4BallEffects[i] = Hidden("LevSk4BallDeleteEffect");
            manaSteals[i] = Instantiate(EffectFolder + "JormungandManaStealBall")?.GetComponent<JormungandManaStealBall>();
        }

        RegisterTargets();
    }

    private GameObject Hidden(string template)
    {
        var obj = Instantiate(EffectFolder + template);
        obj.SetActive(false);
        return obj;
    }

    private void Fill(GameObject?[] pool, string template)
    {
        for (int i = 0; i < pool.Length; i++)
        {
            pool[i] = Hidden(template);
        }
    }

    // The first burst of the pool that is not showing plays at the point; with all showing, none does.
    private static void Burst(GameObject?[] pool, Vector3 at)
    {
        if (pool.FirstOrDefault(e => e is { ActiveSelf: false }) is { } burst)
        {
            burst.Transform.Position = at;
            burst.SetActive(true);
        }
    }

    private static void ShowAt(GameObject? effect, Vector3 at)
    {
        if (effect is not null)
        {
            effect.Transform.Position = at;
            effect.SetActive(true);
        }
    }

    // Slot 0 the shield, 1 the wandering ball, 2 to 20 the formation, 21 to 39 the turn balls.
    private void RegisterTargets()
    {
        if (spBossManager is not { } manager)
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
