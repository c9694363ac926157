/*
 * Carries a title's changed level through to the bonuses it feeds. SetPlayerInfoWithTitle takes
 * the title number, stores the new total in the matching amount field, has the player record or
 * another component recompute from it, and then rewrites the stat text if the home scene is
 * showing. Totals are rebuilt from the titles' current levels, so the level must be set before the
 * call, and repeating a call does not add the bonus twice.
 */
using System.Collections;

namespace Zorvs;

// Recomputing the sum a title feeds and pushing it into the player record.
public partial class TitleManager
{
    /// <summary>
    /// Each group lists the titles added into one sum and has to agree with the case labels below.
    /// A title only in the array would count without triggering a recompute; one only in a label
    /// would trigger it without counting. Title 20 is in both critical groups.
    /// </summary>
    private static readonly int[] powerGroup = [0, 10, 12, 15, 18, 24];
    private static readonly int[] manaGroup = [1, 7, 8, 11, 16, 19, 25];
    private static readonly int[] goldGroup = [5, 9, 22];
    private static readonly int[] skillDamGroup = [13, 21, 26];
    private static readonly int[] criDiaGroup = [2, 20, 23];
    private static readonly int[] criPerGroup = [4, 17, 20];

    /// <summary>Recomputes the sum or sums title <paramref name="i"/> feeds and hands them to the player record.</summary>
    public void SetPlayerInfoWithTitle(int i)
    {
        switch (i)
        {
            case 0 or 10 or 12 or 15 or 18 or 24:
                // The whole group is summed again through TitleShare. Title 18 with effect value 8
                // at level 7, for example, adds (8 + 4) * 2 + 40 = 64.
                amountPowerDia = Sum(powerGroup);
                pInfo?.SetBasePower();
                pInfo?.SetAmountPower();
                Stats()?.SetPowerStr();
                break;
            case 1 or 7 or 8 or 11 or 16 or 19 or 25:
                amountManaDia = Sum(manaGroup);
                pInfo?.SetBaseMana();
                pInfo?.SetAmountMana();
                Stats()?.SetManaStr();
                break;
            case 5 or 9 or 22:
                amountGoldDia = Sum(goldGroup);
                pInfo?.SetGoldDiameter();
                Stats()?.SetGoldStr();
                break;
            case 13 or 21 or 26:
                amountSkillDamMul = Sum(skillDamGroup);
                pInfo?.SetAmountSkillDamMul();
                Stats()?.SetSkillDamMulStr();
                break;
            case 2 or 23:
                SetCriticalDiameter();
                Stats()?.SetCriticalStr();
                break;
            // Title 20 feeds both critical damage and critical chance, so both sums are renewed
            // before the shared text is rewritten.
            case 20:
                SetCriticalDiameter();
                SetCriticalPer();
                Stats()?.SetCriticalStr();
                break;
            case 4 or 17:
                SetCriticalPer();
                Stats()?.SetCriticalStr();
                break;
            case 6:
                amountExpDia = TitleShare(6);
                pInfo?.SetExpDiameter();
                // The over-level bonus is a tenth of this same sum, so it has to be refreshed
                // along with the normal experience bonus.
                GetComponent<OverLevelManager>()?.SetOverExpDiameter();
                break;
            case 14:
                amountPetDamMul = TitleShare(14);
                pInfo?.SetAmountPetDamMul();
                Stats()?.SetPetDamMulStr();
                break;
            case 3:
                amountProtect = TitleShare(3);
                Stats()?.SetProtectStr();
                break;
            case GuardTitle:
                amountGuardDelay = TitleShare(GuardTitle);
                GetComponent<CharSpellManager>()?.SetGuardAbility();
                break;
            case SkillUpTitle:
                amountSkillUp = TitleShare(SkillUpTitle);
                pInfo?.VirtualSkillUp();
                Stats()?.SetSkillUpStr();
                break;
        }

        StartRoutine(DelayChangeTimeUI());
    }

    private void SetCriticalDiameter()
    {
        amountCriDia = Sum(criDiaGroup);
        pInfo?.SetAmountCriticalDiameter();
    }

    private void SetCriticalPer()
    {
        amountCriPer = Sum(criPerGroup);
        pInfo?.SetAmountCriticalPer();
    }

    // The character screen's stat tabs are rewritten only while the home scene shows them.
    private CharacterInfoUI? Stats() =>
        PlayerInfo.GetNowScene() == 1 ? World.Find("GameManager")?.GetComponent<CharacterInfoUI>() : null;

    /// <summary>
    /// The scene and screen are looked up after the wait, so nothing is redrawn if the home scene
    /// was left in the meantime.
    /// </summary>
    private IEnumerator DelayChangeTimeUI()
    {
        yield return null;
        if (PlayerInfo.GetNowScene() == 1 && World.Find("GameManager")?.GetComponent<TitleUI>() is { } screen)
        {
            screen.AllSetFirstArray();
        }
    }
}
