using System.Collections;
using System.Numerics;

namespace Zorvs;

/// <summary>Pet 2: a strike just above the nearest monster.</summary>
public class Pet2Class : PetClass
{
    private const int SkillObjects = 6;

    /// <summary>The skill components of the pool, in pool order.</summary>
    public Pet2Skill?[] skillCss = [];

    /// <summary>Sets the band bases of the damage table.</summary>
    public Pet2Class()
    {
        stanDamageNormal = new BigLong(49_880_000, 0);
        stanDamageHidden = new BigLong(1_806_000, 1);
        stanDamageOver = new BigLong(479_880, 2);
        stanDamageDemiGod = new BigLong(1_430_000, 3);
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
        skillCss = BuildSkillPool<Pet2Skill>(SkillObjects, s => s.InitFunction(this));
    }

    /// <inheritdoc />
    public override void PetMagic() => StartCastWhenReady(nameof(MagicRoutine));

    /// <summary>The cast sequence, 0.708 s after "Attack".</summary>
    public IEnumerator MagicRoutine() => CastSequence(0.708f);

    /// <inheritdoc />
    protected override void Launch(int index, Vector3 targetPos, int cLv)
    {
        var obj = skillPools[index]!;
        obj.Transform.Position = targetPos + Vector3.UnitY;
        obj.SetActive(true);
        skillCss[index]?.SetSkill(cLv);
    }
}
