using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>Pet 0: a burst on the nearest monster.</summary>
public class Pet0Class : PetClass
{
    private const int SkillObjects = 4;

    /// <summary>The skill components of the pool, in pool order.</summary>
    public Pet0Skill?[] skillCss = [];

    /// <summary>Sets the band bases of the damage table.</summary>
    public Pet0Class()
    {
        stanDamageNormal = new BigLong(75_784_000, 0);
        stanDamageHidden = new BigLong(2_743_910, 1);
        stanDamageOver = new BigLong(729_094, 2);
        stanDamageDemiGod = new BigLong(2_090_000, 3);
    }

    /// <inheritdoc />
    public override void DamageSetting()
    {
        base.DamageSetting();
        FillDamageTable(stanDamageNormal, stanDamageHidden, stanDamageOver, stanDamageDemiGod);
    }

    /// <inheritdoc />
    public override void InitFunction()
    {
        base.InitFunction();
        skillCss = BuildSkillPool<Pet0Skill>(SkillObjects, s => s.InitFunction(this));
    }

    /// <inheritdoc />
    public override void PetMagic() => StartCastWhenReady(nameof(MagicRoutine));

    /// <summary>The cast sequence, 0.625 s after "Attack".</summary>
    public IEnumerator MagicRoutine() => CastSequence(0.625f);

    /// <inheritdoc />
    protected override void Launch(int index, Vector3 targetPos, int cLv)
    {
        var obj = skillPools[index]!;
        obj.Transform.Position = targetPos;
        obj.SetActive(true);
        skillCss[index]?.SetSkill(cLv);
    }
}
