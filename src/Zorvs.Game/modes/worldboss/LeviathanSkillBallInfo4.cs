using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>A burn ball of the mana-steal mission: 1.05 s after it is shown it fires a steal ball and hides.</summary>
public class LeviathanSkillBallInfo4 : Component
{
    /// <summary>Arms the ball.</summary>
    public void SetBall() => StartRoutine(nameof(DelayCreateManaStealBall));

    /// <summary>Fires once and hides.</summary>
    public IEnumerator DelayCreateManaStealBall()
    {
        yield return new WaitSeconds(1.05f);
        World.Find(InSpBossSceneBuilder.BossName)?.GetComponent<LeviathanMonsterAction>()?.SetBasicManaStealBall(Transform.Position);
        GameObject.SetActive(false);
    }
}
