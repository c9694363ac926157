/*
 * Lays out the over-level panel as a tree of named objects and leaves it hidden. Build makes the
 * frame, texts and buttons and calls Row once per stat. The names are a contract, because
 * InGameOverLevelUI.BindParts finds the parts by them and fills the texts left empty here. The
 * buttons hold no reference to that component: each press goes through Call, which looks it up at
 * that moment.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the hidden in-battle over-level panel "OverQuestPanel": the unspent points "HavePointTx", the rows
/// "OverStat0" to "OverStat4" ("LvTx", "PerTx", "PlusBt"), "OverStatOk", "OverStatCancel" and a close button.
/// </summary>
internal static class InGameOverLevelPanelBuilder
{
    private static readonly Vector2 boxSize = new(620f, 760f);

    /// <summary>Builds the panel under the battle popups' holder <paramref name="popups"/>.</summary>
    public static GameObject Build(GameObject popups)
    {
        var panel = UiParts.Rect(popups, "OverQuestPanel", UiParts.Center, new Vector2(0f, 60f), boxSize);
        UiParts.Framed(UiParts.AddImage(panel, UiParts.BoxColor));
        var world = panel.World;
        UiParts.Title(panel, "Title", new Vector2(0f, 320f), new Vector2(560f, 64f), ScriptLocalization.CharInfoOver, 40);
        UiParts.Label(panel, "HavePointTx", new Vector2(0f, 250f), new Vector2(560f, 50f), "", 32);
        for (int t = 0; t < OverLevelManager.StatCount; t++)
        {
            Row(panel, world, t);
        }

        var ok = UiParts.Button(panel, "OverStatOk", new Vector2(-150f, -265f), new Vector2(200f, 76f), ScriptLocalization.HomeOk, 32, () => Call(world, ui => ui.PointSetOkButton()));
        var cancel = UiParts.Button(panel, "OverStatCancel", new Vector2(150f, -265f), new Vector2(200f, 76f), ScriptLocalization.Cancel2, 32, () => Call(world, ui => ui.CancelButton()));
        // Nothing is pending yet, so both stay hidden until PlusOverStat plans a first point and
        // ShowConfirm(true) shows them.
        ok.GameObject.SetActive(false);
        cancel.GameObject.SetActive(false);
        UiParts.Button(panel, "CloseBt", new Vector2(0f, -340f), new Vector2(200f, 60f), ScriptLocalization.Exit, 28, () => Call(world, ui => ui.OverLevelButton()));
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// The stat index comes in as a parameter so that each plus button captures its own t; a lambda
    /// written inside Build's for loop would share one variable that ends at StatCount.
    /// </summary>
    private static void Row(GameObject panel, World world, int t)
    {
        // Rows are 80 high and 88 apart, leaving a gap of 8: row 0 sits at y 170, row 4 at 170 -
        // 352 = -182.
        var row = UiParts.Rect(panel, "OverStat" + t.ToString(CultureInfo.InvariantCulture), UiParts.Center, new Vector2(0f, 170f - (88f * t)), new Vector2(580f, 80f));
        UiParts.AddImage(row, new Rgba(0f, 0f, 0f, 0.25f));
        UiParts.Label(row, "NameTx", new Vector2(-190f, 0f), new Vector2(190f, 70f), OverStatTexts.Label(t), 26);
        // Rich text is needed because SetStatMents wraps a pending level in a colour tag.
        UiParts.Label(row, "LvTx", new Vector2(-10f, 0f), new Vector2(150f, 70f), "", 28).RichText = true;
        UiParts.Label(row, "PerTx", new Vector2(140f, 0f), new Vector2(140f, 70f), "", 28);
        UiParts.Button(row, "PlusBt", new Vector2(250f, 0f), new Vector2(70f, 70f), "+", 44, () => Call(world, ui => ui.PlusOverStat(t)));
    }

    /// <summary>
    /// A press does nothing when the managers object or its InGameOverLevelUI is absent.
    /// </summary>
    private static void Call(World world, Action<InGameOverLevelUI> action)
    {
        if (world.Find(InGameSceneBuilder.ManagersName)?.GetComponent<InGameOverLevelUI>() is { } ui)
        {
            action(ui);
        }
    }
}
