using System.Collections;
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Spell 7: a ball at constant speed that passes through monsters, rebounds from the field's edges and ends after its rebounds.</summary>
public class SkillFireBounce : SkillBase, IContactHandler
{
    /// <summary>The spell's cast count, loaded from "FireBounceCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>Rebounds allowed; the flight ends at the one after.</summary>
    public int maxBounceCount = 2;

    /// <summary>Rebounds so far in this cast.</summary>
    public int nowBounceCount;

    /// <summary>True while flying.</summary>
    public bool moveOn;

    public CircleCollider2D? myCollider;

    /// <summary>Unit flight direction.</summary>
    public Vector3 moveVector;

    /// <summary>The target point.</summary>
    public Vector3 movePos;

    /// <summary>Distance per step; a template value, 0.8 when below 0.1.</summary>
    public float speed;

    /// <summary>The child "BounceEffect", replayed at every rebound.</summary>
    public GameObject? bounceEffect;

    public float tempFloat;

    /// <summary>The ball's position as it moves.</summary>
    public Vector3 tempPos;

    /// <summary>The next created object reloads the count from its key.</summary>
    public static void SetSkillCntZero() => skillCnt = 0;

    /// <summary>Counts a rebound, replays the bounce effect, restarts the collider; past the limit the flight ends.</summary>
    public virtual void PlusAndCheckBounceCount()
    {
    }

    /// <summary>The flight, one step every 0.028 s.</summary>
    public IEnumerator MovingToTarget()
    {
        yield break;
    }

    /// <summary>Hits each monster touched, pushed along the flight; the ball flies on.</summary>
    public void OnContactEnter(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactStay(Collider2D other)
    {
    }

    /// <inheritdoc />
    public void OnContactExit(Collider2D other)
    {
    }
}
