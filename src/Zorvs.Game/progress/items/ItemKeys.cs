using System.Globalization;

namespace Zorvs;

/// <summary>The stored keys of the item stock: the counts in the layered store, the ledgers in the base store.</summary>
public static class ItemKeys
{
    /// <summary>Layered: dark souls held.</summary>
    public const string HaveDarkSouls = "HaveDarkSouls";

    /// <summary>Layered: miracle pieces held.</summary>
    public const string HaveMiraclePieces = "HaveMiraclePieces";

    /// <summary>Layered: boss passes held.</summary>
    public const string HaveBossPasss = "HaveBossPasss";

    /// <summary>Layered: fire orbs held.</summary>
    public const string HaveFireOrbs = "HaveFireOrbs";

    /// <summary>Layered: the Halloween items held.</summary>
    public const string HaveHalloweenObj = "HaveHalloweenObj";

    /// <summary>Layered: the tears crystals held.</summary>
    public const string HaveTearsCrystal = "HaveTearsCrystal";

    /// <summary>Layered: the candy canes held.</summary>
    public const string HaveCandyCane = "HaveCandyCane";

    /// <summary>Layered: the first lucky bags granted; never read back.</summary>
    public const string HaveLuckyBag1 = "HaveLuckyBag1";

    /// <summary>Layered: the second lucky bags granted; never read back.</summary>
    public const string HaveLuckyBag2 = "HaveLuckyBag2";

    /// <summary>Base: every fire orb ever granted.</summary>
    public const string GetFireOrbAmount = "GetFireOrbAmount";

    /// <summary>Base: fire orbs spent, less those given back by resets.</summary>
    public const string UseFireOrb = "UseFireOrb";

    /// <summary>Base: fire orbs given back by resets.</summary>
    public const string ResetFireOrb = "ResetFireOrb";

    /// <summary>Base: the number of resets that gave fire orbs back.</summary>
    public const string ResetFireOrbCnt = "ResetFireOrbCnt";

    /// <summary>Base: boss passes spent.</summary>
    public const string BPassUse = "BPassUse";

    /// <summary>Layered: runes of type <paramref name="t"/> held.</summary>
    public static string HaveRunes(int t) => "HaveRunes" + t.ToString(CultureInfo.InvariantCulture);
}
