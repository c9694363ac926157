namespace Zorvs;

/// <summary>The stored keys of the player record; "L" the layered store, "B" the base store.</summary>
public static partial class PlayerKeys
{
    /// <summary>L: gold mantissa as decimal text.</summary>
    public const string HaveGolds = "HaveGolds";

    /// <summary>L: gold level.</summary>
    public const string HaveGoldsLv = "HaveGoldsLv";

    /// <summary>L: gems.</summary>
    public const string HaveZorvs = "HaveZorvs";

    /// <summary>L: grade.</summary>
    public const string Grade = "Grade";

    /// <summary>L: equipped staff, 0 to 10.</summary>
    public const string EquipStaff = "EquipStaff";

    /// <summary>L: save-format version.</summary>
    public const string VersionNumber = "VersionNumber";

    /// <summary>L: mana steals suffered.</summary>
    public const string DamagedMagicCnt = "DamagedMagicCnt";

    /// <summary>L: gold incomes counted for the titles.</summary>
    public const string GetGoldCnt = "GetGoldCnt";

    /// <summary>B: player level.</summary>
    public const string PlayerLevel = "PlayerLevel";

    /// <summary>B: experience mantissa as decimal text.</summary>
    public const string PlayerExp = "PlayerExp";

    /// <summary>B: experience level.</summary>
    public const string PlayerExpLvBL = "PlayerExpLvBL";

    /// <summary>B: advance power level.</summary>
    public const string AdvPowerLevel = "AdvPowerLevel";

    /// <summary>B: advance mana level.</summary>
    public const string AdvManaLevel = "AdvManaLevel";

    /// <summary>B: advance critical level.</summary>
    public const string AdvCriticalLevel = "AdvCriticalLevel";
}
