/*
 * Creates the character screen's object tree and wires its buttons to a CharacterInfoUI. Build
 * finds or makes the root, then adds the hidden stat sheet and, beside it under the same root, the
 * explanation, buy and detail popups. Tabs fills the sheet's scroll list, calling Tab for the
 * frame, title and info label that all rows share. No state is kept between calls: labels for
 * changing values are made with empty text and are not written again here. Child names such as
 * InfoTx repeat from row to row, so only the parent tells them apart.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the character screen in "InfoPanel": the stat sheet "Popup" with its tabs, the explanation, buy and detail popups.</summary>
internal static class CharacterPanelBuilder
{
    /// <summary>
    /// The distance from one row to the next, not the height of a tab's own box, which is 10 less.
    /// The list's content height and each row's position both derive from it.
    /// </summary>
    private const float TabHeight = 150f;

    // The stat tabs by detail number, with their title terms; the first three sell levels.
    private static readonly (string Name, string Title)[] statTabs =
    [
        ("PowerTab", "MagicPower"), ("ManaTab", "Mana"), ("CriticalTab", "Critical"), ("GoldTab", "IncreaseGold"), ("ProtectTab", "ResistMagic"),
        ("DecreaseTab", "DecreaseMana"), ("SkillDamMulTab", "IncreaseSkillPower"), ("PetDamMulTab", "IncreasePetSkillPower"), ("ManaHealTab", "RecoveryMana"),
        ("MagicTermTab", "MagicTerm"), ("SkillUpTab", "IncreaseSkillLevel"),
    ];

    /// <summary>Builds the screen; its controls call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, CharacterInfoUI ui)
    {
        // The title screen lives in the same container, so the container stays shown and the sheet is what opens.
        var root = panels.Transform.Find("InfoPanel")?.GameObject ?? UiParts.Fill(panels, "InfoPanel");
        var box = UiParts.Fill(root, "Popup", active: false);
        UiParts.Framed(UiParts.AddImage(box, UiParts.BoxColor));
        UiParts.Label(box, "LevelTx", new Vector2(-200f, 550f), new Vector2(260f, 60f), "", 38);
        UiParts.Label(box, "GradeTx", new Vector2(120f, 550f), new Vector2(360f, 60f), "", 34);
        UiParts.Button(box, "QBt", new Vector2(310f, 550f), new Vector2(60f, 60f), "?", 34, () => ui.CharacterInfoQButton(true));
        // The + 2 stands for the spell-use and play-time rows that follow the stat tabs: 13 rows
        // of 150 give 1950 units of content in a view 1040 high. Another row outside statTabs
        // needs this number raised too.
        Tabs(UiParts.ScrollList(box, "InfoList", new Vector2(0f, -10f), new Vector2(680f, 1040f), "InPanel", new Vector2(680f, TabHeight * (statTabs.Length + 2))), ui);
        UiParts.Button(box, "CloseBt", new Vector2(0f, -565f), new Vector2(220f, 60f), ScriptLocalization.Exit, 30, () => ui.ClickInfo(false));
        // The contents go into the inner "Popup" child, not the object the helper returns; without
        // a child of that name this line would throw.
        var info = UiParts.Popup(root, "InfoPopup", new Vector2(600f, 500f)).Transform.Find("Popup")!.GameObject;
        // The legend is translated and joined once, while the screen is being built.
        UiParts.Label(info, "Ment", new Vector2(0f, 40f), new Vector2(560f, 360f), Legend(), 28);
        UiParts.Button(info, "CloseBt", new Vector2(0f, -190f), new Vector2(200f, 60f), ScriptLocalization.Exit, 30, ui.DisableCharacterInfoQBtSupport);
        BuyPopup(root, ui);
        var detail = UiParts.Popup(root, "DetailInInfo", new Vector2(620f, 900f)).Transform.Find("Popup")!.GameObject;
        UiParts.Title(detail, "TitleTx", new Vector2(0f, 390f), new Vector2(580f, 70f), "", 40);
        UiParts.Label(detail, "MainTx", new Vector2(0f, 310f), new Vector2(580f, 70f), "", 36);
        UiParts.Label(detail, "SubTx", new Vector2(0f, -20f), new Vector2(580f, 560f), "", 26);
        // The tabs' detail buttons pass their index, 0 to 10, to this same method; −1 lies outside
        // that range and stands for no tab.
        UiParts.Button(detail, "CloseBt", new Vector2(0f, -390f), new Vector2(200f, 60f), ScriptLocalization.Exit, 30, () => ui.SetDetailInInfo(-1));
    }

    private static void Tabs(GameObject list, CharacterInfoUI ui)
    {
        for (int sn = 0; sn < statTabs.Length; sn++)
        {
            // A for variable is shared by every lambda made in the loop, so without this copy each
            // detail button would pass 11, the value after the last pass.
            int n = sn;
            var tab = Tab(list, statTabs[sn].Name, sn, statTabs[sn].Title);
            UiParts.Button(tab, "DetailBt", new Vector2(290f, 30f), new Vector2(70f, 50f), "i", 28, () => ui.SetDetailInInfo(n));
            if (sn <= 2)
            {
                UiParts.Label(tab, "LevelTx", new Vector2(60f, 45f), new Vector2(160f, 40f), "", 26);
                // The choice goes by position in statTabs, so reordering its first three entries
                // would leave a button buying a different stat from the one its tab names.
                Action buy = sn == 0 ? ui.BuyAdvPowerLevel : sn == 1 ? ui.BuyAdvManaLevel : ui.BuyAdvCriticalLevel;
                UiParts.Button(tab, "BuyBt", new Vector2(290f, -30f), new Vector2(70f, 50f), "+", 34, buy);
            }
        }

        // Each spell's use count under the spell's name, five to a row.
        var uses = Tab(list, "SkillUseTab", statTabs.Length, "HomeSkillMenu");
        for (int s = 0; s < SpellTable.Count; s++)
        {
            // Columns are 125 apart, so spell 7 falls in column 2 of the second row, at x = 0, y =
            // −52. Only two rows exist: an index of 10 or more would land on top of spells 5 to 9.
            float x = -250f + (s % 5 * 125f), y = s < 5 ? 0f : -52f;
            string name = SpellTable.NameOf(s);
            UiParts.Label(uses, name + "NameTx", new Vector2(x, y + 20f), new Vector2(120f, 24f), SpellNameTerms.Of(s).OrEmpty(), 16);
            UiParts.Label(uses, name + "Tx", new Vector2(x, y - 4f), new Vector2(120f, 24f), "", 18);
        }

        // The kill count and the play time, each under what it counts.
        var etc = Tab(list, "EtcTab", statTabs.Length + 1, "PlayTime");
        UiParts.Label(etc, "KilledMonsterNameTx", new Vector2(-160f, 5f), new Vector2(300f, 30f), ScriptLocalization.KillTheMonster.OrEmpty(), 22);
        UiParts.Label(etc, "KilledMonsterTx", new Vector2(-160f, -30f), new Vector2(300f, 40f), "", 28);
        UiParts.Label(etc, "PlayTimeNameTx", new Vector2(160f, 5f), new Vector2(300f, 30f), ScriptLocalization.PlayTime.OrEmpty(), 22);
        UiParts.Label(etc, "PlayTimeTx", new Vector2(160f, -30f), new Vector2(300f, 40f), "", 28);
    }

    private static GameObject Tab(GameObject list, string name, int row, string title)
    {
        // The offset is half a row plus one full row per index, downwards: row 0 sits at −75, row
        // 1 at −225 and row 12 at −1875. Taking 10 off the height leaves a gap between neighbours.
        var tab = UiParts.Rect(list, name, UiParts.Top, new Vector2(0f, (-TabHeight / 2f) - (row * TabHeight)), new Vector2(660f, TabHeight - 10f));
        UiParts.AddImage(tab, UiParts.BoxColor);
        UiParts.Label(tab, "TitleTx", new Vector2(-180f, 45f), new Vector2(280f, 40f), StatText.T(title), 26);
        UiParts.Label(tab, "InfoTx", new Vector2(-30f, -20f), new Vector2(560f, 90f), "", 24);
        return tab;
    }

    // The explanation: which colour marks which source.
    private static string Legend() => string.Join("\n", new (string Color, string Label)[]
    {
        (StatText.StaffColor, "CharInfoStaff"), (StatText.ClothesColor, "CharInfoClothes"), (StatText.ArtifactColor, "CharInfoArtifact"),
        (StatText.AltarColor, "CharInfoAltar"), (StatText.GradeColor, "CharInfoMagician"), (StatText.TitleColor, "CharInfoTitle"),
        (StatText.OverColor, "CharInfoOver"), (StatText.CollectionColor, "CharInfoCollect"), (StatText.PetColor, "CharInfoPet"), (StatText.CoinColor, "CharInfoCoin"),
    }.Select(x => StatText.Colored(x.Color, StatText.T(x.Label))));

    private static void BuyPopup(GameObject root, CharacterInfoUI ui)
    {
        var box = SpecialStaffPanelBuilder.Popup(root, "PopupInInfo", ui.AbilityBuyFunction, () => ui.SetPopupInInfo(false), new Vector2(600f, 520f));
        // No click action is given to these two buttons; Hold attaches everything they do, with
        // the sign as the step direction.
        Hold(UiParts.Button(box, "MinusBt", new Vector2(-200f, -60f), new Vector2(90f, 70f), "-", 40), ui, -1);
        Hold(UiParts.Button(box, "PlusBt", new Vector2(200f, -60f), new Vector2(90f, 70f), "+", 40), ui, 1);
    }

    // A plus or minus button steps while it is held.
    private static void Hold(Engine.UI.Button button, CharacterInfoUI ui, int direction)
    {
        // Press and release work as a pair: the press passes the direction, and the release is the
        // only signal from here that the hold has ended.
        button.Pressed += () => ui.StatAccumPlusBt(direction);
        button.Released += ui.PlusBtOff;
    }
}
