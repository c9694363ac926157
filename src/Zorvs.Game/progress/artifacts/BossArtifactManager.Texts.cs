using System.Globalization;
using static Zorvs.BossArtifactEffectTable;

namespace Zorvs;

// The title, the description with the effect now applied, and the next level's preview in triples.
public partial class BossArtifactManager
{
    private const int GuardTimeFromLevel = 9;

    /// <summary>The title of boss artifact <paramref name="i"/>; "???" for a number outside the table.</summary>
    public static string ArtifactTitle(int i) => IsArtifact(i) ? Term("BossArtifact" + Num(i)) : "???";

    /// <summary>The description of artifact <paramref name="i"/>, with the effect it gives now when owned.</summary>
    public string ArtifactMent(int i)
    {
        if (!IsArtifact(i))
        {
            return string.Empty;
        }

        string ment = Term("BossArtifactMent" + Num(i));
        if (!artifacts[i].ok || artifacts[i].lv <= 0)
        {
            return ment;
        }

        var parts = lines[i].Select(MentLine).Where(p => p.Length > 0);
        string joiner = lines[i][0].Slot == Slot.GuardDelay ? string.Empty : " & ";
        return ment + "\n" + string.Join(joiner, parts);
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

        int lv = artifacts[i].lv;
        for (int option = 0; option < lines[i].Length; option++)
        {
            var line = lines[i][option];
            if (line.Slot == Slot.GuardTime && lv < GuardTimeFromLevel)
            {
                continue;
            }

            bool atMax = lv >= artifacts[i].maxLv;
            var value = GetLevelAbilityValue(i, atMax ? lv : lv + 1, option);
            var gain = atMax ? BigLong.zero : value - GetLevelAbilityValue(i, lv, option);
            list.Add(StatTerm(line.Slot));
            list.Add(PreviewValue(line.Slot, value));
            list.Add(gain > BigLong.zero ? PreviewGain(line.Slot, gain) : "(-)");
        }

        return list;
    }

    private string MentLine(Line line)
    {
        string stat = StatTerm(line.Slot);
        int v = line.Slot is Slot.PowerFlat or Slot.ManaFlat ? 0 : IntSlots(line.Slot)[line.Index];
        return line.Slot switch
        {
            Slot.PowerFlat => stat + " +" + mPowerPlus[line.Index],
            Slot.ManaFlat => stat + " +" + manaPlus[line.Index],
            Slot.GuardDelay => stat + " -" + Tenths(v) + Term("Second"),
            Slot.GuardTime => v >= 1 ? "\n" + stat + " +0." + Num(v) + Term("Second") : string.Empty,
            Slot.ManaCost => stat + " -" + Shortest(v) + "%",
            _ => stat + " +" + Num(v) + "%",
        };
    }

    private static string PreviewValue(Slot slot, BigLong v) => slot switch
    {
        Slot.PowerFlat or Slot.ManaFlat => v.ToString(),
        Slot.GuardDelay => "-" + Tenths(BigLong.ToInt(v)) + Term("Second"),
        Slot.GuardTime => "+" + Tenths(BigLong.ToInt(v)) + Term("Second"),
        Slot.ManaCost => "-" + Shortest(BigLong.ToInt(v)) + "%",
        _ => v + "%",
    };

    private static string PreviewGain(Slot slot, BigLong g) => slot switch
    {
        Slot.PowerFlat or Slot.ManaFlat => "(" + g + " ▲)",
        Slot.GuardDelay => "(" + Tenths(BigLong.ToInt(g)) + Term("Second") + " ▼)",
        Slot.GuardTime => "(" + Tenths(BigLong.ToInt(g)) + Term("Second") + " ▲)",
        Slot.ManaCost => "(" + Shortest(BigLong.ToInt(g)) + "% ▼)",
        _ => "(" + g + "% ▲)",
    };

    private static string StatTerm(Slot slot) => Term(slot switch
    {
        Slot.Gold => "Gold",
        Slot.ManaFlat or Slot.ManaPercent => "Mana",
        Slot.PowerFlat or Slot.PowerPercent => "MagicPower",
        Slot.GuardDelay => "MagicGuardDelay",
        Slot.GuardTime => "MagicGuardTime",
        Slot.Critical => "CriticalDamage",
        Slot.ManaCost => "UseMana",
        Slot.SkillDamage => "SkillPower",
        _ => "BossDamagePlus",
    });

    private static string Tenths(int t) => Num(t / 10) + "." + Num(t % 10);

    // Tenths of a percent in their shortest form: 25 is "2.5", 30 is "3".
    private static string Shortest(int tenths) => (tenths / 10.0).ToString("0.#", CultureInfo.InvariantCulture);

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
