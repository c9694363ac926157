using System.Globalization;

namespace Zorvs;

/// <summary>How the options list writes a value: a term, or a term greyed out for an option that is off.</summary>
internal static class OptionValueTexts
{
    /// <summary>The language option's names, each in its own language.</summary>
    public static readonly string[] languageNames = ["한국어", "English", "日本語"];

    private static readonly string[] jumpings = [" <size=34>(350)</size>", " <size=34>(250)</size>", " <size=34>(150)</size>"];

    private static readonly string[] alphas =
    [
        "<color='#EF6C00BB'>-1</color>",
        "<color='#EF6C0088'>-2</color>",
        "<color='#EF6C0035'>-3</color>",
        "<color='#EF6C001A'>-4</color>",
    ];

    /// <summary>A term in grey: the off state of an option.</summary>
    public static string Grey(string? term) => "<color='#3E3E3EFF'>" + term + "</color>";

    /// <summary>The term of a value from a list, the last value of which is the grey off state.</summary>
    public static string Pick(int value, params Func<string?>[] terms)
    {
        int index = Math.Clamp(value, 0, terms.Length - 1);
        string? text = terms[index]();
        return index == terms.Length - 1 ? Grey(text) : text.OrEmpty();
    }

    /// <summary>The term of a value from a list with no off state.</summary>
    public static string Plain(int value, params Func<string?>[] terms) => terms[Math.Clamp(value, 0, terms.Length - 1)]().OrEmpty();

    /// <summary>Grey "Inactive" at 0, then the terms of the values from 1.</summary>
    public static string OffFirst(int value, params Func<string?>[] onTerms) =>
        value <= 0 ? Grey(ScriptLocalization.Inactive) : Plain(value - 1, onTerms);

    /// <summary>The damage-number style: "Type1", "Type2", or grey "None".</summary>
    public static string DamageStyle(int value) => value < 2 ? ScriptLocalization.Type + (value + 1).ToString(CultureInfo.InvariantCulture) : Grey(ScriptLocalization.None);

    /// <summary>The language's own name.</summary>
    public static string Language(int value) => languageNames[Math.Clamp(value, 0, languageNames.Length - 1)];

    /// <summary>Stage jumping with its stage count, or grey off.</summary>
    public static string Jumping(int value) => value < jumpings.Length ? ScriptLocalization.Active + jumpings[Math.Max(0, value)] : Grey(ScriptLocalization.Inactive);

    /// <summary>Low power: off at 0, on at 1 and 2, the second level from 3.</summary>
    public static string LowPower(int value) => value switch
    {
        <= 0 => Grey(ScriptLocalization.Inactive),
        <= 2 => ScriptLocalization.Active.OrEmpty(),
        _ => ScriptLocalization.Active + "(2)",
    };

    /// <summary>Spell transparency: off, or how many steps fainter.</summary>
    public static string SkillAlpha(int value) => value <= 0 ? Grey(ScriptLocalization.Inactive) : alphas[Math.Min(value, alphas.Length) - 1];

    /// <summary>A number as it is.</summary>
    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The over-level experience text: in percent, or what remains.</summary>
    public static string OverExp(int value) => value == 0 ? ScriptLocalization.Percent + "(%)" : ScriptLocalization.RemainExp.OrEmpty();

    /// <summary>The battle popup style: "Type 1" or "Type 2".</summary>
    public static string PopupStyle(int value) => ScriptLocalization.Type + (value == 0 ? " 1" : " 2");

    /// <summary>Which of three store products a purchase buys: "(1)" to "(3)".</summary>
    public static string Choice(int value) => "(" + (value + 1).ToString(CultureInfo.InvariantCulture) + ")";
}
