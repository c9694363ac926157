/*
 * Runs the shield mission on the shared frame, but counts its success itself, because it gives
 * MissionLoop no goal and so MissionMet is not reached.
 */
using System.Collections;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class LeviathanMonsterAction
{
    /// <summary>The shield of the first mission.</summary>
    public LeviathanShieldInfo? shieldInfo;

    /// <summary>Break the shield within 10 seconds and 40 casts.</summary>
    public IEnumerator ShieldPattern()
    {
        yield return OpenMission(Pattern.Spell0);
        timer = 10f;
        SetInformText(ShieldText());
        StartCastCount(40);
        yield return new WaitSeconds(0.5f);
        SetCasting(true);
        shieldInfo?.GameObject.SetActive(true);
        shieldInfo?.SetMonsterInfo(0);
        BossOutOfReach(true);
        // Without a goal the loop ends unfailed only once nowPattern is None; running out of time
        // or casts sets missionFailed.
        yield return MissionLoop(null, ShieldText);
        CloseMission(() => shieldInfo?.PowerInactiveScript());
        // CloseMission has already sent the panel its Off trigger, so this only replaces the text.
        if (!missionFailed && shieldInfo is { broken: true })
        {
            defenceNum += 1;
            SetInformText("<b>" + ScriptLocalization.JormungandMissionSuccessMent + "</b>");
        }

        shieldInfo?.GameObject.SetActive(false);
        ShowAt(brokenShieldEffect, Transform.Position);
    }

    private string ShieldText() => ScriptLocalization.JormungandShieldCountMent.Fill("{sec}", Sec(timer));
}
