namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>Damage books of spell <paramref name="n"/>.</summary>
    public int GetIncreaseDamageBookNormalNum(int n) => SpellTable.IsSpell(n) ? spells[n].increaseDamageBook : 0;

    /// <summary>Mana books of spell <paramref name="n"/>.</summary>
    public int GetDecreaseManaBookNormalNum(int n) => SpellTable.IsSpell(n) ? spells[n].decreaseManaBook : 0;

    /// <summary>Damage-book upgrade level of spell <paramref name="n"/>.</summary>
    public int GetIncreaseDamageBookUpNum(int n) => SpellTable.IsSpell(n) ? spells[n].increaseDamageBookUp : 0;

    /// <summary>Mana-book upgrade level of spell <paramref name="n"/>.</summary>
    public int GetDecreaseManaBookUpNum(int n) => SpellTable.IsSpell(n) ? spells[n].decreaseManaBookUp : 0;

    /// <summary>Damage books plus their upgrade level: the count the spell's damage compounds.</summary>
    public int GetIncreaseDamageBookAmountNum(int n) => GetIncreaseDamageBookNormalNum(n) + GetIncreaseDamageBookUpNum(n);

    /// <summary>Mana books plus their upgrade level: the count the spell's mana cost compounds.</summary>
    public int GetDecreaseManaBookAmountNum(int n) => GetDecreaseManaBookNormalNum(n) + GetDecreaseManaBookUpNum(n);

    /// <summary>Adds a damage book to spell <paramref name="sn"/>; its damage follows at once.</summary>
    public bool GetIncreaseDamageBook(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return false;
        }

        spells[sn].increaseDamageBook = SaturatingIncrement(spells[sn].increaseDamageBook);
        BaseStore.SetInt(KeysOf(sn).IncBook, spells[sn].increaseDamageBook);
        CountBook(PlayerKeys.GetIncDamBook);
        SettingSkillRealDamage(sn);
        return true;
    }

    /// <summary>Adds a mana book to spell <paramref name="sn"/>; its mana cost follows at once.</summary>
    public bool GetDecreaseManaBook(int sn)
    {
        if (!SpellTable.IsSpell(sn))
        {
            return false;
        }

        spells[sn].decreaseManaBook = SaturatingIncrement(spells[sn].decreaseManaBook);
        BaseStore.SetInt(KeysOf(sn).DecBook, spells[sn].decreaseManaBook);
        CountBook(PlayerKeys.GetDecManaBook);
        ResetSkillRealUseMana(sn);
        return true;
    }

    /// <summary>Raises spell <paramref name="sn"/>'s damage-book upgrade level for its gems and fire orbs, both or neither.</summary>
    public bool IncreaseDamageBookUpgrade(int sn) =>
        SpellTable.IsSpell(sn) && TryUpgradeBook(ref spells[sn].increaseDamageBookUp, KeysOf(sn).IncBookUp, sn);

    /// <summary>Raises spell <paramref name="sn"/>'s mana-book upgrade level for its gems and fire orbs, both or neither.</summary>
    public bool DecreaseManaBookUpgrade(int sn) =>
        SpellTable.IsSpell(sn) && TryUpgradeBook(ref spells[sn].decreaseManaBookUp, KeysOf(sn).DecBookUp, sn);

    /// <summary>Sets spell <paramref name="sn"/>'s damage-book upgrade level back to 0 for gems, returning its fire orbs.</summary>
    public bool ResetIncreaseDamageBookUpgrade(int sn) =>
        SpellTable.IsSpell(sn) && TryResetBook(ref spells[sn].increaseDamageBookUp, KeysOf(sn).IncBookUp, sn);

    /// <summary>Sets spell <paramref name="sn"/>'s mana-book upgrade level back to 0 for gems, returning its fire orbs.</summary>
    public bool ResetDecreaseManaBookUpgrade(int sn) =>
        SpellTable.IsSpell(sn) && TryResetBook(ref spells[sn].decreaseManaBookUp, KeysOf(sn).DecBookUp, sn);

    private void CountBook(string colourKey)
    {
        BaseStore.SetInt(colourKey, SaturatingIncrement(BaseStore.GetInt(colourKey, 0)));
        BaseStore.SetInt(PlayerKeys.GetAmountBook, SaturatingIncrement(BaseStore.GetInt(PlayerKeys.GetAmountBook, 0)));
    }

    // Both prices are checked before either is taken, so a refusal keeps the gems as well as the orbs.
    private bool TryUpgradeBook(ref int level, string key, int sn)
    {
        int u = level;
        var items = GetComponent<ItemManager>();
        if (items is null || !SkillBookUpgradeTable.CanUpgradeFrom(u))
        {
            return false;
        }

        int gems = SkillBookUpgradeTable.UpgradeGems(u);
        int orbs = SkillBookUpgradeTable.UpgradeFireOrbs(u);
        if (!CheckHaveZorv(gems) || items.GetHaveFireOrbs() < orbs || !UseZorvs(gems))
        {
            return false;
        }

        if (!items.UseFireOrbs(orbs))
        {
            GetZorvsHidden(gems);
            return false;
        }

        level = u + 1;
        BaseStore.SetInt(key, level);
        RefreshSpellFinals(sn);
        return true;
    }

    private bool TryResetBook(ref int level, string key, int sn)
    {
        int u = level;
        var items = GetComponent<ItemManager>();
        if (items is null || u < 1 || u > SkillBookUpgradeTable.neadsFireOrbsSkillBookUp.Length)
        {
            return false;
        }

        int gems = SkillBookUpgradeTable.ResetGems(u);
        if (!UseZorvs(gems))
        {
            return false;
        }

        // The fee is given back when the orbs cannot be.
        if (!items.ResetFireOrbs(SkillBookUpgradeTable.ResetFireOrbs(u)))
        {
            GetZorvsHidden(gems);
            return false;
        }

        level = 0;
        BaseStore.SetInt(key, 0);
        RefreshSpellFinals(sn);
        return true;
    }
}
