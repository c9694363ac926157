using System.Globalization;

namespace Zorvs;

/// <summary>The pet screen's composed texts: the confirmation popup, the level-up panel's lines and the reincarnation preview.</summary>
internal static class PetTexts
{
    /// <summary>The popup text for confirmation type <paramref name="type"/> (1 egg level, 2 hatching, 3 gold level) of pet <paramref name="pn"/>.</summary>
    public static string PopupText(PetManager pets, int type, int pn)
    {
        string name = pets.GetOnlyName(pn);
        int level = pets.GetPetLevel(pn);
        string head = "\n\n<size=52>" + name + "</size>\n<size=38>";
        switch (type)
        {
        case 3:
            int g = pets.GetGoldLevel(pn);
            return ScriptLocalization.SpiritZorvLevelUpMent.Fill("{gold}", pets.GetGoldLevelNeedGolds(g).ToString())
                    .Fill("{zorv}", Inv(pets.GetGoldLevelNeedZorvs(g)))
                + head + "Lv." + Inv(level) + " -> Lv." + Inv(level + 1) + "</size>";
        case 2:
            return ScriptLocalization.SpiritEggNewMent.Fill("{spirit}", name) + head + "Lv.1</size>";
        default:
            // The question and the red line of the levels left share one term: its first line asks, the rest is the
            // note, which only the last five levels before 100 show.
            var (question, levelsLeft) = QuestionAndNote(ScriptLocalization.SpiritEggLevelUpMent.OrEmpty());
            string text = question.Fill("{spirit}", name) + head + "Lv." + Inv(level);
            return level < 96
                ? text + " -> Lv." + Inv(level + 5) + "</size>"
                : text + " -> Lv.100</size>\n<size=28><color=red>" + levelsLeft.Fill("{spirit}", name).Fill("{level}", Inv(100 - level)) + "</color></size>";
        }
    }

    private static (string Question, string Note) QuestionAndNote(string term)
    {
        int cut = term.IndexOf('\n', StringComparison.Ordinal);
        return cut < 0 ? (term, term) : (term[..cut], term[(cut + 1)..]);
    }

    /// <summary>The level-up panel's egg line.</summary>
    public static string EggLine(PetManager pets, int pn) =>
        ScriptLocalization.SpiritEggNowNum.Fill("{spirit}", pets.GetOnlyName(pn)).Fill("{num}", Inv(pets.GetHavePetEgg(pn)));

    /// <summary>The level-up panel's gold line: the next gold level and its prices, or the top gold level.</summary>
    public static string GoldLine(PetManager pets, int pn)
    {
        int g = pets.GetGoldLevel(pn);
        if (g >= PetManager.maxGoldLevel)
        {
            return ScriptLocalization.SpiritNowZorvUp2.Fill("{level}", Inv(PetManager.maxGoldLevel));
        }

        return ScriptLocalization.SpiritNowZorvUp.Fill("{level}", Inv(g + 1))
            .Fill("{gold}", pets.GetGoldLevelNeedGolds(g).ToString())
            .Fill("{zorv}", pets.GetGoldLevelNeedZorvs(g).ToString("N0", CultureInfo.InvariantCulture));
    }

    /// <summary>The level-up panel's experience line.</summary>
    public static string AbilLine(PetManager pets, int pn) =>
        ScriptLocalization.SpiritNowAbilUp.Fill("{level}", Inv(pets.GetExpLevel(pn) + 1));

    /// <summary>The reincarnation preview of pet <paramref name="pn"/>: its level, accumulated level, mana share, damage and bonus before and after.</summary>
    public static string ReincarnationText(PetManager pets, int pn)
    {
        int l = pets.GetPetLevel(pn);
        int x = pets.GetPetExLevel(pn);
        int s = l + x;
        int exAfter = Math.Min(s, PetManager.limitAcLevel);
        int levelAfter = s > PetManager.limitAcLevel ? s - PetManager.limitAcLevel : 1;
        string text = ScriptLocalization.SpiritReincarnationMent.Fill("{spirit}", pets.GetOnlyName(pn)) + "\n\n<size=36>"
            + ScriptLocalization.SpiritLevel + "  :  " + Inv(l) + " -> " + Inv(levelAfter) + "\n"
            + ScriptLocalization.AccumLevel + "  :  " + Inv(x) + " -> " + Inv(exAfter) + "\n";
        if (pets.GetPetAcCount(pn) <= 4)
        {
            int m = pets.GetPetNeedManaPerX10Int(pn) / 10;
            text += ScriptLocalization.NeadsMana + "  :  " + Inv(m) + "% -> " + Inv(m - 1) + "%\n";
        }

        return text + ScriptLocalization.SpiritIncreaseDamage + "  :  " + PetManager.Tenths(pets.GetPetAttDiaIntX10(pn)) + "% -> "
            + PetManager.Tenths(pets.GetPetAttDiaIntX10WithReincarnation(pn)) + "%\n"
            + PetManager.BonusStatName(pn) + " " + ScriptLocalization.Bonus + "  :  " + Inv((x / 5 * 3) + (l / 5 * 2) + 5) + "% -> "
            + Inv(((x + l) / 5 * 3) + 5) + "%</size>\n\n" + ScriptLocalization.SpiritReincarnationMent2;
    }

    private static string Inv(int n) => n.ToString(CultureInfo.InvariantCulture);
}
