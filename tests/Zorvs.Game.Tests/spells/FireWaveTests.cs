/*
 * Follows one fire breath wave through its whole life on a SpellField, sampling its collider and
 * its active flag as time passes.
 */
using System.Numerics;

namespace Zorvs.Game.Tests.Spells;

public class FireWaveTests
{
    [Fact]
    public void AWaveStrikesHalfASecondAfterItIsPlacedForOneTenthThenSwitchesOff()
    {
        using var field = new SpellField();
        field.Effects.CreateHidden2HitEffectPool(1);
        field.Effects.UseFireBreathWave(new Vector3(0f, 6f, 0f));
        var wave = field.Effects.fireBreathWaveCss.First(w => w!.GameObject.ActiveSelf)!;
        Assert.Equal(new Vector3(0f, 2f, 0f), wave.Transform.Position);

        var onAt = new List<bool>();
        // The steps add up to 0.4, 0.55, 0.65 and 1.85 seconds, so only the second sample falls
        // inside the strike, and the object must be gone by 2.05.
        foreach (double t in new[] { 0.4, 0.15, 0.1, 1.2 })
        {
            field.StepSeconds(t);
            onAt.Add(wave.myCollider!.Enabled);
        }

        Assert.Equal([false, true, false, false], onAt);
        Assert.True(wave.GameObject.ActiveSelf);
        field.StepSeconds(0.2);
        Assert.False(wave.GameObject.ActiveSelf);
        Assert.True(wave.properEnd);
    }
}
