using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>Pet 1: a shot from its attack point that bounces once off the field's edge.</summary>
public class Pet3Class : PetClass
{
    private const int SkillObjects = 4;

    /// <summary>The skill components of the pool, in pool order.</summary>
    public Pet3Skill?[] skillCss = [];

    /// <summary>The position of the child "AttPoint", where the beam begins.</summary>
    public Vector3 attPos;

    /// <summary>Sets the band bases of the damage table.</summary>
    public Pet3Class()
    {
        stanDamageNormal = new BigLong(62_060_000, 0);
        stanDamageHidden = new BigLong(2_247_000, 1);
        stanDamageOver = new BigLong(597_060, 2);
        stanDamageDemiGod = new BigLong(1_730_000, 3);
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
        skillCss = BuildSkillPool<Pet3Skill>(SkillObjects, s => s.InitFunction(attPos, this));
    }

    /// <inheritdoc />
    public override void PetMagic() => StartCastWhenReady(nameof(MagicRoutine));

    /// <summary>The cast sequence, 0.625 s after "Attack".</summary>
    public IEnumerator MagicRoutine() => CastSequence(0.625f);

    /// <inheritdoc />
    protected override void Launch(int index, Vector3 targetPos, int cLv)
    {
        var obj = skillPools[index]!;
        obj.Transform.Position = attPos;
        obj.SetActive(true);
        skillCss[index]?.SetSkill(targetPos, cLv);
    }
}
