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

    /// <summary>Per rune kind, the stage that must be passed before the kind can drop.</summary>
    public static readonly int[] getRuneLevel =
    [
        0, 0, 0, 7_000, 35_000, 84_000, 154_000, 245_000, 385_000, 555_000, 755_000, 1_005_000, 1_285_000, 1_595_000,
        1_935_000, 2_280_000, 2_630_000, 2_980_000, 3_330_000, 3_680_000, 4_030_000, 4_380_000, 4_730_000, 5_080_000,
        5_430_000, 5_780_000, 6_130_000, 6_480_000, 6_830_000,
    ];

    /// <summary>Grants one dark soul; whether it granted.</summary>
    public bool GetDarkSoul() => false;

    /// <summary>Grants one miracle piece; whether it granted.</summary>
    public bool GetMiraclePiece() => false;

    /// <summary>Grants one fire orb; whether it granted.</summary>
    public bool GetFireOrb() => false;

    /// <summary>Grants one rune of kind <paramref name="type"/>; whether it granted.</summary>
    public bool GetRune(int type) => false;

    /// <summary>Grants <paramref name="numbers"/> runes of kind <paramref name="type"/>; whether they granted.</summary>
    public bool GetRune(int type, int numbers) => false;

    /// <summary>How many more runes of kind <paramref name="type"/> may be owned.</summary>
    public int GetLimitRunes(int type) => 0;
}
