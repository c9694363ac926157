/*
 * Tests the damage factors and the flight of the secondary projectiles of tiers 2 and 3.
 * BuildPools sets a spell's tier and base damage and creates its projectiles, which take their
 * factor from the trait levels at that moment, so levels are set before it. The tests then launch
 * through the effect manager, let time pass and read the shared journal, where Factor turns each
 * hit back into a multiple of the base damage.
 */
using System.Numerics;
using static Zorvs.Game.Tests.Spells.Bonus.BonusField;

namespace Zorvs.Game.Tests.Spells.Bonus;

public class LightRedProjectileTests
{
    private const int FireBreath = 1;
    private const int FireTornado = 5;
    private const int FireRain = 6;
    private const int FlameSword = 8;
    private const int HellFire = 9;

    /// <summary>
    /// The rain factor grows by 0.12 a level from 2.0, so level 5 gives 2.6 and level 10 gives 3.2,
    /// where it stays at level 15. The wave grows by 0.03 a level from 0.7, giving 1.0 at level 10
    /// and 1.3 at level 20.
    /// </summary>
    [Theory]
    [InlineData(FireRain, 1, 0, 2.0)]
    [InlineData(FireRain, 1, 5, 2.6)]
    [InlineData(FireRain, 1, 10, 3.2)]
    [InlineData(FireRain, 1, 15, 3.2)]
    [InlineData(FireBreath, 1, 0, 0.7)]
    [InlineData(FireBreath, 1, 10, 1.0)]
    [InlineData(FireBreath, 1, 20, 1.3)]
    [InlineData(FireTornado, 1, 10, 0.9)]
    [InlineData(FlameSword, 2, 10, 3.0)]
    public void TheFactorsGrowWithTheirTrait(int sn, int trait, int level, double factor)
    {
        using var field = new SpellField();
        field.Player.spells[sn].charLvs[trait] = level;
        // The other trait gets a level too, so a factor that reads the wrong index comes out with
        // a different number.
        field.Player.spells[sn].charLvs[trait == 1 ? 2 : 1] = 7;
        BuildPools(field, sn, 3);

        double actual = sn switch
        {
            FireRain => ((LightRedFireRainBall)field.Effects.fireRainBallCss[0]!).damDia,
            FireBreath => ((LightRedFireWave)field.Effects.fireBreathWaveCss[0]!).wavePower,
            FireTornado => ((LightRedMiniTornado)field.Effects.fireMiniTornadoCss[0]!).damDia,
            _ => SpecialSword(field).powerDia,
        };

        Assert.Equal(factor, actual, 9);
    }

    [Fact]
    public void ARainBallDivesAtTheNearestMonsterAndBurstsOnceWithItsFactor()
    {
        using var field = new SpellField();
        field.Player.spells[FireRain].charLvs[1] = 5;
        BuildPools(field, FireRain, 3);
        // From the launch point (1, 6) the first monster is about 6.3 away and the second about
        // 7.1, so the first is the nearest.
        var monsters = Monsters(field, true, new(3f, 0f, 0f), new(-4f, 1f, 0f));
        Assert.Equal(36, field.Effects.fireRainBalls.Length);

        field.Effects.UseFireRainBall(new Vector3(1f, 6f, 0f));
        var ball = (LightRedFireRainBall)field.Effects.fireRainBallCss.First(b => b!.GameObject.ActiveSelf)!;
        Assert.Equal((1.6f, 0.16f), (ball.maxSpeed, ball.increaseSpeed));
        Assert.True(field.Run.Host.StepUntil(() => !ball.GameObject.ActiveSelf, 400));

        // Single on the shared journal also proves that the second monster was not hit. The source
        // x of 1 is that of the launch point, not of the monster at x 3.
        var hit = Assert.Single(monsters[0].Journal);
        Assert.Equal((monsters[0], 2.6, 1f), (hit.Target, Math.Round(Factor(hit.Damage), 6), hit.Px));
        Assert.True(ball.attackEff!.ActiveSelf);
        Assert.False(ball.beAttackedEff!.ActiveSelf);
    }

    [Fact]
    public void ARainBallWithNoMonsterEndsAfterItsHoverWithoutFlying()
    {
        using var field = new SpellField();
        BuildPools(field, FireRain, 2);

        field.Effects.UseFireRainBall(new Vector3(1f, 6f, 0f));
        var ball = field.Effects.fireRainBallCss.First(b => b!.GameObject.ActiveSelf)!;
        // Without a target the ball stays exactly where it was placed, is still on at 1.5 seconds
        // and is off by 1.8.
        field.StepSeconds(1.5);
        Assert.True(ball.GameObject.ActiveSelf);
        Assert.Equal(new Vector3(1f, 6f, 0f), ball.Transform.Position);
        field.StepSeconds(0.3);

        Assert.False(ball.GameObject.ActiveSelf);
    }

    // The dot's factor was once frozen by the first dot of the program's run; each dot fixes its own when its pool is built.
    [Fact]
    public void AHellFireDotTicksThreeTimesWithTheFactorItWasMadeWithAndTheNextBattlesDotsTakeARaise()
    {
        using var field = new SpellField();
        BuildPools(field, HellFire, 3);
        var monster = Monsters(field, false, new Vector3(0f, 2f, 0f))[0];

        field.Effects.UseHellFireDot(new Vector3(0f, 2f, 0f));
        var dot = field.Effects.hellFireDotCss.First(d => d!.GameObject.ActiveSelf)!;
        field.StepSeconds(0.8);
        // The trait is raised while the dot is alive, and its remaining ticks must keep the old
        // factor of 0.65.
        field.Player.spells[HellFire].charLvs[1] = 10;
        field.StepSeconds(2.4);
        Assert.False(dot.GameObject.ActiveSelf);

        // The new scene brings new managers and pools, so the next dots are made with level 10:
        // 0.65 + 10 * 0.03 = 0.95.
        field.NewBattle();
        BuildPools(field, HellFire, 3);
        var next = Monsters(field, false, new Vector3(0f, 2f, 0f))[0];
        field.Effects.UseHellFireDot(new Vector3(0f, 2f, 0f));
        field.StepSeconds(3.2);

        Assert.Equal(
            [(0.65, 1000f), (0.65, 1000f), (0.65, 1000f)],
            monster.Journal.Select(h => (Math.Round(Factor(h.Damage), 6), h.Px)));
        Assert.Equal([0.95, 0.95, 0.95], next.Journal.Select(h => Math.Round(Factor(h.Damage), 6)));
    }

    [Fact]
    public void APurpleHellFireDotTicksAtItsFixedFactor()
    {
        using var field = new SpellField();
        BuildPools(field, HellFire, 2);
        var monster = Monsters(field, false, new Vector3(0f, 2f, 0f))[0];

        field.Effects.UseHellFireDot(new Vector3(0f, 2f, 0f));
        field.StepSeconds(0.6);
        // The first tick comes later than 0.6 seconds; all three have passed and the dot is off by
        // 3.3.
        Assert.Empty(monster.Journal);
        field.StepSeconds(2.7);

        Assert.Equal([0.64, 0.64, 0.64], monster.Journal.Select(h => Math.Round(Factor(h.Damage), 6)));
        Assert.False(field.Effects.CheckActiveOverSkill());
    }

    /// <summary>
    /// The tier 2 wave is tested at 0.75, and the tier 3 wave at level 10 gives 0.7 + 10 * 0.03 =
    /// 1.0.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0.75)]
    [InlineData(3, 10, 1.0)]
    public void AWaveHitsWhatItsStrikeTouches(int tier, int trait, double factor)
    {
        using var field = new SpellField();
        field.Player.spells[FireBreath].charLvs[1] = trait;
        BuildPools(field, FireBreath, tier);
        var monster = Monsters(field, false, new Vector3(0.5f, 1f, 0f))[0];

        field.Effects.UseFireBreathWave(new Vector3(0f, 5f, 0f));
        field.StepSeconds(2);

        // One strike must give one hit, even though the monster stays inside the wave while its
        // collider is on.
        var hit = Assert.Single(monster.Journal);
        Assert.Equal((factor, 1000f), (Math.Round(Factor(hit.Damage), 6), hit.Px));
    }

    /// <summary>
    /// Makes the sword straight from its template, because its factor is read from the sword itself
    /// and not from an effect pool. Call it after the trait levels are set, as SetBaseInfo must see
    /// them.
    /// </summary>
    private static LightRedFlameSwordScript SpecialSword(SpellField field)
    {
        var spell = field.World.Templates.Instantiate("Prefabs/Skills/LightRedFlameSword", null);
        var sword = spell.Transform.Find("SpFlameSword0")!.GameObject.GetComponent<LightRedFlameSwordScript>()!;
        sword.SetBaseInfo(spell.GetComponent<SkillFlameSword>()!);
        return sword;
    }
}
