using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The main stage's way into the other modes: the arena and boss-raid selectors over the paused battle, the count
/// labels of their side-menu shortcuts, the gem button with its offer and its marker on the low-power cover.
/// </summary>
internal static class BattleShortcutsBuilder
{
    /// <summary>The battle screen's gem button.</summary>
    public const string GemButtonPath = "Canvas/NormalPanel/AdsZorvBt";

    /// <summary>The gem offer.</summary>
    public const string OfferPanelPath = "Canvas2/AdsZorvRewardPanel";

    /// <summary>The low-power cover's sign that the gem offer waits.</summary>
    public const string LowPowerMarkPath = "Canvas2/LowPowerPanel/AdsZorvOk";

    private static readonly Vector2 closeSize = new(220f, 80f);

    /// <summary>Puts <see cref="OtherDungeonInform"/> on "GameManager" and builds what it shows.</summary>
    public static void Build(World world)
    {
        var overlay = world.Find("Canvas2")!;
        var managers = world.Find(InGameSceneBuilder.ManagersName)!;
        var inform = managers.AddComponent<OtherDungeonInform>();
        // The boss selector's passes pay through it, here as in the raid.
        managers.AddComponent<BossRewardSet>();
        BuildGemButton(world.Find("Canvas/NormalPanel")!, inform);
        BuildLowPowerMark(world.Find("Canvas2/LowPowerPanel")!);
        AddCountLabels(world.Find(InGameQuickButtonSet.MenuListPath)!);
        BuildOffer(overlay, inform);
        ArenaSelectorBuilder.Build(overlay, dungeonType: false);
        BossSelectPanelBuilder.Build(world, dungeonType: 0);
    }

    // In the band between the stage button and the spirits' displays under it, clear of both, of the gold and gem
    // counters and of the side menu.
    private static void BuildGemButton(GameObject normalPanel, OtherDungeonInform inform)
    {
        var button = UiParts.Rect(normalPanel, "AdsZorvBt", Vector2.Zero, new Vector2(110f, 1109f), new Vector2(180f, 56f), active: false);
        UiParts.AddImage(button, Rgba.FromBytes(30, 130, 90));
        button.AddComponent<Animator>();
        button.AddComponent<Button>().Click += inform.HomeZorvRewardAdsButton;
        UiParts.AddText(UiParts.Fill(button, "Caption"), ScriptLocalization.HomeFreeZorv, 26);
    }

    private static void BuildLowPowerMark(GameObject lowPower)
    {
        var mark = UiParts.Label(lowPower, "AdsZorvOk", new Vector2(0f, -240f), new Vector2(400f, 60f), ScriptLocalization.HomeFreeZorv, 32);
        mark.Color = Rgba.FromBytes(90, 230, 160);
        mark.GameObject.SetActive(false);
    }

    // The quick slots carry their count labels already; the side-menu entries of the two modes get theirs here, on
    // the top right corner as a badge, clear of the caption that may take two lines across the middle.
    private static void AddCountLabels(GameObject menuList)
    {
        foreach (var kind in new[] { InGameQuickButtonSet.IconType.arena, InGameQuickButtonSet.IconType.boss })
        {
            var entry = menuList.Transform.Find("MenuBt" + SpriteKit.Num((int)kind))!.GameObject;
            var count = UiParts.OverPicture(UiParts.Label(entry, "Text", new Vector2(40f, 36f), new Vector2(30f, 22f), string.Empty, 20), TextEffect.Outline);
            count.RaycastTarget = false;
        }
    }

    private static void BuildOffer(GameObject overlay, OtherDungeonInform inform)
    {
        var panel = UiParts.Popup(overlay, "AdsZorvRewardPanel", new Vector2(580f, 420f));
        var box = panel.Transform.Find("Popup")!.GameObject;
        UiParts.Label(box, "Ment", new Vector2(0f, 70f), new Vector2(520f, 200f), string.Empty, 32);
        UiParts.Button(box, "OkBt", new Vector2(-120f, -130f), closeSize, ScriptLocalization.GetReward, 30, inform.ClickGetAdsZorvReward);
        UiParts.Button(box, "CloseBt", new Vector2(120f, -130f), closeSize, ScriptLocalization.Exit, 30, () => inform.SetAdsZorvRewardPanel(false));
    }
}
