using System.Collections;
using System.Numerics;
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

    /// <inheritdoc />
    public override void Push(int d, float pPower)
    {
    }

    /// <inheritdoc />
    public override void SetInit()
    {
    }

    /// <inheritdoc />
    protected override void SelectPattern()
    {
    }

    /// <summary>Shows or hides a walking effect; empty here.</summary>
    protected virtual void MovePlusEffect(bool on)
    {
    }

    /// <summary>Mirrors the health bar with the monster so it reads the same after a flip.</summary>
    public virtual void TurnHealthBar()
    {
    }

    /// <summary>Re-parents the behaviour's effects; empty here.</summary>
    public virtual void SetParentEffect(Vector3 pos)
    {
    }

    /// <summary>Edge rule for walking: clamps x to ±<see cref="xFrame"/>, reverses <see cref="direc"/> and flips.</summary>
    public void CheckPosition()
    {
    }

    /// <summary>Edge rule for a knock-back: clamps x to ±<see cref="xFrame"/>, reverses <see cref="pushDirec"/> and flips.</summary>
    public void CheckPositionPush()
    {
    }

    /// <summary>Waits 1 s, then <see cref="SelectPattern"/>.</summary>
    protected IEnumerator SetPattern()
    {
        yield break;
    }

    /// <summary>Stands 2.8 to 4 s, then <see cref="SelectPattern"/>.</summary>
    protected IEnumerator WaitPattern()
    {
        yield break;
    }

    /// <summary>Walks 70, 100 or 130 steps sideways, then idles 1 s.</summary>
    protected IEnumerator MovePattern()
    {
        yield break;
    }

    /// <summary>Walks backwards toward the centre 68, 116 or 164 steps.</summary>
    protected IEnumerator BackMovePattern()
    {
        yield break;
    }

    /// <summary>The knock-back slide, then a 0.5 s pause.</summary>
    protected IEnumerator PushPattern()
    {
        yield break;
    }

    /// <summary>Waits 2.5 s after a big spell.</summary>
    protected IEnumerator WaitAfterBigSpell()
    {
        yield break;
    }

    /// <summary>Waits 1.2 s after a normal spell.</summary>
    protected IEnumerator WaitAfterNormalSpell()
    {
        yield break;
    }
}
