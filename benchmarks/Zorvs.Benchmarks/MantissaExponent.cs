using System.Globalization;

namespace Zorvs.Benchmarks;

/// <summary>
/// The common alternative to a big-number type: a double mantissa in [1, 10) with a power-of-ten exponent.
/// Kept only as a yardstick for <see cref="BigLong"/>; never below zero, like it.
/// </summary>
public readonly struct MantissaExponent
{
    // Beyond this exponent gap the smaller addend no longer changes a double mantissa.
    private const int SignificantGap = 17;

    private static readonly double[] powersOfTen =
        [1, 1e1, 1e2, 1e3, 1e4, 1e5, 1e6, 1e7, 1e8, 1e9, 1e10, 1e11, 1e12, 1e13, 1e14, 1e15, 1e16, 1e17];

    private readonly double mantissa;
    private readonly int exponent;

    /// <summary>mantissa × 10^exponent, brought to a mantissa in [1, 10) (or zero).</summary>
    public MantissaExponent(double mantissa, int exponent)
    {
        if (mantissa <= 0)
        {
            (this.mantissa, this.exponent) = (0, 0);
            return;
        }

        while (mantissa >= 10)
        {
            mantissa /= 10;
            exponent++;
        }

        while (mantissa < 1)
        {
            mantissa *= 10;
            exponent--;
        }

        (this.mantissa, this.exponent) = (mantissa, exponent);
    }

    /// <summary>The same value as a big number's mantissa and level.</summary>
    public static MantissaExponent From(BigLong value) => new(value.num, (4 * value.lv) - 4);

    /// <summary>Sum.</summary>
    public static MantissaExponent operator +(MantissaExponent a, MantissaExponent b)
    {
        if (a.exponent < b.exponent)
        {
            (a, b) = (b, a);
        }

        int gap = a.exponent - b.exponent;
        return gap > SignificantGap ? a : new(a.mantissa + (b.mantissa / powersOfTen[gap]), a.exponent);
    }

    /// <summary>Difference, floored at zero.</summary>
    public static MantissaExponent operator -(MantissaExponent a, MantissaExponent b)
    {
        int gap = a.exponent - b.exponent;
        if (gap < 0)
        {
            return default;
        }

        return gap > SignificantGap ? a : new(a.mantissa - (b.mantissa / powersOfTen[gap]), a.exponent);
    }

    /// <summary>Product.</summary>
    public static MantissaExponent operator *(MantissaExponent a, MantissaExponent b) =>
        new(a.mantissa * b.mantissa, a.exponent + b.exponent);

    /// <summary>Quotient; zero for a zero divisor.</summary>
    public static MantissaExponent operator /(MantissaExponent a, MantissaExponent b) =>
        b.mantissa == 0 ? default : new(a.mantissa / b.mantissa, a.exponent - b.exponent);

    /// <summary>Greater: exponent first, then mantissa; zero is below every positive value.</summary>
    public static bool operator >(MantissaExponent a, MantissaExponent b) =>
        a.mantissa == 0 || b.mantissa == 0
            ? a.mantissa > b.mantissa
            : a.exponent != b.exponent ? a.exponent > b.exponent : a.mantissa > b.mantissa;

    /// <summary>Less.</summary>
    public static bool operator <(MantissaExponent a, MantissaExponent b) => b > a;

    /// <summary>Scientific text, three decimals.</summary>
    public override string ToString() =>
        string.Format(CultureInfo.InvariantCulture, "{0:F3}e+{1}", mantissa, exponent);
}
