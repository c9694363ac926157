namespace Zorvs;

public partial class TitleManager
{
    /// <summary>The bonus a title feeds.</summary>
    public enum Effect
    {
        PowerDia = 0,
        ManaDia = 1,
        CriPer = 2,
        CriDia = 3,
        GoldDia = 4,
        ExpDia = 5,
        ProtectMagic = 6,
        SkillDamMul = 7,
        PetSkilDamMul = 8,

        /// <summary>Critical chance and critical damage together.</summary>
        CriBoth = 9,
        SkillUp = 10,
        GuardDelay = 11,
    }
}
