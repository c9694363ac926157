/*
 * Checks the tier 3 spells: how each trait changes their shape, damage, targets and chances, and
 * when a changed trait takes effect. A test sets traits through GradeCasts.SetTier before any pool
 * is made, then either casts through the manager with CastAndSettle or makes a pool and fires its
 * first object directly. DamageLog monsters record each hit in a Journal, and GradeCasts.Factor
 * turns the damage into a multiple of the base. Steps and seconds are simulated by the SpellField,
 * which each test creates and disposes itself, so nothing carries over between tests.
 */
using Zorvs.Game.Tests.Core;
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class LightRedGradeTests
{
    /// <summary>
    /// Indices shared by Player.spells and Skills.skills. The rows of
    /// EachObjectKeepsTheTraitsItWasMadeWith use them too, so a wrong number there reads another
    /// spell's field.
    /// </summary>
    private const int FireBall = 0;
    private const int FireBreath = 1;
    private const int FireTornado = 5;
    private const int FlameSword = 8;
    private const int Explosion = 2;
    private const int Meteor = 3;
    private const int ChainSpark = 4;
    private const int HellFire = 9;
    private const int FireRain = 6;
    private const int FireBounce = 7;

    [Fact]
    public void AFireBallThatAlwaysThrowsDropsABombOnTheMonsterAndFliesOnPastIt()
    {
        using var field = new SpellField();
        // Trait 2 adds 10 to throwPer per level at levels 1 and 2; level 10 is used here as the
        // one that throws every time.
        GradeCasts.SetTier(field, FireBall, 3, 0, 0, 10);
        var monster = DamageLog.Add(field, new Vector3(0f, 0f, 0f));

        field.CastAndSettle(FireBall, new Vector3(0f, 8f, 0f));
        var ball = GradeCasts.Acting<SkillLightRedFireBall>(field.Skills.skills[FireBall]);
        // The monster stands at y 0 on the way to y 8, so passing y 2 with moveOn still set shows
        // that the ball did not burst on it, as a ball without this trait does.
        Assert.True(field.Run.Host.StepUntil(() => ball.Transform.Position.Y > 2f, 120));

        Assert.True(ball.moveOn);
        Assert.True(GradeCasts.Shown(field.Effects.fireBallPlusBombs) >= 1);
        // The ball is run to its end first, so that the journal holds whatever hits it and its
        // bombs caused before the damage is checked.
        Assert.True(field.Run.Host.StepUntil(() => !ball.GameObject.ActiveSelf, 600));
        Assert.All(monster.Journal, h => Assert.Equal(1.0, GradeCasts.Factor(h.Damage), 6));
    }

    /// <summary>
    /// The numbers in the name are tenths of a factor, not counts: each monster is hit once, for
    /// 2.5 or 1.3 times the base damage.
    /// </summary>
    [Fact]
    public void TheWideExplosionHitsItsHeart25TimesAndTheRest13Times()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Explosion, 3, 0, 0, 1);
        var target = new Vector3(0f, 3f, 0f);
        var heart = DamageLog.Add(field, target);
        var below = DamageLog.Add(field, target + new Vector3(0f, -1.6f, 0f));
        var edge = DamageLog.Add(field, target + new Vector3(2f, 0f, 0f));

        field.CastAndSettle(Explosion, target);
        // Acting accepts the base class, so the exact type check is what proves that trait 2
        // selected the wide form.
        Assert.IsType<SkillLightRedExplosionUp>(GradeCasts.Acting<SkillLightRedExplosion>(field.Skills.skills[Explosion]));
        field.StepSeconds(1);

        // Single also rules out a double strike: a monster at the heart takes 2.5 and does not
        // take the outer 1.3 on top.
        Assert.Equal(2.5, GradeCasts.Factor(Assert.Single(heart.Journal).Damage), 6);

        // Its centre, raised by its reach, lies within reach of the heart.
        Assert.Equal(2.5, GradeCasts.Factor(Assert.Single(below.Journal).Damage), 6);
        Assert.Equal(1.3, GradeCasts.Factor(Assert.Single(edge.Journal).Damage), 6);
    }

    [Theory]
    [InlineData(1, 4.3)]
    [InlineData(2, 3.1)]
    [InlineData(3, 1.9)]
    [InlineData(4, 1.45)]
    [InlineData(5, 1.45)]
    public void TheHellFiresThirdTraitFavoursFewMonsters(int monsters, double factor)
    {
        // At trait level 3 the factor falls by 1.2 per monster, 4.3 to 3.1 to 1.9, and then stays
        // at 1.45 from four monsters on. A lone monster gets 1 plus 1.1 per level, which gives 4.3
        // here and the 2.1 that
        // ARaisedTraitReachesTheSpellAtTheNextBattleNotAtTheNextCastOfItsPool expects at level 1.
        using var field = new SpellField();
        GradeCasts.SetTier(field, HellFire, 3, 0, 0, 3);
        var target = new Vector3(1f, 2f, 0f);
        // The monsters are packed tightly so that one blast reaches them all: the fifth is offset
        // by (0.6, 0.4), about 0.72 from the touched point.
        var logs = Enumerable.Range(0, monsters)
            .Select(i => DamageLog.Add(field, target + new Vector3(0.15f * i, 0.1f * i, 0f))).ToArray();

        field.CastAndSettle(HellFire, target);
        double cast = field.World.Time.GameTimeAsDouble;
        field.StepSeconds(1);

        // All monsters must show the same factor, so the count has to be known before the first
        // one is damaged.
        Assert.All(logs, log => Assert.Equal(factor, GradeCasts.Factor(Assert.Single(log.Journal).Damage), 6));
        // Where the wait ends against the fixed steps moves the strike by up to a frame.
        Assert.All(logs, log => Assert.InRange(log.Journal[0].Time - cast, 0.14, 0.21));
    }

    /// <summary>Trait 2 and the strikes on a lone monster: the ray, then up to two self hits.</summary>
    [Theory]
    [InlineData(1, new[] { 1.6, 1.3 })]
    [InlineData(2, new[] { 1.6, 1.3, 1.25 })]
    [InlineData(5, new[] { 1.6, 1.3, 1.25 })]
    public void AChainSparkStrikesALoneMonsterAgainUpToTwice(int t2, double[] factors)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, ChainSpark, 3, 0, 0, t2);
        var monster = DamageLog.Add(field, new Vector3(0f, 2f, 0f));

        field.CastAndSettle(ChainSpark, new Vector3(0f, 2f, 0f));
        var spark = GradeCasts.Acting<SkillLightRedChainSpark>(field.Skills.skills[ChainSpark]);
        Assert.True(field.Run.Host.StepUntil(() => !spark.GameObject.ActiveSelf, 600));

        // Level 5 expects the same three strikes as level 2, which shows the limit of two self
        // hits.
        Assert.Equal(factors, monster.Journal.Select(h => Math.Round(GradeCasts.Factor(h.Damage), 6)));
        // The recorded x tells the strikes apart: the ray reports 0, the monster's own x, while a
        // self hit reports 1000. For three strikes the list is 0, 1000, 1000.
        Assert.Equal(new[] { 0f }.Concat(Enumerable.Repeat(1000f, factors.Length - 1)), monster.Journal.Select(h => h.Px));
        // The counter must be back at zero once the spark is off; a leftover count would mean that
        // an effect was started and never signed off.
        Assert.Equal(0, field.Effects.activeSkillNum);

        // It ends after its last strike instead of probing on.
        Assert.InRange(field.World.Time.GameTimeAsDouble - monster.Journal[^1].Time, 0, 0.65);
    }

    /// <summary>The chance draw at a self hit and whether it brings a plus hit on that monster.</summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void ASelfHitBringsAPlusHitBelowTheChanceOnly(int draw, bool plusHit)
    {
        using var field = new SpellField();
        // Trait 0 at level 1 gives plusHitPer 3, so a draw of 2 succeeds and 3 fails. Trait 2 at
        // level 1 allows one self hit.
        GradeCasts.SetTier(field, ChainSpark, 3, 1, 0, 1);
        var monster = DamageLog.Add(field, new Vector3(0f, 2f, 0f));
        // One value is enough because the opening ray draws nothing, so the self hit is the first
        // to read the queue.
        field.Random.Enqueue(draw);

        field.CastAndSettle(ChainSpark, new Vector3(0f, 2f, 0f));
        var launches = BonusWatch.Launches(field, () => field.Effects.chainSparkPlusHits, 0.5);

        Assert.Equal(plusHit ? 1 : 0, launches.Count);
        if (plusHit)
        {
            Assert.Same(monster, launches[0].Obj.GetComponent<PurpleChainSparkPlusHit>()!.targetInfo);
        }
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    public void AMiniTornadoChanceAboveCertaintyIsCappedAndLogged(int t0, bool logged)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireTornado, 3, t0);
        field.Skills.CreatePool(FireTornado);

        // Each level is worth 10, so level 10 gives exactly 100 and logs nothing, while level 11
        // gives 110, is cut to 100 and logs. Making the pool is enough to see this, as the chance
        // is set then and not at the cast.
        Assert.Equal(100, ((SkillLightRedFireTornado)field.Skills.skills[FireTornado].ss![0]!).miniTornadoPer);
        Assert.Equal(logged, field.World.Log.Said("??"));
    }

    [Fact]
    public void AChainSparkEndsWhenItsLoneTargetDiesBeforeASelfHit()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, ChainSpark, 3, 0, 0, 2);
        var monster = DamageLog.Add(field, new Vector3(0f, 2f, 0f));

        field.CastAndSettle(ChainSpark, new Vector3(0f, 2f, 0f));
        var spark = GradeCasts.Acting<SkillLightRedChainSpark>(field.Skills.skills[ChainSpark]);
        // Death has to fall between the ray and the first self hit, so the run stops at the first
        // journal entry and the flag is set before another step.
        Assert.True(field.Run.Host.StepUntil(() => monster.Journal.Count == 1, 60));
        monster.isDead = true;
        double died = field.World.Time.GameTimeAsDouble;
        Assert.True(field.Run.Host.StepUntil(() => !spark.GameObject.ActiveSelf, 600));

        Assert.Single(monster.Journal);
        // The spark must notice the death and switch off within 0.65 s, rather than wait for the
        // two self hits its trait allows.
        Assert.InRange(field.World.Time.GameTimeAsDouble - died, 0, 0.65);
    }

    [Fact]
    public void TheBigBigMeteorLandsOnTheMiddleWhateverPointWasTouched()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Meteor, 3, 0, 0, 1);
        field.Skills.CreatePool(Meteor);
        var middle = DamageLog.Add(field, new Vector3(0f, 1.1f, 0f));
        var touched = DamageLog.Add(field, new Vector3(5f, 7f, 0f));
        // This monster is on the straight drop from y 24.1 to 1.1, so its empty journal shows that
        // the meteor does damage only where it lands.
        var onTheWay = DamageLog.Add(field, new Vector3(0f, 12f, 0f));

        var meteor = GradeCasts.Fire<SkillLightRedBigBigMeteor>(field.Skills.bigBigMeteor, new Vector3(5f, 7f, 0f));
        // The start is 23 above the middle and already ignores the touched x of 5.
        Assert.Equal(new Vector3(0f, 24.1f, 0f), meteor.Transform.Position);
        field.StepSeconds(0.6);

        Assert.Equal(new Vector3(0f, 1.1f, 0f), meteor.Transform.Position);
        var hit = Assert.Single(middle.Journal);
        Assert.Equal(10.0, GradeCasts.Factor(hit.Damage), 6);
        Assert.Equal(0f, hit.Px);
        Assert.Empty(touched.Journal);
        Assert.Empty(onTheWay.Journal);
    }

    [Fact]
    public void ARaisedTraitReachesTheSpellAtTheNextBattleNotAtTheNextCastOfItsPool()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, HellFire, 3);
        var target = new Vector3(1f, 2f, 0f);
        var before = DamageLog.Add(field, target);
        field.CastAndSettle(HellFire, target);
        field.StepSeconds(1);
        // The level is raised between two casts of the same battle. The second cast reuses objects
        // made at level 0, so it must still do factor 1.0.
        field.Player.spells[HellFire].charLvs[2] = 1;
        field.Skills.UseSkill(HellFire, target);
        field.StepSeconds(1);

        // A new battle is what lets the raised level in, and the second monster is added after it
        // so that its journal holds only the new cast.
        field.NewBattle();
        var after = DamageLog.Add(field, target);
        field.CastAndSettle(HellFire, target);
        field.StepSeconds(1);

        // Exactly two entries are expected, so the cast of the new battle must not reach this
        // monster although it strikes the same point.
        Assert.Equal([1.0, 1.0], before.Journal.Select(h => Math.Round(GradeCasts.Factor(h.Damage), 6)));
        Assert.Equal(2.1, GradeCasts.Factor(Assert.Single(after.Journal).Damage), 6);
    }

    /// <summary>Per spell: the trait that sets a field, and the field at trait levels 1 and 2.</summary>
    [Theory]
    [InlineData(FireBall, 2, 10.0, 20.0)]
    [InlineData(FireBreath, 0, 1.0, 2.0)]
    [InlineData(Explosion, 1, 1.14, 1.18)]
    [InlineData(Meteor, 1, 1.9, 2.0)]
    [InlineData(ChainSpark, 0, 3.0, 6.0)]
    [InlineData(FireTornado, 0, 10.0, 20.0)]
    [InlineData(FireRain, 0, 10.0, 20.0)]
    [InlineData(FireBounce, 0, 5.0, 10.0)]
    [InlineData(FlameSword, 1, 10.0, 20.0)]
    [InlineData(HellFire, 0, 8.0, 16.0)]
    public void EachObjectKeepsTheTraitsItWasMadeWith(int sn, int trait, double atOne, double atTwo)
    {
        using var field = new SpellField();
        // One trait is set and the others stay 0, so the value read can come from that trait only.
        // For the explosion, 1.14 and 1.18 are 1.1 plus 0.04 per level.
        var traits = new int[3];
        traits[trait] = 1;
        GradeCasts.SetTier(field, sn, 3, traits);
        field.Skills.CreatePool(sn);
        var made = field.Skills.skills[sn].ss![0]!;

        field.Player.spells[sn].charLvs[trait] = 2;
        // Fire casts the first object of the pool, the very one held in made, so this shows that
        // even a cast does not make it read the new level.
        GradeCasts.Fire<SkillBase>(field.Skills.skills[sn], new Vector3(0f, 2f, 0f));
        Assert.Equal(atOne, TraitField(made), 9);

        // The new battle must come before CreatePool here, so that the objects are made again with
        // trait level 2.
        field.NewBattle();
        field.Skills.CreatePool(sn);
        Assert.Equal(atTwo, TraitField(field.Skills.skills[sn].ss![0]!), 9);
    }

    [Fact]
    public void EveryPoolThatExistsIsSwitchedOffAndCheckedTheBigBigMeteorsToo()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, Meteor, 3, 0, 0, 1);
        GradeCasts.SetTier(field, HellFire, 3, 10);
        field.Skills.CreatePool(Meteor);
        // With trait 2 the meteor has no big pool, so the checks and the switching off below run
        // over a null pool beside existing ones.
        Assert.Null(field.Skills.bigMeteor.pool);
        GradeCasts.Fire<SkillLightRedBigBigMeteor>(field.Skills.bigBigMeteor, Vector3.Zero);
        field.CastAndSettle(HellFire, new Vector3(1f, 2f, 0f));
        field.StepSeconds(0.2);
        // Both queries must be true first, or the false results after the switching off would
        // prove nothing.
        Assert.True(field.Skills.IsNowActiveSkill());
        Assert.True(field.Effects.CheckActiveOverSkill());

        // Spells and their extra effects are switched off by separate owners, so both calls are
        // needed before the two queries and the counter can come back clear.
        field.Skills.DisableAllEffect();
        field.Effects.DisableAllOverEffect();

        Assert.False(field.Skills.IsNowActiveSkill());
        Assert.False(field.Effects.CheckActiveOverSkill());
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void ABigFireBallThatAlwaysThrowsBombsOnlyMonstersItsBlastWillMissAndExplodesOnTheTouchedPoint()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBall, 3, 1, 0, 10);
        var target = new Vector3(0f, 6f, 0f);
        DamageLog.Add(field, new Vector3(0f, 0f, 0f));
        // This monster is 0.6 short of the touched point, inside the coming blast, while the other
        // one, at y 0, lies far outside it.
        DamageLog.Add(field, target + new Vector3(0f, -0.6f, 0f));

        field.CastAndSettle(FireBall, target);
        var ball = GradeCasts.Acting<SkillLightRedFireBallUp>(field.Skills.skills[FireBall]);
        Assert.True(field.Run.Host.StepUntil(() => !ball.moveOn, 300));

        // The count is taken at the moment the ball stops. One bomb below y 2 means that the far
        // monster got it and the near one was left to the blast.
        Assert.Equal(1, GradeCasts.Shown(field.Effects.fireBallPlusBombs));
        Assert.True(field.Effects.fireBallPlusBombs.Single(b => b!.ActiveSelf)!.Transform.Position.Y < 2f, "the bomb fell on the monster the blast reaches");
        Assert.Equal(target, ball.Transform.Position);
    }

    [Fact]
    public void TheWideBreathSweepsUpTheWholeFieldWhateverPointWasTouched()
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireBreath, 3, 0, 0, 1);
        var high = DamageLog.Add(field, new Vector3(5f, 8f, 0f));

        // The touched point is at the lower left and the monster at the upper right, so a breath
        // centred on the touch would be expected to miss it.
        field.CastAndSettle(FireBreath, new Vector3(-5f, -4f, 0f));
        var breath = GradeCasts.Acting<SkillLightRedFireBreathUp>(field.Skills.skills[FireBreath]);
        Assert.True(field.Run.Host.StepUntil(() => !breath.GameObject.ActiveSelf, 300));

        Assert.Equal(1.0, GradeCasts.Factor(Assert.Single(high.Journal).Damage), 6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void BothSpecialSwordsFallOneInEachHalfOfTheTopEdge(int firstHalf)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FlameSword, 3, 10, 10);

        // The three normal swords' edge points, then per special sword its draw, the first one's half, its x.
        field.Random.Enqueue(0f, 0f, 0f, 0, firstHalf, firstHalf == 1 ? 3f : -3f, 0, firstHalf == 1 ? -4f : 4f);
        field.CastAndSettle(FlameSword, new Vector3(0f, 2f, 0f));
        var spell = GradeCasts.Acting<SkillLightRedFlameSword>(field.Skills.skills[FlameSword]);

        float x0 = spell.specialSword[0]!.Transform.Position.X;
        float x1 = spell.specialSword[1]!.Transform.Position.X;
        // Opposite signs give a negative product, as in 3 times -4 = -12, which holds whichever
        // side comes first.
        Assert.True(x0 * x1 < 0f, "both swords in one half");
        Assert.Equal(firstHalf == 1, x0 > 0f);
        // Three normal swords and two special ones; the spell goes off only after this number has
        // been read.
        Assert.Equal(5, spell.aliveSword);
        Assert.True(field.Run.Host.StepUntil(() => !spell.GameObject.ActiveSelf, 600));
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Theory]
    [InlineData(0, -5f)]
    [InlineData(1, 4f)]
    public void WithItsThirdTraitTheTornadoRisesAtTheTouchedPoint(int t2, float startY)
    {
        using var field = new SpellField();
        GradeCasts.SetTier(field, FireTornado, 3, 0, 0, t2);

        field.CastAndSettle(FireTornado, new Vector3(3f, 4f, 0f));
        var tornado = GradeCasts.Acting<SkillLightRedFireTornado>(field.Skills.skills[FireTornado]);
        field.Step(2);

        // One decimal leaves room for what the tornado moves in the two steps before the check.
        // Without the trait it starts at y -5, with it at the touched y of 4.
        Assert.Equal(startY, tornado.Transform.Position.Y, 1);
        Assert.Equal(t2 == 1, tornado.plusEffect!.ActiveSelf);
    }

    /// <summary>
    /// Each arm has to read the field that the trait in the matching row sets. For the swords that
    /// is trait 1 and the second entry of spCreatePer. A type without an arm throws with its name,
    /// so a new spell cannot pass unnoticed.
    /// </summary>
    private static double TraitField(SkillBase spell) => spell switch
    {
        SkillLightRedFireBall s => s.throwPer,
        SkillLightRedFireBreath s => s.plusWaveLv,
        SkillLightRedExplosion s => s.plusBombPower,
        SkillLightRedMeteor s => s.bigMeteorDam,
        SkillLightRedChainSpark s => s.plusHitPer,
        SkillLightRedFireTornado s => s.miniTornadoPer,
        SkillLightRedFireRain s => s.fireBallPer,
        SkillLightRedFireBounce s => s.piercePer,
        SkillLightRedFlameSword s => s.spCreatePer[1],
        SkillLightRedHellFire s => s.createDotPer,
        _ => throw new ArgumentException(spell.GetType().Name),
    };
}
