using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The pattern loop of an ordinary monster: waits or walks sideways inside the field, turns at the edges, is
/// knocked back by strong hits; its named routines are reused by the magicians, dungeon monsters, raid minions
/// and raid bosses, which replace <see cref="SelectPattern"/>.
/// </summary>
public class OtherNormalMonsterAction : OtherBaseMonsterAction
{
    /// <summary>The pattern chosen last.</summary>
    public Pattern nowPattern;

    /// <summary>Distance walked per step; set per monster template.</summary>
    public float moveSpeed;

    /// <summary>The monster's transform.</summary>
    public Transform? thisTf;

    /// <summary>The position the patterns move from.</summary>
    public Vector3 nowPos;

    /// <summary>The monster's scale; the sign of its x is the facing.</summary>
    public Vector3 nowScale;

    /// <summary>The child "Health".</summary>
    public Transform? healthBarTf;

    /// <summary>Half width of the walking area (raid bosses set 4.2).</summary>
    public float xFrame = 5.4f;

    /// <summary>The last pattern roll.</summary>
    public int patternChk;

    /// <summary>Walking direction, +1 or −1.</summary>
    public int direc;

    /// <summary>Walking steps left.</summary>
    public int distCnt;

    /// <summary>The health bar's scale; its x is mirrored with the monster.</summary>
    public Vector3 healthbarScale;

    /// <summary>Knock-back direction, +1 or −1.</summary>
    public int pushDirec;

    /// <summary>Knock-back strength; decays during a knock-back and is never reset.</summary>
    public float pushPower = 0.14f;

    private const float StepSeconds = 0.025f;
    private const float PushFloor = 0.03f;
    private const float PushDecay = 0.8f;

    /// <inheritdoc />
    public override void Push(int d, float pPower)
    {
        if (death || spelling)
        {
            return;
        }

        StopAllRoutines();
        Damage();
        moving = false;
        pushDirec = d;
        FaceAlong(-d);
        pushPower = Math.Max(pushPower, pPower);
        pushed = false;
        StartRoutine(nameof(PushPattern));
    }

    /// <inheritdoc />
    public override void SetInit()
    {
        nowScale = Transform.LocalScale;
        death = false;
        moving = false;
        pushed = false;
        StartRoutine(nameof(SetPattern));
    }

    /// <inheritdoc />
    protected override void SelectPattern()
    {
        if (death)
        {
            return;
        }

        patternChk = Random.Range(0, 10);
        StartStroll(patternChk <= 5);
    }

    /// <summary>
    /// The choice of a monster that casts on a timer (nothing when dead; <paramref name="time"/> becomes now): a cast
    /// once <paramref name="nextMagic"/> has passed; otherwise a roll in [0, 100) into <see cref="patternChk"/>: from
    /// <paramref name="limitMagic"/> on, up to <paramref name="castUpTo"/> casts and up to <paramref name="waitUpTo"/>
    /// waits; before it, up to 53 waits; the rest walks.
    /// </summary>
    protected void SelectTimedPattern(ref float time, float limitMagic, float nextMagic, int castUpTo, int waitUpTo, Action cast)
    {
        if (death)
        {
            return;
        }

        float now = time = Time.GameTime;
        if (now > nextMagic)
        {
            cast();
            return;
        }

        patternChk = Random.Range(0, 100);
        bool early = now >= limitMagic;
        if (early && patternChk <= castUpTo)
        {
            cast();
            return;
        }

        StartStroll(early ? patternChk <= waitUpTo : patternChk <= 53);
    }

    /// <summary>Starts the waiting pattern when <paramref name="wait"/>, else the walking one.</summary>
    protected void StartStroll(bool wait)
    {
        nowPattern = wait ? Pattern.Wait : Pattern.Move;
        StartRoutine(wait ? nameof(WaitPattern) : nameof(MovePattern));
    }

    /// <summary>Shows or hides a walking effect; empty here.</summary>
    protected virtual void MovePlusEffect(bool on)
    {
    }

    /// <summary>Mirrors the health bar with the monster so it reads the same after a flip.</summary>
    public virtual void TurnHealthBar()
    {
        healthbarScale.X = -healthbarScale.X;
        if (healthBarTf is not null)
        {
            healthBarTf.LocalScale = healthbarScale;
        }
    }

    /// <summary>Re-parents the behaviour's effects; empty here.</summary>
    public virtual void SetParentEffect(Vector3 pos)
    {
    }

    /// <summary>Edge rule for walking: clamps x to ±<see cref="xFrame"/>, reverses <see cref="direc"/> and flips.</summary>
    public void CheckPosition()
    {
        if (ClampToFrame())
        {
            direc = -direc;
            Flip();
        }
    }

    /// <summary>Edge rule for a knock-back: clamps x to ±<see cref="xFrame"/>, reverses <see cref="pushDirec"/> and flips.</summary>
    public void CheckPositionPush()
    {
        if (ClampToFrame())
        {
            pushDirec = -pushDirec;
            Flip();
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        base.Awake();
        thisTf = Transform;
        healthBarTf = Transform.Find("Health");
        healthbarScale = healthBarTf?.LocalScale ?? Vector3.One;
    }

    /// <summary>Waits 1 s, then <see cref="SelectPattern"/>.</summary>
    protected virtual IEnumerator SetPattern()
    {
        yield return new WaitSeconds(1f);
        SelectPattern();
    }

    /// <summary>Stands 2.8 to 4 s, then <see cref="SelectPattern"/>.</summary>
    protected virtual IEnumerator WaitPattern()
    {
        nowPos = Transform.Position;
        yield return new WaitSeconds(Random.Range(2.8f, 4.0f));
        SelectPattern();
    }

    /// <summary>Walks 70, 100 or 130 steps sideways, then idles 1 s.</summary>
    protected virtual IEnumerator MovePattern()
    {
        moving = true;
        direc = Random.Range(0, 2) == 0 ? -1 : 1;
        float x = Transform.Position.X;
        if ((direc == 1 && x > xFrame - 1f) || (direc == -1 && x < -(xFrame - 1f)))
        {
            direc = -direc;
        }

        distCnt = 40 + 30 * Random.Range(1, 4);
        FaceAlong(direc);
        return Walking();
    }

    /// <summary>Walks backwards toward the centre 68, 116 or 164 steps.</summary>
    protected virtual IEnumerator BackMovePattern()
    {
        moving = true;
        direc = Transform.Position.X <= 0f ? 1 : -1;
        distCnt = 20 + 48 * Random.Range(1, 4);
        FaceAlong(-direc);
        return Walking();
    }

    /// <summary>The knock-back slide, then a 0.5 s pause.</summary>
    protected virtual IEnumerator PushPattern()
    {
        pushed = true;
        nowPos = Transform.Position;
        while (pushPower > PushFloor)
        {
            yield return new WaitSeconds(StepSeconds);
            nowPos.X += pushPower * pushDirec;
            CheckPositionPush();
            Transform.Position = nowPos;
            pushPower *= PushDecay;
        }

        yield return new WaitSeconds(0.5f);
        pushed = false;
        if (!death)
        {
            SelectPattern();
        }
    }

    /// <summary>Waits 2.5 s after a big spell.</summary>
    protected virtual IEnumerator WaitAfterBigSpell()
    {
        yield return new WaitSeconds(2.5f);
    }

    /// <summary>Waits 1.2 s after a normal spell.</summary>
    protected virtual IEnumerator WaitAfterNormalSpell()
    {
        yield return new WaitSeconds(1.2f);
    }

    // The walk shared by both walking patterns: one step at once, then one every 0.025 s.
    private IEnumerator Walking()
    {
        nowPos = Transform.Position;
        Walk();
        MovePlusEffect(true);
        while (distCnt > 0)
        {
            distCnt--;
            nowPos.X += moveSpeed * direc;
            CheckPosition();
            Transform.Position = nowPos;
            yield return new WaitSeconds(StepSeconds);
        }

        Idle();
        MovePlusEffect(false);
        yield return new WaitSeconds(1f);
        moving = false;
        SelectPattern();
    }

    private bool ClampToFrame()
    {
        if (nowPos.X > xFrame)
        {
            nowPos.X = xFrame;
            return true;
        }

        if (nowPos.X < -xFrame)
        {
            nowPos.X = -xFrame;
            return true;
        }

        return false;
    }

    // Turns the monster to face +x (1) or −x (−1) when it does not already.
    private void FaceAlong(int facing)
    {
        if (Math.Sign(nowScale.X) != facing)
        {
            Flip();
        }
    }

    /// <summary>Turns the monster round: negates the facing, applies the scale and mirrors the health bar.</summary>
    protected void Flip()
    {
        nowScale.X = -nowScale.X;
        Transform.LocalScale = nowScale;
        TurnHealthBar();
    }
}
