/*
 * Lays out the attendance popup with blank labels, leaving the values to AttendanceUI, which finds
 * each child by its path below the popup. The object names used here are therefore a contract with
 * that class: its lookups skip a missing child silently, so a renamed one would simply stop
 * updating. Control returns through the two buttons, one opening the coin upgrade and one running
 * the popup's claim-or-close step.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the attendance popup: the row's level, ten day cells, today's contents and tickets, the coin button and OK.</summary>
internal static class AttendancePanelBuilder
{
    private static readonly Vector2 cellSize = new(116f, 150f);

    /// <summary>Builds "AttendancePanel" under <paramref name="panel"/>.</summary>
    public static void Build(GameObject panel, AttendanceUI ui)
    {
        var root = UiParts.Popup(panel, "AttendancePanel", new Vector2(660f, 720f));
        var box = root.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "LvTx", new Vector2(0f, 300f), new Vector2(600f, 70f), "", 42);
        for (int k = 0; k < AttendanceRewards.Days; k++)
        {
            // Five cells to a row, 124 apart across and 160 down, which leaves gaps of 8 and 10
            // around a 116 by 150 cell. For k = 7 the column is 2 and the row 1, so the cell sits
            // at (0, 0).
            var position = new Vector2(-248f + (124f * (k % 5)), 160f - (160f * (k / 5)));
            var cell = UiParts.Box(box, "Day" + Number(k + 1), position, cellSize, Rgba.White).GameObject;
            // The cell's tint shows as its border around a dark face, so the day's texts stay readable.
            UiParts.Box(cell, "Face", Vector2.Zero, cellSize - new Vector2(12f, 12f), UiParts.BoxColor).RaycastTarget = false;
            UiParts.Label(cell, "DayTx", new Vector2(0f, 55f), new Vector2(110f, 34f), "", 22);
            UiParts.Box(cell, "Image", new Vector2(0f, 5f), new Vector2(64f, 64f), Rgba.White);
            UiParts.Label(cell, "Text", new Vector2(0f, -50f), new Vector2(110f, 34f), "", 22);
            UiParts.Box(cell, "CheckImg", new Vector2(0f, 5f), new Vector2(80f, 80f), new Rgba(0.2f, 0.9f, 0.3f, 0.75f)).GameObject.SetActive(false);
        }

        UiParts.Label(box, "ContentsTx", new Vector2(-60f, -120f), new Vector2(480f, 60f), "", 26);
        UiParts.Box(box, "AttendTicketImg", new Vector2(230f, -120f), new Vector2(50f, 50f), Rgba.White, InventoryUI.GetItemImage(AttendanceRewards.AttendTicket));
        UiParts.Label(box, "AttendTicketNum", new Vector2(285f, -120f), new Vector2(60f, 50f), "", 26);
        // CoinUpgradeUI is looked up at the press, not while building, and a press does nothing if
        // it is absent.
        UiParts.Button(box, "CoinUpBt", new Vector2(-140f, -270f), new Vector2(240f, 80f), ScriptLocalization.AttendTicket, 26,
            () => ui.GetComponent<CoinUpgradeUI>()?.OnCoinUpgradeBt(true));
        var ok = UiParts.Button(box, "OkBt", new Vector2(140f, -270f), new Vector2(240f, 80f), "", 30, ui.TouchOkBt);
        // AttendanceUI writes this label through "OkBt/Tx", so without the rename the button would
        // keep its empty text.
        ok.GameObject.Transform.Find("Text")!.GameObject.Name = "Tx";
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
