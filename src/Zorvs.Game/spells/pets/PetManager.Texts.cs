using System.Globalization;

namespace Zorvs;

public partial class PetManager
{
    /// <summary>The name of pet <paramref name="pn"/> in the current language; "?" for no pet.</summary>
    public string GetOnlyName(int pn) => pn switch
    {
        0 => ScriptLocalization.FireFairy.OrEmpty(),
        1 => ScriptLocalization.FireDevil.OrEmpty(),
        2 => ScriptLocalization.Phoenix.OrEmpty(),
        3 => ScriptLocalization.FireDragon.OrEmpty(),
        _ => "?",
    };

    /// <summary>The name with the level, and the accumulated level once there is one; "?" for no pet.</summary>
    public string GetNameInfo(int pn)
    {
        if (!IsPet(pn))
        {
            return "?";
        }

        string name = GetOnlyName(pn);
        var pet = pets[pn];
        if (pet.level <= 0)
        {
            return name;
        }

        string text = name + " Lv." + Inv(pet.level);
        return pet.exLevel == 0 ? text : text + " <size=34>(AcLv." + Inv(pet.exLevel) + ")</size>";
    }

    /// <summary>The description panel text of pet <paramref name="pn"/>; "?" for no pet.</summary>
    public string GetPetMent(int pn)
    {
        if (!IsPet(pn))
        {
            return "?";
        }

        return Description(pn) + "\n\n<size=34>" + ScriptLocalization.NeadsMana + " : " + Tenths(GetPetNeedManaPerX10Int(pn))
            + "%\n" + ScriptLocalization.SpiritIncreaseDamage + " : " + Tenths(GetPetAttDiaIntX10(pn))
            + "%\n\n<color='#FF2D00FF'><size=42>- " + ScriptLocalization.SpiritBonus + " -</size>\n"
            + BonusStatName(pn) + " +" + Inv(GetPetBonusPercent(pn)) + "%</color></size>";
    }

    /// <summary>The stat pet <paramref name="pn"/>'s bonus feeds: the mana term or the magic-power term.</summary>
    public static string BonusStatName(int pn) =>
        (FeedsMana(pn) ? ScriptLocalization.Mana : ScriptLocalization.MagicPower).OrEmpty();

    /// <summary>A value in tenths as a decimal: 350 as "35", 265 as "26.5".</summary>
    public static string Tenths(int x10) =>
        x10 % 10 == 0 ? Inv(x10 / 10) : Inv(x10 / 10) + "." + Inv(Math.Abs(x10 % 10));

    private static string Description(int pn) => (pn switch
    {
        0 => ScriptLocalization.FireFairyMent,
        1 => ScriptLocalization.FireDevilMent,
        2 => ScriptLocalization.PhoenixMent,
        _ => ScriptLocalization.FireDragonMent,
    }).OrEmpty();

    private static string Inv(int n) => n.ToString(CultureInfo.InvariantCulture);
}
