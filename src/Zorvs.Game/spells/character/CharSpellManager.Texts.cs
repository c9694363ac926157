using System.Globalization;

namespace Zorvs;

public partial class CharSpellManager
{
    /// <summary>The name of the current character's spell <paramref name="n"/> for its information popup; "?" without a character.</summary>
    public string GetNowSpellName(int n)
    {
        if (!IsCharacter(nowCharNum))
        {
            return "?";
        }

        return (n != 0 ? ScriptLocalization.CharManaEmit : ScriptLocalization.CharMagicReinforce) ?? "";
    }

    /// <summary>The description of the current character's spell <paramref name="n"/>, with its strength per stack; "?" without a character.</summary>
    public string GetNowSpellContents(int n)
    {
        if (!IsCharacter(nowCharNum))
        {
            return "?";
        }

        string? text = n != 0 ? ScriptLocalization.CharManaEmitMent : ScriptLocalization.CharMagicReinforceMent;
        int per = GetCharSkillPlusPercentInt(nowCharNum, n);
        return TermText.Fill(text, "{per}", per.ToString(CultureInfo.InvariantCulture));
    }
}
