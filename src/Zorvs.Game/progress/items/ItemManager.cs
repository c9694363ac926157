using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The player's items (dark souls, runes, miracle pieces, fire orbs), on the persistent object.</summary>
public class ItemManager : Component
{
    /// <summary>Fire orbs held.</summary>
    public int haveFireOrbs;

    /// <summary>Fire orbs held.</summary>
    public int GetHaveFireOrbs() => haveFireOrbs;

    /// <summary>Takes <paramref name="n"/> fire orbs when at least that many are held; false and nothing taken otherwise.</summary>
    public bool UseFireOrbs(int n)
    {
        if (n < 0 || haveFireOrbs < n)
        {
            return false;
        }

        haveFireOrbs -= n;
        return true;
    }

    /// <summary>Gives back <paramref name="n"/> fire orbs; false for a negative count.</summary>
    public bool ResetFireOrbs(int n)
    {
        if (n < 0)
        {
            return false;
        }

        haveFireOrbs = (int)Math.Min((long)haveFireOrbs + n, int.MaxValue);
        return true;
    }
}
