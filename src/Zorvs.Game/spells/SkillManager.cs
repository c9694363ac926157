using System.Collections;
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
    }

    /// <summary>Builds the pool of spell <paramref name="skillNum"/> for its current tier, with its big-variant pools.</summary>
    public void CreatePool(int skillNum)
    {
    }

    /// <summary>Builds the waiting cast's pool, waits one frame, then casts it.</summary>
    public IEnumerator FirstCreateAfterShotRoutine()
    {
        yield break;
    }

    /// <summary>Destroys spell <paramref name="sn"/>'s pool (and its big variants) so the next cast rebuilds it for the new tier.</summary>
    public void DestroySkillEffect(int sn)
    {
    }

    /// <summary>Switches off every active spell object.</summary>
    public void DisableAllEffect()
    {
    }

    /// <summary>Any spell object is switched on.</summary>
    public bool IsNowActiveSkill() => false;

    /// <summary>Re-applies the spell-transparency option to every spell object.</summary>
    public void ResetAlphaSkillOption()
    {
    }

    /// <summary>The number of spells: 10.</summary>
    public int GetSkillsLength() => 10;
}
