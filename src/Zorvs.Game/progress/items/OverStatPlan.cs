namespace Zorvs;

/// <summary>
/// A pending allocation of over-level points, planned on a screen before it is confirmed: points per stat type
/// (0 power, 1 mana, 2 mana-cost reduction, 3 gold, 4 spell damage) and their sum.
/// </summary>
public sealed class OverStatPlan
{
    private readonly int[] pending = new int[OverLevelManager.StatCount];

    /// <summary>Points planned in all.</summary>
    public int VirUsePoint { get; private set; }

    /// <summary>Points planned for stat <paramref name="t"/>.</summary>
    public int Pending(int t) => pending[t];

    /// <summary>Plans <paramref name="b"/> more points for stat <paramref name="t"/>.</summary>
    public void Add(int t, int b)
    {
        pending[t] += b;
        VirUsePoint += b;
    }

    /// <summary>Drops the plan.</summary>
    public void Clear()
    {
        Array.Clear(pending);
        VirUsePoint = 0;
    }

    /// <summary>
    /// Hands the plan to the manager stat by stat, in type order, when the points are still there and the sum holds;
    /// false, with nothing applied, otherwise. <paramref name="applied"/> hears each stat handed over.
    /// </summary>
    public bool Apply(OverLevelManager manager, Action<int>? applied = null)
    {
        if (manager.GetHaveOverPoint() < VirUsePoint || VirUsePoint != pending.Sum())
        {
            return false;
        }

        for (int t = 0; t < pending.Length; t++)
        {
            if (pending[t] > 0)
            {
                manager.SetOverStat(t, pending[t]);
                pending[t] = 0;
                applied?.Invoke(t);
            }
        }

        VirUsePoint = 0;
        return true;
    }
}
