using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Boss 26: shield men of its own that shield and heal it, steals by balls, a one-line self-heal, and a big spell
/// that takes mana from the player at once while three balls fly back to heal it.
/// </summary>
public partial class ZizMonsterAction : LaterRaidBossMonsterAction
{
    /// <summary>The three-ball steal.</summary>
    public const int StealStyle = 3;

    /// <summary>The one-line self-heal.</summary>
    public const int HealStyle = 4;

    /// <summary>A shield man placed.</summary>
    public const int ShieldManStyle = 5;

    /// <summary>The steal with a self-heal.</summary>
    public const int StealHealStyle = 6;

    /// <summary>The big spell.</summary>
    public const int BigStyle = 7;

    /// <summary>The share of the player's maximum mana the big spell takes, times the level factor.</summary>
    public const float DirectTheft = 0.45f;

    private const string ReturnBallTemplate = "Prefabs/MonstersEffect/ManaStealBall2";

    private static readonly RaidBossProfile profile =
        new(0.2f, 0.008f, 0.11f, 8.4f, 0, 1.32f, [StyleCall], 0f, "skill1", 1.26f, 1.13f, BandsInFront: true);

    private static readonly LaterBossProfile later =
        new(20, 20, "Prefabs/MonstersEffect/CreateSkyMonEffect", 4, 3, "Prefabs/ShieldMan", 4, CallEffectWait: 0.15f);

    private static readonly string[] swingPaths =
    [
        "lowerbody/body/shoulder1/arm1/hand/1/1/SwingEffect",
        "lowerbody/body/shoulder1/arm1/hand/1/2/SwingEffect",
        "lowerbody/body/shoulder1/arm1/hand/1/3/SwingEffect",
        "lowerbody/body/shoulder2/arm2/hand/1/2/SwingEffect",
    ];

    /// <summary>The player, robbed directly by the big spell.</summary>
    public PlayerInfo? pInfo;

    /// <summary>Shown by the self-heals; it switches itself off.</summary>
    public GameObject? healEffect;

    /// <summary>Where the spell balls leave from.</summary>
    public Transform? manaStealTf1;

    /// <summary>The casting hands: right 1 to 3, then left 2.</summary>
    public GameObject?[] swingEffects = new GameObject?[4];

    /// <summary>The three throwing weapons of the big spell.</summary>
    public GameObject?[] throwingEffect = new GameObject?[3];

    /// <summary>The balls that fly back to Ziz and heal it.</summary>
    public List<GameObject> manaStealBallEffects2 = [];

    /// <summary>Where the return balls start: the player's mana point and 3.5 either side.</summary>
    public Vector3[] manaStealPos = new Vector3[3];

    /// <inheritdoc />
    protected override RaidBossProfile Profile => profile;

    /// <inheritdoc />
    protected override LaterBossProfile Later => later;

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        healEffect = Transform.Find("HealEffect")?.GameObject;
        for (int i = 0; i < swingPaths.Length; i++)
        {
            swingEffects[i] = Transform.Find(swingPaths[i])?.GameObject;
        }

        for (int i = 0; i < throwingEffect.Length; i++)
        {
            throwingEffect[i] = Transform.Find("weapon/" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Effect")?.GameObject;
        }

        manaStealTf1 = Transform.Find("StealPos");
        var point = World.Find("ManaPoint")?.Transform.Position ?? Vector3.Zero;
        for (int i = 0; i < manaStealPos.Length; i++)
        {
            manaStealPos[i] = point with { X = point.X + (3.5f * (i - 1)) };
        }
    }

    /// <inheritdoc />
    protected override void MakeLaterPools()
    {
        manaStealBallEffects2 = Made(ReturnBallTemplate, later.StealBalls, hide: false);
        foreach (var ball in manaStealBallEffects2)
        {
            ball.GetComponent<ManaStealBall2>()?.SetTarget(Transform, 3f);
        }
    }

    /// <inheritdoc />
    protected override IEnumerator CallJuniors()
    {
        var from = basicManaStealTf?.Position ?? Transform.Position;
        return CallJuniorsAt(ThreeOrFill(), () => SetManaStealBall(from, manaStealStand, 1.32f), 0.45f);
    }

    private void Swing(int hand, bool on) => swingEffects[hand]?.SetActive(on);

    private Vector3 StealFrom() => manaStealTf1?.Position ?? Transform.Position;

    private void StealBalls(float share, float speed)
    {
        for (int i = 0; i < 3; i++)
        {
            SetManaStealBall(StealFrom(), share, speed);
        }
    }
}
