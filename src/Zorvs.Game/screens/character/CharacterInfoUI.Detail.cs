/*
 * Fills the title, main and sub texts of the popup that explains one stat of the character screen.
 * SetDetailInInfo opens, switches or closes the panel and keeps the shown stat in detailSN, while
 * DetailTexts picks the builder for that number. The builders read the same part lists and
 * formatters as the stat tabs, so a change to a source reaches both places.
 */
using static Zorvs.StatText;

namespace Zorvs;

// The detail panel: one stat's total written as the sum of its sources, one line per source.
public partial class CharacterInfoUI
{
    private const string Detail = "Canvas/Panel/InfoPanel/DetailInInfo";
    /// <summary>
    /// Multipliers are compared with a value just above 1, so a product that misses 1 by a
    /// floating-point rounding error still counts as no multiplier.
    /// </summary>
    private const double NoMultiplier = 1.000001;

    /// <summary>The stat the detail panel shows; −1 while it is closed.</summary>
    public int detailSN = -1;

    /// <summary>Opens the detail panel on stat <paramref name="sn"/>, switches to it, or closes it for the same or a negative one.</summary>
    public void SetDetailInInfo(int sn)
    {
        var panel = World.Find(Detail);
        // Asking for the stat already shown works as a toggle: with detailSN at 3, a second call
        // with 3 closes the panel, and the reset to −1 lets a third call open it again.
        if (sn < 0 || sn == detailSN)
        {
            SoundEffectManager.Instance?.UseTouchButtonSound();
            detailSN = -1;
            AndroidBackButton.SetPanel(panel, false, AndroidBackButton.Status.DetailInInfo);
            return;
        }

        SoundEffectManager.Instance?.UseInformSound();
        AndroidBackButton.SetPanel(panel, true, AndroidBackButton.Status.DetailInInfo);
        detailSN = sn;
        if (DetailTexts(sn) is var (title, main, sub))
        {
            SetText(Detail + "/Popup/TitleTx", title);
            SetText(Detail + "/Popup/MainTx", main);
            SetText(Detail + "/Popup/SubTx", sub);
        }
    }

    /// <summary>
    /// The null test here lets the builders below use pInfo without testing it again; a null result
    /// leaves the panel's texts untouched.
    /// </summary>
    private (string Title, string Main, string Sub)? DetailTexts(int sn) => pInfo is null ? null : sn switch
    {
        0 => BigDetail(power: true),
        1 => BigDetail(power: false),
        2 => CriticalDetail(),
        3 => GoldDetail(),
        4 => ListDetail("#D81B60FF", "ResistMagic", ProtectParts(), "% "),
        5 => DecreaseDetail(),
        6 => ListDetail("#2246F2FF", "IncreaseSkillPower", SkillDamParts(), "% "),
        7 => ListDetail("#FF4800FF", "IncreasePetSkillPower", PetDamParts(), "% "),
        8 => RecoveryDetail(),
        9 => IntervalDetail(),
        10 => SkillUpDetail(),
        _ => null,
    };

    /// <summary>
    /// Writes "= ( basic + parts ) x multipliers", without the brackets when no multiplier applies.
    /// The total comes ready from the player record and is not summed from these lines.
    /// </summary>
    private (string, string, string) BigDetail(bool power)
    {
        var p = pInfo!;
        (double Mul, string Color, string Label)[] muls = power
            ? [(p.GetArtifactPowerMul(), ArtifactColor, "CharInfoArtifact"), (p.GetAltarPowerMul(), AltarColor, "CharInfoAltar"), (p.GetCoinPowerMul(), CoinColor, "CharInfoCoin")]
            : [(p.GetArtifactManaMul(), ArtifactColor, "CharInfoArtifact"), (p.GetAltarManaMul(), AltarColor, "CharInfoAltar"), (p.GetCoinManaMul(), CoinColor, "CharInfoCoin")];
        bool multiplied = muls.Aggregate(1.0, (a, m) => a * m.Mul) > NoMultiplier;
        string sub = (multiplied ? "= ( " : "= ") + (power ? p.GetAdvPower() : p.GetAdvMana()) + " " + T("CharInfoBasic");
        if (power)
        {
            // BigParts yields a staff part for mana but none for power, so the staff and stone
            // line is added here.
            sub += "\n" + Colored(StaffColor, "+ " + (p.GetNowStaffPower() + p.zorvStonePower) + " " + T("CharInfoStaff"));
        }

        sub += string.Concat(BigParts(power).Select(b => "\n" + Colored(b.Color, "+ " + b.Value + " " + T(b.Label))));
        if (multiplied)
        {
            // A multiplier of 1 is left out even when another applies. The invariant culture keeps
            // the decimal point in every language: 1.25 reads "x 1.250".
            sub += " )" + string.Concat(muls.Where(m => m.Mul > NoMultiplier).Select(m => "\n " + Colored(m.Color, "x " + m.Mul.ToString("F3", System.Globalization.CultureInfo.InvariantCulture) + " " + T(m.Label))));
        }

        return (T(power ? "MagicPower" : "Mana"), (power ? p.amountPower : p.maxMP).ToString(), sub);
    }

    /// <summary>
    /// The total chance and its added parts count tenths of a percent, while the basic chance and
    /// the damage figures are whole percents, hence the mix of Tenths and N0.
    /// </summary>
    private (string, string, string) CriticalDetail()
    {
        var p = pInfo!;
        string sub = T("CriticalPer") + "\n= " + N0(p.GetAdvCriticalPer()) + "% " + T("CharInfoBasic")
            + string.Concat(CriticalChanceParts().Select(c => "\n" + Colored(c.Color, "+ " + Tenths(c.Value) + "% " + T(c.Label))))
            + "\n\n" + T("CriticalDamage") + "\n= " + N0(p.GetAdvCriticalDiameter()) + "% " + T("CharInfoBasic")
            + string.Concat(CriticalDamageParts().Select(c => "\n" + Colored(c.Color, "+ " + N0(c.Value) + "% " + T(c.Label))));
        return (T("Critical"), Tenths(p.GetAmountCriticalPer()) + "%  /  " + N0(p.GetAmountCriticalDiameter()) + "%", sub);
    }

    /// <summary>
    /// The total is the plain sum of the parts, so their values must share one unit. An empty list
    /// gives "0%" and an empty sub text.
    /// </summary>
    private static (string, string, string) ListDetail(string color, string title, List<StatPart> parts, string unit) =>
        (Colored(color, T(title)), Colored(color, parts.Count == 0 ? "0%" : N0(parts.Sum(x => x.Value)) + "%"), Lines(parts.Select(x => (x.Color, N0(x.Value), x.Label)), "+ ", unit));

    private (string, string, string) GoldDetail()
    {
        var (parts, sources) = GoldParts();
        // With no counted source the parts are dropped and the panel shows 0%, as the gold tab
        // does, even if the list holds the gold staff's own share.
        return ListDetail("#FFB300FF", "IncreaseGold", sources == 0 ? [] : parts, "% ");
    }

    private (string, string, string) DecreaseDetail()
    {
        const string color = "#2979FFFF";
        var (a, c, d) = DecreaseParts();
        // SetDecreaseStr makes the same test, so the tab and the panel switch to 0% together;
        // change both or they disagree.
        if (a < 1 && c < 1)
        {
            return (Colored(color, T("DecreaseMana")), Colored(color, "0%"), "");
        }

        var lines = new List<(string, string, string)>();
        if (d >= 1)
        {
            lines.Add((ClothesColor, Hundredths(d), "CharInfoClothes"));
        }

        if (a > 0)
        {
            lines.Add((ArtifactColor, N1(a * 0.1), "CharInfoArtifact"));
        }

        if (c >= 1)
        {
            lines.Add((OverColor, Quarters(c), "CharInfoOver"));
        }

        // The counts have different units: a = 15, c = 3 and d = 20 stand for 1.5, 0.75 and 0.2
        // percent, together "- 2.45%".
        return (Colored(color, T("DecreaseMana")), Colored(color, "- " + DecreaseTotal(a, c, d) + "%"), Lines(lines, "- ", "% "));
    }

    /// <summary>
    /// The basic 10% chance and 5% refill appear in the text, in the totals and again in
    /// SetManaHealStr, so a new base must be changed in each of them.
    /// </summary>
    private (string, string, string) RecoveryDetail()
    {
        const string color = "#00C3FFFF";
        var (a, s) = ManaBallChance();
        var (r, t) = ManaBallRefill();
        string Extra(int artifactPart, int staffPart, bool staffShown) =>
            (artifactPart > 0 ? "\n" + Colored(ArtifactColor, "+ " + Plain(artifactPart) + "% " + T("CharInfoArtifact")) : "")
            + (staffShown ? "\n" + Colored(StaffColor, "+ " + Plain(staffPart) + "% " + T("CharInfoStaff")) : "");
        string sub = Colored(color, T("RecoveryPer")) + "\n= 10% " + T("CharInfoBasic") + Extra(a, s, s >= 1)
            + "\n\n" + Colored(color, T("RecoveryValue")) + "\n= 5% " + T("CharInfoBasic") + Extra(r, t, t >= 1);
        return (Colored(color, T("RecoveryMana")), Colored(color, N0(a + s + 10) + "%  /  " + N0(r + t + 5) + "%"), sub);
    }

    private (string, string, string) IntervalDetail()
    {
        int a = epicArtifacts?.GetAmountMagicTermMinusPerr() ?? 0, b = epicArtifacts?.GetAmountAutoMagicTermMinus() ?? 0;
        static string Part(int v) => v < 1 ? "0%" : Colored(ArtifactColor, "- " + N0(v) + "% " + T("CharInfoArtifact"));
        string main = (a < 1 ? "0%  /  " : "-" + N0(a) + "%  /  ") + (b < 1 ? "0%" : "-" + N0(b) + "%");
        return (T("MagicTerm"), main, T("DecreaseMagicTerm") + "\n = " + Part(a) + "\n\n" + T("DecreaseAutoMagicTerm") + "\n= " + Part(b));
    }

    private (string, string, string) SkillUpDetail()
    {
        const string color = "#B71C1CFF";
        var parts = SkillUpParts();
        // Levels are counts, so the unit is a lone space that parts number and label.
        return (Colored(color, T("IncreaseSkillLevel")), Colored(color, N0(parts.Sum(x => x.Value))), Lines(parts.Select(x => (x.Color, N0(x.Value), x.Label)), "+ ", " "));
    }

    // "= " before the first source, a new line and the sign before each later one, every line in its source's colour;
    // a reduction carries its minus on the first line too.
    private static string Lines(IEnumerable<(string Color, string Value, string Label)> parts, string sign, string unit) =>
        string.Concat(parts.Select((x, i) => (i == 0 ? "= " : "\n") + Colored(x.Color, (i == 0 && sign == "+ " ? "" : sign) + x.Value + unit + T(x.Label))));
}
