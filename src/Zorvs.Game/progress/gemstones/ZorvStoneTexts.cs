using System.Globalization;
using Zorvs.Engine.Diagnostics;

namespace Zorvs;

/// <summary>The texts of a gem stone: its title and its ability lines, from the terms of the current language.</summary>
internal static class ZorvStoneTexts
{
    private static readonly string[] gradeTerms = ["LOW", "MID", "HIGH", "EXELLENT", "LEGEND", "GOD", "FIREGOD"];
    private static readonly string[] stoneTerms = ["PowerZorvStone", "ManaZorvStone", "CriPerZorvStone", "CriDamZorvStone", "GoldZorvStone", "MagicZorvStone"];
    private static readonly string[] lineTerms = ["MagicPower", "Mana", "CriticalPer", "CriticalDamage", "Gold"];

    /// <summary>The grade word of <paramref name="grade"/> (0 to 6); empty for another grade.</summary>
    public static string GradeWord(int grade) => grade is >= 0 and <= ZorvStoneManager.FireGodGrade ? Term(gradeTerms[grade]) : "";

    /// <summary>The stone word of main type <paramref name="type"/> (0 to 5).</summary>
    public static string StoneWord(int type) => Term(stoneTerms[type]);

    /// <summary>The grade word, a blank and the main type's stone word, with "???" forms for unknown numbers.</summary>
    public static string Title(in ZorvStoneManager.ZorvStone stone)
    {
        string grade = stone.grade is >= 0 and <= ZorvStoneManager.FireGodGrade ? Term(gradeTerms[stone.grade]) : "??? ";
        int type = stone.MainType;
        string word = type is >= 0 and <= ZorvStoneManager.AllSkillType ? Term(stoneTerms[type]) : "???" + Term("ZorvStone");
        return grade + " " + word;
    }

    /// <summary>Line <paramref name="n"/> with one decimal ("-" for an empty stone or a line outside 0 to 2).</summary>
    public static string Line(in ZorvStoneManager.ZorvStone stone, int n, EngineLog log)
    {
        if (!stone.HasStone || n < 0 || n >= ZorvStoneManager.zorvStoneAbilNum)
        {
            return "-";
        }

        return LineText(stone.abilityType[n], stone.abilityValue[n], "F1", "?", log);
    }

    /// <summary>The staff slot's text: a line break before each line, and for the top grade an all-spell-levels line first; "-" when empty.</summary>
    public static string SlotAbility(in ZorvStoneManager.ZorvStone stone, EngineLog log)
    {
        if (!stone.HasStone)
        {
            return "-";
        }

        string text = stone.grade >= ZorvStoneManager.FireGodGrade ? "\n" + AllSkillLine() : "";
        for (int i = 0; i < ZorvStoneManager.zorvStoneAbilNum; i++)
        {
            text += "\n" + LineText(stone.abilityType[i], stone.abilityValue[i], "N1", "-", log);
        }

        return text;
    }

    private static string LineText(int type, int value, string format, string unknown, EngineLog log)
    {
        if (type is >= 0 and < ZorvStoneManager.AllSkillType)
        {
            return Term(lineTerms[type]) + " +" + (value * 0.1).ToString(format, CultureInfo.InvariantCulture) + "%";
        }

        if (type == ZorvStoneManager.AllSkillType)
        {
            return AllSkillLine();
        }

        log.Error($"?? (stone option type {type} has no text)");
        return unknown;
    }

    private static string AllSkillLine() => Term("AllSkillLevel") + " +1";

    private static string Term(string key) => LocalizationService.GetTranslation(key).OrEmpty();
}
