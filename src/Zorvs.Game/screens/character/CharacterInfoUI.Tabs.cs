/*
 * Writes the stat tabs of the character screen from the player record and the part lists.
 * ClickInfo calls the writers when the screen opens, and they can also be called singly after a
 * bonus changes. Most work out a total, add a coloured breakdown when there is more than one
 * source, and hand the text to SetTab. The part lists and number formatters here also serve the
 * detail panel, so a change to one alters both views.
 */
using Zorvs.Engine.UI;
using static Zorvs.StatText;

namespace Zorvs;

// The eleven stat tabs, each a total and, with more than one source, its parts in their colours.
public partial class CharacterInfoUI
{
    private const string Tabs = "Canvas/Panel/InfoPanel/Popup/InfoList/InPanel/";

    /// <summary>Rewrites the magic-power tab.</summary>
    public void SetPowerStr()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        SetTab("PowerTab/LevelTx", "Lv." + Plain(p.GetAdvPowerLevel()));
        // The staff share stands outside BigParts and is therefore printed even at zero, while the
        // parts after it appear only above zero.
        SetTab("PowerTab/InfoTx", p.amountPower + " (" + p.GetAdvPower() + " + " + Colored(StaffColor, (p.GetNowStaffPower() + p.zorvStonePower).ToString())
            + string.Concat(BigParts(power: true).Select(b => " + " + Colored(b.Color, b.Value.ToString()))) + ")");
    }

    /// <summary>Rewrites the mana tab.</summary>
    public void SetManaStr()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        SetTab("ManaTab/LevelTx", "Lv." + Plain(p.GetAdvManaLevel()));
        SetTab("ManaTab/InfoTx", p.maxMP + " (" + p.GetAdvMana() + string.Concat(BigParts(power: false).Select(b => " + " + Colored(b.Color, b.Value.ToString()))) + ")");
    }

    /// <summary>Rewrites the critical tab: the chance, then the damage.</summary>
    public void SetCriticalStr()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        SetTab("CriticalTab/LevelTx", "Lv." + Plain(p.GetAdvCriticalLevel()));
        int t = p.GetAmountCriticalPer(), b = p.GetAdvCriticalPer();
        // The total t counts tenths of a percent and the basic chance b whole percents: t = 100
        // with b = 10 prints the short form, t = 125 adds the breakdown.
        string chance = t / 10 == b ? N0(t / 10) + "%" : Tenths(t) + "% (" + N0(b) + "%" + string.Concat(CriticalChanceParts().Select(c => " + " + Colored(c.Color, Tenths(c.Value) + "%"))) + ")";
        int d = p.GetAmountCriticalDiameter(), a = p.GetAdvCriticalDiameter();
        string damage = d == a ? "\n" + Colored("#FF800DFF", N0(d) + "%") : "\n" + N0(d) + "% (" + N0(a) + "%" + string.Concat(CriticalDamageParts().Select(c => " + " + Colored(c.Color, N0(c.Value) + "%"))) + ")";
        SetTab("CriticalTab/InfoTx", chance + damage);
    }

    /// <summary>Rewrites the gold tab.</summary>
    public void SetGoldStr()
    {
        var (parts, sources) = GoldParts();
        // The source count, not the list length, decides on the brackets. With no stone gold, a
        // gold staff at level 2 that is not equipped adds 10 but no source, so clothes worth 8
        // give "+18%" without a breakdown.
        SetTab("GoldTab/InfoTx", sources == 0 ? "0%" : "+" + N0(parts.Sum(x => x.Value)) + "%" + (sources < 2 ? "" : Breakdown(parts, v => N0(v) + "%")));
    }

    /// <summary>Rewrites the mana-recovery tab: the mana-ball chance, then its refill.</summary>
    public void SetManaHealStr()
    {
        var (a, s) = ManaBallChance();
        // The 10 and the 5 below are the basic chance and refill: artifacts 3 and staff 2 make a
        // chance of 15%.
        string text = "+" + N0(a + s + 10) + "%" + Recovery(10, a, s);
        var (r, t) = ManaBallRefill();
        SetTab("ManaHealTab/InfoTx", text + "\n+" + Plain(r + t + 5) + "%" + Recovery(5, r, t));
    }

    /// <summary>Rewrites the protection tab.</summary>
    public void SetProtectStr() => SetTab("ProtectTab/InfoTx", PercentTotal(ProtectParts(), "+"));

    /// <summary>Rewrites the spell-mana-reduction tab.</summary>
    public void SetDecreaseStr()
    {
        var (a, c, d) = DecreaseParts();
        if (a < 1 && c < 1)
        {
            SetTab("DecreaseTab/InfoTx", "0%");
            return;
        }

        string text = "-" + DecreaseTotal(a, c, d) + "%";
        if (c >= 1)
        {
            string clothesPart = d >= 1 ? Colored(ClothesColor, Hundredths(d) + "%") : "";
            // The artifact piece brings its own joining plus signs, since the over-level share
            // follows it in this branch. With clothes but no artifacts it shrinks to a bare " + ",
            // and with neither it is empty.
            string artifactPart = a > 0 ? (clothesPart.Length > 0 ? " + " : "") + Colored(ArtifactColor, N1(a * 0.1) + "%") + " + " : clothesPart.Length > 0 ? " + " : "";
            text += " (" + clothesPart + artifactPart + Colored(OverColor, Quarters(c) + "%") + ")";
        }

        SetTab("DecreaseTab/InfoTx", text);
    }

    /// <summary>Rewrites the spell-damage tab.</summary>
    public void SetSkillDamMulStr()
    {
        // Looks the record up again if the field is still empty, so a call made before Start has
        // filled it can still write the tab.
        pInfo ??= World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();
        if (pInfo is not null)
        {
            SetTab("SkillDamMulTab/InfoTx", PercentTotal(SkillDamParts(), "+"));
        }
    }

    /// <summary>Rewrites the pet-damage tab.</summary>
    public void SetPetDamMulStr()
    {
        if (pInfo is not null)
        {
            SetTab("PetDamMulTab/InfoTx", PercentTotal(PetDamParts(), "+"));
        }
    }

    /// <summary>Rewrites the spell-interval tab: touch casts, then automatic casts.</summary>
    public void SetMagicTermStr()
    {
        int a = epicArtifacts?.GetAmountMagicTermMinusPerr() ?? 0, b = epicArtifacts?.GetAmountAutoMagicTermMinus() ?? 0;
        SetTab("MagicTermTab/InfoTx", (a < 1 ? "0%" : "-" + N0(a) + "%") + "\n" + (b < 1 ? "0%" : "-" + N0(b) + "%"));
    }

    /// <summary>Rewrites the spell-level tab.</summary>
    public void SetSkillUpStr()
    {
        var parts = SkillUpParts();
        SetTab("SkillUpTab/InfoTx", parts.Count == 0 ? "-" : Plain(parts.Sum(x => x.Value)) + Breakdown(parts, v => N0(v)));
    }

    /// <summary>Spell mana reduction in percent, two decimals when a quarter or a hundredth shows.</summary>
    internal static string DecreaseTotal(int a, int c, int d)
    {
        double total = (a * 0.1) + (c * 0.25) + (d * 0.01);
        // An odd number of quarters ends in .25 or .75, and a d that is no multiple of 10 leaves a
        // hundredth; otherwise one decimal is exact. a = 12, c = 2, d = 30 make 2.0, while c = 3
        // makes 2.25.
        return c % 2 != 0 || d % 10 != 0 ? N2(total) : N1(total);
    }

    internal static string Hundredths(int d) => d % 10 != 0 ? N2(d * 0.01) : N1(d * 0.01);

    /// <summary>
    /// Two points give 0.5 and three give 0.75, so only odd counts need the second decimal.
    /// </summary>
    internal static string Quarters(int c) => c % 2 != 0 ? N2(c * 0.25) : N1(c * 0.25);

    // The further power or mana parts, each above zero: for mana the staff and clothes lead.
    internal List<(string Color, BigLong Value, string Label)> BigParts(bool power)
    {
        // Callers must have checked pInfo, as the tab writers and DetailTexts do.
        var p = pInfo!;
        var parts = new List<(string, BigLong, string)>();
        if (!power)
        {
            parts.Add((StaffColor, p.GetStaffMana(p.GetNowEquipStaff()) + p.zorvStoneMP, "CharInfoStaff"));
            parts.Add((ClothesColor, p.GetClothesMana(), "CharInfoClothes"));
        }

        parts.AddRange([
            (ArtifactColor, power ? p.artPower : p.artMP, "CharInfoArtifact"), (AltarColor, power ? p.altarPower : p.altarMP, "CharInfoAltar"),
            (GradeColor, power ? p.gradePower : p.gradeMP, "CharInfoMagician"), (TitleColor, power ? p.titlePower : p.titleMP, "CharInfoTitle"),
            (ArenaColor, power ? p.arenaPower : p.arenaMP, "CharInfoArena"), (OverColor, power ? p.overLevelPower : p.overLevelMP, "CharInfoOver"),
            (CollectionColor, power ? p.collectionPower : p.collectionMP, "CharInfoCollect"), (PetColor, power ? p.petPower : p.petMP, "CharInfoPet"),
            (CoinColor, power ? p.coinPower : p.coinMP, "CharInfoCoin"),
        ]);
        // Dropping the parts at zero or below lets callers put a plus sign before each entry
        // without testing it.
        return [.. parts.Where(x => x.Item2.num > 0)];
    }

    /// <summary>
    /// These values are in tenths of a percent, unlike the damage parts below, so they must be
    /// printed with Tenths.
    /// </summary>
    internal List<StatPart> CriticalChanceParts() => Positive([
        new(StaffColor, pInfo!.GetZorvStoneCriticalPer(), "CharInfoStaff"), new(ArtifactColor, pInfo.GetArtifactCriticalPer(), "CharInfoArtifact"),
        new(TitleColor, pInfo.GetTitleCriticalPer(), "CharInfoTitle")]);

    internal List<StatPart> CriticalDamageParts() => Positive([
        new(StaffColor, pInfo!.GetZorvStoneCriticalDiameter(), "CharInfoStaff"), new(ArtifactColor, pInfo.GetArtifactCriticalDiameter(), "CharInfoArtifact"),
        new(TitleColor, pInfo.GetTitleCriticalDiameter(), "CharInfoTitle"), new(CollectionColor, stones?.GetCollectionCriInt() ?? 0, "CharInfoCollect")]);

    // "0%" without a source; else the total and, from two sources, the parts.
    private static string PercentTotal(List<StatPart> parts, string sign) =>
        parts.Count == 0 ? "0%" : sign + N0(parts.Sum(x => x.Value)) + "%" + Breakdown(parts, v => N0(v) + "%");

    /// <summary>
    /// A single part would only repeat the total, so the brackets need at least two. The form
    /// function sets the unit, such as a percent or a bare level.
    /// </summary>
    private static string Breakdown(List<StatPart> parts, Func<int, string> form) =>
        parts.Count < 2 ? "" : " (" + string.Join(" + ", parts.Select(x => Colored(x.Color, form(x.Value)))) + ")";

    /// <summary>
    /// Empty when neither artifacts nor staff add anything, because the basic value is then the
    /// whole total.
    /// </summary>
    private static string Recovery(int basic, int artifacts, int staff) =>
        artifacts <= 0 && staff <= 0 ? "" : " ( " + Colored(BasicColor, Plain(basic) + "%") + " " + (artifacts > 0 ? " + " + Colored(ArtifactColor, Plain(artifacts) + "%") : "")
            + (staff > 0 ? " + " + Colored(StaffColor, Plain(staff) + "%") : "") + ")";

    /// <summary>
    /// A missing tab or one without a Text is passed over silently, so a mistyped path shows up as
    /// a tab that does not change, not as an error.
    /// </summary>
    private void SetTab(string path, string value)
    {
        if (World.Find(Tabs + path)?.GetComponent<Text>() is { } text)
        {
            text.Value = value;
        }
    }
}
