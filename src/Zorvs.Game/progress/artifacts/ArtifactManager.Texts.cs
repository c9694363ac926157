using System.Globalization;

namespace Zorvs;

// The title, the description with the effect now applied, and the next level's preview in triples.
public partial class ArtifactManager
{
    // The stat term of each artifact's lines, by artifact number.
    private static readonly string[] statTerms =
    [
        "MagicPower", "MagicPower", "MagicPower", "Mana", "Mana", "Mana", "CriticalPer", "CriticalPer",
        "CriticalDamage", "Gold", "GetManaPer", "ManaRecoveryValue", "MagicPower", "Mana", "Mana", "Gold",
    ];

    /// <summary>The title of artifact <paramref name="i"/>; "???" for a number outside the table.</summary>
    public string ArtifactTitle(int i) => IsArtifact(i) ? Term("Artifact" + Num(i)) : "???";

    /// <summary>The description of artifact <paramref name="i"/>, with a line of the effect it gives now when owned.</summary>
    public string ArtifactMent(int i)
    {
        string ment = Term("ArtifactMent" + Num(i));
        if (!HaveArtifact(i) || artifacts[i].lv == 0)
        {
            return ment;
        }

        string stat = Term(statTerms[i]) + " +";
        string line = i switch
        {
            0 => stat + mPowerPlus[0],
            1 => stat + mPowerPlus[1] + " & " + stat + Num(mPowerDiameterInt[0]) + "%",
            2 => stat + mPowerPlus[2] + " & " + stat + Num(mPowerDiameterInt[1]) + "%",
            12 => stat + mPowerPlus[3] + " & " + stat + Num(mPowerDiameterInt[2]) + "%",
            3 => stat + manaPlus[0],
            13 => stat + manaPlus[1],
            6 => stat + Num(criticalPerPlus[0] / 10) + "%",
            7 => stat + Num(criticalPerPlus[1] / 10) + "%",
            _ => stat + Num(AppliedPercent(i)) + "%",
        };
        return ment + "\n" + line;
    }

    /// <summary>
    /// The preview of artifact <paramref name="i"/>'s next level (its current one at the maximum): stat name, value
    /// and gain for each of its lines; empty for a number outside the table.
    /// </summary>
    public List<string> GetLevelUpArtifactGapList(int i)
    {
        var list = new List<string>();
        if (!IsArtifact(i))
        {
            return list;
        }

        string stat = Term(statTerms[i]);
        bool flatLine = i is 0 or 1 or 2 or 3 or 12 or 13;
        if (flatLine)
        {
            AddPreviewLine(list, stat, i, 0, percent: false);
        }

        if (!flatLine || i is 1 or 2 or 12)
        {
            AddPreviewLine(list, stat, i, i is 1 or 2 or 12 ? 1 : 0, percent: true);
        }

        return list;
    }

    private void AddPreviewLine(List<string> list, string stat, int i, int option, bool percent)
    {
        int lv = artifacts[i].lv;
        string unit = percent ? "%" : string.Empty;
        list.Add(stat);
        if (lv >= artifacts[i].maxLv)
        {
            list.Add(PreviewValue(i, option, lv) + unit);
            list.Add("(-)");
            return;
        }

        var next = PreviewValue(i, option, lv + 1);
        var gain = next - PreviewValue(i, option, lv);
        list.Add(next + unit);
        list.Add(gain > BigLong.zero ? "(" + gain + unit + " ▲)" : "(-)");
    }

    // Critical chance is held in tenths of a percent and previewed in percent.
    private BigLong PreviewValue(int i, int option, int lv)
    {
        var value = GetLevelAbilityValue(i, lv, option);
        return i is 6 or 7 ? value * 0.1 : value;
    }

    private int AppliedPercent(int i) => i switch
    {
        4 => manaDiameterInt[0],
        5 => manaDiameterInt[1],
        14 => manaDiameterInt[2],
        8 => criticalDiameterPlusInt,
        9 => goldPlusPerInt[0],
        15 => goldPlusPerInt[1],
        10 => manaBallGetPercent,
        _ => manaBallRecursivePlusInt,
    };

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
