/*
 * Lays out the coin popup from fixed coordinates and hands every control to CoinUpgradeUI, which
 * holds the behaviour. That class finds the popup, its inner box, the explanation and the texts by
 * path, so names and nesting here must match the paths there; a text it can't find is skipped
 * without an error. The tree has to exist before CoinUpgradeUI.Start runs, because the lookup of
 * the popup happens only there.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the hidden coin upgrade popup the coin screen binds by name: the ticket box "CoinBox", the four stat boxes
/// with their level, value and hold-to-repeat step controls, the reset, confirm, info and close controls and the
/// explanation "InfoPopup".
/// </summary>
internal static class CoinUpgradePanelBuilder
{
    private static readonly Vector2 stepSize = new(80f, 70f);

    /// <summary>Builds the popup under <paramref name="parent"/>; its controls call <paramref name="ui"/>.</summary>
    public static GameObject Build(GameObject parent, CoinUpgradeUI ui)
    {
        var panel = UiParts.Popup(parent, "CoinUpgradePanel", new Vector2(620f, 900f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Title(box, "Title", new Vector2(0f, 400f), new Vector2(560f, 70f), ScriptLocalization.CharInfoCoin, 40);
        var coins = UiParts.Rect(box, "CoinBox", UiParts.Center, new Vector2(0f, 320f), new Vector2(400f, 70f));
        UiParts.Label(coins, "Caption", new Vector2(-90f, 0f), new Vector2(220f, 60f), ScriptLocalization.AttendTicket, 28);
        UiParts.Label(coins, "NumTx", new Vector2(110f, 0f), new Vector2(160f, 60f), "0", 32);
        // Captions and step handlers share the stat index of CoinUpgradeUI.statBoxes: power bonus,
        // power multiplier, mana bonus, mana multiplier. Reordering one list alone would make a
        // box change another stat.
        string?[] captions = [ScriptLocalization.MagicPower + " +", ScriptLocalization.MagicPower + " x", ScriptLocalization.Mana + " +", ScriptLocalization.Mana + " x"];
        Action<int>[] steps = [ui.PlusPowerPlusStat, ui.PlusPowerMulStat, ui.PlusManaPlusStat, ui.PlusManaMulStat];
        for (int s = 0; s < CoinManager.StatCount; s++)
        {
            // Stats 0 to 3 get their centres at 200, 80, -40 and -160; boxes 100 high leave 20
            // between them.
            StatBox(box, CoinUpgradeUI.statBoxes[s], 200f - (120f * s), captions[s], steps[s], ui);
        }

        UiParts.Button(box, "ResetBt", new Vector2(-200f, -330f), new Vector2(170f, 76f), ScriptLocalization.CoinResetStats, 30, ui.ResetAllStats);
        UiParts.Button(box, "OkBt", new Vector2(0f, -330f), new Vector2(170f, 76f), ScriptLocalization.HomeOk, 30, ui.SetChaingingStats);
        UiParts.Button(box, "CloseBt", new Vector2(200f, -330f), new Vector2(170f, 76f), ScriptLocalization.Exit, 30, () => ui.OnCoinUpgradeBt(false));
        UiParts.Button(box, "InfoBt", new Vector2(250f, 400f), new Vector2(60f, 60f), "?", 34, ui.ChangeCoinInfoPopupState);
        // Hangs on the panel and not on the box, because CoinUpgradeUI looks for it directly under
        // the popup's root. The whole sheet is a button, so clicking it hides it again.
        var info = UiParts.Rect(panel, "InfoPopup", UiParts.Center, Vector2.Zero, new Vector2(560f, 400f), active: false);
        UiParts.AddImage(info, new Rgba(0.08f, 0.06f, 0.1f, 0.97f));
        info.AddComponent<Button>().Click += ui.ChangeCoinInfoPopupState;
        UiParts.Label(info, "Ment", Vector2.Zero, new Vector2(520f, 360f), ScriptLocalization.AttendTicketMent, 26).Wrap = true;
        return panel;
    }

    private static void StatBox(GameObject box, string name, float y, string? caption, Action<int> step, CoinUpgradeUI ui)
    {
        var row = UiParts.Rect(box, name, UiParts.Center, new Vector2(0f, y), new Vector2(580f, 100f));
        UiParts.AddImage(row, new Rgba(0f, 0f, 0f, 0.25f));
        UiParts.Label(row, "Caption", new Vector2(-200f, 18f), new Vector2(160f, 44f), caption, 26);
        UiParts.Label(row, "LvTx", new Vector2(-200f, -22f), new Vector2(160f, 40f), "Lv.0", 24);
        UiParts.Label(row, "ValueTx", new Vector2(-20f, 0f), new Vector2(180f, 60f), "", 30);
        HoldButton(row, "MinusBt", new Vector2(150f, 0f), "-", () => step(-1), ui);
        HoldButton(row, "PlusBt", new Vector2(245f, 0f), "+", () => step(1), ui);
    }

    /// <summary>
    /// Uses press and release instead of a click: the press takes the first step and starts the
    /// repeat, the release ends it. Without the release handler the steps would go on until one is
    /// refused or the popup closes.
    /// </summary>
    private static void HoldButton(GameObject row, string name, Vector2 position, string caption, Action press, CoinUpgradeUI ui)
    {
        var button = UiParts.Button(row, name, position, stepSize, caption, 40);
        button.Pressed += press;
        button.Released += ui.AutoPlusStop;
    }
}
