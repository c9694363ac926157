using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>Pet 1: a shot from its attack point that bounces once off the field's edge.</summary>
public class Pet1Class : PetClass
{
    private const int SkillObjects = 6;

    /// <summary>The skill components of the pool, in pool order.</summary>
    public Pet1Skill?[] skillCss = [];

    /// <summary>The position of the child "AttPoint", where the shot begins.</summary>
    public Vector3 attPos;

    /// <summary>Sets the band bases of the damage table.</summary>
    public Pet1Class()
    {
        stanDamageNormal = new BigLong(44_080_000, 0);
        stanDamageHidden = new BigLong(1_596_000, 1);
        stanDamageOver = new BigLong(424_080, 2);
        stanDamageDemiGod = new BigLong(1_300_000, 3);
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
        attPos = (Transform.Find("AttPoint") ?? Transform).Position;
        skillCss = BuildSkillPool<Pet1Skill>(SkillObjects, s => s.InitFunction(attPos, this));
    }

    /// <inheritdoc />
    public override void PetMagic() => StartCastWhenReady(nameof(MagicRoutine));

    /// <summary>The cast sequence, 0.708 s after "Attack".</summary>
    public IEnumerator MagicRoutine() => CastSequence(0.708f);

    /// <inheritdoc />
    protected override void Launch(int index, Vector3 targetPos, int cLv)
    {
        var obj = skillPools[index]!;
        obj.Transform.Position = attPos;
        obj.SetActive(true);
        skillCss[index]?.SetSkill(targetPos, cLv);
    }
}
