namespace Zorvs;

/// <summary>What a grade adds to power, mana and spell damage.</summary>
public static class GradeTables
{
    /// <summary>The highest grade with a table row.</summary>
    public const int LastGrade = 16;

    /// <summary>The first grade whose power and mana are multiplied.</summary>
    public const int FirstFactorGrade = 8;

    // Grades 1 to 16: the flat power added to the proportional part and the factor of the sum (1 for none).
    private static readonly (long Flat, double Factor)[] power =
    [
        (250, 1), (800, 1), (2_100, 1), (4_000, 1), (8_000, 1), (12_000, 1), (26_000, 1),
        (56_000, 1.08), (115_000, 1.12), (240_000, 1.16), (380_000, 1.21), (620_000, 1.27),
        (1_200_000, 1.36), (3_000_000, 1.56), (10_500_000, 1.8), (40_000_000, 2.05),
    ];

    // From grade 8: (first grade, flat mana added from it on, factor of the sum from it on).
    private static readonly (int From, BigLong Flat, double Factor)[] mana =
    [
        (8, BigLong.zero, 1.1),
        (11, BigCount.Of(9_000_000), 1.15),
        (13, BigCount.Of(50_000_000), 1.3),
        (14, new BigLong(30_000, 2), 1.6),
        (15, new BigLong(200_000, 2), 1.9),
        (16, new BigLong(1_500_000, 2), 2.4),
    ];

    // Grades 1 to 17.
    private static readonly double[] skillDamage =
    [
        0.01, 0.03, 0.06, 0.1, 0.15, 0.21, 0.28, 0.36, 0.45, 0.55, 0.65, 0.77, 0.9, 1.05, 1.25, 1.5, 1.8,
    ];

    /// <summary>The grade's power part from the base power <paramref name="basePower"/>.</summary>
    public static BigLong Power(int grade, BigLong basePower)
    {
        var part = basePower * (grade * 0.065);
        if (grade is < 1 or > LastGrade)
        {
            return part;
        }

        var (flat, factor) = power[grade - 1];
        part = part + BigCount.Of(flat);
        return grade >= FirstFactorGrade ? part * factor : part;
    }

    /// <summary>The grade's mana part from the base mana <paramref name="baseMana"/>.</summary>
    public static BigLong Mana(int grade, BigLong baseMana)
    {
        if (grade < 1)
        {
            return BigLong.zero;
        }

        var part = baseMana * (grade * 0.081) + new BigLong((long)grade * grade * 2_600_000);
        if (grade < FirstFactorGrade)
        {
            return part;
        }

        double factor = 1;
        foreach (var (from, flat, rowFactor) in mana)
        {
            if (grade < from)
            {
                break;
            }

            part = part + flat;
            factor = rowFactor;
        }

        return part * factor;
    }

    /// <summary>The grade's part of the spell damage multiplier; 0 outside grades 1 to 17.</summary>
    public static double SkillDamage(int grade) => grade >= 1 && grade <= skillDamage.Length ? skillDamage[grade - 1] : 0;
}
