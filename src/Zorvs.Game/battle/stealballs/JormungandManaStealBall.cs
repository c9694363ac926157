using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The world boss's mana-steal ball: homes from rest and tells the boss whether it was blocked or hit.</summary>
public class JormungandManaStealBall : ManaStealBall
{
    /// <summary>The behaviour of the object "Leviathan", shared by all such balls.</summary>
    public static LeviathanMonsterAction? leviathanMonsterAction;

    /// <summary>Cancels the ball when the boss's mana-steal mission ends.</summary>
    public void DisableManaStealBall() => SetStealImpossible();

    /// <inheritdoc />
    protected override void StartMove(int direc) => BeginHoming();

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!leviathanMonsterAction.IsAlive())
        {
            leviathanMonsterAction = World.Find("Leviathan")?.GetComponent<LeviathanMonsterAction>();
        }

        beforeGuard = () => leviathanMonsterAction?.SuccessGuardManaSteal();
        beforeSteal = () => leviathanMonsterAction?.BeAttackedManaBurnAndFail();
        base.Awake();
    }
}
