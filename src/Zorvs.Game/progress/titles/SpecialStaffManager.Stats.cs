namespace Zorvs;

public partial class SpecialStaffManager
{
    private static readonly long[] markMana = [600000, 1400000, 3600000, 5000000];

    /// <summary>Scratch: the rating factor of the last stat computation.</summary>
    public double tempD;

    /// <summary>Recomputes staff <paramref name="sn"/>'s power and mana from its base values, rating and level.</summary>
    public void SetStaffStat(int sn)
    {
        if (sn is < 0 or > LastStaff)
        {
            return;
        }

        Staff s = staffs[sn];
        s.power = SpecialStaffTable.BasePower(sn);
        s.MP = SpecialStaffTable.BaseMana(sn);
        if (s.ratingLv != NeutralRating)
        {
            tempD = (s.ratingLv - NeutralRating) * 0.01;
            s.MP += s.MP * tempD;
            s.power = tempD >= 0 ? s.power + s.power * tempD : s.power - s.power * -tempD;
        }

        for (int i = 1; i < s.level; i++)
        {
            (double p, double m) = StepFactors(sn, i);
            s.power *= p;
            s.MP *= m;
        }

        if (sn < FirstHighStaff)
        {
            for (int k = 0; k < s.level / 5; k++)
            {
                ApplyMark(s, sn, k);
            }
        }
    }

    // The factors of the step from level i to i + 1.
    private static (double Power, double Mana) StepFactors(int sn, int i) => sn switch
    {
        < FirstHighStaff => (1.212, 1.258),
        FirstHighStaff => i <= 10 ? (1.342, 1.424) : i <= 15 ? (1.366, 1.411) : (1.386, 1.4),
        7 => (1.4, i <= 10 ? 1.382 : 1.375),
        _ => (1.4, 1.376),
    };

    // The five-level mark k of the first group: stronger growth for staffs 4 and 5, then mana for all.
    private static void ApplyMark(Staff s, int sn, int k)
    {
        if (sn is 4 or 5)
        {
            s.power *= k <= 1 ? 1.13 : 1.104;
            s.MP *= k <= 1 ? 1.09 : 1.08;
        }

        s.MP += new BigLong(markMana[Math.Min(k, markMana.Length - 1)], 1);
    }
}
