using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Owns the spell objects of the ten spells on "GameManager" and fires them: one pool per spell, built from
/// the template of the spell's tier at its first cast, plus the big fire-ball, big-meteor and big-big-meteor pools.
/// </summary>
public partial class SkillManager : Component
{
    /// <summary>The effect pools on the same object.</summary>
    public EffectManager? eManager;

    /// <summary>Where new spell objects are placed, outside the field.</summary>
    public Vector3 skillMakePos = new(100f, 100f, 0f);

    /// <summary>The transform of "Effects", parent of every spell object.</summary>
    public Transform? effectsParent;

    /// <summary>One pool per spell number; empty until the spell's first cast.</summary>
    public Skill[] skills = new Skill[10];

    /// <summary>Big meteors (over and mythic meteor).</summary>
    public Skill bigMeteor;

    /// <summary>The meteor's real level when its pool was built at the over tier; 0 until then.</summary>
    public int overMeteorLevel;

    /// <summary>Per-mille chance that a mythic meteor is a big one; 0 until set.</summary>
    public int lightRedBigMeteorPer;

    /// <summary>Big-big meteors (mythic meteor with trait 2).</summary>
    public Skill bigBigMeteor;

    /// <summary>Big fire balls (over-tier fire ball).</summary>
    public Skill bigFireBall;

    /// <summary>The fire ball's real level when its pool was built at the over tier; 0 until then.</summary>
    public int overFireBallLevel;

    /// <summary>The resource path being built for a pool.</summary>
    public string path = "";

    /// <summary>Player record on "DDGM".</summary>
    public PlayerInfo? pInfo;

    /// <summary>The spell of the cast that waits for its pool.</summary>
    public int createSkill;

    /// <summary>The target of the cast that waits for its pool.</summary>
    public Vector3 savePos;

    /// <summary>Casts spell <paramref name="t"/> at <paramref name="pos"/>; the caller has paid the mana. The first cast waits one frame for the pool.</summary>
    public void UseSkill(int t, Vector3 pos)
    {
        if (!SpellTable.IsSpell(t))
        {
            Log.Error("No spell " + t.ToString(CultureInfo.InvariantCulture));
            return;
        }

        if (skills[t].pool is null)
        {
            createSkill = t;
            savePos = pos;
            StartRoutine(FirstCreateAfterShotRoutine(t, pos));
            return;
        }

        if ((t == 3 && TryBigMeteor(pos)) || (t == 0 && TryBigFireBall(pos)))
        {
            return;
        }

        Fire(skills[t], pos);
    }

    /// <summary>Builds the waiting cast's pool, waits one frame, then casts it; each waiting cast keeps its own spell and point.</summary>
    public IEnumerator FirstCreateAfterShotRoutine(int sn, Vector3 pos)
    {
        if (skills[sn].pool is null)
        {
            CreatePool(sn);
        }

        yield return null;
        if (skills[sn].pool is not null)
        {
            UseSkill(sn, pos);
        }
    }

    /// <summary>Switches off every active spell object of every pool that exists.</summary>
    public void DisableAllEffect()
    {
        foreach (var obj in AllObjects())
        {
            if (obj.ActiveSelf)
            {
                obj.SetActive(false);
            }
        }
    }

    /// <summary>Any spell object of any pool is switched on.</summary>
    public bool IsNowActiveSkill()
    {
        foreach (var obj in AllObjects())
        {
            if (obj.ActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Re-applies the spell-transparency option to every spell object.</summary>
    public void ResetAlphaSkillOption()
    {
        foreach (var obj in AllObjects())
        {
            obj.GetComponent<ParticleSetAlphaHelper>()?.ResetAlphaOption();
        }
    }

    /// <summary>The number of spells: 10.</summary>
    public int GetSkillsLength() => 10;

    private int TraitLevel(int sn, int trait) => pInfo?.GetSkillCharLv(sn, trait) ?? 0;

    /// <inheritdoc />
    protected override void Awake()
    {
        eManager = GetComponent<EffectManager>();
        effectsParent = World.Find("Effects")?.Transform;
        pInfo = World.Find("DDGM")?.GetComponent<PlayerInfo>();
        skillMakePos = new Vector3(100f, 100f, 0f);
        skills = new Skill[10];
    }

    private bool TryBigMeteor(Vector3 pos)
    {
        // A big-big meteor falls on top of this cast's meteor.
        if (bigBigMeteor.num >= 1 && Random.Range(0, 20) == 5)
        {
            Fire(bigBigMeteor, pos);
        }

        int chance = lightRedBigMeteorPer >= 1 ? lightRedBigMeteorPer : overMeteorLevel >= 1 ? (overMeteorLevel * 8) + 100 : 0;
        return chance > 0 && Random.Range(0, 1000) < chance && bigMeteor.num >= 1 && Fire(bigMeteor, pos);
    }

    private bool TryBigFireBall(Vector3 pos) =>
        overFireBallLevel >= 1 && Random.Range(0, 1000) < (overFireBallLevel * 10) + 100 && Fire(bigFireBall, pos);

    // The first idle object, in pool order, is switched on and given the target.
    private static bool Fire(Skill skill, Vector3 pos)
    {
        if (skill.pool is null || skill.ss is null)
        {
            return false;
        }

        for (int i = 0; i < skill.pool.Length; i++)
        {
            var obj = skill.pool[i];
            if (obj.IsAlive() && !obj.ActiveSelf)
            {
                obj.SetActive(true);
                skill.ss[i]?.SetSkill(pos);
                return true;
            }
        }

        return false;
    }

    // Every object of the ten pools and of the big-variant pools that exist.
    private IEnumerable<GameObject> AllObjects()
    {
        for (int p = 0; p < skills.Length + 3; p++)
        {
            var pool = PoolAt(p).pool;
            if (pool is null)
            {
                continue;
            }

            foreach (var obj in pool)
            {
                if (obj.IsAlive())
                {
                    yield return obj;
                }
            }
        }
    }

    private Skill PoolAt(int p) => p < skills.Length ? skills[p] : (p - skills.Length) switch
    {
        0 => bigFireBall,
        1 => bigMeteor,
        _ => bigBigMeteor,
    };
}
