/*
 * Times the same add, subtract, multiply, divide, compare and format loops over three number
 * representations that hold equal values. Setup fills the operand arrays once before measuring,
 * and the loops only read them, so their order does not matter. Arithmetic loops write to result
 * arrays, while comparisons and formatting return a total; either way the work stays observable
 * and the JIT cannot drop it. Each category has its BigLong loop as baseline, so ratios compare
 * representations within one operation.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;

namespace Zorvs.Benchmarks;

/// <summary>
/// BigLong against System.Numerics.BigInteger and a double mantissa-exponent pair, each on the same
/// 1,024 operand pairs (random normal values up to about 10^36). Times are per operation. Texts use the
/// default language (Korean), and English in its own case; BigInteger writes every digit.
/// </summary>
[MemoryDiagnoser]
[CategoriesColumn]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
public class BigLongBenchmarks
{
    /// <summary>
    /// Serves as both array length and OperationsPerInvoke: the reported time and allocation are
    /// divided by it, so every loop must make exactly this many passes.
    /// </summary>
    private const int Count = 1024;

    /// <summary>
    /// Index i holds the same pair of values in the big, integer and pair arrays.
    /// </summary>
    private readonly BigLong[] bigA = new BigLong[Count];
    private readonly BigLong[] bigB = new BigLong[Count];
    /// <summary>
    /// Allocated up front, so storing a result adds no array allocation to the measurement.
    /// </summary>
    private readonly BigLong[] bigResults = new BigLong[Count];
    private readonly BigInteger[] integerA = new BigInteger[Count];
    private readonly BigInteger[] integerB = new BigInteger[Count];
    private readonly BigInteger[] integerResults = new BigInteger[Count];
    private readonly MantissaExponent[] pairA = new MantissaExponent[Count];
    private readonly MantissaExponent[] pairB = new MantissaExponent[Count];
    private readonly MantissaExponent[] pairResults = new MantissaExponent[Count];

    /// <summary>Builds the three forms of the same operands from a fixed seed.</summary>
    [GlobalSetup]
    public void Setup()
    {
        // The fixed seed gives every benchmark process the same operands; reordering the draws
        // below would change them.
        var random = new Random(42);
        for (int i = 0; i < Count; i++)
        {
            // Next excludes its upper bound, so num is 10,000 to 99,999,999 and lv is 1 to 8. No
            // operand is zero, which the BigInteger division relies on. The other two forms are
            // converted from the finished BigLong, not from the raw draws, so they match what it
            // stores.
            bigA[i] = new BigLong(random.NextInt64(10_000, 100_000_000), random.Next(1, 9));
            bigB[i] = new BigLong(random.NextInt64(10_000, 100_000_000), random.Next(1, 9));
            (integerA[i], integerB[i]) = (ToBigInteger(bigA[i]), ToBigInteger(bigB[i]));
            (pairA[i], pairB[i]) = (MantissaExponent.From(bigA[i]), MantissaExponent.From(bigB[i]));
        }
    }

    [BenchmarkCategory("Add"), Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void AddBigLong()
    {
        for (int i = 0; i < Count; i++)
        {
            bigResults[i] = bigA[i] + bigB[i];
        }
    }

    [BenchmarkCategory("Add"), Benchmark(OperationsPerInvoke = Count)]
    public void AddBigInteger()
    {
        for (int i = 0; i < Count; i++)
        {
            integerResults[i] = integerA[i] + integerB[i];
        }
    }

    /// <summary>
    /// Exponents here run from 4 to 35. Where two differ by more than 17, the larger operand is
    /// returned as is, so part of the pairs skip the addition.
    /// </summary>
    [BenchmarkCategory("Add"), Benchmark(OperationsPerInvoke = Count)]
    public void AddPair()
    {
        for (int i = 0; i < Count; i++)
        {
            pairResults[i] = pairA[i] + pairB[i];
        }
    }

    [BenchmarkCategory("Subtract"), Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void SubtractBigLong()
    {
        for (int i = 0; i < Count; i++)
        {
            bigResults[i] = bigA[i] - bigB[i];
        }
    }

    /// <summary>
    /// Goes negative where b is larger, while the pair stops at zero, so the results differ for
    /// those operands.
    /// </summary>
    [BenchmarkCategory("Subtract"), Benchmark(OperationsPerInvoke = Count)]
    public void SubtractBigInteger()
    {
        for (int i = 0; i < Count; i++)
        {
            integerResults[i] = integerA[i] - integerB[i];
        }
    }

    /// <summary>
    /// A smaller exponent in a returns zero at once, without touching the mantissas.
    /// </summary>
    [BenchmarkCategory("Subtract"), Benchmark(OperationsPerInvoke = Count)]
    public void SubtractPair()
    {
        for (int i = 0; i < Count; i++)
        {
            pairResults[i] = pairA[i] - pairB[i];
        }
    }

    [BenchmarkCategory("Multiply"), Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void MultiplyBigLong()
    {
        for (int i = 0; i < Count; i++)
        {
            bigResults[i] = bigA[i] * bigB[i];
        }
    }

    [BenchmarkCategory("Multiply"), Benchmark(OperationsPerInvoke = Count)]
    public void MultiplyBigInteger()
    {
        for (int i = 0; i < Count; i++)
        {
            integerResults[i] = integerA[i] * integerB[i];
        }
    }

    [BenchmarkCategory("Multiply"), Benchmark(OperationsPerInvoke = Count)]
    public void MultiplyPair()
    {
        for (int i = 0; i < Count; i++)
        {
            pairResults[i] = pairA[i] * pairB[i];
        }
    }

    [BenchmarkCategory("Divide"), Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public void DivideBigLong()
    {
        for (int i = 0; i < Count; i++)
        {
            bigResults[i] = bigA[i] / bigB[i];
        }
    }

    /// <summary>
    /// Integer division drops the fraction, giving 0 when a is below b; the pair keeps it through a
    /// negative exponent.
    /// </summary>
    [BenchmarkCategory("Divide"), Benchmark(OperationsPerInvoke = Count)]
    public void DivideBigInteger()
    {
        for (int i = 0; i < Count; i++)
        {
            integerResults[i] = integerA[i] / integerB[i];
        }
    }

    [BenchmarkCategory("Divide"), Benchmark(OperationsPerInvoke = Count)]
    public void DividePair()
    {
        for (int i = 0; i < Count; i++)
        {
            pairResults[i] = pairA[i] / pairB[i];
        }
    }

    /// <summary>
    /// Returning the count of greater values keeps the comparisons from being optimised away.
    /// </summary>
    [BenchmarkCategory("Compare"), Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public int CompareBigLong()
    {
        int greater = 0;
        for (int i = 0; i < Count; i++)
        {
            greater += bigA[i] > bigB[i] ? 1 : 0;
        }

        return greater;
    }

    [BenchmarkCategory("Compare"), Benchmark(OperationsPerInvoke = Count)]
    public int CompareBigInteger()
    {
        int greater = 0;
        for (int i = 0; i < Count; i++)
        {
            greater += integerA[i] > integerB[i] ? 1 : 0;
        }

        return greater;
    }

    [BenchmarkCategory("Compare"), Benchmark(OperationsPerInvoke = Count)]
    public int ComparePair()
    {
        int greater = 0;
        for (int i = 0; i < Count; i++)
        {
            greater += pairA[i] > pairB[i] ? 1 : 0;
        }

        return greater;
    }

    /// <summary>
    /// Summing the lengths makes each string needed without keeping it alive.
    /// </summary>
    [BenchmarkCategory("ToString"), Benchmark(Baseline = true, OperationsPerInvoke = Count)]
    public int ToStringBigLong()
    {
        int length = 0;
        for (int i = 0; i < Count; i++)
        {
            length += bigA[i].ToString().Length;
        }

        return length;
    }

    [BenchmarkCategory("ToString"), Benchmark(OperationsPerInvoke = Count)]
    public int ToStringBigLongEnglish()
    {
        var language = EnvironmentSet.current;
        // The language is process-wide state, so it is swapped once outside the loop, spreading
        // the cost over all 1,024 texts, and put back afterwards for later runs.
        EnvironmentSet.current = new EnvironmentSet { languageSetNum = 1 };
        int length = 0;
        for (int i = 0; i < Count; i++)
        {
            length += bigA[i].ToString().Length;
        }

        EnvironmentSet.current = language;
        return length;
    }

    [BenchmarkCategory("ToString"), Benchmark(OperationsPerInvoke = Count)]
    public int ToStringBigInteger()
    {
        int length = 0;
        for (int i = 0; i < Count; i++)
        {
            length += integerA[i].ToString().Length;
        }

        return length;
    }

    [BenchmarkCategory("ToString"), Benchmark(OperationsPerInvoke = Count)]
    public int ToStringPair()
    {
        int length = 0;
        for (int i = 0; i < Count; i++)
        {
            length += pairA[i].ToString().Length;
        }

        return length;
    }

    /// <summary>
    /// Each level above 1 is worth four decimal digits: num 12,345 at lv 3 gives 12,345 × 10,000² =
    /// 1,234,500,000,000, which the pair holds as 1.2345 with exponent 12. Level 1 multiplies by 1;
    /// a level below 1 would make Pow throw on a negative exponent.
    /// </summary>
    private static BigInteger ToBigInteger(BigLong value) => value.num * BigInteger.Pow(10_000, value.lv - 1);
}
