using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The big mana balls that lie on the ground for about five seconds and then fly to the player for 15 % of
/// the maximum mana, on "GameManager" of every battle scene. Every ball holds one share of
/// <see cref="EffectManager.aliveBallNum"/> from its drop until it is collected or removed.
/// </summary>
public partial class BossManaBallManager : Component
{
    /// <summary>The most balls one drop makes.</summary>
    public const int MaxBallsPerDrop = 3;

    /// <summary>Seconds a dropped ball lies on the ground before it takes off by itself.</summary>
    public const int GroundSeconds = 5;

    private const string GroundTemplate = "Prefabs/Systems/BossManaBall";
    private const string FlyingTemplate = "Prefabs/Systems/MoveBossManaBall";

    /// <summary>Run record on "DDGM".</summary>
    public static TempSaveData? tData;

    public BossManaBallStruct[] bossManaBallPool = [];

    /// <summary>Ground slots; set by the scene.</summary>
    public int bossManaBallNum = 5;

    /// <summary>Flying balls; set by the scene.</summary>
    public int moveBossManaBallNum = 5;

    public GameObject?[] moveBossManaBallPool = [];
    public MoveBossManaBall?[] moveBossManaBallScripts = [];
    public EffectManager? eManager;

    /// <summary>The collect-all sequence is running.</summary>
    public bool allChanging;

    /// <summary>Drops min(<paramref name="num"/>, 3) balls at <paramref name="pos"/>, on the ground or flying by the option.</summary>
    public void SetBossManaBall(Vector3 pos, int num)
    {
        int n = Math.Clamp(num, 0, MaxBallsPerDrop);
        if (FlyAtOnce())
        {
            SetMoveManaBall(pos, n);
            return;
        }

        int placed = 0;
        for (int i = 0; i < bossManaBallPool.Length && placed < n; i++)
        {
            if (bossManaBallPool[i].obj is { } obj && obj.IsAlive() && !obj.ActiveSelf)
            {
                PlaceOnGround(i, pos);
                placed++;
            }
        }

        // Every slot taken: the ball nearest its take-off flies now and hands its slot over.
        while (placed < n && IdleFlyingBall() >= 0)
        {
            int oldest = SlotWithLeastTime();
            if (oldest < 0 || !ChangeMoveManaBall(oldest))
            {
                break;
            }

            PlaceOnGround(oldest, pos);
            placed++;
        }
    }

    /// <summary>Launches up to <paramref name="num"/> idle flying balls from <paramref name="pos"/>.</summary>
    public void SetMoveManaBall(Vector3 pos, int num)
    {
        for (int i = 0; i < num; i++)
        {
            if (!Launch(pos))
            {
                return;
            }
        }
    }

    /// <summary>Sends ground ball <paramref name="n"/> flying; true when it flew or the slot was empty, false when no flying ball is idle.</summary>
    public bool ChangeMoveManaBall(int n)
    {
        if (n < 0 || n >= bossManaBallPool.Length || bossManaBallPool[n].timer < 0)
        {
            return true;
        }

        var ground = bossManaBallPool[n].obj;
        if (!Launch(ground?.Transform.Position ?? Vector3.Zero))
        {
            return false;
        }

        // The flying ball took its own share first, so the count never dips.
        bossManaBallPool[n].timer = -1;
        ground?.SetActive(false);
        return true;
    }

    /// <summary>Sends every ball on the ground flying; one with no idle flying ball is removed.</summary>
    public void StageEndChangeMoveManaBall()
    {
        for (int i = 0; i < bossManaBallPool.Length; i++)
        {
            // A ball whose time ran out while no flying ball was idle is still on the ground and is cleared too.
            if (bossManaBallPool[i].timer < 0)
            {
                continue;
            }

            bossManaBallPool[i].timer = 0;
            if (!ChangeMoveManaBall(i))
            {
                bossManaBallPool[i].timer = -1;
                bossManaBallPool[i].obj?.SetActive(false);
            }
        }
    }

    /// <summary>The same as <see cref="StageEndChangeMoveManaBall"/>, for boss patterns that clear the field.</summary>
    public void AllDeleteBossManaBall() => StageEndChangeMoveManaBall();

    /// <summary>When a ball has more than 3 s left, (re)starts collecting every ground ball 1.2 s later.</summary>
    public void AllChangeMoveManaBall()
    {
        if (!bossManaBallPool.Any(s => s.timer > 3))
        {
            return;
        }

        StopRoutine(nameof(AllChangeRoutine));
        StartRoutine(nameof(AllChangeRoutine));
    }

    /// <summary>The collect-all sequence.</summary>
    public IEnumerator AllChangeRoutine()
    {
        allChanging = true;
        yield return new WaitSeconds(1.2f);
        StageEndChangeMoveManaBall();
        allChanging = false;
    }

    /// <summary>Balls on the ground plus flying balls that have not paid yet.</summary>
    public int GetBossManaBallNum() =>
        bossManaBallPool.Count(s => s.timer >= 0)
        + moveBossManaBallScripts.Count(b => b.IsAlive() && b.GameObject.ActiveSelf && !b.healOk);

    /// <summary>Once a second: lying balls count down, and a ball whose time is up takes off (again next second if it could not).</summary>
    public IEnumerator GroundTick()
    {
        var second = new WaitSeconds(1f);
        while (true)
        {
            yield return second;
            for (int i = 0; i < bossManaBallPool.Length; i++)
            {
                if (bossManaBallPool[i].timer > 0)
                {
                    bossManaBallPool[i].timer--;
                }
                else if (bossManaBallPool[i].timer == 0)
                {
                    ChangeMoveManaBall(i);
                }
            }
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        eManager = GetComponent<EffectManager>();
        if (!tData.IsAlive())
        {
            tData = World.Find("DDGM")?.GetComponent<TempSaveData>();
        }

        var parent = World.Find("Effects")?.Transform;
        bossManaBallPool = new BossManaBallStruct[bossManaBallNum];
        for (int i = 0; i < bossManaBallNum; i++)
        {
            var obj = Instantiate(GroundTemplate, parent);
            var script = obj.GetComponent<BossManaBall>();
            script?.manaBallNum = i;
            obj.SetActive(false);
            bossManaBallPool[i] = new BossManaBallStruct { obj = obj, script = script, timer = -1 };
        }

        moveBossManaBallPool = EffectPools.Build(World, FlyingTemplate, moveBossManaBallNum, parent);
        moveBossManaBallScripts = EffectPools.Drivers<MoveBossManaBall>(moveBossManaBallPool);
    }

    /// <inheritdoc />
    protected override void Start() => StartRoutine(nameof(GroundTick));

    private void PlaceOnGround(int slot, Vector3 pos)
    {
        var obj = bossManaBallPool[slot].obj!;
        obj.Transform.Position = pos;
        obj.SetActive(true);
        var script = bossManaBallPool[slot].script;
        script?.SetBossManaBall();
        script?.Share.Take(eManager);
        bossManaBallPool[slot].timer = GroundSeconds;
    }

    private bool Launch(Vector3 pos)
    {
        int i = IdleFlyingBall();
        if (i < 0)
        {
            return false;
        }

        EffectPools.Show(moveBossManaBallPool, pos);
        var ball = moveBossManaBallScripts[i];
        ball?.Share.Take(eManager);
        ball?.StartMove();
        return true;
    }

    private int IdleFlyingBall() => EffectPools.IndexOfIdle(moveBossManaBallPool);

    private int SlotWithLeastTime()
    {
        int best = -1;
        for (int i = 0; i < bossManaBallPool.Length; i++)
        {
            if (bossManaBallPool[i].timer >= 0 && (best < 0 || bossManaBallPool[i].timer < bossManaBallPool[best].timer))
            {
                best = i;
            }
        }

        return best;
    }

    // The option lets balls skip the ground: 3 everywhere, 2 in the main stage and the arena, 1 in the main stage.
    private bool FlyAtOnce()
    {
        int mode = tData.IsAlive() ? tData.indunType : -1;
        return EnvironmentSet.current?.bossManaBallTime switch
        {
            3 => true,
            2 => mode is 0 or 1,
            1 => mode == 0,
            _ => false,
        };
    }
}
