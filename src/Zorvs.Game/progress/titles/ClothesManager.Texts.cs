using System.Globalization;

namespace Zorvs;

// The texts of the clothes screen and the in-battle upgrade panel.
public partial class ClothesManager
{
    private static readonly string[] optionTerms = ["SkillPower", "Gold", "UseMana"];

    /// <summary>The clothes' mana, then the worn option when <paramref name="type"/> is the worn type (0 otherwise).</summary>
    public string ClothesOptionMents(int type)
    {
        string ment = Term("Mana") + " +" + amountManaPlus + "\n";
        return type switch
        {
            0 => ment + OptionLine(0, skillDamageDiameter),
            1 => ment + OptionLine(1, goldPlus),
            2 => ment + OptionLine(2, decreaseSkillMana),
            _ => ment,
        };
    }

    /// <summary>The option of <paramref name="clothesType"/> after one more level.</summary>
    public string GetNextLevelClothesAbility(int clothesType)
    {
        if (!IsType(clothesType))
        {
            return "???";
        }

        return OptionLine(clothesType, GetCharacteristicClothes(clothesType, nowTypeLevel[clothesType] + 1));
    }

    /// <summary>The clothes' total mana after <paramref name="clothesType"/> gains one more level.</summary>
    public string GetNextLevelClothesAmountMana(int clothesType)
    {
        BigLong sum = BigLong.zero;
        for (int t = 0; t < typeNum; t++)
        {
            sum += GetPlusManaWithLv(nowTypeLevel[t] + (t == clothesType ? 1 : 0));
        }

        return Term("Mana") + " +" + sum;
    }

    /// <summary>Name, value and change of mana, then of the option, for the worn type's next level.</summary>
    public List<string> GetLevelUpClothesGapList()
    {
        int t = nowSelectType;
        int lv = nowTypeLevel[t];
        int next = Math.Min(lv + 1, maxLevel);
        BigLong mana = readManaPlus[next];
        BigLong manaGain = mana - readManaPlus[lv];
        int option = GetCharacteristicClothes(t, next);
        int gain = option - GetCharacteristicClothes(t, lv);
        string optionValue = t == 2 ? "-" + UseManaText(option) + "%" : option.ToString("N0", CultureInfo.InvariantCulture) + "%";
        string optionChange = gain <= 0 ? "(-)"
            : t == 2 ? "(" + (gain * 0.01).ToString("F2", CultureInfo.InvariantCulture) + "% ▼)"
            : "(" + Num(gain) + "% ▲)";
        return
        [
            Term("Mana"), mana.ToString(), mana > readManaPlus[lv] ? "(" + manaGain + " ▲)" : "(-)",
            IsType(t) ? Term(optionTerms[t]) : "???", optionValue, optionChange,
        ];
    }

    /// <summary>A use-mana value in hundredths of a percent as a percent: two decimals, one when a multiple of 10.</summary>
    public static string UseManaText(int v) =>
        (v * 0.01).ToString(v % 10 == 0 ? "F1" : "F2", CultureInfo.InvariantCulture);

    private static string OptionLine(int type, int value) => type switch
    {
        0 => Term("SkillPower") + " +" + Num(value) + "%",
        1 => Term("Gold") + " +" + value.ToString("N0", CultureInfo.InvariantCulture) + "%",
        _ => Term("UseMana") + " -" + UseManaText(value) + "%",
    };

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
