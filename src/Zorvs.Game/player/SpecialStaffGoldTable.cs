namespace Zorvs;

/// <summary>How the equipped special staff at level l changes the gold multiplier: × scale + base + perLevel × l + perFive × (l div 5).</summary>
public static class SpecialStaffGoldTable
{
    /// <summary>The special staff whose own level adds gold whichever special staff is equipped.</summary>
    public const int GoldStaff = 3;

    /// <summary>Gold per level of <see cref="GoldStaff"/>.</summary>
    public const double GoldStaffPerLevel = 0.05;

    private static readonly (int Staff, double Scale, double Base, double PerLevel, double PerFive)[] terms =
    [
        (3, 1.2, 0.8, 0.2, 0.5),
        (6, 1, 2, 0.2, 0.3),
        (7, 1, 7, 0.6, 0.7),
        (8, 1, 20.5, 1, 1.1),
        (9, 1, 43.5, 1.5, 1.5),
        (10, 1, 78, 2, 2),
    ];

    /// <summary>The gold multiplier <paramref name="goldDia"/> changed by staff <paramref name="staff"/> at <paramref name="level"/> (1 or more).</summary>
    public static double Apply(double goldDia, int staff, int level)
    {
        foreach (var term in terms)
        {
            if (term.Staff == staff)
            {
                return goldDia * term.Scale + term.Base + term.PerLevel * level + term.PerFive * (level / 5);
            }
        }

        return goldDia;
    }

    /// <summary>The gold percent staff <paramref name="staff"/> at <paramref name="level"/> adds, as its texts state it; 0 for a staff that adds none.</summary>
    public static int Percent(int staff, int level)
    {
        foreach (var term in terms)
        {
            if (term.Staff == staff)
            {
                return (int)Math.Round((term.Base + term.PerLevel * level + term.PerFive * (level / 5)) * 100);
            }
        }

        return 0;
    }
}
