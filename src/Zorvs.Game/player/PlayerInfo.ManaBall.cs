namespace Zorvs;

public partial class PlayerInfo
{
    private const float BaseManaBallShare = 0.05f;
    private const int BaseManaBallChance = 10;
    private const int BaseDarkMagicianChance = 5;
    private const int RefillStaff = 5;

    /// <summary>Share of maximum mana one mana ball refills.</summary>
    public float manaRecursiveVal = BaseManaBallShare;

    /// <summary>Percent chance that a kill drops a mana ball.</summary>
    public int manaGetChance = BaseManaBallChance;

    /// <summary>Percent chance that a wave's magician is the dark magician.</summary>
    public int darkMagicianChance = BaseDarkMagicianChance;

    /// <summary>Percent by which the interval between touch casts is shortened.</summary>
    public int magicTermMinus;

    /// <summary>Percent by which the interval between automatic casts is shortened.</summary>
    public int autoMagicTermMinus;

    /// <summary>The share of maximum mana one mana ball refills.</summary>
    public float GetManaRecursiveValue() => manaRecursiveVal;

    /// <summary>Recomputes the mana ball's refill share and drop chance from the artifacts and the special staffs.</summary>
    public void SetManaballInfo()
    {
        manaRecursiveVal = aManager.GetManaBallRecurcivePer() + BaseManaBallShare + epicArtifactManager.GetManaBallRecurcivePer();
        manaGetChance = aManager.GetManaBallGetPer() + epicArtifactManager.GetManaBallGetPer() + BaseManaBallChance;
        if (equipedStaff < StaffPowerTable.SpecialStaff)
        {
            return;
        }

        int staff = staffManager.GetNowSpecialStaffNum();
        int staffLevel = staffManager.GetStaffLevel(staff);
        if (staffLevel >= 1)
        {
            manaGetChance += SpecialStaffManaBallTable.Of(staff, staffLevel);
        }

        int refillLevel = staffManager.GetStaffLevel(RefillStaff);
        if (refillLevel >= 1)
        {
            manaRecursiveVal += (refillLevel - 1) / 5 * 0.01f + 0.01f;
        }
    }

    /// <summary>Recomputes the dark-magician chance.</summary>
    public void SetDarkMagicianInfo() => darkMagicianChance = epicArtifactManager.GetAmountDarkMagicianPer() + BaseDarkMagicianChance;

    /// <summary>The dark-magician chance in percent.</summary>
    public int GetDarkMagicianInfo() => darkMagicianChance;

    /// <summary>Recomputes the touch-cast interval reduction.</summary>
    public void SetMagicTermMinusPer() => magicTermMinus = epicArtifactManager.GetAmountMagicTermMinusPerr();

    /// <summary>The touch-cast interval reduction in percent.</summary>
    public int GetMagicTermMinusPer() => magicTermMinus;

    /// <summary>Recomputes the automatic-cast interval reduction.</summary>
    public void SetAutoMagicTermMinusPer() => autoMagicTermMinus = epicArtifactManager.GetAmountAutoMagicTermMinus();

    /// <summary>The automatic-cast interval reduction in percent.</summary>
    public int GetAutoMagicTermMinusPer() => autoMagicTermMinus;
}
