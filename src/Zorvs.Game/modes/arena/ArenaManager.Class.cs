using System.Globalization;
using Zorvs.Engine.Rendering;

namespace Zorvs;

public partial class ArenaManager
{
    private const int FireBounce = (int)PlayerInfo.Skill.FireBounce;
    private const int FireBounceArenaStep = 3;
    private const int HiddenStepGrade = 2;
    private const int HomeScene = 1;

    // Class 6 (the third grade) opens FireBounce's arena step.
    private static HiddenStepGrant FireBounceStep() => new(
        FireBounce, FireBounceArenaStep, new BigLong(ArenaClassTable.FirstGoldClass - 1), () => ScriptLocalization.HiddenArenaGradeOption,
        "{arena}", ScriptLocalization.ArenaGrade2 ?? string.Empty);

    /// <summary>Applies the class: its colour text, the player's bonuses and FireBounce's arena step.</summary>
    public void SettingArenaClass()
    {
        nowClassColorStr = ArenaClasses.ColorStr(arenaClass);
        if (arenaClass == pastClass)
        {
            return;
        }

        pastClass = arenaClass;
        var player = GetComponent<PlayerInfo>();
        if (player is null)
        {
            return;
        }

        bool goldToo = arenaClass >= ArenaClassTable.FirstGoldClass;
        if (PlayerInfo.GetNowScene() > 0)
        {
            player.SetAmountPower();
            player.SetAmountMana();
            if (goldToo)
            {
                player.SetGoldDiameter();
            }
        }

        if (PlayerInfo.GetNowScene() == HomeScene && World.Find("GameManager")?.GetComponent<CharacterInfoUI>() is { } screen)
        {
            screen.SetPowerStr();
            screen.SetManaStr();
            if (goldToo)
            {
                screen.SetGoldStr();
            }
        }

        player.GrantHiddenStep(FireBounceStep(), new BigLong(arenaClass), ref hiddenOk, anyScene: true);
    }

    /// <summary>The grade of the class, 0 to 18.</summary>
    public int GetNowArenaClassSetNum()
    {
        if (!ArenaClasses.IsClass(arenaClass))
        {
            Log.Error($"? (arena class {arenaClass} does not exist)");
            return 0;
        }

        return ArenaClasses.Grade(arenaClass);
    }

    /// <summary>The class's grade name with its level inside the grade.</summary>
    public string GetNowArenaClassName() => ArenaClasses.IsClass(arenaClass)
        ? LocalizationService.GetTranslation("ArenaGrade" + Invariant(ArenaClasses.Grade(arenaClass))).OrEmpty()
            + "\n<size=34>Lv." + Invariant(ArenaClasses.Position(arenaClass)) + "</size>"
        : "???";

    /// <summary>What the class adds to magic power and mana, and from class 6 to gold.</summary>
    public string GetNowArenaClassBonusMent()
    {
        if (!ArenaClasses.IsClass(arenaClass))
        {
            return "???";
        }

        if (arenaClass == 0)
        {
            return string.Empty;
        }

        string text = ScriptLocalization.MagicPower + "/" + ScriptLocalization.Mana + Plus(ArenaClasses.PowerPercent(arenaClass));
        return arenaClass < ArenaClassTable.FirstGoldClass ? text : text + "\n" + ScriptLocalization.Gold + Plus(ArenaClasses.GoldPercent(arenaClass));
    }

    /// <summary>The total as the panel shows it, with the limit when the total lies above the bound.</summary>
    public string GetNowArenaClassVictoryPointStr()
    {
        string text = arenaAmountPoint.ToString("N0", CultureInfo.InvariantCulture);
        return arenaAmountPoint > nowMaxAmountPoint
            ? text + " <size=28>(" + ScriptLocalization.Limit + " : " + nowMaxAmountPoint.ToString("N0", CultureInfo.InvariantCulture) + ")</size>"
            : text;
    }

    /// <summary>The grade colour of the class.</summary>
    public Rgba GetNowArenaClassColor() => ArenaClasses.Color(arenaClass);

    /// <summary>The grade colour of class <paramref name="n"/>.</summary>
    public Rgba GetArenaClassColor(int n) => ArenaClasses.Color(n);

    /// <summary>The colour text of the class's grade.</summary>
    public string GetArenaColorStr() => nowClassColorStr;

    private static string Plus(int percent) => " +" + Invariant(percent) + "%";

    private static string Invariant(int n) => n.ToString(CultureInfo.InvariantCulture);
}
