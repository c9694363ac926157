namespace Zorvs;

/// <summary>The world boss's behaviour; here what its mana-steal balls report.</summary>
public class LeviathanMonsterAction : OtherNormalMonsterAction
{
    /// <summary>Counts one ball blocked by the player's guard during the mana-steal mission.</summary>
    public void SuccessGuardManaSteal()
    {
    }

    /// <summary>A ball reached the player: the running mana-steal mission fails.</summary>
    public void BeAttackedManaBurnAndFail()
    {
    }
}
