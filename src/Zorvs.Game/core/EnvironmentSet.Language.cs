namespace Zorvs;

/// <summary>The player's options; this part holds the language that number texts read.</summary>
public partial class EnvironmentSet
{
    /// <summary>The single live option store, or null before start-up has created it.</summary>
    internal static EnvironmentSet? current;

    /// <summary>Interface language: 0 Korean, 1 English, 2 Japanese.</summary>
    public int languageSetNum;

    /// <summary>The live store's language; Korean (0) until the store exists, as on a first run.</summary>
    public static int CurrentLanguageSetNum => current?.languageSetNum ?? 0;
}
