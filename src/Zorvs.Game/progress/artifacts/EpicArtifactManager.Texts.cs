using System.Globalization;
using System.Text;

namespace Zorvs;

// The title, the description with the effect lines at a level, and the next step's preview in triples.
public partial class EpicArtifactManager
{
    private const int AttackChanceArtifact = 13;

    /// <summary>The preview last built, in groups of three: label, value, change.</summary>
    public List<string> upInfoList = [];

    /// <summary>The title of artifact <paramref name="i"/>; "???" for a number outside the table.</summary>
    public string ArtifactTitle(int i) => IsArtifact(i) ? Term("EpicArtifact" + Num(i)) : "???";

    /// <summary>The description of artifact <paramref name="i"/> with its effect lines at its current level.</summary>
    public string ArtifactMent(int i) => Term("EpicArtifactMent" + Num(i)) + "\n" + GetArtifectDetailInfos(i, artifacts[i].lv);

    /// <summary>The effect lines of artifact <paramref name="artNum"/> at <paramref name="lv"/>; a not-made one is described at level 1.</summary>
    public string GetArtifectDetailInfos(int artNum, int lv)
    {
        int level = Math.Max(lv, 1);
        var text = new StringBuilder();
        if (artNum == AttackChanceArtifact)
        {
            text.Append("* ").Append(Term("PlusAttackChance")).Append(" *\n");
        }

        foreach (var line in effectLines[artNum].Where(l => l.Form != LineForm.Special))
        {
            int v = GetLevelAbilityValue(artNum, level, line.Option);
            if (v >= 1)
            {
                text.Append(Term(line.Term!)).Append(DescriptionValue(line.Form, v)).Append('\n');
            }
        }

        if (artNum == RetryArtifact && GetLevelAbilityValue(artNum, level, 0) is var r and >= 1)
        {
            text.Append("* ").Append(Term("DungeonAutoRestartOption")).Append(" +").Append(Num(r)).Append(" *\n");
        }

        return text.Length > 0 ? text.ToString(0, text.Length - 1) : string.Empty;
    }

    /// <summary>The preview of artifact <paramref name="artNum"/>'s next step (its current level at the maximum); empty for an unknown number.</summary>
    public List<string> GetLevelUpArtifactGapList(int artNum)
    {
        upInfoList = [];
        if (!IsArtifact(artNum))
        {
            return upInfoList;
        }

        foreach (var line in effectLines[artNum])
        {
            AddPreviewGroup(artNum, line);
        }

        return upInfoList;
    }

    /// <summary>Adds one percent, interval or spell-level group of the preview.</summary>
    public void SetUpInfoList(string titleStr, int artNum, int option, bool up, bool per)
    {
        string unit = per ? "%" : string.Empty;
        AddGroup(titleStr, artNum, option, v => (up ? string.Empty : "-") + BigLong.ChangeLongString(v) + unit, d => "(" + BigLong.ChangeLongString(d) + unit + (up ? " ▲)" : " ▼)"));
    }

    /// <summary>Adds one mana-cost group, whose values are tenths of a percent.</summary>
    public void SetUpInfoListMulTen(string titleStr, int artNum, int option, bool up) =>
        AddGroup(titleStr, artNum, option, v => (up ? string.Empty : "-") + Fixed(v * 0.1, "F1") + "%", d => "(" + Fixed(d * 0.1, "F1") + (up ? "% ▲)" : "% ▼)"));

    /// <summary>Adds one factor group, shown as the multiplier the percent gives.</summary>
    public void SetUpInfoListMulValuePowerAndMana(string titleStr, int artNum, int option, bool up) =>
        AddGroup(titleStr, artNum, option, v => "x" + Fixed((v + 100) * 0.01, "F2"), d => "(" + Fixed(d * 0.01, "F2") + (up ? " ▲)" : " ▼)"));

    private void AddPreviewGroup(int artNum, EffectLine line)
    {
        switch (line.Form)
        {
            case LineForm.Special when artNum == AttackChanceArtifact:
                upInfoList.AddRange([Term("PlusAttackChance"), string.Empty, "-"]);
                break;
            case LineForm.Special:
                AddRetryGroup(artifacts[artNum].lv);
                break;
            case LineForm.Percent: SetUpInfoList(Term(line.Term!), artNum, line.Option, true, true); break;
            case LineForm.TouchInterval: SetUpInfoList(Term("MagicTerm"), artNum, line.Option, false, true); break;
            case LineForm.AutoInterval: SetUpInfoList(Term("AutoMagicTerm"), artNum, line.Option, false, true); break;
            case LineForm.SpellLevels: SetUpInfoList(Term(line.Term!), artNum, line.Option, true, false); break;
            case LineForm.ManaCost: SetUpInfoListMulTen(Term(line.Term!), artNum, line.Option, false); break;
            default: SetUpInfoListMulValuePowerAndMana(Term(line.Term!), artNum, line.Option, true); break;
        }
    }

    private void AddRetryGroup(int lv)
    {
        string label = Term("DungeonAutoRestartOption") + lv switch
        {
            >= 1 and <= 4 => " + " + Num(lv + 1),
            > 4 => " +5",
            _ => string.Empty,
        };
        upInfoList.AddRange([label, string.Empty, lv < MaxLv ? "(" + Term("PlusOptionSelect") + " ▲)" : "-"]);
    }

    private void AddGroup(string titleStr, int artNum, int option, Func<int, string> value, Func<int, string> change)
    {
        int c = artifacts[artNum].lv;
        if (c >= artifacts[artNum].maxLv)
        {
            int v = GetLevelAbilityValue(artNum, c, option);
            if (v >= 1)
            {
                upInfoList.AddRange([titleStr, value(v), "(-)"]);
            }

            return;
        }

        int next = GetLevelAbilityValue(artNum, c + 1, option);
        if (next < 1)
        {
            return;
        }

        int d = next - GetLevelAbilityValue(artNum, c, option);
        upInfoList.AddRange([titleStr, value(next), d < 1 ? "(-)" : change(d)]);
    }

    private static string DescriptionValue(LineForm form, int v) => form switch
    {
        LineForm.Percent => " +" + Num(v) + "%",
        LineForm.ManaCost => " -" + Fixed(v * 0.1, "F1") + "%",
        LineForm.TouchInterval or LineForm.AutoInterval => " -" + Num(v) + "%",
        LineForm.SpellLevels => " +" + Num(v),
        _ => " x" + Fixed((v + 100) * 0.01, "F2"),
    };

    private static string Fixed(double x, string format) => x.ToString(format, CultureInfo.InvariantCulture);

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
