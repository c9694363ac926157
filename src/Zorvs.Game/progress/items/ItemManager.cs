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

    /// <summary>Dark souls held.</summary>
    public int GetHaveDarkSouls() => 0;

    /// <summary>Miracle pieces held.</summary>
    public int GetHaveMiraclePieces() => 0;

    /// <summary>Boss passes held.</summary>
    public int GetHaveBossPasss() => 0;

    /// <summary>Halloween items held.</summary>
    public int GetHaveHalloweenObj() => 0;

    /// <summary>Tears crystals held.</summary>
    public int GetHaveTearsCrystal() => 0;

    /// <summary>Candy canes held.</summary>
    public int GetHaveCandyCane() => 0;

    /// <summary>Runes of <paramref name="kind"/> held.</summary>
    public int GetHaveRunes(int kind) => 0;
}
