using System.Collections;
using System.Globalization;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// Which tabs can be afforded, their markers on the battle screen, and the held amounts kept current.
public partial class PlayAndUpInGameUI
{
    /// <summary>The most item kinds a check waits for.</summary>
    public const int CheckItemMax = 10;

    /// <summary>Tab indexes of <see cref="upPossible"/>: the three artifact kinds follow the three tabs.</summary>
    public const int StaffTab = 0, ClothesTab = 1, SkillTab = 2, NormalArtTab = 3, BossArtTab = 4, EpicArtTab = 5;

    /// <summary>Affordability of staff, clothes, spell, normal, boss and epic artifacts: 0 not, 1 affordable and not looked at, 2 looked at or not applicable.</summary>
    public readonly int[] upPossible = new int[6];

    /// <summary>What each of the six needs now.</summary>
    public readonly UpgradeNeeds[] needs = Enumerable.Range(0, 6).Select(_ => UpgradeNeeds.None).ToArray();

    /// <summary>The highlight material.</summary>
    public string? upgradeMatEffect = UpgradePossibleInHomeUI.UpPossibleMatPath;

    /// <summary>The images that carry each tab's marker, and the side-menu button's icon.</summary>
    public Image? staffBtImg, clothesBtImg, skillBtImg, artifactBtImg, menuBtImg;

    /// <summary>Whether each tab's marker image is a quick button (else a side-menu entry).</summary>
    public bool staffQuickBt, clothesQuickBt, skillQuickBt, artifactQuickBt;

    /// <summary>A marker refresh is pending.</summary>
    public bool delayMatOn;

    /// <summary>Gold or gem changes wait for the check.</summary>
    public bool checkGold, checkZorv;

    /// <summary>Item kinds waiting for the check.</summary>
    public readonly int[] getItems = new int[CheckItemMax];

    /// <summary>Kinds waiting.</summary>
    public int checkItemNum;

    /// <summary>A check is scheduled.</summary>
    public bool checkDelay;

    /// <summary>Gold changed.</summary>
    public void GetGold()
    {
        checkGold = true;
        StartCheck();
    }

    /// <summary>Gems changed.</summary>
    public void GetZorv()
    {
        checkZorv = true;
        StartCheck();
    }

    /// <summary>Item kind <paramref name="getT"/> changed; at most nine kinds wait for one check.</summary>
    public void GetItem(int getT)
    {
        if (checkItemNum < CheckItemMax - 1)
        {
            if (Array.IndexOf(getItems, getT, 0, checkItemNum) >= 0)
            {
                return;
            }

            getItems[checkItemNum++] = getT;
        }

        StartCheck();
    }

    /// <summary>Binds the staff tab's marker: type 0 the side-menu entry, otherwise quick button <paramref name="dType"/>; a marker moves along.</summary>
    public void SetStaffImg(int type, int dType) => staffBtImg = Rebind(staffBtImg, type, dType, 2, out staffQuickBt);

    /// <summary>Binds the clothes tab's marker, as <see cref="SetStaffImg"/>.</summary>
    public void SetClothesImg(int type, int dType) => clothesBtImg = Rebind(clothesBtImg, type, dType, 3, out clothesQuickBt);

    /// <summary>Binds the spell tab's marker, as <see cref="SetStaffImg"/>.</summary>
    public void SetSkillImg(int type, int dType) => skillBtImg = Rebind(skillBtImg, type, dType, 4, out skillQuickBt);

    /// <summary>Binds the artifact tab's marker, as <see cref="SetStaffImg"/>.</summary>
    public void SetArtifactImg(int type, int dType) => artifactBtImg = Rebind(artifactBtImg, type, dType, 5, out artifactQuickBt);

    /// <summary>Schedules one marker refresh for the next frame, however many ask.</summary>
    public void SetUpgradePossibleImageMaterial()
    {
        if (!delayMatOn)
        {
            delayMatOn = true;
            StartRoutine(DelayUpgradePossibleImageMaterialSet());
        }
    }

    /// <summary>Sets <paramref name="tab"/>'s costs and re-derives its affordability from scratch.</summary>
    public void SetNeeds(int tab, UpgradeNeeds n)
    {
        needs[tab] = n;
        upPossible[tab] = n.Buyable ? 0 : 2;
        if (!n.Buyable)
        {
            return;
        }

        n.TestGold(pInfo?.haveGolds ?? BigLong.zero);
        foreach (var (kind, _) in n.Items)
        {
            n.TestItem(kind, HeldCount(kind));
        }

        CheckUpgradePossible(tab);
    }

    /// <summary>Raises <paramref name="tab"/>'s state when every part is held: 2 while its tab is open, else 1 with a marker; a raised state stays.</summary>
    public void CheckUpgradePossible(int tab)
    {
        if (upPossible[tab] > 0 || !needs[tab].HasCosts)
        {
            return;
        }

        if (!needs[tab].AllHeld)
        {
            upPossible[tab] = 0;
            return;
        }

        if (nowSelectType == Math.Min(tab, 3))
        {
            upPossible[tab] = 2;
            HighlightOtherArtifactKind(tab);
            return;
        }

        upPossible[tab] = 1;
        SetUpgradePossibleImageMaterial();
    }

    private void BindMarkers()
    {
        menuBtImg = World.Find("Canvas/NormalPanel/MenuBt/Icon")?.GetComponent<Image>();
        staffBtImg ??= MenuEntry(2);
        clothesBtImg ??= MenuEntry(3);
        skillBtImg ??= MenuEntry(4);
        artifactBtImg ??= MenuEntry(5);
    }

    private Image? MenuEntry(int n) =>
        World.Find(InGameQuickButtonSet.MenuListPath + "/MenuBt" + n.ToString(CultureInfo.InvariantCulture))?.GetComponent<Image>();

    private Image? Rebind(Image? old, int type, int dType, int menuEntry, out bool quick)
    {
        quick = type != 0;
        var image = quick
            ? World.Find(InGameQuickButtonSet.QuickButtonsPath + "/List/QuickBt" + dType.ToString(CultureInfo.InvariantCulture))?.GetComponent<Image>()
            : MenuEntry(menuEntry);
        if (image is not null && old is not null && !ReferenceEquals(old, image))
        {
            image.Material = old.Material;
            old.Material = null;
        }

        return image;
    }

    private void StartCheck()
    {
        if (!checkDelay && GameObject.ActiveInHierarchy)
        {
            checkDelay = true;
            StartRoutine(CheckRoutine());
        }
    }

    private IEnumerator CheckRoutine()
    {
        yield return new WaitSeconds(1f);
        if (checkGold)
        {
            checkGold = false;
            UpdateHaveGoldsInfo();
        }

        if (checkZorv)
        {
            checkZorv = false;
            UpdateHave((int)Kind.zorv);
            CheckCheapestSpell();
        }

        int n = checkItemNum;
        checkItemNum = 0;
        for (int i = 0; i < n; i++)
        {
            UpdateHave(getItems[i]);
        }

        checkDelay = false;
    }

    /// <summary>Re-tests every tab's gold part and refreshes the gold row.</summary>
    public void UpdateHaveGoldsInfo()
    {
        var g = pInfo?.haveGolds ?? BigLong.zero;
        for (int t = 0; t < needs.Length; t++)
        {
            needs[t].TestGold(g);
            CheckUpgradePossible(t);
        }

        int row = FirstRowOf((int)Kind.gold);
        if (row >= 0)
        {
            upgradeHaveGold = g;
            SetUpgradeCostHaveTx(row);
        }
    }

    // Re-tests every tab's part of <kind> and refreshes its row; a kind without a count is skipped.
    private void UpdateHave(int kind)
    {
        if (HeldCountOrNull(kind) is not { } held)
        {
            Log.Info(((Kind)kind) + "???");
            return;
        }

        for (int t = 0; t < needs.Length; t++)
        {
            if (needs[t].TestItem(kind, held))
            {
                CheckUpgradePossible(t);
            }
        }

        int row = FirstRowOf(kind);
        if (row >= 0)
        {
            upgradeCostSet[row].haveNum = (int)Math.Min(int.MaxValue, held);
            SetUpgradeCostHaveTx(row);
        }
    }

    private int FirstRowOf(int kind) => Array.FindIndex(upgradeCostSet, 0, costNum, r => r.type == kind);

    private IEnumerator DelayUpgradePossibleImageMaterialSet()
    {
        yield return null;
        bool side = false;
        side |= Mark(staffBtImg, upPossible[StaffTab] == 1 && nowSelectType != 0, staffQuickBt);
        side |= Mark(clothesBtImg, upPossible[ClothesTab] == 1 && nowSelectType != 1, clothesQuickBt);
        side |= Mark(skillBtImg, upPossible[SkillTab] == 1 && nowSelectType != 2, skillQuickBt);
        bool art = upPossible[NormalArtTab] == 1 || upPossible[BossArtTab] == 1 || upPossible[EpicArtTab] == 1;
        side |= Mark(artifactBtImg, art && nowSelectType != 3, artifactQuickBt);
        bool menuOpen = World.Find(InGameQuickButtonSet.MenuListPath)?.ActiveSelf == true;
        menuBtImg?.Material = side && !menuOpen ? upgradeMatEffect : null;
        CostUpgradeBtSet();
        delayMatOn = false;
    }

    // Whether a marker went on a side-menu entry.
    private bool Mark(Image? image, bool on, bool quick)
    {
        image?.Material = on ? upgradeMatEffect : null;
        return on && !quick;
    }
}
