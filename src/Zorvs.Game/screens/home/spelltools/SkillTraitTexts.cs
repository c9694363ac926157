/*
 * Builds the text that explains one mythic trait at a given level. Of checks the indices and adds
 * the level line, Body picks the translation key and the shared traits' numbers, and OwnTrait
 * fills in a spell's own trait by the rule found in ownTraits. The class keeps no changing state,
 * so a text depends only on the arguments, the tables and the current translations.
 */
using System.Globalization;

namespace Zorvs;

/// <summary>The explanations of the mythic traits: the spells' own traits 0 to 2 by table, the shared traits 3 and 4.</summary>
public static class SkillTraitTexts
{
    private static readonly TraitText @fixed = new(TraitTextKind.Fixed);

    /// <summary>
    /// Row is the spell number and column the trait 0 to 2, so the order must match SpellTable's
    /// numbering.
    /// </summary>
    private static readonly TraitText[][] ownTraits =
    [
        [@fixed, TraitText.Linear(10), TraitText.Linear(10)],
        [TraitText.Linear(7), TraitText.Linear(3, 70), @fixed],
        [TraitText.Linear(10), TraitText.Linear(4, 110), @fixed],
        [new(TraitTextKind.MeteorChance), TraitText.Linear(10, 180), @fixed],
        [TraitText.Linear(3), TraitText.Linear(1, 12), TraitText.Linear(2)],
        [TraitText.Linear(10), TraitText.Linear(3, 60), @fixed],
        [TraitText.Linear(10), TraitText.Linear(12, 200), new(TraitTextKind.NoNumber)],
        [TraitText.Linear(5), @fixed, TraitText.Linear(1, 3)],
        [TraitText.Linear(10), TraitText.Linear(10), TraitText.Linear(12, 180)],
        [TraitText.Linear(8), TraitText.Linear(3, 65), new(TraitTextKind.Diameters)],
    ];

    // HellFire's factor for one to four enemies hit, by trait level 1 to 3.
    private static readonly string[][] diameters =
    [
        ["2.1", "1.7", "1.3", "1.15"],
        ["3.2", "2.4", "1.6", "1.3"],
        ["4.3", "3.1", "1.9", "1.45"],
    ];

    /// <summary>The explanation of trait <paramref name="charN"/> at level <paramref name="a"/> of spell <paramref name="skN"/>, with its level of the maximum.</summary>
    public static string Of(int skN, int charN, int a)
    {
        // Guards the table lookups below, which would throw on a spell or trait out of range.
        if (!SpellTable.IsSpell(skN) || charN is < 0 or >= SpellTraitTables.TraitCount)
        {
            return "?";
        }

        return Body(skN, charN, a) + "\n( " + Num(a) + " / " + Num(SpellTraitTables.charMaxLvs[skN, charN]) + " )";
    }

    private static string Body(int skN, int charN, int a)
    {
        string name = SpellTable.NameOf(skN);
        // Own traits put the spell's name before the key; traits 3 and 4 share one key across
        // spells, such as MythicChar3.
        string term = (charN < 3 ? name : "") + "MythicChar" + Num(charN);
        // An unraised trait uses the plain key without numbers. This also keeps level 0 away from
        // DiameterList, which reads row a - 1.
        if (a < 1)
        {
            return Term(term);
        }

        // At level 2, trait 3 fills in 6 and 12, and trait 4 fills in 6.
        return charN switch
        {
            3 => Term(term + "Per").Fill("{per1}", Num(3 * a)).Fill("{per2}", Num(6 * a)),
            4 => Term(term + "Per").Fill("{per}", Num(3 * a)),
            _ => OwnTrait(ownTraits[skN][charN], term, a),
        };
    }

    /// <summary>
    /// Linear with Mul 3 and Add 70 gives 76 at level 2. MeteorChance gives 6.6 at level 1 and 92.4
    /// at 14, then jumps to 100 from 15, where the product would be only 99.0. The last arm serves
    /// Diameters.
    /// </summary>
    private static string OwnTrait(TraitText rule, string term, int a) => rule.Kind switch
    {
        TraitTextKind.Fixed => Term(term),
        TraitTextKind.Linear => Term(term + "Per").Fill("{per}", Num((rule.Mul * a) + rule.Add)),
        TraitTextKind.MeteorChance => Term(term + "Per").Fill("{per}", a >= 15 ? "100" : (a * 6.6).ToString("F1", CultureInfo.InvariantCulture)),
        TraitTextKind.NoNumber => Term(term + "Per"),
        _ => Term(term + "Per") + DiameterList(a),
    };

    /// <summary>
    /// Needs a of at least 1; a level beyond the table adds no list. Level 1 starts "(1 : 2.1",
    /// then ", 2 : 1.7", with the translated word after each factor.
    /// </summary>
    private static string DiameterList(int a)
    {
        if (a > diameters.Length)
        {
            return "";
        }

        string diameter = Term("Diameter");
        var row = diameters[a - 1];
        return string.Concat(row.Select((factor, i) => (i == 0 ? "(1 : " : ", " + Num(i + 1) + " : ") + factor + diameter)) + ")";
    }

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
