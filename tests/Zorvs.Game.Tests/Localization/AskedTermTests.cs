/*
 * Collects localization keys in several ways and looks each one up in the built-in term table.
 * Some sources run game code while the service records what it is asked for; others search the
 * game's source text with regular expressions, read static tables by reflection, or build keys
 * from a stem and a number. AskedKeys joins them under a readable name, Sources turns those names
 * into test cases, and the one test checks the keys of its source. A new source needs only another
 * entry in AskedKeys.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Zorvs.Game.Tests.Localization;

/// <summary>
/// Every key the game can ask the localization service for, by where it comes from, has a text in all three
/// languages: a missing one would show an empty text.
/// </summary>
[Collection(LocalizationCollection.Name)]
public sealed partial class AskedTermTests
{
    /// <summary>
    /// Loaded apart from the service, so the lookups do not depend on the table or language the
    /// service has in use at the time.
    /// </summary>
    private static readonly TermTable data = TermResources.Load();

    // Keys built from a stem and a number, over the numbers the game builds them with.
    private static readonly (string Stem, int First, int Last)[] families =
    [
        ("BossStageName", 1, 12), ("BossName", 0, 35), ("BossArtifact", 0, 35), ("BossArtifactMent", 0, 35),
        ("EpicArtifact", 0, 36), ("EpicArtifactMent", 0, 36), ("Artifact", 0, 15), ("ArtifactMent", 0, 15),
        ("SpecialStaff", 0, 10), ("SpecialStaffInfo", 0, 10), ("MagicianGrade", 0, 16), ("ArenaGrade", 0, 18),
        ("DayDungeon", 0, 4), ("DayDungeonMent", 0, 4), ("Achievement", 0, 9), ("Rune", 0, 28), ("AltarMatMent", 0, 7),
    ];

    /// <summary>
    /// Only the source names become test data; the test fetches the keys again by name, so a
    /// failure is reported per source.
    /// </summary>
    public static TheoryData<string> Sources => new(AskedKeys().Keys);

    [Theory]
    [MemberData(nameof(Sources))]
    public void Every_key_the_game_asks_for_has_a_text_in_all_three_languages(string source)
    {
        // Builds the whole dictionary again, every source included, and keeps one entry.
        var keys = AskedKeys()[source];
        // Guards against a source that finds nothing, such as a pattern that no longer matches the
        // code: with no keys the check below would pass without testing anything.
        Assert.NotEmpty(keys);

        // Tries each key at language indexes 0 to 2 and gathers all the gaps, so one failure lists
        // them together. A key "Rune5" without text at index 2 shows as Rune5 followed by the name
        // Languages holds there.
        var missing = keys.SelectMany(k => Enumerable.Range(0, 3).Where(l => string.IsNullOrEmpty(data.Find(k, l))).Select(l => k + " (" + LocalizationService.Languages[l] + ")")).ToList();

        Assert.True(missing.Count == 0, source + ": " + string.Join(", ", missing));
    }

    /// <summary>
    /// Maps a source name to its keys. Family ranges include both ends: ("DayDungeon", 0, 4) gives
    /// the five keys DayDungeon0 to DayDungeon4. Each of the ten spell names gives six keys: the
    /// name itself, the name with OverChar, and the name with Ment0 to Ment3.
    /// </summary>
    private static Dictionary<string, string[]> AskedKeys() => new()
    {
        ["accessors"] = Recorded(() =>
        {
            foreach (var property in typeof(ScriptLocalization).GetProperties(BindingFlags.Public | BindingFlags.Static))
            {
                // The value is thrown away; reading the property runs its getter, and the recorder
                // notes the key that getter asks for.
                property.GetValue(null);
            }
        }),
        ["literal keys at the lookups"] = LiteralKeysAtLookups(),
        ["message terms named in the code"] = MessageTermLiterals(),
        ["term tables"] = TermTables(),
        ["numbered families"] = [.. families.SelectMany(f => Enumerable.Range(f.First, f.Last - f.First + 1).Select(n => f.Stem + n))],
        ["spell names, tiers and bonus lines"] = [.. Enumerable.Range(0, 10).Select(SpellTable.NameOf)
            .SelectMany(name => new[] { name, name + "OverChar" }.Concat(Enumerable.Range(0, 4).Select(t => name + "Ment" + t)))],
        ["mythic trait lines"] = Recorded(() =>
        {
            for (int sn = 0; sn < 10; sn++)
            {
                for (int c = 0; c < SpellTraitTables.TraitCount; c++)
                {
                    // The upper bound is included, so each pair of sn and c is asked four times,
                    // with a from 0 to 3.
                    for (int a = 0; a <= 3; a++)
                    {
                        // Called only for the lookups it makes; the text it returns is not needed.
                        SkillTraitTexts.Of(sn, c, a);
                    }
                }
            }
        }),
        ["item names and descriptions"] = Recorded(() =>
        {
            // Runs up to and including the value of end, so that kind is asked for as well.
            for (int kind = 0; kind <= (int)InventoryUI.invenType.end; kind++)
            {
                ItemCatalogue.Name(kind);
                ItemCatalogue.Contents(kind);
            }
        }),
        ["title names, descriptions and hints"] = [.. TitleTable.rows.SelectMany(r => new[] { r.Name, r.Ment, r.Hint })],
        ["epic artifact effect lines"] = [.. EpicArtifactManager.effectLines.SelectMany(l => l).Select(l => l.Term).OfType<string>()],
    };

    /// <summary>
    /// Runs the action while the service notes the keys it is asked for, then returns each key
    /// once, compared by exact characters.
    /// </summary>
    private static string[] Recorded(Action ask)
    {
        var asked = new List<string>();
        // The using block ends the recording even when the action throws, so later lookups are not
        // added to this list.
        using (LocalizationService.RecordAsked(asked))
        {
            ask();
        }

        return [.. asked.Distinct(StringComparer.Ordinal)];
    }

    // The game's own files that pass keys to the service, directly or through a one-line helper.
    private static string[] LiteralKeysAtLookups()
    {
        // Drops duplicates and keeps an ordinal order, so failure messages list the keys the same
        // way each time.
        var keys = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in GameSources())
        {
            string code = File.ReadAllText(file);
            // Starts afresh for each file, so a helper's name is searched for only in the file
            // that declares it.
            var lookups = new List<string> { "GetTranslation" };
            lookups.AddRange(Helper().Matches(code).Select(m => m.Groups[1].Value));
            foreach (string name in lookups)
            {
                // The lookbehind keeps a name from matching the tail of a longer one: "Term(" is
                // not found in "MyTerm(". A dot before it is allowed, so qualified calls match.
                foreach (Match call in new Regex(@"(?<![\w])" + name + @"\(").Matches(code))
                {
                    // The match ends just after the opening parenthesis, where Argument expects to
                    // start. Every whole literal in the argument counts, so both sides of a
                    // conditional are taken, while a stem such as "Rune" + n is skipped and left
                    // to the numbered families.
                    foreach (Match literal in KeyLiteral().Matches(Argument(code, call.Index + call.Length)))
                    {
                        keys.Add(literal.Groups[1].Value);
                    }
                }
            }
        }

        return [.. keys];
    }

    /// <summary>
    /// Finds terms that never stand inside a lookup call because a method returns or picks them
    /// first; return "GoldErrorMent" yields GoldErrorMent.
    /// </summary>
    private static string[] MessageTermLiterals() =>
        [.. GameSources().SelectMany(f => MessageTerm().Matches(File.ReadAllText(f)).Select(m => m.Groups[1].Value)).Distinct(StringComparer.Ordinal)];

    // Static tables of keys that the texts index into.
    private static string[] TermTables()
    {
        // Tables are found by field type and name, so a new static string[] whose name ends in
        // Terms is checked without a change here, while one with another name must be added to the
        // filter.
        var tables = typeof(ScriptLocalization).Assembly.GetTypes()
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.NonPublic | BindingFlags.Public))
            .Where(f => f.FieldType == typeof(string[]) && (f.Name.EndsWith("Terms", StringComparison.Ordinal) || f.Name is "stoneGrades" or "altarMaterials"));
        return [.. tables.SelectMany(f => (string[])f.GetValue(null)!).Distinct(StringComparer.Ordinal)];
    }

    // The text between an opening parenthesis just before start and its closing one.
    private static string Argument(string code, int start)
    {
        // Starts at 1 for the parenthesis already passed. In "Pick(a), 1)" the depth goes to 2,
        // back to 1, and reaches 0 at the last character, giving "Pick(a), 1".
        int depth = 1;
        for (int i = start; i < code.Length; i++)
        {
            depth += code[i] switch { '(' => 1, ')' => -1, _ => 0 };
            if (depth == 0)
            {
                return code[start..i];
            }
        }

        // Reached when no closing parenthesis follows; the rest of the text is then the argument.
        return code[start..];
    }

    /// <summary>
    /// Lists the game's source files, leaving out those below a folder named obj or localization;
    /// the names are compared with exact case.
    /// </summary>
    private static IEnumerable<string> GameSources()
    {
        string? dir = AppContext.BaseDirectory;
        // Climbs from the test output folder to the one that holds the solution. GetDirectoryName
        // gives null above the root, which ends the search.
        while (dir is not null && !File.Exists(Path.Combine(dir, "Zorvs.sln")))
        {
            dir = Path.GetDirectoryName(dir);
        }

        // The sources must be on disk: run from a folder outside the solution tree, the test stops
        // here instead of searching nothing.
        Assert.NotNull(dir);
        string game = Path.Combine(dir, "src", "Zorvs.Game");
        return Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains(Path.DirectorySeparatorChar + "obj" + Path.DirectorySeparatorChar, StringComparison.Ordinal)
                && !f.Contains(Path.DirectorySeparatorChar + "localization" + Path.DirectorySeparatorChar, StringComparison.Ordinal));
    }

    // "private static string Term(string key) => LocalizationService.GetTranslation(key)...": Term takes keys.
    [GeneratedRegex(@"(\w+)\(string key\)\s*=>\s*(?:\w+\?*\.)*?(?:LocalizationService\.GetTranslation|UseTryHomeCountPopup\(LocalizationService\.GetTranslation|\w+\(LocalizationService\.GetTranslation)\(key\)")]
    private static partial Regex Helper();

    // A whole literal that is neither the start nor the end of a built key.
    [GeneratedRegex(@"(?<!\+\s*)""([A-Za-z][A-Za-z0-9_\-]*)""(?!\s*\+)")]
    private static partial Regex KeyLiteral();

    // Message terms a check chooses and hands on to be looked up: return "GoldErrorMent", r >= 6 ? "LOW" : ...
    [GeneratedRegex(@"(?:\breturn|=>|\?|:)\s*""([A-Z][A-Za-z0-9_]*Ment[0-9]*)""(?!\s*\+)")]
    private static partial Regex MessageTerm();
}
