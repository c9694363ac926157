/*
 * Checks the chain spell: a first ray from the caster, then strikes that jump between monsters
 * with falling damage until the links or the candidates run out. Targets are DamageLog monsters,
 * and giving several of them one journal list records the order of strikes across them. Tests
 * cast, pick the live spark with Acting, and step until a state is reached or the spark switches
 * off. Frame limits turn a chain that never ends into a failure.
 */
using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Spells;

public class ChainSparkTests
{
    private const int ChainSpark = 4;

    // 1,000 with a mantissa wide enough to read the multipliers off.
    private static readonly BigLong baseDamage = new(10_000_000, 1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThatMeetsNothingOnTheDefaultLayerEndsTwentyUnitsOutWithoutHarm(bool monsterOnAnotherLayer)
    {
        using var field = new SpellField();
        var journal = new List<(DamageLog, BigLong, float, double)>();
        if (monsterOnAnotherLayer)
        {
            var monster = DamageLog.Add(field, new Vector3(0f, 2f, 0f));
            // The monster stands right on the ray's line, so its layer alone keeps it from being
            // met.
            monster.GameObject.Layer = 8;
            monster.Journal = journal;
        }

        field.CastAndSettle(ChainSpark, new Vector3(0f, 2f, 0f));
        var spark = Acting(field);
        field.StepSeconds(0.2);

        // The caster stands at y = -5, so a ray of 20 units straight up ends at y = 15.
        Assert.Equal(new Vector3(0f, 15f, 0f), spark.Transform.Position);
        Assert.True(spark.beAttackedEffObj!.ActiveSelf);
        Assert.Empty(journal);
        Assert.Equal(0, ShownHitEffects(field));
        field.StepSeconds(1);
        Assert.False(spark.GameObject.ActiveSelf);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void ARayThatMeetsSomethingElseFirstShowsOneHitThereAndEnds()
    {
        using var field = new SpellField();
        var wall = new GameObject(field.World, "Wall");
        wall.Transform.Position = new Vector3(0f, 0f, 0f);
        var circle = wall.AddComponent<Engine.Physics.CircleCollider2D>();
        circle.IsTrigger = true;
        // The ray comes from below and meets the circle at its lower edge, 0 - 0.5 = -0.5, which
        // is the y checked further down.
        circle.Radius = 0.5f;
        // Its circle begins at 1.2 - 0.45 = 0.75, past the wall's top at 0.5, so it would be
        // struck if the ray went through the wall.
        var behind = DamageLog.Add(field, new Vector3(0f, 1.2f, 0f));

        field.CastAndSettle(ChainSpark, new Vector3(0f, 3f, 0f));
        var spark = Acting(field);
        field.StepSeconds(0.2);

        Assert.Equal(-0.5f, spark.Transform.Position.Y, 4);
        Assert.Equal(1, ShownHitEffects(field));
        // No link was begun: meeting an untagged object ends the chain at the ray.
        Assert.Equal(0, spark.chainingNum);
        Assert.Empty(behind.Journal);
        field.StepSeconds(1);
        Assert.False(spark.GameObject.ActiveSelf);
    }

    [Fact]
    public void TwoMonstersInReachAlternateUntilNineStrikesWithFallingMultipliers()
    {
        using var field = new SpellField();
        field.Player.spells[ChainSpark].realDamage = baseDamage;
        var journal = new List<(DamageLog Target, BigLong Damage, float Px, double Time)>();
        var first = DamageLog.Add(field, new Vector3(0f, 0f, 0f));
        var second = DamageLog.Add(field, new Vector3(1.2f, 0f, 0f));
        // One shared list puts the blows on both monsters in a single time order.
        first.Journal = second.Journal = journal;

        field.CastAndSettle(ChainSpark, new Vector3(0f, 0f, 0f));
        var spark = Acting(field);
        Assert.True(field.Run.Host.StepUntil(() => !spark.GameObject.ActiveSelf, 600));

        // After the drop from 1.5 to 1.25 the multiplier falls by 0.05 a strike, down to 0.9 at
        // the ninth.
        double[] expected = [1.5, 1.25, 1.2, 1.15, 1.1, 1.05, 1.0, 0.95, 0.9];
        Assert.Equal(expected.Length, journal.Count);
        for (int i = 0; i < journal.Count; i++)
        {
            Assert.Same(i % 2 == 0 ? first : second, journal[i].Target);
            // Checked before the ratio, because dividing the mantissas gives the multiplier just
            // when both numbers have the same lv.
            Assert.Equal(baseDamage.lv, journal[i].Damage.lv);
            Assert.Equal(expected[i], journal[i].Damage.num / (double)baseDamage.num, 6);
        }

        // Pushed from the caster first, then from the previous strike.
        Assert.Equal(0f, journal[0].Px);
        // The caster and the first monster both stand at x = 0, so this value fits either. The
        // third strike, pushed from 1.2, shows that the source is the monster struck before.
        Assert.Equal(0f, journal[1].Px);
        Assert.Equal(1.2f, journal[2].Px);
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Fact]
    public void AMonsterAloneInReachIsStruckOnceTheChainFindsNoOtherCandidate()
    {
        using var field = new SpellField();
        field.Player.spells[ChainSpark].realDamage = baseDamage;
        var monster = DamageLog.Add(field, new Vector3(1f, 2f, 0f));

        field.CastAndSettle(ChainSpark, new Vector3(1f, 2f, 0f));
        var spark = Acting(field);
        Assert.True(field.Run.Host.StepUntil(() => !spark.GameObject.ActiveSelf, 600));

        var hit = Assert.Single(monster.Journal);
        Assert.Equal(1.5, hit.Damage.num / (double)baseDamage.num, 6);
        // The push comes from the caster's x of 0, not from the monster's own x of 1.
        Assert.Equal(0f, hit.Px);
    }

    [Fact]
    public void AMonsterLeavesTheRingOnceFiveOtherNewTargetsAreStruckAfterIt()
    {
        using var field = new SpellField();
        var journal = new List<(DamageLog Target, BigLong Damage, float Px, double Time)>();
        // A row 0.9 apart: each link's nearest new target is the next one along.
        var row = Enumerable.Range(0, 7).Select(i => DamageLog.Add(field, new Vector3(i * 0.9f, 0f, 0f), 0.3f)).ToArray();
        foreach (var m in row)
        {
            m.Journal = journal;
        }

        field.CastAndSettle(ChainSpark, new Vector3(0f, 0f, 0f));
        var spark = Acting(field);
        // Stops in mid-chain, after the first monster and five more have been struck. The ring is
        // read at that point, when the first must have dropped out of it.
        Assert.True(field.Run.Host.StepUntil(() => spark.cntMonsterArrayNum == 5 && spark.chainingNum == 6, 600));

        Assert.Equal(row.Take(6), journal.Select(h => h.Target));
        Assert.DoesNotContain(row[0].GameObject, spark.beAttackedMonstersObj);
    }

    [Fact]
    public void LinksToTaggedObjectsWithoutARecordStrikeNothingYetTheChainStillEndsOnItsOwn()
    {
        using var field = new SpellField();
        var monster = DamageLog.Add(field, new Vector3(0f, 0f, 0f));

        // More decoys around the first strike than the ring holds: there is always one not yet in it.
        for (int i = 0; i < 7; i++)
        {
            // Places decoys every 30 degrees on the upper half of a circle of radius 0.9 around
            // (0, -0.45), the lower edge of the monster, where the ray strikes. The lower half
            // stays empty so that the ray reaches the monster first.
            float angle = MathF.PI * i / 6f;
            var decoy = new GameObject(field.World, "Decoy") { Tag = "Monster" };
            decoy.Transform.Position = new Vector3(0.9f * MathF.Cos(angle), -0.45f + (0.9f * MathF.Sin(angle)), 0f);
            var circle = decoy.AddComponent<Engine.Physics.CircleCollider2D>();
            circle.IsTrigger = true;
            circle.Radius = 0.2f;
        }

        field.CastAndSettle(ChainSpark, new Vector3(0f, 0f, 0f));
        var spark = Acting(field);
        Assert.True(field.Run.Host.StepUntil(() => monster.Journal.Count == 1, 60));
        // Taken away after its one hit, so that what remains in reach is decoys, which carry the
        // tag but no MonsterInfo to damage.
        field.World.Destroy(monster.GameObject);

        Assert.True(field.Run.Host.StepUntil(() => !spark.GameObject.ActiveSelf, 1200));
        Assert.Equal(0, field.Effects.activeSkillNum);
    }

    [Theory]
    [InlineData(1, 0, 11, 1f)]
    [InlineData(2, 0, 12, 1f)]
    [InlineData(3, 0, 12, 8.8f)]
    [InlineData(3, 1, 13, 9.5f)]
    [InlineData(3, 2, 14, 10.5f)]
    [InlineData(3, 4, 14, 10.5f)]
    public void HigherTiersChainFurther(int tier, int trait, int maxChain, float radius)
    {
        using var field = new SpellField();
        field.Player.spells[ChainSpark].hidden = tier;
        // Tier and trait are set before the cast, since the spark's limits are read straight after
        // it.
        field.Player.spells[ChainSpark].charLvs[1] = trait;

        field.CastAndSettle(ChainSpark, new Vector3(0f, 2f, 0f));

        var spark = Acting(field);
        Assert.Equal(maxChain, spark.maxChainingNum);
        Assert.Equal(radius, spark.myCollider!.Radius);
    }

    private static SkillChainSpark Acting(SpellField field) =>
        (SkillChainSpark)field.Skills.skills[ChainSpark].ss!.First(s => s!.GameObject.ActiveSelf)!;

    /// <summary>
    /// The pool may still be null when no hit effect has been shown, which counts as zero.
    /// </summary>
    private static int ShownHitEffects(SpellField field) =>
        field.Effects.hitEffects[ChainSpark].pool?.Count(e => e!.ActiveSelf) ?? 0;
}
