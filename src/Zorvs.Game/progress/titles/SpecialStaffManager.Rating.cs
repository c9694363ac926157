namespace Zorvs;

public partial class SpecialStaffManager
{
    /// <summary>The highest rating.</summary>
    public const int MaxRating = 55;

    private static readonly int[] godDraws = [4, 118, 218, 318, 418];

    /// <summary>Rolls a new rating for staff <paramref name="sn"/> and stores it; the stats stay as they are.</summary>
    public void ResetRating(int sn)
    {
        if (sn is < 0 or > LastStaff)
        {
            return;
        }

        staffs[sn].ratingLv = RollRating();
        Layered.SetInt(staffs[sn].name + "RatingLv", staffs[sn].ratingLv);
        Layered.Save();
    }

    /// <summary>Rerolls the rating and recomputes the stats; the player record is the caller's to refresh.</summary>
    public void ChangeRatingSpecialStaff(int stfNum)
    {
        ResetRating(stfNum);
        SetStaffStat(stfNum);
    }

    /// <summary>The rating's band name; "GOD" in apostrophes for the very top; none for a negative number.</summary>
    public string? GetRatingMent(int sn)
    {
        if (sn < 0)
        {
            return null;
        }

        int r = GetRatingLv(sn);
        string term = r switch
        {
            >= 52 => "GOD",
            >= 44 => "LEGEND",
            >= 36 => "EXELLENT",
            >= 26 => "HIGH",
            >= 16 => "MID",
            >= 6 => "LOW",
            _ => "VERYLOW",
        };
        string text = LocalizationService.GetTranslation(term).OrEmpty();
        return r == MaxRating ? "'" + text + "'" : text;
    }

    private int RollRating()
    {
        int r1 = Uniform(0, 99);
        if (r1 <= 69)
        {
            return Uniform(15, 30);
        }

        if (r1 <= 85)
        {
            int r2 = Uniform(0, 999);
            return godDraws.Contains(r2) ? Uniform(52, 55) : r2 >= 919 ? Uniform(44, 46) : Uniform(31, 40);
        }

        int low = Uniform(0, 14);
        return low <= 6 ? Uniform(0, 14) : low;
    }

    private int Uniform(int a, int b) => World.Random.Range(a, b + 1);
}
