using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The over-tier flame sword: now and then a special sword falls from the top edge through the touched point.</summary>
public class SkillPurpleFlameSword : SkillFlameSword, IOverBonus
{
    /// <summary>The spell's real level when the object was made.</summary>
    public int overLevel;

    /// <inheritdoc />
    public int BonusChance => (10 * overLevel) + 100;

    /// <summary>The child "SpFlameSword".</summary>
    public GameObject? specialSword;

    /// <summary>Its sword component.</summary>
    public FlameSwordObjectScript? specialSwordScript;

    /// <inheritdoc />
    public override void InitFunction()
    {
        specialSword = Transform.Find("SpFlameSword")?.GameObject;
        specialSwordScript = specialSword?.GetComponent<FlameSwordObjectScript>();
        specialSwordScript?.SetBaseInfo(this);
        SkipHiddenStep(8, ref skillCnt, ref hidden);
        base.InitFunction();
        SpecialSwords.Hide(specialSword);
        overLevel = pInfo?.GetRealSkillLevel(8) ?? 0;
    }

    /// <inheritdoc />
    public override void ValuesReset()
    {
        base.ValuesReset();
        SpecialSwords.Hide(specialSword);
    }

    /// <inheritdoc />
    public override void SetSkill(Vector3 targetPos)
    {
        SkipHiddenStep(8, ref skillCnt, ref hidden);
        base.SetSkill(targetPos);
        if (specialSword is null || specialSwordScript is null || !GradeDraw.PerMille(Random, BonusChance))
        {
            SpecialSwords.Hide(specialSword);
            return;
        }

        SpecialSwords.Launch(this, specialSword, specialSwordScript, Random.Range(minPos.X, maxPos.X));
    }
}
