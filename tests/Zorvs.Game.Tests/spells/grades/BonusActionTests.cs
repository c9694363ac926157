/*
 * Pins the chance, timing, place and target of the extra actions that tier 2 and tier 3 spells
 * trigger. Each test builds its own SpellField, sets tier and traits through GradeCasts, queues
 * the random draws and only then casts, because the queue is consumed in the order the spell asks.
 * The clock read right after CastAndSettle is the zero for the delays checked. BonusWatch or
 * StepUntil then steps the field and catches objects as they switch on, while RangeLog records the
 * bounds that were asked for. Chance rows set the last draw that succeeds against the threshold
 * itself, which fails.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

/// <summary>Where and when the bonus actions of the over and mythic spells appear, with each draw just below and at its threshold.</summary>
public class BonusActionTests
{
    /// <summary>
    /// These numbers index both Player.spells and Skills.skills, so the number given to SetTier
    /// must also be the one cast; otherwise the tier lands on one spell and another is tested.
    /// </summary>
    private const int FireBreath = 1;
    private const int Explosion = 2;
    private const int Meteor = 3;
    private const int ChainSpark = 4;
    private const int FireTornado = 5;
    private const int FireRain = 6;
    private const int FireBounce = 7;
    private const int FlameSword = 8;

    /// <summary>Tier, trait 0, trait 2, the chance draw, and how many rain balls fall.</summary>
    [Theory]
    [InlineData(2, 0, 0, 99, 2)]
    [InlineData(2, 0, 0, 100, 0)]
    [InlineData(3, 1, 0, 9, 2)]
    [InlineData(3, 1, 0, 10, 0)]
    [InlineData(3, 1, 1, 9, 3)]
    public void RainBallsFallJustAfterTheFirstWaveInTheirSpans(int tier, int t0, int t2, int draw, int balls)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireRain, tier, t0, 0, t2);
        // The log has to be in place before the cast, since the check at the end compares the
        // complete list of float ranges, order included.
        var ranges = RangeLog.Install(field);
        field.Random.Enqueue(draw);

        field.CastAndSettle(FireRain, new Vector3(0f, 2f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        // Watching for 0.9 s goes well past the 0.63 s limit below, so a ball that launches late
        // is still counted and fails the time check instead of going unseen.
        var launches = BonusWatch.Launches(field, () => field.Effects.fireRainBalls, 0.9);

        Assert.Equal(balls, launches.Count);
        Assert.All(launches, l => Assert.InRange(l.Time - cast, 0.59, 0.63));
        // Each ball asks for an x range and then a y range. With x bounds of -5 and 5 the first
        // ball would get -1 to 5, the second -5 to 1 and the third -2.5 to 2.5, so the first two
        // lean to opposite sides and the third stays central.
        var (min, max) = (field.Effects.minPos, field.Effects.maxPos);
        (float, float)[] spans =
        [
            (0.2f * min.X, max.X), (0.95f * min.Y, 0.95f * max.Y),
            (min.X, 0.2f * max.X), (0.95f * min.Y, 0.95f * max.Y),
            (0.5f * min.X, 0.5f * max.X), (0.45f * min.Y, 0.45f * max.Y),
        ];
        // Two balls use four spans and three use six. A failed draw uses none, so the log must
        // then be empty: no position may be drawn before the chance succeeds.
        Assert.Equal(spans.Take(2 * balls), ranges.Floats);
    }

    /// <summary>Tier, trait 0, the chance draw, and whether a mini tornado goes off.</summary>
    [Theory]
    [InlineData(2, 0, 119, true)]
    [InlineData(2, 0, 120, false)]
    [InlineData(3, 1, 9, true)]
    [InlineData(3, 1, 10, false)]
    public void AMiniTornadoLeavesTheTornadoTwoSecondsInForTheFarthestMonster(int tier, int t0, int draw, bool sent)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireTornado, tier, t0);
        // This monster stands close to the touched point and is added first, so choosing the
        // nearest or the first one would give a movePos of (0, 3) and fail the check on the far
        // one.
        DamageLog.Add(field, new Vector3(0f, 3f, 0f), register: true);
        var far = DamageLog.Add(field, new Vector3(-5.5f, 8.5f, 0f), register: true);
        field.Random.Enqueue(draw);

        field.CastAndSettle(FireTornado, new Vector3(1f, 3f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        var tornado = GradeCasts.Acting<SkillFireTornado>(field.Skills.skills[FireTornado]);
        // The rows that send a mini tornado show that 140 steps are enough to reach the launch,
        // which is what gives the rows expecting none their meaning.
        bool seen = field.Run.Host.StepUntil(() => GradeCasts.Shown(field.Effects.fireMiniTornados) > 0, 140);

        Assert.Equal(sent, seen);
        if (sent)
        {
            // Single throws if a second mini tornado is on, so this also checks that one draw
            // sends one.
            var mini = field.Effects.fireMiniTornadoCss.Single(m => m!.GameObject.ActiveSelf)!;
            Assert.InRange(field.World.Time.GameTimeAsDouble - cast, 1.99, 2.03);
            Assert.Equal(far.Transform.Position, mini.movePos);
            Assert.True(Vector3.Distance(tornado.Transform.Position, mini.Transform.Position) < 0.2f);
        }
    }

    /// <summary>Tier, trait 0, and a draw that fires a piercing shot and one that does not.</summary>
    [Theory]
    [InlineData(2, 0, 79, 80)]
    [InlineData(3, 1, 4, 5)]
    public void EveryBounceDrawsForAPiercingShotAtTheNearestMonsterTheLastOneToo(int tier, int t0, int hit, int miss)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBounce, tier, t0);
        DamageLog.Add(field, new Vector3(5f, 8.5f, 0f), register: true);
        var near = DamageLog.Add(field, new Vector3(-3f, 2f, 0f), register: true);
        var ranges = RangeLog.Install(field);
        // One draw per bounce: the second and fourth succeed. Ending on a success matters, because
        // only a draw at the last bounce can then bring the count to two.
        field.Random.Enqueue(miss, hit, miss, hit);

        field.CastAndSettle(FireBounce, new Vector3(1f, 9f, 0f));
        // The ball must be fetched before the watch, because Acting looks for a switched-on object
        // and the ball has gone off by the time the watch ends.
        var ball = GradeCasts.Acting<SkillFireBounce>(field.Skills.skills[FireBounce]);
        var launches = BonusWatch.Launches(field, () => field.Effects.fireBouncePierces, 6);

        Assert.False(ball.GameObject.ActiveSelf);
        Assert.Equal(4, ball.nowBounceCount);
        // The upper bound picks the chance draws out of the other integer ranges: tier 2 asks with
        // 1000 and tier 3 with 100. Four of them mean one per bounce.
        Assert.Equal(4, ranges.Ints.Count(r => r.Max == (tier == 2 ? 1000 : 100)));
        Assert.Equal(2, launches.Count);
        Assert.All(launches, l => Assert.Equal(near.Transform.Position, l.Obj.GetComponent<PurpleFireBouncePierce>()!.movePos));
    }

    /// <summary>Trait 1 and the rebound: with the trait the mythic ball turns toward the nearest monster (its middle, 0.7 up) at each rebound before its last.</summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    public void WithItsSecondTraitTheMythicBounceTurnsTowardTheNearestMonster(int t1, int rebound)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBounce, 3, 0, t1);
        DamageLog.Add(field, new Vector3(-6f, -5f, 0f), register: true);
        var monster = DamageLog.Add(field, new Vector3(3f, 2f, 0f), register: true);

        field.CastAndSettle(FireBounce, new Vector3(1f, 9f, 0f));
        var ball = GradeCasts.Acting<SkillFireBounce>(field.Skills.skills[FireBounce]);
        var before = ball.moveVector;
        // The condition also does work: until the wanted rebound it keeps copying the direction,
        // so when it turns true, before still holds the heading from just ahead of that rebound.
        bool Rebounded()
        {
            if (ball.nowBounceCount < rebound)
            {
                before = ball.moveVector;
            }

            return ball.nowBounceCount == rebound;
        }

        Assert.True(field.Run.Host.StepUntil(Rebounded, 400));

        // The aim is a unit vector from tempPos, so the comparison also requires moveVector to
        // have length 1.
        var toMonster = Vector3.Normalize(monster.Transform.Position + new Vector3(0f, 0.7f, 0f) - ball.tempPos);
        if (t1 == 1)
        {
            Assert.True(Vector3.Distance(toMonster, ball.moveVector) < 1e-5f, ball.moveVector.ToString());
        }
        else
        {
            // Without the trait only y changes sign: a ball heading (0.6, 0.8) must leave with
            // (0.6, -0.8), whatever monsters stand nearby.
            Assert.True(Vector3.Distance(new Vector3(before.X, -before.Y, 0f), ball.moveVector) < 1e-5f, ball.moveVector.ToString());
        }
    }

    /// <summary>Tier, trait 0, trait 2 (the wide breath), the chance draw, and whether the wave comes.</summary>
    [Theory]
    [InlineData(2, 0, 0, 99, true)]
    [InlineData(2, 0, 0, 100, false)]
    [InlineData(3, 1, 0, 69, true)]
    [InlineData(3, 1, 0, 70, false)]
    [InlineData(3, 1, 1, 59, true)]
    [InlineData(3, 1, 1, 60, false)]
    public void AFireWaveRisesFourBelowTheCasterSixTenthsOfASecondAfterTheBreath(int tier, int t0, int t2, int draw, bool comes)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBreath, tier, t0, 0, t2);
        field.Random.Enqueue(draw);

        field.CastAndSettle(FireBreath, new Vector3(2f, 4f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        var launches = BonusWatch.Launches(field, () => field.Effects.fireBreathWaves, 1);

        // The threshold is 100 at tier 2, 70 at tier 3 and 60 once trait 2 widens the breath, so a
        // draw of 65 would bring the wave at tier 3 without that trait but not with it.
        Assert.Equal(comes ? 1 : 0, launches.Count);
        if (comes)
        {
            Assert.InRange(launches[0].Time - cast, 0.59, 0.62);
            // The expected place is built from the caster's startPos alone; the touched point (2,
            // 4) has no part in it.
            Assert.Equal(SkillBase.startPos - new Vector3(0f, 4f, 0f), launches[0].Obj.Transform.Position);
        }
    }

    /// <summary>Tier, trait 0, the chance draw, the half of the top edge (mythic: 1 right, 0 left) and the x drawn in it, and whether a special sword falls.</summary>
    [Theory]
    [InlineData(2, 0, 99, -1, 3f, true)]
    [InlineData(2, 0, 100, -1, 3f, false)]
    [InlineData(3, 1, 9, 1, 3f, true)]
    [InlineData(3, 1, 9, 0, -3f, true)]
    [InlineData(3, 1, 10, 1, 3f, false)]
    public void ASpecialSwordFallsFromTheTopEdgeTowardTheTouchedPoint(int tier, int t0, int draw, int half, float x, bool falls)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FlameSword, tier, t0);
        var ranges = RangeLog.Install(field);

        // The three normal swords' edge points, the draw, then (mythic) the half, the x, and the second sword's draw.
        field.Random.Enqueue(0f, 0f, 0f, draw);
        // A special sword that falls at tier 3 reads its half and x before the second sword draws,
        // so 99 must come last there; after a miss the second sword's draw follows at once. In
        // both cases 99 keeps the second sword away and the count at one.
        field.Random.Enqueue(tier == 2 ? [x] : falls ? [half, x, 99] : [99]);
        var target = new Vector3(-1f, 2f, 0f);
        field.CastAndSettle(FlameSword, target);
        var spell = GradeCasts.Acting<SkillFlameSword>(field.Skills.skills[FlameSword]);
        // Tier 2 holds a single special sword, tier 3 an array whose first entry belongs to the
        // draw under test.
        var sword = spell is SkillPurpleFlameSword purple ? purple.specialSword! : ((SkillLightRedFlameSword)spell).specialSword[0]!;

        Assert.Equal(falls, sword.ActiveSelf);
        Assert.Equal(3 + (falls ? 1 : 0), spell.aliveSword);
        if (falls)
        {
            var from = new Vector3(x, spell.maxPos.Y, 0f);
            Assert.Equal(from, sword.Transform.Position);
            // A half of -1 marks tier 2, which draws no half and uses the whole edge. The tier 3
            // halves stop 0.5 short of the middle on either side.
            var span = half switch
            {
                -1 => (spell.minPos.X, spell.maxPos.X),
                1 => (0.5f, spell.maxPos.X),
                _ => (spell.minPos.X, -0.5f),
            };
            // The x of the special sword is the last float range asked for, because the second
            // sword fails its draw and asks for no position.
            Assert.Equal(span, ranges.Floats[^1]);
            var dir = Vector3.Normalize(target - from);
            Assert.True(Vector3.Distance(dir, sword.GetComponent<FlameSwordObjectScript>()!.moveVec) < 1e-5f);
            // The factor turns radians into degrees, and the 90 makes straight up the zero: up
            // gives 90 - 90 = 0, straight down gives -90 - 90 = -180.
            float turn = (MathF.Atan2(dir.Y, dir.X) * 57.29578f) - 90f;
            Assert.Equal(SkillFlameSword.qTemp + turn, sword.Transform.Rotation, 3);
        }
    }

    /// <summary>Tier, trait 0, big or normal, and how far the meteor falls per step.</summary>
    [Theory]
    [InlineData(2, 0, false, 2.4f)]
    [InlineData(2, 0, true, 2.3f)]
    [InlineData(3, 1, false, 2.6f)]
    [InlineData(3, 1, true, 2.5f)]
    public void GradeMeteorsFallFasterPerStep(int tier, int t0, bool big, float step)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Meteor, tier, t0);
        // The pool is made by hand because the test fires from a chosen pool, big or normal. It
        // must follow SetTier, since objects take their tier and traits when they are made.
        field.Skills.CreatePool(Meteor);
        field.Random.Enqueue(0, 0f);

        var meteor = GradeCasts.Fire<SkillMeteor>(big ? field.Skills.bigMeteor : field.Skills.skills[Meteor], new Vector3(0f, 2f, 0f));
        var start = meteor.Transform.Position;
        // Stopping at the first change of position leaves exactly one movement to measure.
        Assert.True(field.Run.Host.StepUntil(() => meteor.Transform.Position != start, 10));

        Assert.Equal(step, Vector3.Distance(start, meteor.Transform.Position), 4);
    }

    /// <summary>Tier, trait 0, the chance draw, and whether the second blast follows; the mythic one at trait 1's power 1.1.</summary>
    [Theory]
    [InlineData(2, 0, 129, true)]
    [InlineData(2, 0, 130, false)]
    [InlineData(3, 1, 9, true)]
    [InlineData(3, 1, 10, false)]
    public void ASecondBlastFollowsBelowTheChanceOnly(int tier, int t0, int draw, bool follows)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Explosion, tier, t0);
        var target = new Vector3(0f, 3f, 0f);
        // At 1.5 from the centre the monster is within reach of both blasts, so a missing second
        // hit can only come from the draw.
        var monster = DamageLog.Add(field, target + new Vector3(1.5f, 0f, 0f));
        field.Random.Enqueue(draw);

        field.CastAndSettle(Explosion, target);
        field.StepSeconds(2.5);

        // Comparing the whole list checks order and count as well: the first blast at full damage,
        // then at most one more.
        double[] expected = follows ? [1.0, tier == 2 ? 1.15 : 1.1] : [1.0];
        Assert.Equal(expected, monster.Journal.Select(h => Math.Round(GradeCasts.Factor(h.Damage), 6)));
    }

    /// <summary>Tier, trait 0, the first link's draw and the draw that misses; the opening ray has no target yet and draws nothing.</summary>
    [Theory]
    [InlineData(2, 0, 49, 50, true)]
    [InlineData(2, 0, 50, 50, false)]
    [InlineData(3, 1, 2, 3, true)]
    [InlineData(3, 1, 3, 3, false)]
    public void APlusHitTakesTheLinkedMonsterBelowTheChanceOnly(int tier, int t0, int draw, int miss, bool hits)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, ChainSpark, tier, t0);
        DamageLog.Add(field, new Vector3(0f, 2f, 0f));
        var linked = DamageLog.Add(field, new Vector3(0.8f, 2.4f, 0f));
        field.Random.Enqueue(draw);
        // Thirty misses cover the draws of later links, so the one plus hit allowed can only come
        // from the first link.
        field.Random.Enqueue([.. Enumerable.Repeat<object>(miss, 30)]);

        field.CastAndSettle(ChainSpark, new Vector3(0f, 2f, 0f));
        var launches = BonusWatch.Launches(field, () => field.Effects.chainSparkPlusHits, 0.45);

        Assert.Equal(hits ? 1 : 0, launches.Count);
        if (hits)
        {
            Assert.Same(linked, launches[0].Obj.GetComponent<PurpleChainSparkPlusHit>()!.targetInfo);
        }
    }
}
