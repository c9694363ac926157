/*
 * Assembles the home scene's object tree in code and keeps no state between calls. Build is the
 * one entry: it makes the world objects, then a canvas that it hands to each later step, which
 * hangs children on it under fixed names. Click handlers are bound to components on the managers
 * object, so those must be attached before Build runs. A component fetched with "!" is required,
 * while one tested for null leaves its menu button without an action.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Zorvs.Engine.UI.Typography;

namespace Zorvs;

/// <summary>
/// Builds the home screen in portrait at the 720×1280 reference: the scenery and the magician in the world, and the
/// "Canvas" with the status bar, the spell icons, the menu and the panels the home controllers bind by path.
/// </summary>
internal static class HomeScreenBuilder
{
    private const float CameraSize = 11.2f;
    /// <summary>
    /// Must stay below the 174 by 93 grid step in BuildMenu; at this size the buttons sit 10 apart
    /// sideways and 9 apart vertically.
    /// </summary>
    private static readonly Vector2 menuSize = new(164f, 84f);

    /// <summary>Builds the scenery and the screen; the buttons call the components on <paramref name="managers"/>.</summary>
    public static void Build(World world, GameObject managers)
    {
        BuildScenery(world);
        var home = managers.GetComponent<HomeUI>()!;
        var canvas = new GameObject(world, "Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<HomeStaticLanguageSet>();
        BuildTopBar(canvas, home);
        var inventory = managers.GetComponent<InventoryUI>()!;
        // Below the column the three quick icons take under the gem-offer button and below the title toast, so neither hides them.
        UiParts.Button(canvas, "InvenBt", new Vector2(250f, 80f), new Vector2(200f, 60f), ScriptLocalization.Inventory, 26, inventory.TouchInvenWithHome);
        UiParts.Button(canvas, "AltarBt", new Vector2(250f, 10f), new Vector2(200f, 60f), ScriptLocalization.CharInfoAltar, 26, managers.GetComponent<AltarUI>()!.TouchAltar);
        // The component is looked up on each press, not while building as for the two buttons
        // above, so a missing CoinUpgradeUI shows up only when the button is touched.
        UiParts.Button(canvas, "CoinUpBt", new Vector2(250f, -60f), new Vector2(200f, 60f), ScriptLocalization.CharInfoCoin, 26, () => managers.GetComponent<CoinUpgradeUI>()!.OnCoinUpgradeBt(true));
        BuildSkillIcons(canvas);
        BuildMenu(canvas, home, managers.GetComponent<TitleUI>());
        // Later children of the canvas are drawn over earlier ones, so the panels come last to lie
        // above the menu.
        HomePanelsBuilder.Build(canvas, managers);
    }

    private static void BuildScenery(World world)
    {
        var camera = new GameObject(world, "Main Camera").AddComponent<Camera>();
        camera.OrthographicSize = CameraSize;
        // The scenery all sits at z 0, so the camera stands back at -10 and only the sorting order
        // decides which picture covers which.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        _ = new GameObject(world, "AdvancedCamera");
        var target = new GameObject(world, HomeMoveSideView.TargetName);
        camera.GameObject.AddComponent<CameraFollow>().Target = target.Transform;
        camera.GameObject.AddComponent<HomeMoveSideView>();
        // These are the pictures for no event at time of day 3, local hours 11 to 16.
        // HomeSetting.SetBackground finds the three background objects by name and swaps their
        // sprites, so a renamed object would keep its daytime picture.
        Scenery(world, "BackgroundSky", "Images/InHome/0Home-3BackSky", Vector3.Zero, -30);
        Scenery(world, "BackgroundMountain", "Images/InHome/0Home-3Mountain", new Vector3(0f, -3.2f, 0f), -20);
        Scenery(world, "BackgroundGround", "Images/InHome/0Home-3BackGround", new Vector3(0f, -8.2f, 0f), -10);
        var magician = Scenery(world, "Magician", BattleSprites.Magician, new Vector3(0f, 1.5f, 0f), 10);
        magician.Transform.LocalScale = new Vector3(2.6f, 2.6f, 1f);
        magician.AddComponent<Animator>();
    }

    private static GameObject Scenery(World world, string name, string spritePath, Vector3 position, int order)
    {
        var obj = new GameObject(world, name);
        obj.Transform.Position = position;
        TemplateParts.AddSprite(obj, spritePath, order);
        return obj;
    }

    private static void BuildTopBar(GameObject canvas, HomeUI home)
    {
        var bar = UiParts.Rect(canvas, "TopBar", UiParts.Top, new Vector2(0f, -50f), new Vector2(720f, 100f));
        UiParts.AddImage(bar, new Rgba(0.08f, 0.06f, 0.12f, 0.85f));
        UiParts.Label(bar, "LevelTx", new Vector2(-250f, 0f), new Vector2(200f, 80f), "", 34);
        UiParts.Label(bar, "GoldTx", new Vector2(0f, 0f), new Vector2(260f, 80f), "", 34).Color = CurrencyLooks.GoldColor;
        UiParts.Label(bar, "ZorvTx", new Vector2(250f, 0f), new Vector2(200f, 80f), "", 34).Color = Rgba.FromBytes(120, 230, 140);
    }

    private static void BuildSkillIcons(GameObject canvas)
    {
        // The row is 700 wide and each icon takes a 70 step, so ten fit: index 0 is centred at 35
        // and index 9 at 665. An eleventh spell would land outside it.
        var row = UiParts.Rect(canvas, "SkillIcons", UiParts.Center, new Vector2(0f, -180f), new Vector2(700f, 70f));
        for (int i = 0; i < SpellTable.Count; i++)
        {
            // The picture is chosen by the spell's name but the object is named by its index, so
            // reordering the table changes the pictures and leaves the object paths alone.
            var path = SpriteSheets.MemberPath(SkillSprites.IconSheet, "Skill" + SpellTable.NameOf(i));
            UiParts.AddImage(UiParts.Rect(row, "Skill" + i.ToString(CultureInfo.InvariantCulture), new Vector2(0f, 0.5f), new Vector2(35f + (70f * i), 0f), new Vector2(62f, 62f)), Rgba.White, path);
        }
    }

    // The main stage entry, then a grid of menu buttons; those whose screens are not here yet are shown disabled.
    private static void BuildMenu(GameObject canvas, HomeUI home, TitleUI? titles)
    {
        var dungeons = home.GetComponent<SelectDungeonUI>()!;
        HomeMenuSprites.AddTo(UiParts.Button(canvas, "StartBt", new Vector2(0f, -290f), new Vector2(420f, 100f), ScriptLocalization.Dungeon_Home, 42, () => dungeons.InDungeonButton(true)).GameObject);
        var menu = UiParts.Rect(canvas, "MenuPanel", UiParts.Bottom, new Vector2(0f, 150f), new Vector2(700f, 280f));
        UiParts.AddImage(menu, new Rgba(0.08f, 0.06f, 0.12f, 0.7f));
        (string Name, string? Caption, Action? Click)[] buttons =
        [
            ("SkillBt", ScriptLocalization.HomeSkillMenu, () => home.SkillButton(true)),
            ("StaffBt", ScriptLocalization.Staff, () => home.ItemButton(true)),
            ("ArtifactBt", ScriptLocalization.Artifact_Home, () => home.ClickSelectArtifactBt(true)),
            ("InfoBt", ScriptLocalization.HomeCharacterMenu, () => home.GetComponent<CharacterInfoUI>()?.ClickInfo(true)),
            ("PetBt", ScriptLocalization.CharInfoPet, home.GetComponent<PetUI>() is { } pets ? () => pets.TouchPet0Bt(true) : null),
            ("ZorvStoneBt", ScriptLocalization.ZorvStone, home.OpenZorvStoneScreen),
            ("TitleBt", ScriptLocalization.CharInfoTitle, titles is null ? null : () => titles.SetTitlePanel(true)),
            ("ShopBt", ScriptLocalization.HomeShopMenu, home.GetComponent<InAppShopUI>() is { } shop ? () => shop.ClickShopButton(true) : null),
            ("DayDungeonBt", ScriptLocalization.DayDungeon, dungeons.OpenDayDungeon),
            ("ArenaBt", ScriptLocalization.Arena_Home, home.GetComponent<ArenaUI>() is { } arena ? () => arena.ArenaButton(true) : null),
            ("BossRaidBt", ScriptLocalization.BossRaid_Home, home.GetComponent<BossRaidUI>() is { } raid ? () => raid.BossRaidButton(true) : null),
            ("SettingBt", ScriptLocalization.HomeSettingMenu, () => home.ClickSettingButton(true)),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            // Four columns, filled row by row: the remainder gives the column and the whole
            // division the row. Index 6, TitleBt, is column 2 of row 1, so x is -261 + 348 = 87
            // and y is 93 - 93 = 0. Twelve buttons fill three rows; a fourth row would fall at
            // -186, below the panel's lower edge at -140.
            var position = new Vector2(-261f + (174f * (i % 4)), 93f - (93f * (i / 4)));
            var button = UiParts.Button(menu, buttons[i].Name, position, menuSize, buttons[i].Caption, 26, buttons[i].Click);
            // A null action is the sole sign of a missing screen. InfoBt tests for its component
            // inside the action instead, so it stays enabled and does nothing when CharacterInfoUI
            // is absent.
            button.Interactable = buttons[i].Click is not null;
            HomeMenuSprites.AddTo(button.GameObject);
        }

        // Found by name among the buttons just made, so this has to follow the loop, and renaming
        // the table entry means renaming it here too.
        UiParts.Edge(menu.Transform.Find("ArtifactBt")!.GameObject.GetComponent<Button>()!);
    }
}
