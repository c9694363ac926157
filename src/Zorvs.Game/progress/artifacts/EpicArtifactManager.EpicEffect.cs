namespace Zorvs;

/// <summary>The kinds of epic artifact effect, one slot array each; <see cref="None"/> enters no slot.</summary>
public enum EpicEffect
{
    MPowerDiameterInt,
    MPowerMulInt,
    ManaDiameterInt,
    ManaMulInt,
    GoldPlusPerInt,
    CriticalDiameter,
    SkillDamageDiameter,
    ProtectInt,
    DecreaseSkillMana,
    DarkMagicianPerInt,
    MagicTermMinusPerInt,
    AutoMagicTermMinusPerInt,
    PetPowerDiameterInt,
    SkillUpInt,
    ManaBallGetPercentInt,
    ManaBallRecursivePlusInt,
    None,
}
