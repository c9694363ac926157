/*
 * Lays out the home arena panel as a tree of named parts and wires its buttons to ArenaUI. Build
 * makes the popup, then the class block, the shared pickers, the texts and buttons, the info popup
 * and the fade cover. The names are a contract: ArenaUI looks parts up by paths such as
 * "Popup/ClassTx" and skips a text it cannot find, so a renamed label stays blank without an
 * error.
 */
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the home arena panel, hidden, and the cover of the fade into a mode scene.</summary>
internal static class ArenaPanelBuilder
{
    /// <summary>Builds "Panel/ArenaPanel" and "DelayPanel" under <paramref name="canvas"/>; the buttons call the <see cref="ArenaUI"/> on <paramref name="managers"/>.</summary>
    public static void Build(GameObject canvas, GameObject managers)
    {
        // ArenaUI must already be on the managers object, since the button handlers below bind to
        // this instance.
        var ui = managers.GetComponent<ArenaUI>()!;
        var panel = UiParts.Popup(canvas.Transform.Find("Panel")!.GameObject, "ArenaPanel", new Vector2(680f, 1100f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        BuildClass(box, ui);
        // With top at 40 the level row is centred at -60 and ends at -95, which leaves 20 units
        // above the TypeMent text that starts at -115.
        ArenaPickerParts.Build(box, ui.NextArenaTypeBt, ui.NextArenaLevelBt, 40f);
        UiParts.Label(box, "TypeMent", new Vector2(0f, -170f), new Vector2(620f, 110f), string.Empty, 30);
        UiParts.Label(box, "TypeSupportMent", new Vector2(0f, -250f), new Vector2(620f, 50f), string.Empty, 28);
        UiParts.Label(box, "EnterNumTx", new Vector2(0f, -320f), new Vector2(620f, 50f), string.Empty, 28);
        // The caption set here is temporary: ArenaEnterCounting rewrites this button's "Text"
        // child with the time to the next entry.
        UiParts.Button(box, "InArenaBt", new Vector2(-150f, -440f), new Vector2(280f, 100f), ScriptLocalization.Enter, 32, ui.StartBtArena);
        UiParts.Button(box, "CloseBt", new Vector2(150f, -440f), new Vector2(280f, 100f), ScriptLocalization.Exit, 32, () => ui.ArenaButton(false));
        BuildInfo(panel, ui);
        // An existing cover is kept, so the canvas holds one "DelayPanel" for
        // ArenaUI.DelayPanelPath to find.
        if (canvas.Transform.Find("DelayPanel") is null)
        {
            UiParts.AddImage(UiParts.Fill(canvas, "DelayPanel", active: false), new Rgba(0f, 0f, 0f, 0f));
        }
    }

    private static void BuildClass(GameObject box, ArenaUI ui)
    {
        UiParts.Box(box, "ClassImg", new Vector2(-220f, 410f), new Vector2(150f, 150f), Rgba.White).RaycastTarget = false;
        UiParts.Label(box, "ClassTx", new Vector2(60f, 440f), new Vector2(380f, 100f), string.Empty, 36);
        UiParts.Label(box, "BonusTx", new Vector2(60f, 350f), new Vector2(380f, 80f), string.Empty, 26);
        UiParts.Label(box, "VictoryPointTx", new Vector2(60f, 290f), new Vector2(440f, 50f), string.Empty, 30);
        UiParts.Button(box, "InfoBt", new Vector2(270f, 500f), new Vector2(70f, 70f), "?", 36, () => ui.ArenaInfoButton(true));
        var upgrade = UiParts.Button(box, "UpgradeBt", new Vector2(0f, 215f), new Vector2(360f, 80f), ScriptLocalization.Upgrade, 30, ui.UpgradeArenaClass).GameObject;
        // The button, its chevron and its caption take the colour of the class it reaches, dark purple or pale gold
        // alike: the chevron sits on a pale disc, and the caption on a dark plate ringed in white, so either reads.
        UiParts.Box(upgrade, "ImgBack", new Vector2(-150f, 0f), new Vector2(54f, 54f), Rgba.White, ArenaSprites.UpgradeDisc).RaycastTarget = false;
        UiParts.AddImage(UiParts.Rect(upgrade, "Img", UiParts.Center, new Vector2(-150f, 0f), new Vector2(44f, 44f)), Rgba.White, SymbolSprites.Upgrade).RaycastTarget = false;
        var caption = upgrade.Transform.Find("Text")!.GameObject;
        var plate = UiParts.Box(upgrade, "CaptionPlate", new Vector2(30f, 0f), new Vector2(270f, 60f), ArenaSprites.UpgradeCaptionPlate);
        plate.RaycastTarget = false;
        // Taking the caption's sibling index pushes the caption one place later, so it is drawn
        // over the plate and not hidden by it.
        plate.GameObject.Transform.SetSiblingIndex(caption.Transform.GetSiblingIndex());
        var captionRect = caption.GetComponent<RectTransform>()!;
        // Both anchors go to the centre first, so that SizeDelta is the caption's own size: 256 by
        // 56, just inside the 270 by 60 plate.
        captionRect.SetAnchors(UiParts.Center, UiParts.Center);
        (captionRect.AnchoredPosition, captionRect.SizeDelta) = (new Vector2(30f, 0f), new Vector2(256f, 56f));
        var text = caption.GetComponent<Text>()!;
        text.Effect = TextEffect.Outline;
        text.EffectColor = ArenaSprites.UpgradeCaptionRing;
        // FillClass recolours this effect and its "ColorEff" child by name, and expects a
        // ParticleEffect on the outer one.
        var ready = UiParts.Fill(upgrade, "ArenaUpReadyEffect");
        ready.AddComponent<ParticleEffect>().Dress(EffectLooks.Aura).Radius = 1.5f;
        UiParts.Fill(ready, "ColorEff").AddComponent<ParticleEffect>().Dress(EffectLooks.Sparkle).Radius = 1f;
        // Stays hidden until FillClass finds a class the total can reach.
        upgrade.SetActive(false);
    }

    private static void BuildInfo(GameObject panel, ArenaUI ui)
    {
        // Hangs on the panel itself, beside the main "Popup", because ArenaUI.Awake looks for
        // "InfoPopup" directly under the panel.
        var info = UiParts.Popup(panel, "InfoPopup", new Vector2(600f, 700f));
        var box = info.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "ContentsTx", new Vector2(0f, 40f), new Vector2(540f, 520f), string.Empty, 28);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -290f), new Vector2(220f, 76f), ScriptLocalization.Exit, 30, () => ui.ArenaInfoButton(false));
    }
}
