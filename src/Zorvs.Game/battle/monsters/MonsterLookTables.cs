namespace Zorvs;

/// <summary>
/// The look tables of the wave builder. Path forms use "{s}" for the body skin, "{h}" for the head skin (each written
/// "/" + number), "{F}" for the race folder and "{c}" for a magician's colour; they are completed under
/// "Images/Monsters/Body" and "Images/Monsters/Head".
/// </summary>
public static class MonsterLookTables
{
    /// <summary>Races by monster type, the body family folders.</summary>
    public static readonly string[] families = ["/Goblin", "/Oak", "/Zombie", "/Troll", "/DarkElf", "/Skelleton", "/AnimalHuman", "/Imp"];

    /// <summary>Body numbers of variants 0 and 1 by type and build.</summary>
    public static readonly (int First, int Second)[][] bodyPairs =
    [
        [(1, 2), (2, 3), (3, 1)],
        [(1, 2), (2, 5), (5, 1)],
        [(1, 2), (2, 5), (5, 1)],
        [(2, 4), (4, 5), (5, 2)],
        [(2, 3), (3, 4), (4, 2)],
        [(1, 2), (2, 4), (4, 1)],
        [(2, 5), (5, 6), (6, 2)],
        [(2, 5), (5, 6), (6, 2)],
    ];

    /// <summary>The tribe look: no armour.</summary>
    public static readonly (string Body, string Head) tribe = ("/Tribe{F}{s}", "{F}{h}");

    // Armour by a = weapon level / 2, for the types without a race-coloured set; a 0 and 26 and beyond wear the tribe look.
    private static readonly (string Body, string Head)[] armour =
    [
        tribe,
        Base("/Steel"), Numbered("/Steel", "/1"), Numbered("/Steel", "/2"), Numbered("/Steel", "/3"), Shared("/Steel", "/5"),
        Numbered("/Steel", "/4"), Shared("/Steel", "/6"),
        Base("/Roma"), Numbered("/Roma", "/1"), Numbered("/Roma", "/2"), Shared("/Roma", "/3"),
        Base("/Biking"), Numbered("/Biking", "/1"), Numbered("/Biking", "/2"), Numbered("/Biking", "/3"),
        Base("/Mithril"), Shared("/Mithril", "/1"), Numbered("/Mithril", "/2"), Shared("/Mithril", "/3"),
        Numbered("/BlackKnight", "/1"), Numbered("/BlackKnight", "/2"), Shared("/BlackKnight", "/3"),
        Numbered("/Dragon", "/1"), Shared("/Dragon", "/2"), Shared("/Dragon", "/3"),
    ];

    // Race-coloured sets at a = 4 to 7: types 0 and 7, then types 2 and 5.
    private static readonly (string Body, string Head)[] colouredFirst =
    [
        ("{s}/Praite/5", "{F}/Praite{h}-1"), ("{s}/Uniform/5", "{F}/Uniform3{h}-1"),
        ("{s}/Uniform/5", "{F}/Uniform1{h}-1"), ("{s}/Uniform/5", "{F}/Uniform2{h}-1"),
    ];

    private static readonly (string Body, string Head)[] colouredSecond =
    [
        ("{s}/Praite/2", "{F}/Praite{h}-4"), ("{s}/Uniform/2", "{F}/Uniform3{h}-4"),
        ("{s}/Uniform/3", "{F}/Uniform1{h}-3"), ("{s}/Uniform/3", "{F}/Uniform2{h}-3"),
    ];

    private const int FirstColoured = 4;

    /// <summary>The armour path forms of an ordinary monster of <paramref name="type"/> (0 to 7) at armour step <paramref name="a"/>.</summary>
    public static (string Body, string Head) Armour(int type, int a)
    {
        if (a < 0 || a >= armour.Length)
        {
            return tribe;
        }

        int coloured = a - FirstColoured;
        if (coloured is >= 0 and < 4)
        {
            if (type is 0 or 7)
            {
                return colouredFirst[coloured];
            }

            if (type is 2 or 5)
            {
                return colouredSecond[coloured];
            }
        }

        return armour[a];
    }

    /// <summary>The robe path forms of a magician at <paramref name="level"/> 0 to 52; null above 52 (the tribe look).</summary>
    public static (string Body, string Head)? Robe(int level)
    {
        if (level is < 0 or > 52)
        {
            return null;
        }

        int tier = level <= 11 ? 1 : level <= 23 ? 2 : level <= 37 ? 3 : 4;
        string cap = level % 2 == 0 ? "/Hood" : "/Robe";
        return ("{s}/Robe" + tier + "/{c}", "{F}" + cap + tier + "{h}-{c}");
    }

    /// <summary>The colour number of magician type 0, 1 and 2.</summary>
    public static string MagicianColour(int special) => special switch
    {
        0 => "2",
        1 => "3",
        _ => "1",
    };

    /// <summary>A path form completed with the race folder, the skin and the colour.</summary>
    public static string Fill(string form, string family, int skin, string colour = "") => form
        .Replace("{F}", family, StringComparison.Ordinal)
        .Replace("{s}", "/" + skin, StringComparison.Ordinal)
        .Replace("{h}", "/" + skin, StringComparison.Ordinal)
        .Replace("{c}", colour, StringComparison.Ordinal);

    private static (string, string) Base(string set) => ("{s}" + set + "{s}", "{F}{h}");

    private static (string, string) Numbered(string set, string number) => ("{s}" + set + "{s}", "{F}" + set + number + "{h}");

    private static (string, string) Shared(string set, string number) => ("{s}" + set + "{s}", "{F}" + set + number);
}
