namespace Zorvs.Game.Tests.Battle;

/// <summary>A stage manager whose caster's full-bar damage and cast counts the test sets, with the draws of the stage it replaces.</summary>
internal sealed class JumpingStage : StageManager
{
    /// <summary>The full-bar damage every jump is judged on.</summary>
    public BigLong Damage { get; set; } = BigLong.zero;

    /// <summary>The cast count of each successive jump; the last one repeats.</summary>
    public double[] Casts { get; set; } = [1d];

    public int CastReads { get; private set; }

    protected override BigLong GetJumpingDamage(int spell) => Damage;

    protected override double GetJumpingCasts(int spell) => Casts[Math.Min(CastReads++, Casts.Length - 1)];
}
