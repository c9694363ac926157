using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class CharSpellManager
{
    private const double DelayTick = 0.025;
    private const double ReadyCount = 0.01;

    /// <summary><see cref="DelayCounter"/> runs.</summary>
    public bool delayOn;

    /// <summary>The stacks held.</summary>
    public int HaveStacks() => haveStack;

    /// <summary>
    /// Whether slot <paramref name="sNum"/> of character <paramref name="chType"/> would be cast now: stacks held
    /// (at most <see cref="MaxStack"/>), its cooldown spent and its effect over. The button asks it first, so a
    /// refused cast plays nothing.
    /// </summary>
    public bool PossibleUseSkill(int chType, int sNum)
    {
        var spell = Row(chType, sNum);
        return spell is not null && haveStack is > 0 and <= MaxStack && spell.count < ReadyCount && spell.status < 0;
    }

    /// <summary>Casts slot <paramref name="sNum"/> of character <paramref name="chType"/>: spends every stack held and starts the cooldown.</summary>
    public bool UseSkill(int chType, int sNum)
    {
        if (!PossibleUseSkill(chType, sNum))
        {
            return false;
        }

        var spell = charSpell[chType, sNum];
        spell.status = haveStack;
        haveStack = 0;
        spell.count = spell.delay;
        return true;
    }

    /// <summary>Ends the effect of slot <paramref name="sNum"/> of the current character and takes its objects off the field; the cooldown runs on.</summary>
    public void ForceSkillOff(int sNum)
    {
        var spell = Row(nowCharNum, sNum);
        if (spell is not null && spell.status > 0)
        {
            spell.status = 0;
        }

        BattleScreen()?.DisableSkill(sNum);
    }

    /// <summary>
    /// Counts both cooldowns of the current character down every 0.025 s while in a battle. A tick resumes on a
    /// frame, later than 0.025 s at most frame rates, so each tick takes off the game time that really passed.
    /// </summary>
    public IEnumerator DelayCounter()
    {
        delayOn = true;
        var tick = new WaitSeconds((float)DelayTick);
        double last = Time.GameTimeAsDouble;
        while (true)
        {
            yield return tick;
            double now = Time.GameTimeAsDouble;
            double passed = now - last;
            last = now;
            if (!IsCharacter(nowCharNum))
            {
                continue;
            }

            for (int s = 0; s < 2; s++)
            {
                var spell = charSpell[nowCharNum, s];
                if (spell.status < 0)
                {
                    continue;
                }

                if (spell.count > 0)
                {
                    spell.count -= passed;
                }
                else
                {
                    spell.count = 0;
                    spell.status = -1;
                }
            }
        }
    }
}
