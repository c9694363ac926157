/*
 * Checks how large the effect pools are, when they are built and what happens once they run out.
 * The tests read the pool arrays of a spell field directly, before and after the calls that build
 * or use them. Hit and bonus pools come from CreatePool, which takes the spell's tier from the
 * player, so the tier has to be set beforehand.
 */
using System.Numerics;
using Zorvs.Game.Tests.Spells;

namespace Zorvs.Game.Tests.Battle.Effects;

public class EffectPoolTests
{
    [Fact]
    public void TheEleventhVanishBuildsTheOverflowPoolAndTheSixteenthIsNotShown()
    {
        using var field = new SpellField();
        var effects = field.Effects;
        // Ten vanishes use up the base pool exactly, and the overflow pool must not exist yet.
        for (int i = 0; i < 10; i++)
        {
            effects.CreateDisableMonsterEffect(Vector3.Zero);
        }

        Assert.Empty(effects.plusDisMonEffects);
        // One vanish too many builds all five overflow objects at once and shows the first at the
        // position asked for.
        effects.CreateDisableMonsterEffect(new Vector3(1f, 2f, 0f));
        Assert.Equal(5, effects.plusDisMonEffects.Length);
        Assert.True(effects.plusDisMonEffects[0]!.ActiveSelf);
        Assert.Equal(new Vector3(1f, 2f, 0f), effects.plusDisMonEffects[0]!.Transform.Position);

        // Calls twelve to sixteen: four take the remaining overflow objects, and the last finds
        // all fifteen busy and is dropped without an error.
        for (int i = 0; i < 5; i++)
        {
            effects.CreateDisableMonsterEffect(Vector3.Zero);
        }

        Assert.All(effects.disMonEffects.Concat(effects.plusDisMonEffects), e => Assert.True(e!.ActiveSelf));
        field.StepSeconds(1);
        Assert.All(effects.disMonEffects.Concat(effects.plusDisMonEffects), e => Assert.False(e!.ActiveSelf));
    }

    [Theory]
    [InlineData(0, 0, 17)]
    [InlineData(2, 2, 38)]
    [InlineData(7, 3, 63)]
    [InlineData(9, 1, 33)]
    public void AHitPoolTakesItsTiersSize(int sn, int tier, int size)
    {
        using var field = new SpellField();
        field.Player.spells[sn].hidden = tier;

        field.Skills.CreatePool(sn);

        Assert.Equal(size, field.Effects.hitEffects[sn].num);
        Assert.Equal(size, field.Effects.hitEffects[sn].pool!.Length);
        Assert.All(field.Effects.hitEffects[sn].pool!, e => Assert.False(e!.ActiveSelf));
    }

    [Fact]
    public void BonusPoolsExistOnlyForTheirTiersAndStartIdle()
    {
        using var field = new SpellField();
        field.Player.spells[6].hidden = 3;
        field.Skills.CreatePool(0);
        Assert.False(field.Effects.CheckActiveOverSkill());
        Assert.Empty(field.Effects.fireRainBalls);

        field.Skills.CreatePool(6);

        // Tier 3 of spell 6 brings 36 balls, but building them is not using them: the active check
        // turns true only after the first UseFireRainBall.
        Assert.Equal(36, field.Effects.fireRainBalls.Length);
        Assert.False(field.Effects.CheckActiveOverSkill());
        field.Effects.UseFireRainBall(Vector3.Zero);
        Assert.True(field.Effects.CheckActiveOverSkill());
        field.Effects.DisableAllOverEffect();
        Assert.False(field.Effects.CheckActiveOverSkill());
    }
}
