using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds the home staff panel under "Canvas/Panel": the equipped staff's power and the line of the gem stone in its first slot.</summary>
internal static class StaffPanelBuilder
{
    private static readonly Rgba slotColor = Rgba.FromBytes(30, 24, 40);

    /// <summary>Builds the panel; its buttons call <paramref name="home"/>.</summary>
    public static void Build(GameObject panels, HomeUI home)
    {
        var panel = UiParts.Popup(panels, "ItemPanel", new Vector2(640f, 760f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "TitleTx", new Vector2(0f, 320f), new Vector2(560f, 70f), ScriptLocalization.Staff, 42);
        var now = UiParts.Rect(box, "NowStaff", UiParts.Center, new Vector2(0f, 140f), new Vector2(560f, 240f));
        UiParts.Label(now, "mPowerTx", new Vector2(0f, 90f), new Vector2(540f, 56f), "", 32);
        var slot = UiParts.Box(now, "Slot0", new Vector2(0f, -30f), new Vector2(140f, 140f), slotColor);
        var stone = UiParts.Box(slot.GameObject, "ZorvStoneImg", Vector2.Zero, new Vector2(116f, 116f), Rgba.White);
        stone.RaycastTarget = false;
        stone.GameObject.AddComponent<Animator>();
        stone.GameObject.SetActive(false);

        UiParts.Button(box, "ZorvStoneMove", new Vector2(0f, -120f), new Vector2(360f, 80f), ScriptLocalization.ZorvStone, 30, () => home.OpenZorvStoneScreen());
        var line = UiParts.Rect(box, "ZorvStone0", UiParts.Center, new Vector2(0f, -150f), new Vector2(560f, 260f), active: false);
        UiParts.AddText(UiParts.Fill(line, "Text"), "", 28);
        UiParts.Edge(UiParts.Button(box, "UpgradeBt", new Vector2(0f, 250f), new Vector2(300f, 64f), ScriptLocalization.Enhance, 30, home.TouchUpgradeStaffBt));
        UiParts.Button(box, "CloseBt", new Vector2(0f, -320f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => home.ItemButton(false));
    }
}
