namespace Zorvs;

public partial class SpecialStaffManager
{
    /// <summary>The equipped staff; when none is, equips the best owned one first; −1 when none is owned.</summary>
    public int GetNowSpecialStaffNum()
    {
        if (nowEquipedSpecialStaff is >= 0 and <= LastStaff)
        {
            return nowEquipedSpecialStaff;
        }

        int pick = -1;
        for (int sn = 0; sn <= LastStaff; sn++)
        {
            int level = GetStaffLevel(sn);
            int best = pick < 0 ? 0 : GetStaffLevel(pick);
            bool replaces = level >= 1 && sn switch
            {
                <= 2 => level > best,
                < FirstHighStaff => pick is >= 0 and <= 2 ? level > best - 3 : level > best,
                _ => true,
            };
            pick = replaces ? sn : pick;
        }

        if (pick >= 0)
        {
            EquipStaff(pick);
        }

        return nowEquipedSpecialStaff;
    }

    /// <summary>Equips owned staff <paramref name="sn"/> and stores the choice; otherwise leaves none equipped.</summary>
    public bool EquipStaff(int sn)
    {
        if (sn < 0 || GetStaffLevel(sn) < 1)
        {
            nowEquipedSpecialStaff = -1;
            return false;
        }

        nowEquipedSpecialStaff = sn;
        Layered.SetInt(EquipedKey, sn);
        return true;
    }

    /// <summary>Special staff <paramref name="sn"/>'s level; 0 when not owned or out of range.</summary>
    public virtual int GetStaffLevel(int sn) => sn is >= 0 and <= LastStaff ? staffs[sn].level : 0;

    /// <summary>The staff's rating; neutral for a negative number.</summary>
    public int GetRatingLv(int sn) => sn is >= 0 and <= LastStaff ? staffs[sn].ratingLv : NeutralRating;

    /// <summary>The staff's magic power.</summary>
    public BigLong GetPower(int sn) => sn is >= 0 and <= LastStaff ? staffs[sn].power : BigLong.zero;

    /// <summary>The staff's mana.</summary>
    public BigLong GetMana(int sn) => sn is >= 0 and <= LastStaff ? staffs[sn].MP : BigLong.zero;

    /// <summary>Magic power of the special staff in use.</summary>
    public BigLong GetNowStaffPower() => nowEquipedSpecialStaff is >= 0 and <= LastStaff ? GetPower(nowEquipedSpecialStaff) : BigLong.zero;

    /// <summary>Mana of the special staff in use.</summary>
    public BigLong GetNowStaffMana() => nowEquipedSpecialStaff is >= 0 and <= LastStaff ? GetMana(nowEquipedSpecialStaff) : BigLong.zero;

    /// <summary>5 % of the summed magic power of every owned special staff.</summary>
    public BigLong GetAllHaveStaffPowerFirePer() => OwnedSum(s => s.power) * 0.05;

    /// <summary>5 % of the summed mana of every owned special staff.</summary>
    public BigLong GetAllHaveStaffManaFirePer() => OwnedSum(s => s.MP) * 0.05;

    /// <summary>The equipped staff's special marker; 0 when none is equipped.</summary>
    public int GetNowStaffSpecial() => nowEquipedSpecialStaff is >= 0 and <= LastStaff ? staffs[nowEquipedSpecialStaff].special : 0;

    /// <summary>Whether staff <paramref name="sNum"/> is owned.</summary>
    public bool GetHaveSpecialStaff(int sNum)
    {
        if (sNum is < 0 or > LastStaff)
        {
            Log.Error($"??? (special staff {sNum} does not exist)");
            return false;
        }

        return GetStaffLevel(sNum) >= 1;
    }

    /// <summary>Whether staff 7 is owned.</summary>
    public bool GetHaveStaffOfCreation() => GetStaffLevel(7) >= 1;

    /// <summary>Whether staff 8 is owned.</summary>
    public bool GetHaveStaffOfHeaven() => GetStaffLevel(8) >= 1;

    /// <summary>Whether second-group staff <paramref name="sNum"/> (6 for anything lower) may be bought now.</summary>
    public bool GetPossibleHighSpecialStaff(int sNum)
    {
        int t = Math.Max(sNum, FirstHighStaff);
        if (t > LastStaff)
        {
            return false;
        }

        for (int sn = 0; sn < t; sn++)
        {
            if (GetStaffLevel(sn) < staffMaxLv)
            {
                return false;
            }
        }

        return GetStaffLevel(t) < 1;
    }

    /// <summary>The staff's fixed name; none out of range.</summary>
    public string? GetEngName(int sn) => sn is >= 0 and <= LastStaff ? staffs[sn].name : null;

    /// <summary>The staff's display name; "???" above the range, none below.</summary>
    public string? GetStaffNameMent(int sn) => TermOf("SpecialStaff", sn);

    /// <summary>The staff's description; "???" above the range, none below.</summary>
    public string? GetStaffContentsMent(int sn) => TermOf("SpecialStaffInfo", sn);

    private static string? TermOf(string stem, int sn) => sn switch
    {
        < 0 => null,
        > LastStaff => "???",
        _ => LocalizationService.GetTranslation(stem + Num(sn)).OrEmpty(),
    };

    private BigLong OwnedSum(Func<Staff, BigLong> of)
    {
        BigLong sum = BigLong.zero;
        for (int sn = 0; sn <= LastStaff; sn++)
        {
            if (GetStaffLevel(sn) >= 1)
            {
                sum += of(staffs[sn]);
            }
        }

        return sum;
    }
}
