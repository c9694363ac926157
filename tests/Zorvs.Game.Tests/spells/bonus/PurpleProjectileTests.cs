/*
 * Checks two pooled effects: a pierce that flies through a line of monsters, and a plus hit that
 * strikes one target twice. The tests fill the pools for a spell and tier, then launch through
 * Effects. Where the launched object itself is examined, it is the first active one in its array.
 * A regular end shows as a switched-off object with properEnd set, while the strikes are read from
 * the monsters' journals.
 */
using System.Numerics;
using static Zorvs.Game.Tests.Spells.Bonus.BonusField;

namespace Zorvs.Game.Tests.Spells.Bonus;

public class PurpleProjectileTests
{
    private const int ChainSpark = 4;
    private const int FireBounce = 7;

    [Theory]
    [InlineData(2, 1.35f)]
    [InlineData(3, 1.45f)]
    public void APierceHitsEveryMonsterOnItsLineOnceAndFliesOnToTheEdge(int tier, float speed)
    {
        using var field = new SpellField();
        BuildPools(field, FireBounce, tier);
        // The offsets of 0.3 to either side still count as on the line, while the monster at y = 3
        // does not. It comes from its own Monsters call and has its own journal, so its hits would
        // not mix with the others.
        var onLine = Monsters(field, false, new(-4f, 0f, 0f), new(-1f, 0.3f, 0f), new(2f, -0.3f, 0f), new(5f, 0f, 0f));
        var aside = Monsters(field, false, new Vector3(0f, 3f, 0f))[0];

        // The target point only gives the direction: the monster at x = 5 lies behind it and must
        // be hit as well.
        field.Effects.UseFireBouncePierce(new Vector3(-7f, 0f, 0f), new Vector3(3f, 0f, 0f));
        var pierce = field.Effects.fireBouncePierceCss.First(p => p!.GameObject.ActiveSelf)!;
        Assert.Equal(speed, pierce.speed);
        // The limit of 300 makes the test fail instead of running on forever if the pierce never
        // ends.
        Assert.True(field.Run.Host.StepUntil(() => !pierce.GameObject.ActiveSelf, 300));

        Assert.True(pierce.properEnd);
        Assert.True(pierce.Transform.Position.X > 7.7f);
        Assert.Empty(aside.Journal);
        var journal = onLine[0].Journal;
        // Comparing the whole sequence checks the order from left to right and also rules out a
        // second hit on the same monster.
        Assert.Equal(onLine, journal.Select(h => h.Target));
        Assert.All(journal, h => Assert.Equal((0.7, -10f), (Math.Round(Factor(h.Damage), 6), h.Px)));
    }

    [Fact]
    public void APierceFlyingLeftPushesTheOtherWay()
    {
        using var field = new SpellField();
        BuildPools(field, FireBounce, 2);
        var monster = Monsters(field, false, new Vector3(-3f, 2f, 0f))[0];

        field.Effects.UseFireBouncePierce(new Vector3(3f, 2f, 0f), new Vector3(-3f, 2f, 0f));
        field.StepSeconds(1);

        // Px follows the flight direction: -10 for a pierce flying right, 10 for one flying left.
        Assert.Equal(10f, Assert.Single(monster.Journal).Px);
    }

    // Times after the launch: strikes at 0.49 and 0.99 s, end at 1.89 s, whatever happens to the target.
    public static TheoryData<int, string, int> PlusHitCases() => new()
    {
        { 2, "lives", 2 },
        { 2, "dies after the first strike", 1 },
        { 2, "dies before the first strike", 0 },
        { 2, "is destroyed before the first strike", 0 },
        { 2, "is destroyed after the first strike", 1 },
        { 3, "lives", 2 },
        { 3, "dies after the first strike", 1 },
    };

    [Theory]
    [MemberData(nameof(PlusHitCases))]
    public void APlusHitStrikesOnlyALivingTargetAndAlwaysEnds(int tier, string fate, int strikes)
    {
        using var field = new SpellField();
        BuildPools(field, ChainSpark, tier);
        var target = Monsters(field, false, new Vector3(1f, 2f, 0f))[0];
        // The journal is fetched before the target may be destroyed, so that it can be read
        // afterwards without going through the target.
        var journal = target.Journal;

        field.Effects.UseChainSparkPlusHit(new Vector3(1f, 2f, 0f), target);
        var hit = field.Effects.chainSparkPlusHitCss.First(p => p!.GameObject.ActiveSelf)!;
        // 0.6 s lies between the strikes at 0.49 and 0.99 s, and 0.3 s before both. A target that
        // lives also stops at 0.3 s, but nothing is done to it there.
        double fateAt = fate.EndsWith("after the first strike", StringComparison.Ordinal) ? 0.6 : 0.3;
        field.StepSeconds(fateAt);
        if (fate.StartsWith("dies", StringComparison.Ordinal))
        {
            target.isDead = true;
        }
        else if (fate.StartsWith("is destroyed", StringComparison.Ordinal))
        {
            field.World.Destroy(target.GameObject);
        }

        // Brings the total to 1.8 s in all cases, for example 0.6 + 1.2, just short of the end at
        // 1.89 s. The next 0.2 s carries it past that.
        field.StepSeconds(1.8 - fateAt);
        Assert.True(hit.GameObject.ActiveSelf, "the hit ended before its time");
        field.StepSeconds(0.2);

        Assert.False(hit.GameObject.ActiveSelf);
        Assert.True(hit.properEnd);
        // The finished hit must let go of its target, since the pooled object outlives this use.
        Assert.Null(hit.targetInfo);
        Assert.Equal(strikes, journal.Count);
        double factor = tier == 2 ? 0.5 : 0.7;
        Assert.All(journal, h => Assert.Equal((factor, 1000f), (Math.Round(Factor(h.Damage), 6), h.Px)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APlusHitOnADeadOrDestroyedTargetEndsAtOnceWithoutAStrike(bool destroyed)
    {
        using var field = new SpellField();
        BuildPools(field, ChainSpark, 2);
        var target = Monsters(field, false, new Vector3(1f, 2f, 0f))[0];
        target.isDead = true;
        if (destroyed)
        {
            field.World.Destroy(target.GameObject);
            // The step lets the destruction take effect before the launch.
            field.Step();
        }

        field.Effects.UseChainSparkPlusHit(new Vector3(1f, 2f, 0f), target);

        // Asked before any time passes, so the hit must already have ended within the launch call.
        Assert.False(field.Effects.CheckActiveOverSkill());
        field.StepSeconds(2);
        Assert.Empty(target.Journal);
    }
}
