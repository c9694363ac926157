namespace Zorvs;

/// <summary>
/// Unbounded quantity on the base ten thousand: value = <see cref="num"/> × 10000^(<see cref="lv"/> − 1).
/// The normal form keeps <see cref="num"/> in [10^4, 10^8); at level 0 the mantissa counts ten-thousandths.
/// Operations return fresh values and truncate toward zero.
/// </summary>
public partial struct BigLong
{
    private const long Step = 10_000;
    private const long MantissaLimit = 100_000_000;

    /// <summary>Zero (0 at level 0); also the value of <c>default</c>.</summary>
    public static readonly BigLong zero = new(0, 0);

    /// <summary>The smallest step, 0.0001 (1 at level 0, deliberately not normal).</summary>
    public static readonly BigLong one = new(1, 0);

    /// <summary>99,999,999: the cap of <see cref="ToInt"/>.</summary>
    public static readonly BigLong intMax = new(99_999_999, 1);

    /// <summary>9,999,999,900,000,000: the threshold of <see cref="ToLong"/>.</summary>
    public static readonly BigLong longMax = new(99_999_999, 3);

    /// <summary>Mantissa.</summary>
    public long num;

    /// <summary>Level: the power of 10,000 that the mantissa counts in, plus one.</summary>
    public int lv;

    /// <summary>n ten-thousandths (n / 10,000), digits beyond eight dropped.</summary>
    public BigLong(long n)
        : this(n, 0)
    {
    }

    /// <summary>
    /// Mantissa n at level l, scaled up when n has more than eight digits. A small mantissa stays as given
    /// until the value passes through an operation.
    /// </summary>
    public BigLong(long n, int l)
    {
        num = n;
        lv = l;
        ScaleUp();
    }

    /// <summary>The mantissa as a number of units of 10000^lv (1 to just under 10,000 for a normal value).</summary>
    private readonly double RealMantissa => (num % Step) * 0.0001 + num / Step;

    /// <summary>Normalised copy of <paramref name="bn"/>.</summary>
    public static BigLong NumLevelSet(BigLong bn)
    {
        BigLong x = new(bn.num, bn.lv);
        if (x.num >= Step)
        {
            return x;
        }

        // A zero mantissa is zero at every level; a level-0 remnant is below 1 and does not survive.
        if (x.lv <= 0 || x.num == 0)
        {
            return zero;
        }

        return new BigLong(x.num * Step, x.lv - 1);
    }

    /// <summary>Normalises this value in place.</summary>
    public void NumLevelSetSelf() => this = NumLevelSet(this);

    /// <summary>The value as a 32-bit integer, capped at 99,999,999.</summary>
    public static int ToInt(BigLong bn)
    {
        BigLong x = new(bn.num, bn.lv);
        if (x > intMax)
        {
            return 99_999_999;
        }

        return (int)(x.lv == 1 ? x.num : x.num / Step);
    }

    /// <summary>The value as a 64-bit integer, capped at 10^16 − 1.</summary>
    public static long ToLong(BigLong bn)
    {
        BigLong x = new(bn.num, bn.lv);
        if (x > longMax)
        {
            return 9_999_999_999_999_999;
        }

        double value = x.num * 0.0001;
        for (int level = 1; level <= x.lv; level++)
        {
            value *= Step;
        }

        return (long)value;
    }

    /// <summary>Levels are summed in 64 bits and held at the 32-bit limit, so a huge sum never wraps to a tiny value.</summary>
    private static BigLong Normalized(long n, long l) => NumLevelSet(new BigLong(n, (int)Math.Clamp(l, int.MinValue, int.MaxValue)));

    private void ScaleUp()
    {
        while (num >= MantissaLimit)
        {
            if (lv == int.MaxValue)
            {
                num = MantissaLimit - 1;
                return;
            }

            num /= Step;
            lv++;
        }
    }
}
