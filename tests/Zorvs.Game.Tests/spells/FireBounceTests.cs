/*
 * Checks the bouncing ball, spell 7, which passes through monsters and rebounds from walls until
 * its tier's number of contacts is used up. Tests cast it at chosen angles from the caster's point
 * and watch moveOn, nowBounceCount and the hits.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class FireBounceTests
{
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 4)]
    public void TheBounceEndsAtTheWallContactAfterItsRebounds(int tier, int lastContact)
    {
        using var field = new SpellField();
        field.Player.spells[7].hidden = tier;
        field.CastAndSettle(7, new Vector3(1f, 9f, 0f));
        var ball = (SkillFireBounce)field.Skills.skills[7].ss!.First(s => s!.GameObject.ActiveSelf)!;

        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 2000));

        Assert.Equal(lastContact, ball.nowBounceCount);
        var p = ball.Transform.Position;
        // The ball must rest exactly on the upper or the lower wall, so the last contact also sets
        // its position.
        Assert.True(p.Y == 9.03f || p.Y == -5.63f, p.ToString());
        field.StepSeconds(1);
        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void TheBouncePassesThroughAndHitsEachMonsterItTouchesPushedAlongItsFlight()
    {
        using var field = new SpellField();
        field.Player.spells[7].hidden = 0;
        var first = field.AddMonster(new Vector3(0f, -2f, 0f));
        var second = field.AddMonster(new Vector3(0f, 2f, 0f));

        // The tiny lean to the right gives the flight a sideways sign. The hits then carry a
        // source x of -10, far to the left, which pushes the monsters to the right.
        field.CastAndSettle(7, new Vector3(0.001f, 0f, 0f));
        field.StepSeconds(0.5);

        Assert.Equal([-10f], first.Hits);
        Assert.Equal([-10f], second.Hits);
    }

    [Fact]
    public void ATapOnTheCastersPointSendsTheBounceStraightUp()
    {
        using var field = new SpellField();
        // Target and start coincide, so there is no direction to normalise. The spell falls back
        // to straight up and writes a log entry ending in "???".
        field.CastAndSettle(7, SkillBase.startPos);
        field.Step(3);

        var ball = (SkillFireBounce)field.Skills.skills[7].ss!.First(s => s!.GameObject.ActiveSelf)!;
        Assert.Equal(Vector3.UnitY, ball.moveVector);
        Assert.Contains(field.World.Log.Entries, e => e.Text.EndsWith("???", StringComparison.Ordinal));
    }
}
