using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The character spells and the guard rules, on the persistent object: the character in play, the table of
/// its two spells, the guard's timing, the stacks that blocks earn and the spells spend, and the damage factor
/// of the buff. The battle screen drives it; the guards and the spell objects ask it.
/// </summary>
public partial class CharSpellManager : Component
{
    /// <summary>The number of characters (0 and 1).</summary>
    public const int MaxCharNum = 2;

    /// <summary>How long after a press a caught ball is a perfect guard, in seconds.</summary>
    public const double PerfectGuardTime = 0.3;

    /// <summary>The most stacks held at once.</summary>
    public const int MaxStack = 5;

    /// <summary>The battle screen's buttons; looked up on "GameManager" whenever needed and not held.</summary>
    public CharSpellInGame? charSpellInGame;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The character in play.</summary>
    public int nowCharNum;

    /// <summary>The table of the four character spells, [character, slot], with live status and count.</summary>
    public CharSpell[,] charSpell = NewGrid();

    /// <summary>Stacks held, 0 to <see cref="MaxStack"/>.</summary>
    public int haveStack;

    /// <summary>A character spell of the current character is in effect, or stacks wait to be spent; the fail checks wait meanwhile.</summary>
    public bool NowUseCharSpell()
    {
        if (haveStack > 0)
        {
            return true;
        }

        return IsCharacter(nowCharNum) && (charSpell[nowCharNum, 0].status > 0 || charSpell[nowCharNum, 1].status > 0);
    }

    /// <summary>Runs the start step again, so the character is chosen from the keys one frame later; after a cloud load.</summary>
    public void GetSetPPDatas() => StartRoutine(nameof(FirstSettingLater));

    /// <summary>
    /// Entering (<paramref name="on"/>) starts the spells' cooldown counter; leaving drops the stacks, stops the
    /// guard and the counter, and ends any spell effect at once.
    /// </summary>
    public void SetIndungeon(bool on)
    {
        if (on)
        {
            if (!delayOn)
            {
                StartRoutine(nameof(DelayCounter));
            }

            return;
        }

        haveStack = 0;
        guardStatus = 0;

        // A perfect guard of this battle must not let a guard rise outside it.
        perfactGuard = false;
        StopRoutine(nameof(GuardTimeChecker));
        StopRoutine(nameof(GuardDurationChecker));
        StopRoutine(nameof(DelayCounter));
        guardCountOn = false;
        guardDurationOn = false;
        delayOn = false;
        if (!IsCharacter(nowCharNum))
        {
            return;
        }

        if (charSpell[nowCharNum, 0].status > 0)
        {
            PlayerDamageUpBuffEnd();
        }

        if (charSpell[nowCharNum, 1].status > 0)
        {
            charSpell[nowCharNum, 1].status = 0;
        }
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        SetCharSpell(0);
        SetCharSpell(1);
        pInfo = GetComponent<PlayerInfo>();
    }

    /// <inheritdoc />
    protected override void Start() => StartRoutine(nameof(FirstSettingLater));

    /// <summary>Chooses the character one frame after the start step.</summary>
    public IEnumerator FirstSettingLater()
    {
        yield return null;
        FirstSetting();
    }

    private static bool IsCharacter(int n) => n is >= 0 and < MaxCharNum;

    private static bool IsSlot(int n) => n is 0 or 1;

    private static CharSpell[,] NewGrid()
    {
        var grid = new CharSpell[MaxCharNum, 2];
        for (int c = 0; c < MaxCharNum; c++)
        {
            for (int s = 0; s < 2; s++)
            {
                grid[c, s] = new CharSpell { status = -1 };
            }
        }

        return grid;
    }

    // The battle screen of the current battle, or none outside a battle.
    private CharSpellInGame? BattleScreen()
    {
        if (!charSpellInGame.IsAlive())
        {
            charSpellInGame = World.Find("GameManager")?.GetComponent<CharSpellInGame>();
        }

        return charSpellInGame;
    }
}
