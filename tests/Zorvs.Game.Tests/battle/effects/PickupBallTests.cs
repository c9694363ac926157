/*
 * Follows pickup balls from the place of a monster's death to the receiver where they pay gold,
 * gems or mana. Effects launches the balls and counts those in flight in aliveBallNum, which the
 * tests use to tell when a flight is over. Payment is checked on arrival, at the flight time limit
 * and at once when no gold ball is free. Some tests destroy the GoldPoint receiver, so that a gold
 * ball has nowhere to arrive.
 */
using System.Numerics;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Battle.Effects;

public class PickupBallTests
{
    private static readonly Vector3 deathPos = new(1f, 3f, 0f);

    [Fact]
    public void GoldAndGemBallsFlyToTheirReceiversAndPayOnArrival()
    {
        using var field = new SpellField();
        var player = field.Player;
        var gold = player.haveGolds;
        int gems = player.haveZorvs;

        field.Effects.CreateGoldBall(deathPos, new BigLong(50_000));
        field.Effects.CreateZorvBall(deathPos);
        Assert.Equal(2, field.Effects.aliveBallNum);

        Assert.True(field.Run.Host.StepUntil(() => field.Effects.aliveBallNum == 0, 360));
        // The ball carries the plain amount; the player's gold factor is applied when it is paid.
        Assert.Equal(gold + (new BigLong(50_000) * player.GetGoldDiameter()), player.haveGolds);
        Assert.Equal(gems + 1, player.haveZorvs);
        Assert.Equal(field.World.Find("GoldPoint")!.Transform.Position, field.Effects.goldBalls[0]!.Transform.Position);
        Assert.Equal(field.World.Find("ZorvPoint")!.Transform.Position, field.Effects.zorvBalls[0]!.Transform.Position);
        // An arrived ball stays visible for a while before it is switched off, so its position can
        // be read above and its end only here.
        field.StepSeconds(1.3);
        Assert.False(field.Effects.goldBalls[0]!.ActiveSelf);
        Assert.True(field.Effects.goldBalls[0]!.GetComponent<GoldBallItem>()!.properEnd);
    }

    [Fact]
    public void AManaBallRefillsManaAtTheManaReceiver()
    {
        using var field = new SpellField();
        var player = field.Player;
        // Mana is emptied first, since a refill could not be seen on a full bar.
        player.curMP = new BigLong(0);

        field.Effects.CreateManaBall(deathPos, 1);
        var ball = field.Effects.manaBallCss[0]!;

        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 360));
        Assert.True(player.curMP > new BigLong(0));
        Assert.Equal(0, field.Effects.aliveBallNum);
        var offset = ball.Transform.Position - field.World.Find("ManaPoint")!.Transform.Position;
        // Depth is left out of the distance, and the ball need only stop within 0.7 of the
        // receiver, not exactly on it.
        Assert.True(new Vector2(offset.X, offset.Y).Length() < 0.7f);
    }

    [Theory]
    [InlineData(0, 2f, true)]
    [InlineData(0, 1.9f, false)]
    [InlineData(2, 2f, true)]
    [InlineData(2, -2f, true)]
    [InlineData(2, 2.1f, false)]
    [InlineData(1, -2f, true)]
    [InlineData(1, -1.9f, false)]
    public void ReceiversAreToldApartByDepth(int kind, float z, bool takes)
    {
        // The rows mark the edges: type 0 accepts from 2 upward, type 1 from -2 downward, and type
        // 2 between -2 and 2 with both ends included. At exactly 2, types 0 and 2 both accept.
        var ball = new BallItem { type = kind };

        Assert.Equal(takes, ball.AcceptsReceiverAt(z));
    }

    [Fact]
    public void TheHomingPullGrowsBy40AndStopsAt420()
    {
        using var field = new SpellField();
        // With no receiver the ball stays in flight long enough for its pull to reach the limit.
        field.World.Destroy(field.World.Find("GoldPoint"));
        field.Step();
        field.Effects.CreateGoldBall(deathPos, new BigLong(10_000));
        var ball = field.Effects.goldBallCss[0]!;
        var pulls = new List<float>();

        for (int i = 0; i < 120; i++)
        {
            field.Step();
            // Records a value only when it changes, so the list shows the steps and not the
            // frames: seven rises of 40 lead from 140 to 420. The frames left over would add an
            // entry if the pull went beyond it.
            if (pulls.Count == 0 || pulls[^1] != ball.plusValue)
            {
                pulls.Add(ball.plusValue);
            }
        }

        Assert.Equal([140f, 180f, 220f, 260f, 300f, 340f, 380f, 420f], pulls);
    }

    [Fact]
    public void ABallThatNeverArrivesIsCreditedWithinItsBound()
    {
        using var field = new SpellField();
        field.World.Destroy(field.World.Find("GoldPoint"));
        field.Step();
        var gold = field.Player.haveGolds;

        field.Effects.CreateGoldBall(deathPos, new BigLong(30_000));
        // Stops half a second short of the limit, where the ball must still be flying; the next
        // second carries it half a second past.
        field.StepSeconds(BallItem.MaxFlightTime - 0.5);
        Assert.Equal(1, field.Effects.aliveBallNum);
        field.StepSeconds(1);

        Assert.Equal(0, field.Effects.aliveBallNum);
        Assert.Equal(gold + (new BigLong(30_000) * field.Player.GetGoldDiameter()), field.Player.haveGolds);
    }

    [Fact]
    public void WithEveryGoldBallInFlightTheGoldIsPaidAtOnce()
    {
        using var field = new SpellField();
        for (int i = 0; i < field.Effects.goldBallsNum; i++)
        {
            field.Effects.CreateGoldBall(deathPos, new BigLong(10_000));
        }

        // Read once all balls are in flight and with no step before the next call, so the whole
        // difference comes from that one payment.
        var gold = field.Player.haveGolds;
        field.Effects.CreateGoldBall(deathPos, new BigLong(70_000));

        Assert.Equal(gold + (new BigLong(70_000) * field.Player.GetGoldDiameter()), field.Player.haveGolds);
        // The gold paid directly launched no ball, so the count stays at the pool's 36.
        Assert.Equal(36, field.Effects.aliveBallNum);
    }

    [Fact]
    public void ABallSwitchedOffInFlightStopsCountingAsInPlay()
    {
        using var field = new SpellField();
        field.Effects.CreateZorvBall(deathPos);
        field.Effects.CreateZorvBall(deathPos);
        field.Step(3);

        field.Effects.zorvBalls[0]!.SetActive(false);

        Assert.Equal(1, field.Effects.aliveBallNum);
        // Switching off a ball that is already off must not lower the count a second time.
        field.Effects.zorvBalls[0]!.SetActive(false);
        Assert.Equal(1, field.Effects.aliveBallNum);
    }

    [Fact]
    public void TheExtraGemBallsOfARewardLeaveTogetherTwoFramesLaterAndAreDestroyedAfterPickup()
    {
        using var field = new SpellField();
        int gems = field.Player.haveZorvs;

        field.Effects.CreateTreasureZorvBall(deathPos, 3);
        var balls = field.Effects.special;
        // After one frame the balls are still hidden; the second shows all three together.
        field.Step();
        Assert.All(balls, b => Assert.False(b!.ActiveSelf));
        field.Step();
        Assert.All(balls, b => Assert.True(b!.ActiveSelf));
        Assert.Equal(3, field.Effects.aliveBallNum);

        Assert.True(field.Run.Host.StepUntil(() => field.Effects.aliveBallNum == 0, 400));
        Assert.Equal(gems + 3, field.Player.haveZorvs);
        field.StepSeconds(1.3);
        // These balls are made for one reward and destroyed after it, whereas the pooled balls are
        // only switched off.
        Assert.All(balls, b => Assert.True(b!.IsDestroyed));
    }
}
