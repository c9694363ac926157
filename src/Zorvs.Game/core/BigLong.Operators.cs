namespace Zorvs;

public partial struct BigLong
{
    // Largest magnitude a double product may have and still convert to a 64-bit mantissa.
    private const double LongRange = long.MaxValue;

    /// <summary>Sum; an addend two or more levels below the other is too small to count.</summary>
    public static BigLong operator +(BigLong a, BigLong b) => ((long)a.lv - b.lv) switch
    {
        >= 2 => NumLevelSet(a),
        <= -2 => NumLevelSet(b),
        1 => Normalized(a.num + (b.num / Step), a.lv),
        -1 => Normalized(b.num + (a.num / Step), b.lv),
        _ => Normalized(a.num + b.num, a.lv),
    };

    /// <summary>
    /// Difference, never below zero. A subtrahend two or more levels below still takes off one unit of the
    /// minuend's last mantissa digit, so every hit lowers what it hits.
    /// </summary>
    public static BigLong operator -(BigLong a, BigLong b)
    {
        long difference = ((long)a.lv - b.lv) switch
        {
            >= 2 => a.num - 1,
            < 0 => 0,
            1 => a.num - (b.num / Step),
            _ => a.num - b.num,
        };
        return difference <= 0 ? zero : Normalized(difference, a.lv);
    }

    /// <summary>Product with a real factor, truncated.</summary>
    public static BigLong operator *(BigLong a, double d)
    {
        double product = a.num * d;
        long level = a.lv;

        // Out of the mantissa's range: move whole steps into the level rather than saturate.
        while (double.IsFinite(product) && Math.Abs(product) >= LongRange)
        {
            product /= Step;
            level++;
        }

        return Normalized((long)product, level);
    }

    /// <summary>Product with a whole factor; from 10,000 on the factor's low four (or eight) digits are dropped.</summary>
    public static BigLong operator *(BigLong a, int d)
    {
        long factor = d;
        int levels = 0;
        if (factor >= Step)
        {
            bool eightDigits = factor >= MantissaLimit;
            factor /= Step;
            levels = 1;
            if (eightDigits)
            {
                factor /= Step;
                levels = 2;
            }
        }

        return Normalized(a.num * factor, (long)a.lv + levels);
    }

    /// <summary>Product of two big numbers, to eight significant digits.</summary>
    /// <remarks>Mantissas in the normal range multiply exactly in integers; others go through doubles.</remarks>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    public static BigLong operator *(BigLong a, BigLong b)
    {
        long level = (long)a.lv + b.lv;
        if (IsNormalMantissa(a.num) && IsNormalMantissa(b.num) && level > int.MinValue + 1 && level < int.MaxValue - 1)
        {
            // Two normal mantissas make 10^8 to 10^16: one division brings either size back to a normal mantissa
            // (unsigned, as the product is positive: a cheaper division by a constant).
            ulong product = (ulong)(a.num * b.num);
            return product >= MantissaLimit * Step
                ? new BigLong { num = (long)(product / MantissaLimit), lv = (int)level + 1 }
                : new BigLong { num = (long)(product / Step), lv = (int)level };
        }

        return UncommonProduct(a, b, level);
    }

    // Kept out of the product so that its common case stays small enough to inline.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static BigLong UncommonProduct(BigLong a, BigLong b, long level) =>
        InMantissaRange(a.num) && InMantissaRange(b.num)
            ? NormalizedProduct(a.num * b.num / Step, level)
            : Normalized((long)(a.RealMantissa * b.RealMantissa * Step), level);

    private static bool IsNormalMantissa(long n) => (ulong)(n - Step) < MantissaLimit - Step;

    private static bool InMantissaRange(long n) => (ulong)(n + MantissaLimit) < 2 * MantissaLimit;

    /// <summary><see cref="Normalized"/> for a product of two normal mantissas (below 10^12), in one step.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static BigLong NormalizedProduct(long n, long l)
    {
        if (n < 0 || l <= int.MinValue + 1 || l >= int.MaxValue - 1)
        {
            return Normalized(n, l);
        }

        int level = (int)l;
        if (n >= MantissaLimit)
        {
            n /= Step;
            level++;
        }

        if (n >= Step)
        {
            return new BigLong { num = n, lv = level };
        }

        return level <= 0 || n == 0 ? zero : new BigLong { num = n * Step, lv = level - 1 };
    }

    /// <summary>
    /// Quotient. A dividend on a lower level gives zero, and so does a zero divisor. The level gap counts at
    /// most 2: a dividend three or more levels up gives the quotient of one exactly two levels up.
    /// </summary>
    public static BigLong operator /(BigLong a, BigLong b)
    {
        if (a.lv < b.lv || b.num == 0)
        {
            return zero;
        }

        long level = Math.Min((long)a.lv - b.lv, 2);
        double ratio = a.RealMantissa / b.RealMantissa;
        while (ratio > 99_999_999.9)
        {
            ratio /= Step;
            level++;
        }

        if (ratio < Step && level >= 1)
        {
            ratio *= Step;
            level--;
        }

        return Normalized((long)(ratio * Step), level);
    }

    /// <summary>
    /// The ratio a ÷ b, the fill of a bar: exact within one level, 0 or 1 further apart; 0 for a zero denominator.
    /// </summary>
    public static float operator %(BigLong a, BigLong b) => (float)(((long)a.lv - b.lv) switch
    {
        < -1 => 0,
        > 1 => 1,
        1 => Ratio(a.num, b.RealMantissa),
        -1 => Ratio(a.RealMantissa, b.num),
        _ => Ratio(a.RealMantissa, b.RealMantissa),
    });

    /// <summary>Greater: the higher level wins, then the mantissa.</summary>
    public static bool operator >(BigLong a, BigLong b) => a.lv != b.lv ? a.lv > b.lv : a.num > b.num;

    /// <summary>Less: the lower level loses, then the mantissa.</summary>
    public static bool operator <(BigLong a, BigLong b) => a.lv != b.lv ? a.lv < b.lv : a.num < b.num;

    /// <summary>Greater or equal: the higher level wins, then the mantissa.</summary>
    public static bool operator >=(BigLong a, BigLong b) => a.lv != b.lv ? a.lv > b.lv : a.num >= b.num;

    /// <summary>Less or equal: the lower level loses, then the mantissa.</summary>
    public static bool operator <=(BigLong a, BigLong b) => a.lv != b.lv ? a.lv < b.lv : a.num <= b.num;

    private static double Ratio(double numerator, double denominator) =>
        denominator == 0 ? 0 : numerator / denominator;
}
