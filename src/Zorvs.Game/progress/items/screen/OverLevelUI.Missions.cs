namespace Zorvs;

// The info popup's mission descriptions.
public partial class OverLevelUI
{
    /// <summary>The mission descriptions the info popup offers, in button order.</summary>
    public static readonly Func<string?>[] questTerms =
    [
        () => ScriptLocalization.StageClearMent_Over, () => ScriptLocalization.KilledMonsterMent_Over,
        () => ScriptLocalization.KilledWizardMonsterMent_Over, () => ScriptLocalization.WinArenaMent_Over,
        () => ScriptLocalization.KilledBossMonsterMent_Over, () => ScriptLocalization.JormungandMent_Over,
        () => ScriptLocalization.UseMagicMent_Over, () => ScriptLocalization.UsePetMagicMent_Over,
        () => ScriptLocalization.GetGoldMent_Over, () => ScriptLocalization.MagicGuardMent_Over,
    ];

    /// <summary>The mission whose experience each description's button shows.</summary>
    public static readonly int[] questMission = [0, 3, 2, 8, 4, 10, 12, 13, 1, 15];

    /// <summary>Shows mission description <paramref name="mn"/> (0..9) in the message panel.</summary>
    public void QuestInfoPopup(int mn)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (mn >= 0 && mn < questTerms.Length)
        {
            popupMentManager?.SetPopup(questTerms[mn]());
        }
    }
}
