/*
 * Picks Ziz's next spell from one random draw and plays it as a timed routine. ChooseSpell reads
 * once whether healing is open and whether one of Ziz's own monsters is free, then starts a spell
 * itself or leaves the choice to a Choose helper, which falls back to a steal or to
 * SetCreateOrWaitPattern when its conditions fail. Spells are started by method name together with
 * a style number, and patternStyle is compared with that number to avoid some repeats. Each
 * routine waits out its animation, switches its effects on, acts, switches them off and finishes
 * through EndSpell.
 */
using System.Collections;
using System.Numerics;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

// Ziz's spell choice and its five spells.
public partial class ZizMonsterAction
{
    /// <inheritdoc />
    protected override bool ChooseSpell()
    {
        patternChk = Random.Range(0, 100);
        int r = patternChk;
        bool heal = HealOpen();
        bool free = FreeOwnMonster() is not null;
        // The draw is cut into bands: below 35 a steal, 35 to 49 the heal, 50 to 64 the shield
        // man, 65 to 79 the steal with a heal, and from 80 the big spell. A draw of 42, for
        // example, goes to ChooseHeal.
        if (r < 35)
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }
        else if (r < 50)
        {
            ChooseHeal(heal, free);
        }
        else if (r < 65)
        {
            ChooseShieldMan(heal, free);
        }
        else if (r < 80)
        {
            ChooseStealHeal(heal);
        }
        else if (heal && BigSpellOpen() && patternStyle != BigStyle)
        {
            StartBigSpell(nameof(ManaStealAndHealAndShieldManPattern), BigStyle);
            callMonster = true;
        }
        else
        {
            SetCreateOrWaitPattern();
        }

        return true;
    }

    /// <summary>
    /// With healing open, a self-heal is not chosen straight after another: the turn goes to a
    /// shield man if one is free, otherwise to a plain steal.
    /// </summary>
    private void ChooseHeal(bool heal, bool free)
    {
        if (!heal)
        {
            SetCreateOrWaitPattern();
        }
        else if (patternStyle != HealStyle)
        {
            StartSpell(nameof(SelfHealPattern), HealStyle);
        }
        else if (free)
        {
            StartSpell(nameof(MakeHeallerPattern), ShieldManStyle);
        }
        else
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }
    }

    /// <summary>
    /// The plain steal is used only while healing is closed. With healing open but no shield man
    /// free, or one placed by the last spell, Ziz creates or waits instead.
    /// </summary>
    private void ChooseShieldMan(bool heal, bool free)
    {
        if (heal && free && patternStyle != ShieldManStyle)
        {
            StartSpell(nameof(MakeHeallerPattern), ShieldManStyle);
        }
        else if (heal)
        {
            SetCreateOrWaitPattern();
        }
        else
        {
            StartSteal(nameof(ManaStealPattern), StealStyle);
        }
    }

    private void ChooseStealHeal(bool heal)
    {
        if (!heal)
        {
            // The only steal start here that passes repeatAllowed, so this fallback can follow
            // another steal.
            StartSteal(nameof(ManaStealPattern), StealStyle, repeatAllowed: true);
        }
        else
        {
            StartSteal(nameof(ManaStealAndSelfHealPattern), StealHealStyle);
        }
    }

    /// <summary>Three balls from the hand.</summary>
    protected IEnumerator ManaStealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill2");
        yield return new WaitSeconds(3f);
        Swing(2, true);
        yield return new WaitSeconds(0.2f);
        StealBalls(manaStealStand, 1.36f);
        yield return new WaitSeconds(0.05f + 2.25f);
        Swing(2, false);
        yield return new WaitSeconds(1.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>Five heals of a fifth of a line, then the heal limit.</summary>
    protected IEnumerator SelfHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill4");
        yield return new WaitSeconds(3.2f);
        Swing(1, true);
        yield return new WaitSeconds(0.1f);
        healEffect?.SetActive(true);
        yield return HealSteps(5, 0.2, 0.07f);
        yield return new WaitSeconds(2.15f);
        Swing(1, false);
        yield return new WaitSeconds(1.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>One shield man above the field; the heal limit set to the current line.</summary>
    protected IEnumerator MakeHeallerPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill3");
        yield return new WaitSeconds(3f);
        Swing(0, true);
        yield return new WaitSeconds(0.2f);
        // The place is drawn once and kept through the 0.4 s wait, so the shield man appears where
        // its creation effect was shown. Both choosers check for a free one before starting this
        // routine.
        var (at, index) = DrawOwnPlace();
        CreateMonsterEffect(at);
        yield return new WaitSeconds(0.05f + 0.35f);
        CallOwnMonster(at, index);
        bmInfo?.SetHealLimitLine(bmInfo.GetHpLine());
        yield return new WaitSeconds(1.9f);
        Swing(0, false);
        yield return new WaitSeconds(1.3f);
        yield return EndSpell(big: false);
    }

    /// <summary>Three stronger balls among five heals of a fifth of a line.</summary>
    protected IEnumerator ManaStealAndSelfHealPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill5");
        yield return new WaitSeconds(2.86f);
        Swing(2, true);
        Swing(3, true);
        yield return new WaitSeconds(0.1f);
        healEffect?.SetActive(true);
        // Read once, so the heals and the closing limit stay together even if the answer changes
        // midway. The line is read before the first heal, so the limit is set to the line Ziz
        // started from.
        bool heal = HealOpen();
        int line = bmInfo?.GetHpLine() ?? 0;
        if (heal)
        {
            bmInfo?.HealMonster(0.2);
        }

        yield return new WaitSeconds(0.1f);
        // With the heal before the loop, steps 0 to 3 make five heals of 0.2, one whole line; step
        // 4 only sets the limit. The balls leave at step 0, 0.1 s after the first heal.
        for (int step = 0; step < 5; step++)
        {
            if (step > 0)
            {
                yield return new WaitSeconds(0.1f);
            }

            if (step == 0)
            {
                StealBalls(manaStealStand * 1.1f, 1.38f);
            }

            if (heal && step < 4)
            {
                bmInfo?.HealMonster(0.2);
            }
            else if (heal)
            {
                bmInfo?.SetHealLimitLine(line);
            }
        }

        yield return new WaitSeconds(2f);
        Swing(2, false);
        Swing(3, false);
        yield return new WaitSeconds(1.6f);
        yield return EndSpell(big: false);
    }

    /// <summary>
    /// The big spell: the player loses mana at once, three balls fly back to heal Ziz, a shield man comes, the
    /// juniors and the first shield man are healed to full, and Ziz heals one more line.
    /// </summary>
    protected IEnumerator ManaStealAndHealAndShieldManPattern()
    {
        spelling = true;
        anim?.SetTrigger("skill6");
        yield return new WaitSeconds(3.8f);
        Throwing(true);
        yield return new WaitSeconds(0.2f);
        (Vector3 Pos, int Index)? place = null;
        // HealOpen is asked afresh at each stage, because the answer may change during the waits.
        // If healing closes after this point, the effect has been shown but no shield man is
        // called.
        if (HealOpen())
        {
            place = DrawOwnPlace();
            CreateMonsterEffect(place.Value.Pos);
        }

        yield return new WaitSeconds(0.2f);
        ReturnBalls();
        pInfo?.StealedMana(stealMul * DirectTheft);
        if (HealOpen())
        {
            // The place is still null if healing was closed at the earlier check; one is then
            // drawn now, and the shield man comes without a creation effect.
            var (at, index) = place ?? DrawOwnPlace();
            CallOwnMonster(at, index);
        }

        HealField();
        if (HealOpen())
        {
            // Four heals of 0.25 add up to one line. With healing closed, a short wait takes their
            // place.
            yield return HealSteps(4, 0.25, 0.05f);
        }
        else
        {
            yield return new WaitSeconds(0.2f);
        }

        yield return new WaitSeconds(1f);
        Throwing(false);
        yield return new WaitSeconds(1.8f);
        yield return EndSpell(big: true);
    }

    private void Throwing(bool on)
    {
        foreach (var effect in throwingEffect)
        {
            effect?.SetActive(on);
        }
    }

    private void ReturnBalls()
    {
        // Stops at the shorter of the two collections, so a pool of another size cannot index past
        // the start points.
        for (int i = 0; i < manaStealBallEffects2.Count && i < manaStealPos.Length; i++)
        {
            var ball = manaStealBallEffects2[i];
            // Switched off before the move and on again after it, so a ball still active from an
            // earlier cast restarts from its start point. SetBall comes last, once the ball is
            // placed and active.
            ball.SetActive(false);
            ball.Transform.Position = manaStealPos[i];
            ball.SetActive(true);
            ball.GetComponent<ManaStealBall2>()?.SetBall();
        }
    }
}
