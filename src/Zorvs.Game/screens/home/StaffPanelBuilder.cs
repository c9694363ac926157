using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Builds the home staff panel under "Canvas/Panel": the equipped staff beside the next one with their power, the
/// upgrade price and button, and the line of the gem stone in the staff's first slot.
/// </summary>
internal static class StaffPanelBuilder
{
    /// <summary>The upgrade burst played over both staffs.</summary>
    public const string StaffUpgradeEffectPath = "Prefabs/Systems/StaffUpgradeEffect";

    private static readonly Rgba badgeColor = Rgba.FromBytes(214, 0, 249);

    /// <summary>Builds the panel; its buttons call <paramref name="home"/>.</summary>
    public static void Build(GameObject panels, HomeUI home)
    {
        home.staffUpgrdaeEffect = StaffUpgradeEffectPath;
        var panel = UiParts.Popup(panels, "ItemPanel", new Vector2(640f, 960f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 410f), new Vector2(560f, 70f));
        UiParts.Title(title, "TitleTx", Vector2.Zero, new Vector2(400f, 70f), ScriptLocalization.Staff, 42);
        var plus = UiParts.Box(title, "PlusImg", new Vector2(150f, 0f), new Vector2(90f, 50f), badgeColor);
        UiParts.AddText(UiParts.Fill(plus.GameObject, "Text"), "", 30);
        plus.GameObject.SetActive(false);

        var now = StaffColumn(box, "NowStaff", -150f, home.PlayNowStaffMotionAni);
        StoneSlotParts.Build(now, "Slot0", new Vector2(0f, -210f), 110f);
        UiParts.Label(box, "Arrow", new Vector2(0f, 200f), new Vector2(80f, 80f), "→", 60);
        var next = StaffColumn(box, "UpgradeStaff", 150f, home.PlayUpgradeStaffMotionAni);
        var special = UiParts.Box(next, "NextSpecial", new Vector2(0f, 40f), new Vector2(90f, 230f), Rgba.White, "Images/Staffs/AgniStaff_0");
        special.RaycastTarget = false;
        UiParts.AddText(UiParts.Fill(special.GameObject, "Text"), "?", 60);
        special.GameObject.SetActive(false);

        var cost = UiParts.Label(box, "CostTx", new Vector2(0f, -120f), new Vector2(600f, 56f), "", 30);
        cost.RichText = true;
        UiParts.Edge(UiParts.Button(box, "UpgradeBt", new Vector2(0f, -200f), new Vector2(300f, 80f), ScriptLocalization.Enhance, 32, home.TouchUpgradeStaffBt));
        UiParts.Button(box, "ZorvStoneMove", new Vector2(0f, -310f), new Vector2(360f, 80f), ScriptLocalization.ZorvStone, 30, () => home.OpenZorvStoneScreen());
        var line = UiParts.Rect(box, "ZorvStone0", UiParts.Center, new Vector2(0f, -320f), new Vector2(560f, 130f), active: false);
        UiParts.AddText(UiParts.Fill(line, "Text"), "", 26).RichText = true;
        UiParts.Button(box, "CloseBt", new Vector2(0f, -430f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, () => home.ItemButton(false));

        // On the staff menu button's corner, shown while the next staff step is affordable.
        UiParts.StatusBadge(panels, "StaffEdge", new Vector2(-21f, -373f), badgeColor);
    }

    // A staff's picture (touched, it spins) above its power.
    private static GameObject StaffColumn(GameObject box, string name, float x, Action whirl)
    {
        var column = UiParts.Rect(box, name, UiParts.Center, new Vector2(x, 180f), new Vector2(260f, 520f));
        var image = UiParts.Box(column, "Image", new Vector2(0f, 40f), new Vector2(90f, 270f), Rgba.White);
        image.GameObject.AddComponent<Animator>();
        image.GameObject.AddComponent<StaffImageSetter>();
        image.GameObject.AddComponent<Button>().Click += whirl;
        UiParts.Label(column, "mPowerTx", new Vector2(0f, -130f), new Vector2(260f, 56f), "", 28);
        return column;
    }
}
