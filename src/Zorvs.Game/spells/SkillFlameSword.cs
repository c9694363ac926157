using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Spell 8: two swords (three from tier 1 on) fly from the left, right and bottom edges of the field through the
/// tapped point; the spell ends when every sword is spent. The swords are the object's first children.
/// </summary>
public class SkillFlameSword : SkillBase
{
    /// <summary>The spell's cast count, loaded from "FlameSwordCnt" on first use.</summary>
    public static int skillCnt;

    /// <summary>The first hidden step is not yet earned.</summary>
    public static bool hidden = true;

    /// <summary>The rotation in degrees every sword is reset to before it is turned.</summary>
    public static float qTemp;

    /// <summary>True from the cast on.</summary>
    public bool moveOn;

    /// <summary>The target point.</summary>
    public Vector3 movePos;

    /// <summary>Number of swords; 3 from tier 1 on.</summary>
    public int swordNum = 2;

    public GameObject?[] swords = [];
    public FlameSwordObjectScript?[] swordScripts = [];

    /// <summary>The lower-left corner of the rectangle on whose edges the swords appear; a template value.</summary>
    public Vector3 minPos;

    /// <summary>The upper-right corner of that rectangle; a template value.</summary>
    public Vector3 maxPos;

    /// <summary>The last sword's direction angle in radians.</summary>
    public float tempRad;

    /// <summary>Swords still flying in this cast.</summary>
    public int aliveSword;

    /// <summary>The last sword's starting point.</summary>
    public Vector3 setPos;

    /// <summary>The last sword's unit direction.</summary>
    public Vector3 moveVec;

    public float tempFloat;

    private const float Degrees = 57.29578f;

    // Where a sword flies when the tap lies on its starting point: across the field from its edge.
    private static readonly Vector3[] acrossField = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];

    /// <summary>The next created object reloads the count and the hidden flag from the keys.</summary>
    public static void SetSkillCntZero()
    {
        skillCnt = 0;
        hidden = true;
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        qTemp = 0f;
        swords = [];
        swordScripts = [];
        AttachSwords(swordNum);
        LoadCastCount(8, ref skillCnt, ref hidden);
        base.InitFunction();
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        movePos = Vector3.Zero;
        foreach (var sword in swords)
        {
            if (sword.IsAlive() && sword.ActiveSelf)
            {
                sword.SetActive(false);
            }
        }
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        CountCast(8, ref skillCnt, ref hidden);
        movePos = targetPos;
        moveOn = true;
        aliveSword = 0;
        for (int sn = 0; sn < swordNum; sn++)
        {
            // Only a sword that flies is waited for.
            if (swordScripts[sn] is not null)
            {
                SetSword(sn);
                aliveSword++;
            }
        }

        if (aliveSword == 0)
        {
            StartRoutine(EndSkill());
        }
    }

    /// <inheritdoc />
    public override void HiddenUpSet()
    {
        swordNum = 3;
        if (swords.Length > 0)
        {
            AttachSwords(swordNum);
        }
    }

    /// <summary>Launches sword <paramref name="sn"/> from its edge through the target point.</summary>
    public void SetSword(int sn)
    {
        var sword = swords[sn]!;
        setPos = sn switch
        {
            0 => new Vector3(minPos.X, Random.Range(minPos.Y, maxPos.Y), 0f),
            1 => new Vector3(maxPos.X, Random.Range(minPos.Y, maxPos.Y), 0f),
            2 => new Vector3(Random.Range(minPos.X, maxPos.X), minPos.Y, 0f),
            _ => new Vector3(Random.Range(minPos.X, maxPos.X), maxPos.Y, 0f),
        };
        sword.Transform.Position = setPos;
        var toTarget = new Vector3(movePos.X - setPos.X, movePos.Y - setPos.Y, 0f);
        moveVec = toTarget == Vector3.Zero ? acrossField[Math.Min(sn, 3)] : Vector3.Normalize(toTarget);
        tempRad = MathF.Atan2(moveVec.Y, moveVec.X);

        // The sword's up axis points along its flight.
        sword.Transform.Rotation = qTemp + ((tempRad * Degrees) - 90f);
        sword.SetActive(true);
        swordScripts[sn]!.SetSwordAndStartMove(moveVec, sn);
    }

    /// <summary>Called by a sword when it is spent; the last one begins the end sequence.</summary>
    public void UseOkSword()
    {
        aliveSword--;
        if (aliveSword <= 0)
        {
            StartRoutine(EndSkill());
        }
    }

    // Takes the next children as swords until there are count of them; the existing ones are kept.
    private void AttachSwords(int count)
    {
        int first = swords.Length;
        Array.Resize(ref swords, count);
        Array.Resize(ref swordScripts, count);
        for (int i = first; i < count && i < Transform.ChildCount; i++)
        {
            var sword = Transform.GetChild(i).GameObject;
            var script = sword.GetComponent<FlameSwordObjectScript>();
            script?.SetBaseInfo(this);
            swords[i] = sword;
            swordScripts[i] = script;
            sword.SetActive(false);
        }
    }
}
