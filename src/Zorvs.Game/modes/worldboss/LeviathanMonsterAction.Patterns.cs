/*
 * Runs the fight as one endless coroutine: SetPattern plays the level-ups owed, pauses, lets
 * ChoosePattern pick and waits for that mission's routine to end. Counter raises timeLv in
 * parallel while RaiseLevel moves patternLv towards it, so their difference is the number of
 * level-ups still owed. Level-ups play only between missions, which keeps patternLv steady while a
 * mission reads it.
 */
using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class LeviathanMonsterAction
{
    /// <summary>The pattern loop: level-ups first, a pause, then the next mission until it closes.</summary>
    public IEnumerator SetPattern()
    {
        while (true)
        {
            if (timeLv > patternLv)
            {
                yield return UpgradePattern();
            }

            randFloat = Random.Range(5.3f, 6.2f);
            // Nothing waits between the two tests, so this one passes only when a level-up has
            // just played and another is owed: patternLv 3 with timeLv 5 reaches 5 in one round.
            if (timeLv > patternLv)
            {
                yield return UpgradePattern();
            }

            yield return new WaitSeconds(randFloat);
            nowPattern = ChoosePattern();
            pastPatterns[1] = pastPatterns[0];
            pastPatterns[0] = nowPattern;
            yield return MissionOf(nowPattern);
        }
    }

    /// <summary>The next mission: the mana steal at its levels, never one of the last two with all open, never the last with three or four.</summary>
    public Pattern ChoosePattern()
    {
        if (nowHighSpellNum >= 4)
        {
            var pick = SpBossRules.ManaStealLevel(patternLv) ? Pattern.Spell4 : (Pattern)Random.Range(0, 4);
            // Spell4 stands only if neither of the last two missions was Spell4. Redraws come from
            // Spell0 to Spell3, of which the history bars two at most, so a free one remains.
            while (pick == pastPatterns[0] || pick == pastPatterns[1])
            {
                pick = (Pattern)Random.Range(0, 4);
            }

            return pick;
        }

        var choice = (Pattern)Random.Range(0, nowHighSpellNum + 1);
        // With Spell0 alone open, barring a repeat would redraw for ever.
        while (nowHighSpellNum >= 2 && choice == pastPatterns[0])
        {
            choice = (Pattern)Random.Range(0, nowHighSpellNum + 1);
        }

        return choice;
    }

    /// <summary>One level-up: the new level shown first, then raised, with a mission opened at its levels.</summary>
    public IEnumerator UpgradePattern()
    {
        yield return new WaitSeconds(1f);
        SoundEffectHelper.PlayAtEffectLevel(powerUpSound, soundHelper);
        PanelTrigger(InformPanelPath, "On");
        SetInformText(ScriptLocalization.JormungandPowerUpMent ?? string.Empty);
        ShowAt(powerUpEffect, Transform.Position);
        GetComponent<Engine.Rendering.Animator>()?.SetTrigger("powerUp");
        // The label shows level + 1 and patternLv is not raised yet: at 3 it reads "Lv.5".
        ShowLevel(patternLv + 2);
        yield return new WaitSeconds(0.3f);
        ShakeCamera(3);
        yield return new WaitSeconds(0.2f);
        RaiseLevel();
        if (spBossHighLevel < patternLv)
        {
            spBossHighLevel = patternLv;
            World.Stores.Layered.SetInt(TempHighLevelKey, patternLv);
        }

        ShakeCamera(3);
        yield return new WaitSeconds(0.25f);
        ShakeCamera(2);
        yield return new WaitSeconds(0.25f);
        PanelTrigger(InformPanelPath, "Off");
    }

    private void RaiseLevel()
    {
        if (timeLv >= 8)
        {
            patternLv += 1;
            if (nowHighSpellNum < spellNum - 1 && timeLv >= 9)
            {
                nowHighSpellNum += 1;
                ballManager?.CreateBall(nowHighSpellNum);
            }

            return;
        }

        // A mission opens as the level crosses an even number: 1 to 2 with timeLv 2 gives 0 < 1
        // and opens Spell1, 2 to 3 with timeLv 3 opens none.
        bool opens = patternLv / 2 < timeLv / 2;
        patternLv += 1;
        if (opens)
        {
            nowHighSpellNum = patternLv / 2;
            ballManager?.CreateBall(nowHighSpellNum);
        }
    }

    private IEnumerator MissionOf(Pattern pattern) => pattern switch
    {
        Pattern.Spell0 => ShieldPattern(),
        Pattern.Spell4 => ManaStealPattern(),
        _ => BallPattern(pattern),
    };

    private void ShakeCamera(int preset) => Engine.Rendering.Camera.Main(World)?.Shake(preset);
}
