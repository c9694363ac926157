using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The player's items (dark souls, runes, miracle pieces, fire orbs), on the persistent object.</summary>
public class ItemManager : Component
{
    /// <summary>Dark souls held.</summary>
    public int GetHaveDarkSouls() => 0;

    /// <summary>Fire orbs held.</summary>
    public int GetHaveFireOrbs() => 0;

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
