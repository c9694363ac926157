using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;
using Kind = Zorvs.InventoryUI.invenType;

namespace Zorvs;

// The spell tab: learning with gems, levels with gold up to each tier's cap, and the bought tiers.
public partial class PlayAndUpInGameUI
{
    private const int NoSpell = -1;

    private static readonly string[] iconSuffixes = ["", "Hidden", "Hidden2", "Hidden3"];

    /// <summary>Whether the shown spell's next step can be bought with the plain button.</summary>
    public bool skillUpgradeTryPossible;

    /// <summary>The shown spell, its tier and level.</summary>
    public int nowSelectSkillType, nowSkillHidden, nowSkillLevel;

    /// <summary>The shown spell's place in the display order the arrows step through.</summary>
    public int nowSelectSkillSlot;

    /// <summary>The shown spell's name.</summary>
    public string nowSkillName = "";

    /// <summary>The next step's price.</summary>
    public StaffStepPrice skillPrice;

    /// <summary>The bought tier the shown spell stands before; null when its step is a level.</summary>
    public SpellTierSale? skillTierSale;

    /// <summary>Whether every spell is owned; once true the cheapest-spell scan stops.</summary>
    public bool getAllSkills;

    /// <summary>The gem price of the cheapest unowned spell.</summary>
    public int needsSkillBuyZorv;

    /// <summary>The cheapest unowned spell, and the same once its price is held; −1 for none.</summary>
    public int buyZorvSkillNum = NoSpell, buyZorvPossibleSkill = NoSpell;

    /// <summary>Recomputes the shown spell's step, picture and affordability, and the cheapest unowned spell.</summary>
    public void SetUpgradeSkillCost()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        if (!SpellTable.IsSpell(nowSelectSkillType))
        {
            Log.Info($"???? (spell {nowSelectSkillType} does not exist; nothing is raised)");
            nowSelectSkillType = 0;
            nowSelectSkillSlot = p.GetSkillSlotNum(0);
        }

        int sn = nowSelectSkillType;
        nowSkillLevel = p.GetSkillLevel(sn);
        nowSkillHidden = Math.Clamp(p.GetSkillIsHidden(sn), 0, 3);
        nowSkillName = p.GetSkillOnlyName(sn);
        (skillPrice, skillTierSale, skillUpgradeTryPossible) = SkillStep(p, sn, nowSkillLevel, nowSkillHidden);
        if (nowSkillLevel > 1 && skillTierSale is null && skillPrice.Gold > BigLong.zero)
        {
            nowSkillName += " +" + Num(nowSkillLevel);
        }

        var icon = GetComponent<InGameUI>()?.tData?.GetSkillIcon("Skill" + p.GetSkillEngName(sn) + (nowSkillLevel == 0 ? "" : IconSuffix()));
        skillImgObj?.GetComponent<Image>()?.SpritePath = icon?.Path;
        SetBooks(p, sn);
        SetNeeds(SkillTab, new UpgradeNeeds(skillPrice.Gold,
            [((int)Kind.zorv, skillPrice.Zorv), ((int)Kind.bossPoint, skillPrice.BossPoint), ((int)Kind.darkSoul, skillPrice.DarkSoul)],
            skillUpgradeTryPossible));
        FindCheapestSpell(p);
        CheckCheapestSpell();
    }

    /// <summary>The spell tab's pictures, information list and costs.</summary>
    public void SetSkillUpContents()
    {
        SetTitle(ScriptLocalization.SkillUpgrade, "Images/UIs/InGame/Skill" + Num(nowSkillHidden) + "TitleUI", "Images/UIs/InGame/SkillEdgeUI");
        bool plain = nowSkillHidden == 0 && nowSkillLevel < HomeUI.SpellCap(0);
        ChildImage(skillImgObj, "SkillHiddenLv")?.SpritePath = plain ? "Images/UIs/InGame/SkillHiddenTitle" : "Images/UIs/InGame/SkillHiddenTitle2";
        ChildText(skillImgObj, "HiddenTx")?.Value = plain ? "" : TierTerm().OrEmpty();
        SetInfoList(nowSkillName, pInfo?.GetLevelUpSkillGapList(nowSelectSkillType) ?? []);
        SetSkillUpCosts();
    }

    /// <summary>The spell tab's cost rows: the price, or at the hidden tier's door its three conditions.</summary>
    public void SetSkillUpCosts()
    {
        if (nowSkillHidden != 0 || nowSkillLevel < HomeUI.SpellCap(0))
        {
            FillCosts(needs[SkillTab]);
            return;
        }

        BeginCosts();
        for (int hn = 0; hn < 3; hn++)
        {
            var texts = GetHiddenInfoContents(nowSelectSkillType, hn);
            AddConditionRow(texts.Count > 0 ? texts[0] : "?", texts.Count > 1 ? texts[1] : "-");
        }

        EndCosts();
    }

    /// <summary>The two texts of hidden-tier condition <paramref name="hn"/> of spell <paramref name="sn"/>; empty outside the table.</summary>
    public List<string> GetHiddenInfoContents(int sn, int hn)
    {
        if (pInfo is not { } p || BattleHiddenConditions.Of(sn, hn) is not { } c)
        {
            return [];
        }

        long value = HiddenInfoPopup.MeasureOf(World, p, c.Measure, sn);
        bool full = c.Measure == HiddenMeasure.SkillLevel && p.GetSkillIsHidden(sn) > 0;
        var (name, progress) = BattleHiddenConditions.Texts(c, value, full);
        return [name, progress];
    }

    /// <summary>The arrows: steps the shown spell through the display order, wrapping at both ends.</summary>
    public void ChangeSelectSkill(int p)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        nowSelectSkillSlot = ((nowSelectSkillSlot + p) % 10 + 10) % 10;
        nowSelectSkillType = PlayerInfo.SkillSortNum[nowSelectSkillSlot];
        SetUpgradeSkillCost();
        SetSkillUpContents();
        SetSkillCover();
    }

    private void OpenSkillTab()
    {
        TakeCastingSpell();
        SetUpgradeSkillCost();
        SetSkillUpContents();
        Looked(SkillTab);
        SetSkillCover();
    }

    // The spell selected for casting becomes the shown one.
    private void TakeCastingSpell()
    {
        int cast = GetComponent<GameContoroller>()?.magicNum ?? -1;
        if (SpellTable.IsSpell(cast) && cast != nowSelectSkillType && pInfo is { } p)
        {
            nowSelectSkillType = cast;
            nowSelectSkillSlot = p.GetSkillSlotNum(cast);
        }
    }

    private void SetSkillCover() => SetCover(!skillUpgradeTryPossible, ScriptLocalization.SkillEvolutionMent);

    // The step of spell <sn>: its price, the tier it sells (if any) and whether the plain button buys it.
    private static (StaffStepPrice Price, SpellTierSale? Sale, bool Plain) SkillStep(PlayerInfo p, int sn, int level, int tier)
    {
        if (level == 0)
        {
            return (new StaffStepPrice(BigLong.zero, p.GetZorvCost(sn), 0, 0), null, true);
        }

        var gold = new StaffStepPrice(p.GetCost(sn), 0, 0, 0);
        if (level < HomeUI.SpellCap(tier))
        {
            return (gold, null, true);
        }

        return tier switch
        {
            1 => (SpellTierSale.over.Price, SpellTierSale.over, false),
            2 => (SpellTierSale.mythic.Price, SpellTierSale.mythic, false),
            3 => (default, null, true),
            _ => (default, null, false),
        };
    }

    private string IconSuffix()
    {
        int cap = HomeUI.SpellCap(nowSkillHidden);
        int t = nowSkillLevel >= cap && nowSkillHidden < 3 ? nowSkillHidden + 1 : nowSkillHidden;
        return iconSuffixes[t];
    }

    private string? TierTerm() => (nowSkillHidden, nowSkillLevel >= HomeUI.SpellCap(nowSkillHidden)) switch
    {
        (0, _) or (1, false) => ScriptLocalization.SkillPlayUpHidden,
        (1, true) or (2, false) => ScriptLocalization.SkillPlayUpOver,
        _ => ScriptLocalization.SkillPlayUpMythic,
    };

    private void SetBooks(PlayerInfo p, int sn)
    {
        int d = p.GetIncreaseDamageBookAmountNum(sn), m = p.GetDecreaseManaBookAmountNum(sn);
        bool show = d > 0 || m > 0;
        foreach (var (name, n, picture) in new[] { ("DamBook", d, "1-"), ("ManaBook", m, "2-") })
        {
            var book = skillImgObj?.Transform.Find(name)?.GameObject;
            book?.SetActive(show);
            book?.GetComponent<Image>()?.SpritePath = "Images/UIs/Skills/Books/" + picture + Num(sn);
            ChildText(book, "Tx")?.Value = Num(n);
        }
    }

    // The cheapest unowned spell (lower number on a tie), found until every spell is owned.
    private void FindCheapestSpell(PlayerInfo p)
    {
        buyZorvSkillNum = buyZorvPossibleSkill = NoSpell;
        if (getAllSkills)
        {
            return;
        }

        getAllSkills = true;
        needsSkillBuyZorv = 99_999;
        for (int sn = 0; sn < 10; sn++)
        {
            if (p.HaveSkill(sn))
            {
                continue;
            }

            getAllSkills = false;
            if (p.GetZorvCost(sn) < needsSkillBuyZorv)
            {
                needsSkillBuyZorv = p.GetZorvCost(sn);
                buyZorvSkillNum = sn;
            }
        }
    }

    // Once the gems reach the cheapest unowned spell's price, the arrows point to it.
    private void CheckCheapestSpell()
    {
        if (getAllSkills || buyZorvSkillNum < 0 || pInfo is not { } p || p.GetPlayerHaveZorvs() < needsSkillBuyZorv)
        {
            return;
        }

        buyZorvPossibleSkill = buyZorvSkillNum;
        ApplyArrowRule(p);
        if (nowSelectType != 2)
        {
            SetUpgradePossibleImageMaterial();
        }
    }

    private void ApplyArrowRule(PlayerInfo p)
    {
        int b = p.GetSkillSlotNum(buyZorvPossibleSkill), s = p.GetSkillSlotNum(nowSelectSkillType);
        ChildImage(skillImgObj, "RightBt")?.Material = b > s ? upgradeMatEffect : null;
        ChildImage(skillImgObj, "LeftBt")?.Material = b < s ? upgradeMatEffect : null;
        if (b == s)
        {
            buyZorvSkillNum = buyZorvPossibleSkill = NoSpell;
        }
    }

    // The spell step: a level (gems to learn, gold after) or a bought tier, each paid whole; at the hidden tier's
    // door nothing is raised, and the bar's icon shows the tier the conditions lead to.
    private void UpgradeSkill()
    {
        if (pInfo is not { } p)
        {
            return;
        }

        int sn = nowSelectSkillType;
        bool learned = nowSkillLevel == 0;
        bool hiddenDoor = nowSkillHidden == 0 && nowSkillLevel >= HomeUI.SpellCap(0);
        bool done = hiddenDoor || (skillTierSale is { } sale
            ? sale.Sell(p, bossRaidManager, itemManager, sn)
            : skillUpgradeTryPossible && needs[SkillTab].HasCosts && needs[SkillTab].AllHeld && p.TryBuySkillLevel(sn));
        if (!done)
        {
            return;
        }

        var screen = GetComponent<InGameUI>();
        if (hiddenDoor)
        {
            screen?.SetSkillIconTier(sn, 1);
        }

        if (skillTierSale is not null)
        {
            GetComponent<SkillManager>()?.DestroySkillEffect(sn);
        }

        p.SettingSkillRealDamage(sn);
        bool rebuild = learned || skillTierSale is not null;
        SetUpgradeSkillCost();
        SetSkillUpContents();
        UpgradeEffectTemplates.PlayInPlaceOf(SkillUpEffectPath + Num(nowSkillHidden), skillImgObj);
        if (rebuild)
        {
            screen?.BottomSkillSettings();
        }

        SetSkillCover();
    }

    private static Image? ChildImage(GameObject? parent, string name) => parent?.Transform.Find(name)?.GameObject.GetComponent<Image>();

    private static Text? ChildText(GameObject? parent, string name) => parent?.Transform.Find(name)?.GameObject.GetComponent<Text>();
}
