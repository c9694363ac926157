/*
 * Assembles the altar panel's object tree in code and leaves it hidden. Build chooses the outer
 * frame, then Fill places the shared content through Bonus, Row and UpPanel. Texts that depend on
 * the altar's state start empty, and AltarUI writes them later. Clicks go through Call, which
 * looks AltarUI up at that moment, so the panel keeps no reference to the screen. Object names
 * serve as lookup keys and must change together with the code that binds them.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the hidden altar panel the altar screen binds by name: the bonus texts, eight material rows under
/// "List"/"List" (name, "ConditionTx", "Gauge", "Bt"/"Img"), the upgrade button "AltarUpBt", the notice and the gold
/// confirmation "UpPanel". At home the content sits in the popup's box "Popup"; in a battle it is the panel itself.
/// </summary>
internal static class AltarPanelBuilder
{
    /// <summary>
    /// Children are placed from the centre, so content has 320 units to each side and 520 up and
    /// down.
    /// </summary>
    private static readonly Vector2 boxSize = new(640f, 1040f);
    private static readonly Rgba gaugeBack = new(0.1f, 0.1f, 0.14f, 0.9f);
    private static readonly Rgba gaugeFill = Rgba.FromBytes(220, 170, 60);

    /// <summary>Builds the panel under <paramref name="parent"/>.</summary>
    public static GameObject Build(GameObject parent, bool home)
    {
        GameObject panel;
        GameObject content;
        if (home)
        {
            panel = UiParts.Popup(parent, "AltarPanel", boxSize);
            // The popup's inner box takes the content, yet Build returns the outer panel, so
            // showing or hiding it covers the whole popup.
            content = panel.Transform.Find("Popup")!.GameObject;
        }
        else
        {
            panel = UiParts.Rect(parent, "AltarPanel", UiParts.Center, new Vector2(0f, 40f), boxSize);
            UiParts.Framed(UiParts.AddImage(panel, UiParts.BoxColor));
            content = panel;
        }

        Fill(content, parent.World);
        panel.SetActive(false);
        return panel;
    }

    private static void Fill(GameObject content, World world)
    {
        UiParts.Title(content, "Title", new Vector2(0f, 470f), new Vector2(560f, 70f), ScriptLocalization.CharInfoAltar, 40);
        Bonus(content, "PowerPerTx", "PowerMulTx", 390f, ScriptLocalization.MagicPower);
        Bonus(content, "ManaPerTx", "ManaMulTx", 330f, ScriptLocalization.Mana);
        var outer = UiParts.Rect(content, "List", UiParts.Center, new Vector2(0f, -20f), new Vector2(600f, 640f));
        // Same size as its parent and no offset, so row positions read the same in either list.
        var list = UiParts.Rect(outer, "List", UiParts.Center, Vector2.Zero, new Vector2(600f, 640f));
        for (int i = 0; i < AltarManager.altarTypes; i++)
        {
            Row(list, world, i);
        }

        var up = UiParts.Box(content, "AltarUpBt", new Vector2(-150f, -420f), new Vector2(110f, 110f), Rgba.White, "Images/UIs/Icons/AltarNormal");
        up.GameObject.AddComponent<Button>().Click += () => Call(world, ui => ui.CheckUpgradeAltarPopup());
        var notice = UiParts.Label(content, "UpAltarNotice", new Vector2(0f, -345f), new Vector2(600f, 40f), ScriptLocalization.AltarNeadsUpgrade, 24);
        notice.GameObject.AddComponent<Animator>();
        // Stays hidden until CheckUpgradeAltarPopup finds no upgrade possible and switches it off
        // and on again.
        notice.GameObject.SetActive(false);
        UiParts.Button(content, "CloseBt", new Vector2(120f, -420f), new Vector2(200f, 76f), ScriptLocalization.Exit, 32, () => Call(world, ui => ui.TouchAltar()));
        UpPanel(content, world);
    }

    private static void Bonus(GameObject content, string percentName, string mulName, float y, string? caption)
    {
        UiParts.Label(content, "Caption" + percentName, new Vector2(-200f, y), new Vector2(180f, 50f), caption, 28);
        // Rich text is needed because AltarUI appends a coloured mark to raised bonuses in battle.
        UiParts.Label(content, percentName, new Vector2(0f, y), new Vector2(220f, 50f), "", 28).RichText = true;
        UiParts.Label(content, mulName, new Vector2(200f, y), new Vector2(200f, 50f), "", 28).RichText = true;
    }

    private static void Row(GameObject list, World world, int i)
    {
        // Rows step down by 80 from 280, so row 7 sits at -280; at 74 high, eight rows end at 317
        // either way, just inside the 640-high list.
        var row = UiParts.Rect(list, "Material" + i.ToString(CultureInfo.InvariantCulture), UiParts.Center, new Vector2(0f, 280f - (80f * i)), new Vector2(600f, 74f));
        UiParts.AddImage(row, new Rgba(0f, 0f, 0f, 0.25f));
        // Relies on the altar materials having consecutive item numbers from altarMat0 on, in row
        // order.
        UiParts.Box(row, "Icon", new Vector2(-260f, 0f), new Vector2(60f, 60f), Rgba.White, InventoryUI.GetItemImage((int)InventoryUI.invenType.altarMat0 + i)).RaycastTarget = false;
        UiParts.Label(row, "NameTx", new Vector2(-140f, 14f), new Vector2(170f, 36f), AltarManager.AltarMatTitle(i), 24);
        UiParts.Label(row, "ConditionTx", new Vector2(60f, 14f), new Vector2(240f, 36f), "", 22);
        Gauge(row);
        var bt = UiParts.Box(row, "Bt", new Vector2(250f, 0f), new Vector2(80f, 64f), UiParts.ButtonColor);
        // The handler captures this method's own parameter, so each button keeps its row number;
        // capturing the loop variable in Fill would leave every button with the final count.
        bt.GameObject.AddComponent<Button>().Click += () => Call(world, ui => ui.TryUpgradeMaterial(i));
        // Ignores the pointer so that a click on the picture still reaches the button beneath.
        UiParts.Box(bt.GameObject, "Img", Vector2.Zero, new Vector2(48f, 48f), Rgba.White, "Images/UIs/Icons/AltarUp").RaycastTarget = false;
    }

    private static void Gauge(GameObject row) => UiParts.Gauge(row, "Gauge", new Vector2(-20f, -18f), new Vector2(400f, 16f), gaugeBack, gaugeFill);

    private static void UpPanel(GameObject content, World world)
    {
        // Built inactive; SetAltarUpgradePanel writes the price before showing it.
        var up = UiParts.Rect(content, "UpPanel", UiParts.Center, Vector2.Zero, new Vector2(520f, 360f), active: false);
        UiParts.AddImage(up, new Rgba(0.08f, 0.06f, 0.1f, 0.97f));
        // Rich text lets the price turn red through a colour tag while gold is short.
        UiParts.Label(up, "GoldTx", new Vector2(0f, 70f), new Vector2(480f, 160f), "", 30).RichText = true;
        var bt = UiParts.Button(up, "UpBt", new Vector2(-120f, -110f), new Vector2(200f, 76f), ScriptLocalization.Reinforce, 30, () => Call(world, ui => ui.TryUpgradeAltar()));
        UiParts.Box(bt.GameObject, "Img", new Vector2(-70f, 0f), new Vector2(44f, 44f), Rgba.White, "Images/UIs/Icons/AltarUp").RaycastTarget = false;
        // The caption takes the button's width right of the icon (-44 to 96), so the icon covers none of it.
        var caption = bt.Transform.Find("Text")!.GameObject.GetComponent<RectTransform>()!;
        // The width is relative to the button: 200 less 60 leaves 140, and the shift of 26 moves
        // its span from -70..70 to -44..96. The icon ends at -48, so changing its size or place
        // means redoing both numbers.
        caption.SizeDelta = new Vector2(-60f, 0f);
        caption.AnchoredPosition = new Vector2(26f, 0f);
        // Hides the confirmation alone, unlike the panel's own "CloseBt", which calls TouchAltar.
        UiParts.Button(up, "CloseBt", new Vector2(120f, -110f), new Vector2(200f, 76f), ScriptLocalization.Exit, 30, () => Call(world, ui => ui.SetAltarUpgradePanel(false)));
    }

    private static void Call(World world, Action<AltarUI> action)
    {
        // Without a "GameManager" object or an AltarUI on it, the click does nothing and reports
        // nothing.
        if (world.Find("GameManager")?.GetComponent<AltarUI>() is { } ui)
        {
            action(ui);
        }
    }
}
