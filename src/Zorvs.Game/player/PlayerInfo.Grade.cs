namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The grade.</summary>
    public int GetGradeLevel() => gradeLevel;

    /// <summary>The advance power level.</summary>
    public int GetAdvPowerLevel() => advPowerLevel;

    /// <summary>The advance mana level.</summary>
    public int GetAdvManaLevel() => advManaLevel;

    /// <summary>The advance critical level.</summary>
    public int GetAdvCriticalLevel() => advCriticalLevel;

    /// <summary>
    /// Raises the grade by one when <paramref name="lv"/> is the current grade (at the top grade it stays there)
    /// and recomputes power, mana and the spell damage multiplier. False for a stale grade: nothing changes,
    /// so the caller keeps its price.
    /// </summary>
    public bool UpgradeGrade(int lv)
    {
        if (lv != gradeLevel)
        {
            return false;
        }

        gradeLevel = Math.Min(gradeLevel + 1, gradeLevelNum - 1);
        LayeredStore.SetInt(PlayerKeys.Grade, gradeLevel);
        LayeredStore.Save();
        SetAmountPower();
        SetAmountMana();
        SetAmountSkillDamMul();
        return true;
    }

    /// <summary>
    /// Raises the advance power level from <paramref name="lv"/> by <paramref name="plus"/> and recomputes the
    /// power. False, with nothing changed, for a stale level, a count below 1 or a level past the cap.
    /// </summary>
    public bool UpgradeAdvPower(int lv, int plus)
    {
        if (!IsAdvanceStep(lv, advPowerLevel, plus, otherAdvMax))
        {
            return false;
        }

        advPowerLevel += plus;
        advPower = AdvanceCurve.Power(advPowerLevel);
        BaseStore.SetInt(PlayerKeys.AdvPowerLevel, advPowerLevel);
        SetBasePower();
        SetAmountPower();
        return true;
    }

    /// <summary>
    /// Raises the advance mana level from <paramref name="lv"/> by <paramref name="plus"/> and recomputes the
    /// mana. False, with nothing changed, for a stale level, a count below 1 or a level past the cap.
    /// </summary>
    public bool UpgradeAdvMana(int lv, int plus)
    {
        if (!IsAdvanceStep(lv, advManaLevel, plus, otherAdvMax))
        {
            return false;
        }

        advManaLevel += plus;
        advMP = AdvanceCurve.Mana(advManaLevel);
        BaseStore.SetInt(PlayerKeys.AdvManaLevel, advManaLevel);
        SetBaseMana();
        SetAmountMana();
        return true;
    }

    /// <summary>
    /// Raises the advance critical level from <paramref name="lv"/> by <paramref name="plus"/> and recomputes the
    /// critical values. False, with nothing changed, for a stale level, a count below 1 or a level past the cap.
    /// </summary>
    public bool UpgradeAdvCritical(int lv, int plus)
    {
        if (!IsAdvanceStep(lv, advCriticalLevel, plus, criAdvMax))
        {
            return false;
        }

        advCriticalLevel += plus;
        BaseStore.SetInt(PlayerKeys.AdvCriticalLevel, advCriticalLevel);
        SetAmountCriticalPer();
        SetAmountCriticalDiameter();
        return true;
    }

    /// <summary>The equipped staff: 0 to 9 a normal staff, 10 the special staff.</summary>
    public int GetNowEquipStaff() => equipedStaff;

    /// <summary>
    /// Equips the staff after <paramref name="ns"/> when <paramref name="ns"/> is the one carried, and recomputes
    /// the power. False for a stale staff or once the special staff is carried.
    /// </summary>
    public bool UpgradeStaff(int ns)
    {
        if (ns != equipedStaff || equipedStaff >= StaffPowerTable.SpecialStaff)
        {
            return false;
        }

        equipedStaff++;
        SetBasePower();
        SetAmountPower();
        LayeredStore.SetInt(PlayerKeys.EquipStaff, equipedStaff);
        LayeredStore.Save();
        return true;
    }

    /// <summary>Equips the special staff, which also grants mana, and refreshes the character screen when it is shown.</summary>
    public void ChangeSpecialStaff()
    {
        equipedStaff = StaffPowerTable.SpecialStaff;
        SetBasePower();
        SetAmountPower();
        SetBaseMana();
        SetAmountMana();
        if (FindSceneComponent<CharacterInfoUI>() is { } screen)
        {
            screen.SetPowerStr();
            screen.SetManaStr();
            screen.SetGoldStr();
            screen.SetManaHealStr();
        }

        LayeredStore.SetInt(PlayerKeys.EquipStaff, equipedStaff);
    }

    private static bool IsAdvanceStep(int seen, int current, int plus, int cap) =>
        seen == current && plus >= 1 && plus <= cap - current;
}
