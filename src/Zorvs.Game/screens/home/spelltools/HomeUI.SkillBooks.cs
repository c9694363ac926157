/*
 * Runs the home screen's skill book panel for the spell in nowSelectSkill. TouchSkillBook stores
 * which book is shown in skillBookType, and the later steps read it through RedBook to pick the
 * matching player methods, texts and colours. An upgrade or a reset checks its conditions first,
 * then asks pInfo to make the change, and ends in AfterBookChange, which redraws what depends on
 * the book level. BindSkillBooks has to run before the panels can be shown, since it finds the two
 * panel objects.
 */
using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The skill book panel: a spell's red (damage) or blue (mana) book, its upgrades with fire orbs and gems, and their reset.
public partial class HomeUI
{
    private static readonly Rgba redBookHandle = new(0.5566038f, 0.07635206f, 0.06301174f, 1f);
    private static readonly Rgba blueBookHandle = new(0.06674972f, 0.1388124f, 0.7075472f, 1f);

    /// <summary>0 for the red (damage) book, 1 for the blue (mana) book.</summary>
    public int skillBookType;

    /// <summary>The book panel.</summary>
    public GameObject? skillBookPanelObj;

    /// <summary>The reset confirmation.</summary>
    public GameObject? skillBookResetPanelObj;

    /// <summary>
    /// Any value other than 0 counts as blue, so each two-way choice below falls to the mana book
    /// unless the type is exactly 0.
    /// </summary>
    private bool RedBook => skillBookType == 0;

    /// <summary>
    /// Looked up again on each use and null without a player; callers then count zero fire orbs.
    /// </summary>
    private ItemManager? Items => pInfo?.GetComponent<ItemManager>();

    /// <summary>Opens book <paramref name="type"/> (0 red, 1 blue) of the selected spell; −1 closes the panel.</summary>
    public void TouchSkillBook(int type)
    {
        PlayTouch();
        if (type == -1)
        {
            AndroidBackButton.SetPanel(skillBookPanelObj, false, AndroidBackButton.Status.SkillBook);
            return;
        }

        // The spell number is checked before HaveSkill, so the player data is never asked about a
        // spell that does not exist.
        if (pInfo is null || !SpellTable.IsSpell(nowSelectSkill))
        {
            PlayError();
            Log.Info($"??? (spell {nowSelectSkill} does not exist; no book is used)");
            return;
        }

        if (!pInfo.HaveSkill(nowSelectSkill))
        {
            PlayError();
            SetCountPopup(ScriptLocalization.Level0SkillUseErrorMent);
            return;
        }

        // The type must be stored before the panel is filled, because the contents are chosen
        // through RedBook; filling before showing keeps the previous book's texts from appearing.
        skillBookType = type;
        SetSkillBookPanelContents();
        AndroidBackButton.SetPanel(skillBookPanelObj, true, AndroidBackButton.Status.SkillBook);
    }

    /// <summary>Fills the panel for the shown book of the selected spell.</summary>
    public void SetSkillBookPanelContents()
    {
        if (skillBookType > 1)
        {
            Log.Info($"? (book type {skillBookType} does not exist)");
            return;
        }

        // Past this check pInfo is not null, which the BookLevel helpers rely on, and the spell
        // number is valid.
        if (pInfo is null || skillBookPanelObj?.Transform.Find("Popup") is not { } box || !SpellTable.IsSpell(nowSelectSkill))
        {
            return;
        }

        int sn = nowSelectSkill;
        // The level n drives the effect shown, while the upgrade count u alone sets the price of
        // the next upgrade.
        int n = BookLevel(sn);
        int u = BookUpLevel(sn);
        int f = Items?.GetHaveFireOrbs() ?? 0;
        // The index stops at the table's last entry, so an upgrade count past the end shows the
        // last cost instead of throwing.
        int needs = SkillBookUpgradeTable.neadsFireOrbsSkillBookUp[Math.Min(u, SkillBookUpgradeTable.neadsFireOrbsSkillBookUp.Length - 1)];
        // Each level multiplies the effect, so it compounds: at level 10 the red book shows
        // 1.02^10 = 1.219 with 1.243 next, and the blue one 0.98^10 = 0.817 with 0.801 next.
        double step = RedBook ? 1.02 : 0.98;
        double e = Math.Pow(step, n);
        string name = pInfo.GetSkillOnlyName(sn);
        SetChildSprite(box, "Panel/Img", "Images/UIs/Skills/Books/" + (RedBook ? "1-" : "2-") + Num(sn));
        SetChildText(box, "Panel/LvTx", "Lv." + Num(n) + "\n<size=22>" + ScriptLocalization.SkillBookLevelMent.Fill("{lv1}", Num(BookNormalCount(sn))).Fill("{lv2}", Num(u)) + "</size>");
        SetChildText(box, "Panel/TitleTx", BookTitle(name));
        SetChildText(box, "Panel/ContentsTx", (RedBook ? ScriptLocalization.RedSkillBookMent : ScriptLocalization.BlueSkillBookMent).Fill("{skill}", name).Fill("{num}", F3(e)));
        SetChildText(box, "Panel2/NextTx", "Lv." + Num(n + 1) + " " + (RedBook ? ScriptLocalization.SkillPower : ScriptLocalization.UseMana) + " " + F3(e) + " -> " + F3(e * step));
        SetChildText(box, "ExpLvTx", ScriptLocalization.SkillBookUpLv + Num(u));
        SetChildText(box, "FireNumTx", "( " + Num(f) + " / " + Num(needs) + " )");
        if (box.Find("Gauge")?.GameObject.GetComponent<Scrollbar>() is { } gauge)
        {
            // The cast avoids integer division, which would leave the gauge empty until the cost
            // is met: 3 orbs of 4 give 0.75. Surplus orbs are held at 1.
            gauge.Size = Math.Clamp(f / (float)needs, 0f, 1f);
            gauge.HandleRect?.GameObject.GetComponent<Image>()?.Color = RedBook ? redBookHandle : blueBookHandle;
        }

        SetChildText(box, "OkBt/Text", ScriptLocalization.Reinforce + "\n<size=36><color='#D500F9'>(" + N0(SkillBookUpgradeTable.UpgradeGems(u)) + "Z)</color></size>");
    }

    /// <summary>The panel's OK button: one upgrade of the shown book for its fire orbs and gems.</summary>
    public void TryUpgradeSkillBookBt()
    {
        int sn = nowSelectSkill;
        // Comes before BookUpLevel because that helper dereferences pInfo without a check.
        if (pInfo is null || !pInfo.HaveSkill(sn))
        {
            SetCountPopup(ScriptLocalization.Level0SkillUseErrorMent);
            return;
        }

        int u = BookUpLevel(sn);
        // Refusal returns a translation key when this upgrade count or the spell's tier rules the
        // upgrade out, and null when it may go on.
        if (SkillBookUpgradeTable.Refusal(u, pInfo.GetSkillIsHidden(sn)) is { } term)
        {
            SetCountPopup(LocalizationService.GetTranslation(term));
            return;
        }

        // Orbs are checked before gems, so a player short of both is told about the orbs only.
        if ((Items?.GetHaveFireOrbs() ?? 0) < SkillBookUpgradeTable.UpgradeFireOrbs(u))
        {
            SetCountPopup(ScriptLocalization.ItemErrorMent.Fill("{item}", FireOrbName));
            return;
        }

        if (!pInfo.CheckHaveZorv(SkillBookUpgradeTable.UpgradeGems(u)))
        {
            SetCountPopup(ScriptLocalization.ZorvErrorMent);
            return;
        }

        // The player object makes the actual change; on false nothing is redrawn and no effect
        // plays.
        if (!(RedBook ? pInfo.IncreaseDamageBookUpgrade(sn) : pInfo.DecreaseManaBookUpgrade(sn)))
        {
            return;
        }

        string effect = RedBook ? "Prefabs/Systems/DamSkillBookUp" : "Prefabs/Systems/ManaSkillBookUp";
        // The effect is decoration: with no such template or no image to hold it, the upgrade
        // still counts and the panel is still refreshed.
        if (World.Templates.Has(effect) && skillBookPanelObj?.Transform.Find("Popup/Panel/Img") is { } img)
        {
            Instantiate(effect, img);
        }

        AfterBookChange();
    }

    /// <summary>Opens (with upgrades to reset) or closes the reset confirmation of the shown book.</summary>
    public void TouchResetSkillBookUpBt(bool on)
    {
        PlayTouch();
        if (!on)
        {
            AndroidBackButton.SetPanel(skillBookResetPanelObj, false, AndroidBackButton.Status.SkillBookReset);
            return;
        }

        if (pInfo is null || skillBookResetPanelObj?.Transform.Find("Popup") is not { } box)
        {
            return;
        }

        int f = Items?.GetHaveFireOrbs() ?? 0;
        int u = BookUpLevel(nowSelectSkill);
        SetChildText(box, "TitleTx", BookTitle(pInfo.GetSkillOnlyName(nowSelectSkill)));
        // With no upgrades there is nothing to give back, so the error sound plays and the
        // confirmation is not opened.
        if (u < 1)
        {
            PlayError();
            return;
        }

        // Only a preview: the orbs held now and the total after the refund. Nothing changes until
        // TryResetSkillBookUp.
        SetChildText(box, "Panel/FireOrbTx", Num(f) + " -> " + Num(f + SkillBookUpgradeTable.ResetFireOrbs(u)));
        SetChildText(box, "Panel2/CostTx", ScriptLocalization.Cost + " : <color='#D500F9'>" + N0(SkillBookUpgradeTable.ResetGems(u)) + " Z</color>");
        AndroidBackButton.SetPanel(skillBookResetPanelObj, true, AndroidBackButton.Status.SkillBookReset);
    }

    /// <summary>The confirmation's OK button: the shown book's upgrades are undone for gems and their fire orbs come back.</summary>
    public void TryResetSkillBookUp()
    {
        int sn = nowSelectSkill;
        // Both counts are read before the reset, since the message below reports the orbs held
        // before it and the refund is worked out from the old upgrade count.
        int f = Items?.GetHaveFireOrbs() ?? 0;
        // A missing player gives 0 and so leaves at the next check, which is what makes the later
        // pInfo! uses valid.
        int u = pInfo is null ? 0 : BookUpLevel(sn);
        if (u <= 0)
        {
            SetCountPopup(ScriptLocalization.AccessErrorMent);
            return;
        }

        if (!pInfo!.CheckHaveZorv(SkillBookUpgradeTable.ResetGems(u)))
        {
            return;
        }

        if (!(RedBook ? pInfo.ResetIncreaseDamageBookUpgrade(sn) : pInfo.ResetDecreaseManaBookUpgrade(sn)))
        {
            SetCountPopup(ScriptLocalization.AccessErrorMent);
            Log.Info($"??? (spell {sn}'s book levels could not be reset)");
            return;
        }

        string orbs = FireOrbName + " : " + Num(f) + " -> " + Num(f + SkillBookUpgradeTable.ResetFireOrbs(u));
        SetCountPopup(ScriptLocalization.SkillBookResetSuccessMent.Fill("{skillBook}", BookTitle(pInfo.GetSkillOnlyName(sn))) + (RedBook ? " " : "") + orbs);
        TouchResetSkillBookUpBt(false);
        AfterBookChange();
    }

    private static string FireOrbName => InventoryUI.GetItemName((int)InventoryUI.invenType.fireOrb);

    /// <summary>
    /// Call only with a player present and after the change has been made. The spell's description
    /// is rewritten only while homeSkillContentsType is 1.
    /// </summary>
    private void AfterBookChange()
    {
        SetSkillBookPanelContents();
        SetSkillBookIconAndNum();
        if (EnvironmentSet.current?.homeSkillContentsType == 1)
        {
            SetText(skillMentTx, pInfo!.GetSkillMent(nowSelectSkill));
        }
    }

    private string BookTitle(string name) => (RedBook ? ScriptLocalization.RedSkillBook : ScriptLocalization.BlueSkillBook).Fill("{skill}", name);

    /// <summary>
    /// This and the next two helpers need a non-null pInfo, which callers check first.
    /// </summary>
    private int BookLevel(int sn) => RedBook ? pInfo!.GetIncreaseDamageBookAmountNum(sn) : pInfo!.GetDecreaseManaBookAmountNum(sn);

    private int BookUpLevel(int sn) => RedBook ? pInfo!.GetIncreaseDamageBookUpNum(sn) : pInfo!.GetDecreaseManaBookUpNum(sn);

    private int BookNormalCount(int sn) => RedBook ? pInfo!.GetIncreaseDamageBookNormalNum(sn) : pInfo!.GetDecreaseManaBookNormalNum(sn);

    /// <summary>
    /// A missing object leaves its field null, and the methods that fill the panels then return
    /// early.
    /// </summary>
    private void BindSkillBooks()
    {
        var box = World.Find(SkillPanelPath + "/Popup")?.Transform;
        skillBookPanelObj = box?.Find("SkillBookPanel")?.GameObject;
        skillBookResetPanelObj = box?.Find("SkillBookResetPanel")?.GameObject;
    }


    /// <summary>
    /// Groups thousands with commas whatever the device's language: 12500 becomes 12,500.
    /// </summary>
    private static string N0(int n) => n.ToString("N0", CultureInfo.InvariantCulture);

    private static string F3(double x) => x.ToString("F3", CultureInfo.InvariantCulture);
}
