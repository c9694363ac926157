namespace Zorvs;

/// <summary>The stored keys of the pets; n is a pet number, i an equip slot, both in plain decimal.</summary>
public static class PetKeys
{
    /// <summary>Layered: the unidentified eggs.</summary>
    public const string HaveEggs = "HaveEggs";

    /// <summary>Base: the marker of the free first egg, never 0 once given.</summary>
    public const string FirstPet = "FirstPet";

    /// <summary>Layered: the over-level, read to open the second slot.</summary>
    public const string OverPlayerLevel = OverLevelManager.OverPlayerLevelKey;

    /// <summary>Layered: the level of pet n.</summary>
    public static string Level(int n) => "LvPet" + N(n);

    /// <summary>Layered: the accumulated level of pet n.</summary>
    public static string ExLevel(int n) => "ExLvPet" + N(n);

    /// <summary>Layered: the experience levels of pet n.</summary>
    public static string ExpLevel(int n) => "ExpLvPet" + N(n);

    /// <summary>Layered: the bought levels of pet n.</summary>
    public static string GoldLevel(int n) => "GoldLvPet" + N(n);

    /// <summary>Layered: the reincarnations of pet n.</summary>
    public static string AcCount(int n) => "AcCountPet" + N(n);

    /// <summary>Layered: the identified eggs of pet n.</summary>
    public static string HaveEgg(int n) => "HaveEgg" + N(n);

    /// <summary>Layered: the pet in equip slot i, -1 for none.</summary>
    public static string EquipedPet(int i) => "EquipedPet" + N(i);

    /// <summary>Base: the casts of pet n counted towards its next experience level.</summary>
    public static string SkillCnt(int n) => N(n) + "PetSkillCnt";

    private static string N(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
