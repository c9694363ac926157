/*
 * Fills and shows the reinforce popup for the selected artifact, then carries out the step once it
 * is confirmed. UpgradeEpicArtifact writes both level columns and the cost list before it shows
 * the popup. TryUpgradeEpicArtifact reads the selection, level and stock again, so it does not
 * rely on what the popup displayed. Held supplies the amounts to both the cost text and the check,
 * while payment is left to EpicArtifactManager.UpgradeArtifact.
 */
using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The reinforce popup: the current and next level side by side, the held against needed costs, and the step itself.
public partial class EpicArtifactUI
{
    /// <summary>
    /// Names looked up under this path, odd spellings such as UpgrdePanel and BeforTxs included,
    /// must match those EpicArtifactPanelBuilder gives its objects.
    /// </summary>
    private const string DetailPath = BoxPath + "UpgradeDetail/Popup/";

    /// <summary>Opens the reinforce popup for the selected artifact (levels 1 to 4 only) or closes it.</summary>
    public void UpgradeEpicArtifact(bool on)
    {
        PlayTouch();
        if (!on)
        {
            AndroidBackButton.SetPanel(upgradeDetailPanel, false, AndroidBackButton.Status.EpicArtifactUpgrade);
            return;
        }

        int n = selectedArtifact;
        int lv = Level(n);
        // A missing or already open popup ends the call here. Level 4 is the last that can step
        // up, so lv + 1 below is at most 5.
        if (epicArtifactM is null || lv < 1 || lv > 4 || upgradeDetailPanel is not { ActiveSelf: false })
        {
            return;
        }

        HomeUI.SetText(DetailText("TitleTx"), "'" + epicArtifactM.ArtifactTitle(n) + "' " + ScriptLocalization.Reinforce);
        if (World.Find(DetailPath + "ItemImg/Img")?.GetComponent<Image>() is { } img)
        {
            img.SpritePath = IconOf(n)?.SpritePath;
        }

        HomeUI.SetText(DetailText("UpgrdePanel/BeforTxs"), epicArtifactM.GetArtifectDetailInfos(n, lv));
        HomeUI.SetText(DetailText("UpgrdePanel/AfterTxs"), epicArtifactM.GetArtifectDetailInfos(n, lv + 1));
        HomeUI.SetText(DetailText("UpgrdePanel/BeforLvTx"), "+" + Num(lv));
        HomeUI.SetText(DetailText("UpgrdePanel/AfterLvTx"), "+" + Num(lv + 1));
        HomeUI.SetText(DetailText("ListPanel/ListTx"), CostList(n, lv));
        AndroidBackButton.SetPanel(upgradeDetailPanel, true, AndroidBackButton.Status.EpicArtifactUpgrade);
    }

    /// <summary>The popup's confirm: says what is missing, or reinforces and shows the new level.</summary>
    public void TryUpgradeEpicArtifact()
    {
        PlayTouch();
        int n = selectedArtifact;
        int lv = Level(n);
        // The first failing test picks the message: level, then materials, then gems. A refused
        // level also keeps n from indexing the cost tables.
        string? refusal = lv is < 1 or > 4 ? ScriptLocalization.EpicArtifactMaxErrorMent
            : Held().Miracle < EpicArtifactManager.MiracleCost(n, lv) || Held().DarkSouls < EpicArtifactManager.upgradeNeedsDarkSouls[n] ? ScriptLocalization.LessItemError
            : Held().Gems < EpicArtifactManager.upgradeNeedsZorvs[n] ? ScriptLocalization.ZorvErrorMent
            : null;
        if (refusal is not null)
        {
            homeUI?.SetCountPopup(refusal);
            return;
        }

        if (epicArtifactM?.UpgradeArtifact(n, lv) != true)
        {
            homeUI?.SetCountPopup(ScriptLocalization.AccessErrorMent);
            UpgradeEpicArtifact(false);
            return;
        }

        UpgradeEpicArtifact(false);
        // The first call clears the selection because n is already selected; the second selects it
        // again, which rewrites the texts and hides the reinforce button once the level reads 5.
        SelectArtifact(n);
        SelectArtifact(n);
        homeUI?.SetCountPopup(ScriptLocalization.EpicArtifactReinforceMent.OrEmpty().Replace("{artifact}", epicArtifactM.ArtifactTitle(n), StringComparison.Ordinal));
        HomeUI.SetText(LabelOf(n), "+" + Num(lv + 1));
        ArtifactIconColorOn(n);
        // Makes closing the panel refresh the artifact buttons through Markers.
        isArtifactUpgrade = true;
        Markers?.EpicArtifactAllReset();
    }

    /// <summary>The three cost lines, each red when the held amount is short.</summary>
    public string CostList(int n, int lv)
    {
        var (miracle, darkSouls, gems) = Held();
        int needMiracle = EpicArtifactManager.MiracleCost(n, lv);
        int needSouls = EpicArtifactManager.upgradeNeedsDarkSouls[n];
        int needGems = EpicArtifactManager.upgradeNeedsZorvs[n];
        string miracleLine = InventoryUI.GetItemName(30) + " ( " + Num(miracle) + " / " + Num(needMiracle) + " )";
        string soulLine = InventoryUI.GetItemName(0) + " ( " + Grouped(darkSouls) + " / " + Grouped(needSouls) + " )";
        // Short gems show held against needed, such as ( 50Z / 100Z ) in red; enough gems show the
        // price alone.
        return (miracle < needMiracle ? Red(miracleLine) : miracleLine)
            + "\n" + (darkSouls < needSouls ? Red(soulLine) : soulLine)
            + "\n" + (gems < needGems
                ? Red("( " + Grouped(gems) + "Z / " + Grouped(needGems) + "Z )")
                : "<color='#D500F9FF'>" + Grouped(needGems) + "Z</color>");
    }

    /// <summary>
    /// A missing component counts as holding zero.
    /// </summary>
    private (int Miracle, int DarkSouls, int Gems) Held() =>
        (itemManager?.GetHaveMiraclePieces() ?? 0, itemManager?.GetHaveDarkSouls() ?? 0, pInfo?.GetPlayerHaveZorvs() ?? 0);

    private Text? DetailText(string path) => World.Find(DetailPath + path)?.GetComponent<Text>();

    private static string Red(string line) => "<color='red'>" + line + "</color>";

    private static string Grouped(int n) => n.ToString("N0", CultureInfo.InvariantCulture);
}
