/*
 * Builds the store keys for the altar's saved levels and counts; changing a string makes existing
 * saves load as 0.
 */
using System.Globalization;

namespace Zorvs;

/// <summary>The altar's keys in the base store.</summary>
internal static class AltarKeys
{
    public const string AltarLevel = "AltarLevel";
    /// <summary>
    /// Summed over all materials, unlike the per-material AccumMaterial keys.
    /// </summary>
    public const string AmountGetAltarMaterial = "AmountGetAltarMaterial";
    public const string AmountUseAltarMaterial = "AmountUseAltarMaterial";

    /// <summary>
    /// Material 3 gives "AltarMaterial3Level"; n is not range-checked here.
    /// </summary>
    public static string MaterialLevel(int n) => "AltarMaterial" + N(n) + "Level";

    public static string HaveMaterial(int n) => "HaveAltarMaterial" + N(n);

    public static string AccumMaterial(int n) => "AccumAltarMaterial" + N(n);

    /// <summary>
    /// Invariant culture keeps keys identical whatever the device's language.
    /// </summary>
    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);
}
