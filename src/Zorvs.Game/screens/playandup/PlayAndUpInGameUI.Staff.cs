using System.Globalization;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The staff tab: normal staffs 0 → 9, then the special staff's levels 0 → 19.
public partial class PlayAndUpInGameUI
{
    /// <summary>The staff after the normal ones that the first special purchase starts from; it is bought at home.</summary>
    public const int FirstSpecialShown = 2;

    /// <summary>Whether the next staff step can be bought here.</summary>
    public bool staffUpgradeTryPossible;

    /// <summary>The staff shown: a normal staff, or a special staff when <see cref="specialStaff"/>.</summary>
    public int nowStaff;

    /// <summary>Whether the shown staff is a special staff.</summary>
    public bool specialStaff;

    /// <summary>The special staff's level; 0 for normal staffs.</summary>
    public int nowStaffLevel;

    /// <summary>The next step's price.</summary>
    public StaffStepPrice staffPrice;

    /// <summary>The shown staff's name.</summary>
    public string nowStaffName = "";

    private Image? StaffPicture => staffImgObj?.GetComponent<Image>();

    /// <summary>Recomputes the staff tab's step, picture, name and affordability.</summary>
    public void SetUpgradeStaffCost()
    {
        if (pInfo is null)
        {
            return;
        }

        staffUpgradeTryPossible = true;
        int e = pInfo.GetNowEquipStaff();
        if (e < StaffPowerTable.LastNormalStaff)
        {
            (nowStaff, nowStaffLevel, specialStaff) = (e, 0, false);
            staffPrice = new StaffStepPrice(SpecialStaffManager.staffUpCostGold[e], SpecialStaffManager.staffUpCostZorv[e], 0, 0);
            StaffPicture?.SpritePath = "Images/Staffs/staff" + Num(e);
            nowStaffName = ScriptLocalization.Staff.OrEmpty() + (e >= 1 ? " +" + Num(e + 1) : "");
        }
        else
        {
            specialStaff = true;
            nowStaff = e == StaffPowerTable.LastNormalStaff ? FirstSpecialShown : specialStaffManager?.GetNowSpecialStaffNum() ?? 0;
            nowStaffLevel = e == StaffPowerTable.LastNormalStaff ? 0 : specialStaffManager?.GetStaffLevel(nowStaff) ?? 0;
            staffUpgradeTryPossible = e != StaffPowerTable.LastNormalStaff && nowStaffLevel < SpecialStaffManager.staffMaxLv;
            staffPrice = nowStaffLevel < SpecialStaffManager.staffMaxLv ? StaffStepPrice.Of(nowStaff, nowStaffLevel) : default;
            StaffPicture?.SpritePath = "Images/Staffs/" + specialStaffManager?.GetEngName(nowStaff) + "_" + Num(PictureStage(nowStaffLevel));
            nowStaffName = specialStaffManager?.GetStaffNameMent(nowStaff).OrEmpty() + (nowStaffLevel >= 1 ? " +" + Num(nowStaffLevel) : "");
        }

        SetNeeds(StaffTab, new UpgradeNeeds(staffPrice.Gold,
            [((int)Kind.zorv, staffPrice.Zorv), ((int)Kind.bossPoint, staffPrice.BossPoint), ((int)Kind.darkSoul, staffPrice.DarkSoul)],
            staffUpgradeTryPossible));
    }

    /// <summary>The staff tab's information list, then its costs.</summary>
    public void SetStaffUpContents()
    {
        var list = !specialStaff && pInfo is { } p
            ? [ScriptLocalization.MagicPower.OrEmpty(), p.GetStaffPower(nowStaff + 1).ToString(), "(" + p.GetNextStaffPowerGap(nowStaff) + " ▲)"]
            : specialStaffManager?.GetLevelUpStaffGapList() ?? [];
        SetInfoList(nowStaffName, list);
        SetStaffUpCosts();
    }

    /// <summary>The staff tab's cost rows.</summary>
    public void SetStaffUpCosts() => FillCosts(needs[StaffTab]);

    private void OpenStaffTab()
    {
        if (pastSelectType != 0)
        {
            SetTitle(ScriptLocalization.StaffUpgrade, "Images/UIs/InGame/StaffTitleUI", "Images/UIs/InGame/StaffEdgeUI");
            SetStaffUpContents();
        }
        else
        {
            SetStaffUpCosts();
        }

        Looked(StaffTab);
        SetCover(!staffUpgradeTryPossible, ScriptLocalization.StaffEvolutionMent);
    }

    // The staff step, paid whole: a normal staff equips the next, a special staff gains a level.
    private void UpgradeStaff()
    {
        if (!staffUpgradeTryPossible || pInfo is not { } p || bossRaidManager is not { } raid || !needs[StaffTab].AllHeld
            || !staffPrice.Pay(p, raid, itemManager))
        {
            return;
        }

        if (!specialStaff)
        {
            p.UpgradeStaff(nowStaff);
        }
        else if (specialStaffManager is { } m)
        {
            var ledger = World.Stores.Base;
            ledger.SetInt(SpecialStaffUI.StaffLedgerKey, (int)Math.Min(int.MaxValue, (long)ledger.GetInt(SpecialStaffUI.StaffLedgerKey) + staffPrice.BossPoint));
            if (nowStaffLevel == 0)
            {
                m.ResetSpecial(nowStaff, 100);
            }

            m.UpgradeSpecialStaff(nowStaff);
            inventoryUI?.ResetSlotArray();
        }

        GetComponent<StaffSpriteSetter>()?.SetStaff();
        SetUpgradeStaffCost();
        SetStaffUpContents();
        UpgradeEffectTemplates.PlayInPlaceOf(StaffClothesEffectPath, clothesImgObj);
        SetCover(!staffUpgradeTryPossible, ScriptLocalization.StaffEvolutionMent);
    }

    // The picture stage of a special staff's level.
    private static int PictureStage(int level) => level switch
    {
        0 => 0,
        <= 4 => 1,
        <= 9 => 2,
        _ => 3,
    };

    // Cost rows of <n>: gold first, then each item in order.
    private void FillCosts(UpgradeNeeds n)
    {
        BeginCosts();
        AddGoldCost(n.Gold);
        foreach (var (kind, amount) in n.Items)
        {
            AddCost(kind, amount, n.KeepsZero);
        }

        EndCosts();
    }

    // Opening a tab turns its "affordable, not looked at" into "looked at".
    private void Looked(int tab)
    {
        if (upPossible[tab] == 1)
        {
            upPossible[tab] = 2;
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
