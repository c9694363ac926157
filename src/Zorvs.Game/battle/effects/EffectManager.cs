using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The pooled visual objects of a fight on "GameManager": pickup balls, spell hit effects per spell and tier,
/// the bonus effects of the Purple and LightRed tiers, monster vanish effects, guard and pet effects and pet
/// mana-heal balls; plus the two counters the stage-fail checks read and the battlefield bounds.
/// </summary>
public partial class EffectManager : Component
{
    /// <summary>The transform of "Effects", parent of balls, vanish effects and pet mana-heal balls.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "Name shared with the pet and spell code.")]
    public Transform? EffectParent;

    /// <summary>The monster registry on the same object.</summary>
    public MonsterManager? monManager;

    /// <summary>Lower-left corner of the battlefield that spells and pets clamp to.</summary>
    public Vector2 minPos = new(-6.26f, -5.63f);

    /// <summary>Upper-right corner of the battlefield.</summary>
    public Vector2 maxPos = new(6.26f, 9.03f);

    /// <summary>Where pet mana-heal balls start.</summary>
    public Vector3 startPos = new(0f, -5f, 0f);

    /// <summary>Balls in play; no run fails for lack of mana while above 0.</summary>
    public int aliveBallNum;

    /// <summary>Spell objects in action; no run fails for lack of mana while above 0.</summary>
    public int activeSkillNum;

    public GameObject?[] manaBalls = [];
    public BallItem?[] manaBallCss = [];
    public int manaBallsNum = 15;

    public GameObject?[] goldBalls = [];
    public GoldBallItem?[] goldBallCss = [];
    public int goldBallsNum = 36;

    public GameObject?[] zorvBalls = [];
    public BallItem?[] zorvBallCss = [];
    public int zorvBallsNum = 20;

    public GameObject?[] disMonEffects = [];
    public int disMonEffectsNum = 10;

    public GameObject?[] plusDisMonEffects = [];
    public int plusDisMonEffectsNum = 5;

    /// <summary>Position of the extra gem balls of a reward.</summary>
    public Vector3 tp;

    /// <summary>Count of the extra gem balls of a reward.</summary>
    public int tn;

    /// <summary>The extra gem balls of a reward, outside the pool.</summary>
    public GameObject?[] special = [];

    /// <summary>The battlefield's lower-left corner, also for objects that find no effect manager.</summary>
    public static readonly Vector2 fieldMin = new(-6.26f, -5.63f);

    /// <summary>The battlefield's upper-right corner.</summary>
    public static readonly Vector2 fieldMax = new(6.26f, 9.03f);

    private const string DropItems = "Prefabs/DropItems/";
    private const string VanishEffect = "Prefabs/Systems/DisableMonsterEffect";
    private const int ArenaGoldBallsNum = 60;

    /// <summary>Launches the first idle mana ball at <paramref name="pos"/> with value <paramref name="p"/>.</summary>
    public void CreateManaBall(Vector3 pos, int p)
    {
        int i = EffectPools.Show(manaBalls, pos);
        if (i >= 0 && manaBallCss[i] is BallItem ball)
        {
            ball.SetBall(p);
            ball.TakeBallShare(this);
        }
    }

    /// <summary>Launches the first idle gold ball carrying <paramref name="p"/>; with every ball flying the gold is paid at once.</summary>
    public void CreateGoldBall(Vector3 pos, BigLong p)
    {
        int i = EffectPools.Show(goldBalls, pos);
        if (i >= 0 && goldBallCss[i] is GoldBallItem ball)
        {
            ball.SetBall(p);
            ball.TakeBallShare(this);
            return;
        }

        // A full pool must not swallow a kill's gold.
        var player = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        if (player is not null)
        {
            player.GetGolds(p);
        }
    }

    /// <summary>Launches the first idle gem ball (one gem).</summary>
    public void CreateZorvBall(Vector3 pos)
    {
        int i = EffectPools.Show(zorvBalls, pos);
        if (i >= 0 && zorvBallCss[i] is BallItem ball)
        {
            ball.SetBall(1);
            ball.TakeBallShare(this);
        }
    }

    /// <summary>Launches <paramref name="n"/> extra gem balls of a chest or boss reward two frames later, destroyed after pickup.</summary>
    public void CreateTreasureZorvBall(Vector3 pos, int n)
    {
        tp = pos;
        tn = Math.Max(0, n);
        special = new GameObject?[tn];
        for (int i = 0; i < tn; i++)
        {
            special[i] = Instantiate(DropItems + "ZorvBall");
        }

        // Each reward launches its own balls, even when a second one comes within the two frames.
        StartRoutine(SpecialTreasureZorvBall(special, tp));
    }

    /// <summary>The number of mana balls switched on.</summary>
    public int GetManaBallNum() => EffectPools.CountActive(manaBalls);

    /// <summary>Shows the vanish effect of a monster at <paramref name="pos"/>, using the overflow pool when the first 10 are busy.</summary>
    public void CreateDisableMonsterEffect(Vector3 pos)
    {
        if (EffectPools.Show(disMonEffects, pos) >= 0)
        {
            return;
        }

        if (plusDisMonEffects.Length == 0)
        {
            plusDisMonEffects = EffectPools.Build(World, VanishEffect, plusDisMonEffectsNum, EffectParent);
        }

        EffectPools.Show(plusDisMonEffects, pos);
    }

    /// <summary>Sends a pet mana-heal ball to <paramref name="ePos"/> while a monster lives.</summary>
    public virtual void UsePetManaHeal(Vector3 ePos, float um, int lvInfo)
    {
        if (monManager?.CheckAliveMonster() != true)
        {
            return;
        }

        int i = EffectPools.Show(petManaHeals, startPos);
        if (i >= 0)
        {
            petManaHealCss[i]?.SetBall(ePos, um, lvInfo);
            aliveBallNum++;
        }
    }

    /// <summary>Builds the 22 pet mana-heal balls; called when a battle begins.</summary>
    public void CreatePetManaHeal()
    {
        if (petManaHeals.Length > 0)
        {
            return;
        }

        petManaHeals = EffectPools.Build(World, "Prefabs/Pets/PetManaHealEffect", petManaHealsNum, EffectParent);
        petManaHealCss = EffectPools.Drivers<PetManaHealItem>(petManaHeals);
    }

    /// <summary>Places every extra gem ball of one reward at <paramref name="pos"/> and launches them together, two frames after the request.</summary>
    public IEnumerator SpecialTreasureZorvBall(GameObject?[] balls, Vector3 pos)
    {
        yield return null;
        yield return null;
        foreach (var obj in balls)
        {
            if (!obj.IsAlive())
            {
                continue;
            }

            obj.Transform.Position = pos;
            obj.SetActive(true);
            var ball = obj.GetComponent<BallItem>();
            ball?.SetBall(1, true);
            ball?.TakeBallShare(this);
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        monManager = GetComponent<MonsterManager>();
        EffectParent = World.Find("Effects")?.Transform;
        manaBalls = EffectPools.Build(World, DropItems + "ManaBall", manaBallsNum, EffectParent);
        manaBallCss = EffectPools.Drivers<BallItem>(manaBalls);
        goldBallsNum = IsTopArenaRun() ? ArenaGoldBallsNum : goldBallsNum;
        goldBalls = EffectPools.Build(World, DropItems + "GoldBall", goldBallsNum, EffectParent);
        goldBallCss = EffectPools.Drivers<GoldBallItem>(goldBalls);
        zorvBalls = EffectPools.Build(World, DropItems + "ZorvBall", zorvBallsNum, EffectParent);
        zorvBallCss = EffectPools.Drivers<BallItem>(zorvBalls);
        disMonEffects = EffectPools.Build(World, VanishEffect, disMonEffectsNum, EffectParent);
        CreateHitRecords();
    }

    // An arena run of the top class pays gold in more balls at once.
    private bool IsTopArenaRun()
    {
        var run = World.Find("DDGM")?.GetComponent<TempSaveData>();
        return run is not null && run.indunType == 1 && run.arenaType == 3;
    }
}
