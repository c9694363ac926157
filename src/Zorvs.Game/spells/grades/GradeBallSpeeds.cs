namespace Zorvs;

/// <summary>The speed ramp of the over and mythic fire balls: to 1.6, then down to 1.2 by 0.08 a step.</summary>
internal static class GradeBallSpeeds
{
    /// <summary>Sets <paramref name="ball"/>'s ramp from <paramref name="start"/>, up by <paramref name="increase"/> a step.</summary>
    public static void Apply(SkillFireBall ball, float start, float increase)
    {
        ball.startSpeed = start;
        ball.increaseSpeed = increase;
        ball.maxSpeed = 1.6f;
        ball.minSpeed = 1.2f;
        ball.minusSpeed = 0.08f;
        ball.speed = start;
    }
}
