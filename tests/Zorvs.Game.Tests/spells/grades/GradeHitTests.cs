using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

/// <summary>The damage, reach and timing of the over and mythic spells themselves.</summary>
public class GradeHitTests
{
    private const int FireBall = 0;
    private const int Explosion = 2;
    private const int Meteor = 3;
    private const int FireTornado = 5;
    private const int FireRain = 6;

    /// <summary>Tier, trait 0, trait 1, big or normal, and the landing's damage factor.</summary>
    [Theory]
    [InlineData(2, 0, 0, false, 1.0)]
    [InlineData(2, 0, 0, true, 1.8)]
    [InlineData(3, 1, 0, false, 1.0)]
    [InlineData(3, 1, 5, true, 2.3)]
    [InlineData(3, 1, 15, true, 2.8)]
    public void AGradeMeteorLandsWithItsFactor(int tier, int t0, int t1, bool big, double factor)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Meteor, tier, t0, t1);
        field.Skills.CreatePool(Meteor);
        var target = new Vector3(1f, 2f, 0f);
        var monster = DamageLog.Add(field, target);

        // From the left, 15 up and 15 across: this one lies on the way down.
        var onTheWay = DamageLog.Add(field, target + new Vector3(-10f, 10f, 0f));
        field.Random.Enqueue(0, 0f);

        GradeCasts.Fire<SkillMeteor>(big ? field.Skills.bigMeteor : field.Skills.skills[Meteor], target);
        field.StepSeconds(0.5);

        Assert.Empty(onTheWay.Journal);
        var hit = Assert.Single(monster.Journal);
        Assert.Equal((factor, target.X), (Math.Round(GradeCasts.Factor(hit.Damage), 6), hit.Px));
    }

    /// <summary>Tier, trait 0 (the big ball's template), trait 1, big (over tier), and the blast's damage factor.</summary>
    [Theory]
    [InlineData(2, 0, 0, false, 1.0)]
    [InlineData(2, 0, 0, true, 2.0)]
    [InlineData(3, 0, 0, false, 1.0)]
    [InlineData(3, 0, 5, false, 1.5)]
    [InlineData(3, 0, 15, false, 2.0)]
    [InlineData(3, 1, 5, false, 2.5)]
    [InlineData(3, 1, 15, false, 3.0)]
    public void AGradeFireBallBurstsOnTheFirstMonsterInItsWayWithItsFactor(int tier, int t0, int t1, bool big, double factor)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBall, tier, t0, t1);
        field.Skills.CreatePool(FireBall);
        var monster = DamageLog.Add(field, new Vector3(0f, 0f, 0f));

        var pool = big ? field.Skills.bigFireBall : field.Skills.skills[FireBall];
        var ball = GradeCasts.Fire<SkillFireBall>(pool, new Vector3(0f, 8f, 0f));
        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 200));
        field.StepSeconds(0.2);

        Assert.InRange(ball.Transform.Position.Y, -1.5f, 0.5f);
        var hit = Assert.Single(monster.Journal);
        Assert.Equal((factor, 0f), (Math.Round(GradeCasts.Factor(hit.Damage), 6), hit.Px));
    }

    /// <summary>Tier, big, and the first step's length: the grade balls start faster, the big one slower.</summary>
    [Theory]
    [InlineData(0, false, 0.6f)]
    [InlineData(2, false, 0.8f)]
    [InlineData(2, true, 0.6f)]
    [InlineData(3, false, 0.8f)]
    public void GradeFireBallsStartAtTheirOwnSpeed(int tier, bool big, float firstStep)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBall, tier);
        field.Skills.CreatePool(FireBall);

        var ball = GradeCasts.Fire<SkillFireBall>(big ? field.Skills.bigFireBall : field.Skills.skills[FireBall], new Vector3(0f, 8f, 0f));
        var start = ball.Transform.Position;
        Assert.True(field.Run.Host.StepUntil(() => ball.Transform.Position != start, 10));

        Assert.Equal(firstStep, Vector3.Distance(start, ball.Transform.Position), 4);
    }

    /// <summary>A big ball sent level with the caster passes the touched point only in x, and still bursts on it.</summary>
    [Theory]
    [InlineData(2, 4f)]
    [InlineData(2, -4f)]
    [InlineData(3, 4f)]
    [InlineData(3, -4f)]
    public void ABigFireBallBurstsOnTheTouchedPointWhenItPassesItSideways(int tier, float x)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBall, tier, 1);
        field.Skills.CreatePool(FireBall);
        var target = new Vector3(x, SkillBase.startPos.Y, 0f);

        var pool = tier == 2 ? field.Skills.bigFireBall : field.Skills.skills[FireBall];
        var ball = GradeCasts.Fire<SkillFireBall>(pool, target);
        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 200));

        Assert.Equal(target, ball.Transform.Position);

        // Its last step took it level past the point.
        Assert.True(Math.Abs(ball.tempPos.X) > Math.Abs(x), ball.tempPos.ToString());
        Assert.Equal(target.Y, ball.tempPos.Y, 4);
    }

    /// <summary>
    /// Trait 2 (the wide form) and a small monster's distance from the touched point, with a second blast every cast:
    /// the factors it takes. The blasts reach 2.4 and 3.1, or 3.0 and 3.4 in the wide form.
    /// </summary>
    [Theory]
    [InlineData(0, 2.2f, new[] { 1.0, 1.1 })]
    [InlineData(0, 2.7f, new[] { 1.1 })]
    [InlineData(0, 3.3f, new double[0])]
    [InlineData(1, 2.7f, new[] { 1.3, 1.1 })]
    [InlineData(1, 3.3f, new[] { 1.1 })]
    public void TheMythicBlastsReachFartherInTheWideForm(int t2, float distance, double[] factors)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Explosion, 3, 10, 0, t2);
        var target = new Vector3(0f, 3f, 0f);
        var monster = DamageLog.Add(field, target + new Vector3(distance, 0f, 0f), radius: 0.05f);

        field.CastAndSettle(Explosion, target);
        field.StepSeconds(2.5);

        Assert.Equal(factors, monster.Journal.Select(h => Math.Round(GradeCasts.Factor(h.Damage), 6)));
    }

    /// <summary>Both blasts on time, 0.32 s and about 0.44 s later; nothing that comes in after them is hit, and the plus bomb is put away.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void TheTwoBlastsStrikeOnTimeAndThenHitNothingMore(int tier)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Explosion, tier, 10);
        var target = new Vector3(0f, 3f, 0f);
        var monster = DamageLog.Add(field, target + new Vector3(1f, 0f, 0f));
        field.Random.Enqueue(0);

        field.CastAndSettle(Explosion, target);
        double cast = field.World.Time.GameTimeAsDouble;
        var spell = GradeCasts.Acting<SkillExplosion>(field.Skills.skills[Explosion]);
        field.StepSeconds(1.0);
        var late = DamageLog.Add(field, target);
        field.StepSeconds(1.5);

        Assert.Equal(2, monster.Journal.Count);
        Assert.InRange(monster.Journal[0].Time - cast, 0.32, 0.36);
        Assert.InRange(monster.Journal[1].Time - monster.Journal[0].Time, 0.42, 0.46);
        Assert.Empty(late.Journal);
        Assert.False(spell.GameObject.ActiveSelf);
        var plusBomb = spell.Transform.Find("PlusBomb")!.GameObject;
        Assert.False(plusBomb.ActiveSelf);
    }

    /// <summary>The grade rain's two waves, 0.5 s after the cast and about 0.2 s apart, the rain-ball draw between them.</summary>
    [Theory]
    [InlineData(2, 100)]
    [InlineData(3, 0)]
    public void TheGradeRainStrikesInTwoWaves(int tier, int miss)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireRain, tier);
        var monster = DamageLog.Add(field, new Vector3(1f, 2f, 0f));
        field.Random.Enqueue(miss);

        field.CastAndSettle(FireRain, new Vector3(1f, 2f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        var rain = GradeCasts.Acting<SkillFireRain>(field.Skills.skills[FireRain]);
        Assert.True(field.Run.Host.StepUntil(() => !rain.GameObject.ActiveSelf, 300));

        Assert.Equal(2, monster.Journal.Count);
        Assert.InRange(monster.Journal[0].Time - cast, 0.5, 0.52);
        Assert.InRange(monster.Journal[1].Time - monster.Journal[0].Time, 0.19, 0.23);
    }

    /// <summary>Tier and trait 2: a grade tornado lives 3.6 s wherever it was born.</summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(3, 1)]
    public void AGradeTornadoLivesItsFullLifeAfterTheMiniTornadoDraw(int tier, int t2)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireTornado, tier, 0, 0, t2);

        field.CastAndSettle(FireTornado, new Vector3(1f, 3f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        var tornado = GradeCasts.Acting<SkillFireTornado>(field.Skills.skills[FireTornado]);
        Assert.True(field.Run.Host.StepUntil(() => !tornado.moveOn, 400));

        Assert.InRange(field.World.Time.GameTimeAsDouble - cast, 3.59, 3.63);
    }

    /// <summary>Unlike the lower tiers, the mythic tornado from the caster strikes nothing there until its collider comes on at 0.3 s.</summary>
    [Fact]
    public void AMythicTornadoFromTheCasterStrikesOnlyFrom03Seconds()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireTornado, 3);
        var monster = DamageLog.Add(field, SkillBase.startPos);

        field.CastAndSettle(FireTornado, new Vector3(1f, 3f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        field.StepSeconds(0.5);

        Assert.InRange(monster.Journal[0].Time - cast, 0.3, 0.34);
    }

    [Fact]
    public void AMythicTornadoBornAtTheTargetStrikesWideAtOnceThenHunts()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireTornado, 3, 0, 0, 1);
        var target = new Vector3(-2f, 3f, 0f);
        var near = DamageLog.Add(field, target + new Vector3(2f, 0f, 0f), radius: 0.05f);
        var hunted = DamageLog.Add(field, new Vector3(3f, 0f, 0f), register: true);

        field.CastAndSettle(FireTornado, target);
        double cast = field.World.Time.GameTimeAsDouble;
        var tornado = GradeCasts.Acting<SkillFireTornado>(field.Skills.skills[FireTornado]);
        field.StepSeconds(0.25);
        var hit = Assert.Single(near.Journal);
        Assert.InRange(hit.Time - cast, 0.1, 0.14);
        field.StepSeconds(1.5);

        Assert.True(Vector3.Distance(tornado.Transform.Position, hunted.Transform.Position) < 3f, tornado.Transform.Position.ToString());
    }

    /// <summary>Tier and trait 2: the blast strikes 0.14 s after the cast, once, and nothing that comes in after it.</summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void AGradeHellFireStrikesOnceOnTheTouchedPoint(int tier)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, 9, tier);
        var target = new Vector3(1f, 2f, 0f);
        var monster = DamageLog.Add(field, target);

        field.CastAndSettle(9, target);
        double cast = field.World.Time.GameTimeAsDouble;
        var fire = GradeCasts.Acting<SkillHellFire>(field.Skills.skills[9]);
        field.StepSeconds(0.25);
        var late = DamageLog.Add(field, target);
        field.StepSeconds(0.75);

        var hit = Assert.Single(monster.Journal);
        Assert.Equal((1.0, target.X), (Math.Round(GradeCasts.Factor(hit.Damage), 6), hit.Px));
        // Where the wait ends against the fixed steps moves the strike by up to a frame.
        Assert.InRange(hit.Time - cast, 0.14, 0.21);
        Assert.Empty(late.Journal);
        Assert.False(fire.GameObject.ActiveSelf);
    }

    [Fact]
    public void TheWideBreathsBandSweepsUpward()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, 1, 3, 0, 0, 1);
        var low = DamageLog.Add(field, new Vector3(-4f, -3f, 0f));
        var high = DamageLog.Add(field, new Vector3(4f, 8f, 0f));

        field.CastAndSettle(1, new Vector3(0f, 2f, 0f));
        double cast = field.World.Time.GameTimeAsDouble;
        field.StepSeconds(1);

        Assert.InRange(Assert.Single(low.Journal).Time - cast, 0.2, 0.22);
        Assert.InRange(Assert.Single(high.Journal).Time - cast, 0.5, 0.52);
    }
}
