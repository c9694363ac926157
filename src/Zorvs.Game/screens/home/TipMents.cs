/*
 * Turns a tip number into the localized line to display, either for a number the caller picks or
 * for a random one. GetRandomTIP only draws the number; GetTIP does the range check, the lookup
 * and the prefix. The table holds functions instead of strings, so each text is read from
 * ScriptLocalization at the moment of the call and not once when the class loads.
 */
using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The numbered tips shown at the start of a stage, on "DDGM".</summary>
public class TipMents : Component
{
    /// <summary>The number of tips.</summary>
    public static readonly int tipNum = 44;

    // Tip n's text; tip 18 reads its newer term.
    private static readonly Func<string?>[] tips =
    [
        () => ScriptLocalization.TIP0,
        () => ScriptLocalization.TIP1,
        () => ScriptLocalization.TIP2,
        () => ScriptLocalization.TIP3,
        () => ScriptLocalization.TIP4,
        () => ScriptLocalization.TIP5,
        () => ScriptLocalization.TIP6,
        () => ScriptLocalization.TIP7,
        () => ScriptLocalization.TIP8,
        () => ScriptLocalization.TIP9,
        () => ScriptLocalization.TIP10,
        () => ScriptLocalization.TIP11,
        () => ScriptLocalization.TIP12,
        () => ScriptLocalization.TIP13,
        () => ScriptLocalization.TIP14,
        () => ScriptLocalization.TIP15,
        () => ScriptLocalization.TIP16,
        () => ScriptLocalization.TIP17,
        () => ScriptLocalization.TIP18_2,
        () => ScriptLocalization.TIP19,
        () => ScriptLocalization.TIP20,
        () => ScriptLocalization.TIP21,
        () => ScriptLocalization.TIP22,
        () => ScriptLocalization.TIP23,
        () => ScriptLocalization.TIP24,
        () => ScriptLocalization.TIP25,
        () => ScriptLocalization.TIP26,
        () => ScriptLocalization.TIP27,
        () => ScriptLocalization.TIP28,
        () => ScriptLocalization.TIP29,
        () => ScriptLocalization.TIP30,
        () => ScriptLocalization.TIP31,
        () => ScriptLocalization.TIP32,
        () => ScriptLocalization.TIP33,
        () => ScriptLocalization.TIP34,
        () => ScriptLocalization.TIP35,
        () => ScriptLocalization.TIP36,
        () => ScriptLocalization.TIP37,
        () => ScriptLocalization.TIP38,
        () => ScriptLocalization.TIP39,
        () => ScriptLocalization.TIP40,
        () => ScriptLocalization.TIP41,
        () => ScriptLocalization.TIP42,
        () => ScriptLocalization.TIP43,
    ];

    /// <summary>Tip <paramref name="n"/> with its "TIP n. " prefix; outside 0 to 43 the text of the first tip alone.</summary>
    public static string GetTIP(int n)
    {
        // tipNum is kept by hand beside the table, which has 44 entries, 0 to 43. Change both
        // together: a larger tipNum alone would let an index past the end through to the lookup.
        if (n < 0 || n >= tipNum)
        {
            // Differs from GetTIP(0), which does carry the "TIP 0. " prefix.
            return ScriptLocalization.TIP0 ?? "";
        }

        // GetTIP(18) gives "TIP 18. " followed by TIP18_2. A null text joins as nothing, leaving
        // just the prefix.
        return "TIP " + n.ToString(CultureInfo.InvariantCulture) + ". " + tips[n]();
    }

    /// <summary>A tip drawn uniformly.</summary>
    public string GetRandomTIP() => GetTIP(Random.Range(0, tipNum));
}
