using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The behaviour frame shared by the raid bosses: the steal strength of the fight, the call timer, the decision
/// that picks the next pattern (a wait, a walk, a call of juniors or one of the boss's spells), the call pattern and
/// the standard mana-steal ball. Each boss names its numbers and its own spells.
/// </summary>
public abstract partial class RaidBossMonsterAction : OtherNormalMonsterAction
{
    /// <summary>The last pattern was a wait.</summary>
    public const int StyleWait = 0;

    /// <summary>The last pattern was a walk.</summary>
    public const int StyleMove = 1;

    /// <summary>The last pattern was a call of juniors.</summary>
    public const int StyleCall = 2;

    /// <summary>Half width of a boss's walking area.</summary>
    public const float BossFrame = 4.2f;

    private const string StealBallTemplate = "Prefabs/MonstersEffect/ManaStealBall";

    /// <summary>The boss record beside this behaviour.</summary>
    public BossMonsterInfo? bmInfo;

    /// <summary>The fight's monster manager.</summary>
    public BossMonsterManager? bossManager;

    /// <summary>The child shown while the boss calls.</summary>
    public GameObject? callMonsterEffect;

    /// <summary>The corner of the rectangle where juniors appear.</summary>
    public Vector2 createMinPos = new(-5.25f, -3.75f);

    /// <summary>The other corner of that rectangle.</summary>
    public Vector2 createMaxPos = new(5.25f, 0.05f);

    /// <summary>The middle height of that rectangle.</summary>
    public float centerY;

    /// <summary>The kind of the pattern started last: 0 wait, 1 walk, 2 call, 3 to 5 the boss's spells; −1 none yet.</summary>
    public int patternStyle = -1;

    /// <summary>Spell chance in percent while calm.</summary>
    public int normalSpellPer;

    /// <summary>Spell chance in percent while angry.</summary>
    public int angrySpellPer;

    /// <summary>The stored difficulty of the fight.</summary>
    public int levelOfBoss;

    /// <summary>The steal strength's base term.</summary>
    public float stealBase;

    /// <summary>The steal strength's factor, growing with the difficulty.</summary>
    public float stealMul;

    /// <summary>The steal strength's capped extra term.</summary>
    public float stealPlus;

    /// <summary>The share of the player's maximum mana one standard ball takes.</summary>
    public float manaStealStand;

    /// <summary>Juniors are due.</summary>
    public bool callMonster;

    /// <summary>Where the junior being called appears.</summary>
    public Vector3 randPos;

    /// <summary>The drawing band of the junior being called.</summary>
    public int indexNum;

    /// <summary>Where standard balls leave from.</summary>
    public Transform? basicManaStealTf;

    /// <summary>The standard ball pool.</summary>
    public List<GameObject> basicManaStealBallEffects = [];

    /// <summary>The standard ball pool's size.</summary>
    public int basicStealBallNum;

    /// <summary>The boss's numbers.</summary>
    protected abstract RaidBossProfile Profile { get; }

    /// <summary>Sets the boss up for the fight: the steal strength, the spell chances, the pools, and the pattern loop with the call timer.</summary>
    public override void SetInit()
    {
        death = false;
        moving = false;
        spelling = false;
        pushed = false;
        levelOfBoss = StoredLevel();
        SetStealStrength(levelOfBoss);
        normalSpellPer = bmInfo?.UseSpellPercent(false) ?? 100;
        angrySpellPer = bmInfo?.UseSpellPercent(true) ?? 100;
        nowScale = Transform.LocalScale;
        MakePools();
        StartRoutine(nameof(SetPattern));
        StartRoutine(nameof(CallMonsterCounter));
    }

    /// <summary>A raid boss's bar never turns with it.</summary>
    public override void TurnHealthBar()
    {
    }

    /// <summary>The steal strength at difficulty <paramref name="level"/>; a negative level counts as 0.</summary>
    public void SetStealStrength(int level)
    {
        var profile = Profile;
        level = Math.Max(0, level);
        stealBase = profile.StealBase;
        stealMul = 1f + (0.02f * level);
        stealPlus = Math.Min(profile.StealFactor * level, profile.StealCap);
        manaStealStand = (stealBase * stealMul) + stealPlus;
    }

    /// <summary>Fires one standard ball from "BasicManaStealTf" toward the side the boss faces; nothing when the pool is busy.</summary>
    public void SetBasicManaStealBall()
    {
        var ball = basicManaStealBallEffects.FirstOrDefault(b => b.IsAlive() && !b.ActiveSelf);
        var from = basicManaStealTf?.Position ?? Transform.Position;
        ManaStealBall.Shoot(ball, from, Facing(), manaStealStand, Profile.StandardSpeed);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        bmInfo = GetComponent<BossMonsterInfo>();
        bossManager = World.Find(PlayerInfo.SceneManagerObjectName)?.GetComponent<BossMonsterManager>();
        xFrame = BossFrame;
        callMonsterEffect = Transform.Find("CallMonsterEffect")?.GameObject;
        centerY = (createMinPos.Y + createMaxPos.Y) / 2f;
    }

    /// <summary>+1 while the boss faces right, else −1; a boss drawn mirrored overrides it.</summary>
    protected virtual int Facing() => nowScale.X > 0f ? 1 : -1;

    /// <summary>A junior's place in the appearance rectangle and its drawing band (the lower, the more in front).</summary>
    protected (Vector3 Pos, int Index) DrawJuniorPlace()
    {
        float x = Random.Range(createMinPos.X, createMaxPos.X);
        float y = Random.Range(createMinPos.Y, createMaxPos.Y);
        return (new Vector3(x, y, 0f), (int)((centerY - y) / 0.05f) + (Profile.BandsInFront ? 100 : 0));
    }

    /// <summary>Living juniors.</summary>
    protected int Juniors() => bossManager?.juniorMons ?? 0;

    private int StoredLevel()
    {
        int bn = bmInfo?.bossNum ?? 0;
        return Math.Max(0, World.Stores.Base.GetInt(BossRaidManager.LevelKey + bn.ToString(System.Globalization.CultureInfo.InvariantCulture), 0));
    }

    private void MakePools()
    {
        basicManaStealTf = Transform.Find("BasicManaStealTf");
        basicStealBallNum = Profile.StandardBalls;
        basicManaStealBallEffects = [];
        for (int i = 0; i < basicStealBallNum; i++)
        {
            basicManaStealBallEffects.Add(Instantiate(StealBallTemplate));
        }

        MakeOwnPools();
    }

    /// <summary>The boss's own pools and single effects, made once per fight.</summary>
    protected virtual void MakeOwnPools()
    {
    }
}
