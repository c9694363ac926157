using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Builds one group panel: the equipped staff with its glow, title, stats, buttons and four gem slots.</summary>
internal static class SpecialStaffMainPanelBuilder
{
    private const int SlotCount = 4;

    private static readonly Rgba glowColor = new(1f, 0.75f, 0.2f, 0.16f);
    private static readonly Rgba frameColor = Rgba.FromBytes(90, 76, 110);

    // A stone's box holds its name and up to four lines (a fire-god stone's all-skill line and its three), so the
    // four boxes take the height beside the staff, each slot frame level with its box.
    private static readonly Vector2 abilitySize = new(250f, 114f);
    private const float AbilityTop = 430f;
    private const float AbilityPitch = 120f;
    private const float StaffY = 250f;

    // Each slot between the staff's frame and its stone's box.
    private const float SlotX = 165f;
    private const float SlotSide = 64f;

    /// <summary>Fills the panel's box.</summary>
    public static void Build(GameObject box, SpecialStaffUI ui, Action close)
    {
        var title = UiParts.Rect(box, "TitleBox", UiParts.Center, new Vector2(0f, 540f), new Vector2(600f, 70f));
        UiParts.Title(title, "TitleTx", new Vector2(-30f, 0f), new Vector2(480f, 70f), "", 38);
        var plus = UiParts.Rect(title, "PlusImg", UiParts.Center, new Vector2(260f, 0f), new Vector2(80f, 56f), active: false);
        UiParts.AddImage(plus, UiParts.ButtonColor);
        UiParts.AddText(UiParts.Fill(plus, "Text"), "", 30);
        Staff(UiParts.Rect(box, "NowStaff", UiParts.Center, new Vector2(-140f, StaffY), new Vector2(260f, 360f)), ui);
        // Under the staff's frame: the way back to the staff equipped before.
        var latest = UiParts.Button(box, "LatestStaffIcon", new Vector2(-265f, 15f), new Vector2(90f, 110f), "", 20, ui.ChangeQuickLatestStaff);
        UiParts.Box(latest.GameObject, "Image", Vector2.Zero, new Vector2(36f, 96f), Rgba.White).RaycastTarget = false;
        latest.GameObject.SetActive(false);
        UiParts.Label(box, "StatTx", new Vector2(0f, -130f), new Vector2(600f, 160f), "", 28);
        UiParts.Button(box, "RatingBt", new Vector2(-150f, -265f), new Vector2(260f, 70f), "", 30, () => ui.SetRatingPopup(true));
        UiParts.Edge(UiParts.Button(box, "UpgradeBt", new Vector2(150f, -265f), new Vector2(260f, 70f), ScriptLocalization.Enhance, 30, () => ui.SetUpgradePopup(true)));
        UiParts.Button(box, "ChangeBt", new Vector2(0f, -365f), new Vector2(360f, 70f), ScriptLocalization.Staff, 30, () => ui.SpecialStaffChangeButton(true));
        UiParts.Button(box, "CloseBt", new Vector2(0f, -500f), new Vector2(200f, 70f), ScriptLocalization.Exit, 30, close);
    }

    /// <summary>The gem slots' ability boxes, the way to the gem-stone screen and the slot expansion with its popup.</summary>
    public static void Stones(GameObject box, ZorvStoneUI? gems, HomeUI? home)
    {
        for (int i = 0; i < SlotCount; i++)
        {
            var ability = UiParts.Box(box, "ZorvStone" + i, AbilityAt(i), abilitySize, frameColor).GameObject;
            UiParts.AddText(UiParts.Fill(ability, "Text"), "-", 22);
            ability.SetActive(false);
        }

        UiParts.Button(box, "ZorvStoneMove", AbilityAt(0), abilitySize, ScriptLocalization.ZorvStone, 26, () => home?.OpenZorvStoneScreen());
        UiParts.Button(box, "ZorvStoneExpansion", AbilityAt(1), abilitySize, "+", 34, () => gems?.TouchExpansionButton()).GameObject.SetActive(false);
        SpecialStaffPanelBuilder.Popup(box, "PopupInExpansion", () => gems?.ExpansionOkButton(), () => gems?.ExpansionCancelButton(), new Vector2(580f, 460f));
    }

    private static Vector2 AbilityAt(int i) => new(190f, AbilityTop - (AbilityPitch * i));

    // The staff picture (its touch whirls it) over its glow, and the four slot frames beside it. A staff's picture is
    // drawn in a square whose side is a share of its box's height, so a diagonal staff reaches as wide as it is tall:
    // the glow that frames it is wide enough for that square and for its halo.
    private static void Staff(GameObject now, SpecialStaffUI ui)
    {
        UiParts.Box(now, "MainSpecialStaffEffect", Vector2.Zero, new Vector2(230f, 340f), glowColor).GameObject.AddComponent<Animator>();
        var force = UiParts.Box(now, "ForeceEffectImg", Vector2.Zero, new Vector2(124f, 320f), new Rgba(1f, 1f, 1f, 0.35f));
        force.RaycastTarget = false;
        force.GameObject.AddComponent<Animator>();
        var img = UiParts.Box(now, "Img", Vector2.Zero, new Vector2(110f, 300f), Rgba.White);
        img.GameObject.AddComponent<Animator>();
        img.GameObject.AddComponent<StaffWhirlLook>();
        img.GameObject.AddComponent<Button>().Click += ui.SetStaffAni;
        for (int i = 0; i < SlotCount; i++)
        {
            StoneSlotParts.Build(now, "Slot" + i, new Vector2(SlotX, AbilityAt(i).Y - StaffY), SlotSide).SetActive(i == 0);
        }
    }
}
