/*
 * Flies one hand-built meteor fragment at a row of three monsters and checks whom it bursts on.
 * The fragment is switched on first, then aimed with SetSkill, and the clock is stepped in two
 * parts. By 0.3 s the burst effect must show, and by 1 s the fragment and its effect must both be
 * off again.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;
using static Zorvs.Game.Tests.Spells.Bonus.BonusField;

namespace Zorvs.Game.Tests.Spells.Bonus;

public class MeteorFragmentTests
{
    private const int Meteor = 3;

    [Fact]
    public void AFragmentSparesTheMonsterItCameFromAndBurstsOnTheNext()
    {
        using var field = new SpellField();
        field.Player.spells[Meteor].realDamage = BaseDamage;
        var monsters = Monsters(field, false, new(0f, 0f, 0f), new(3f, 0f, 0f), new(6f, 0f, 0f));
        var fragment = field.World.Construct(() =>
        {
            // No pool sends fragments, so the test builds the object a template would be.
            var obj = new GameObject(field.World, "PurpleMeteorFragment");
            var circle = obj.AddComponent<CircleCollider2D>();
            (circle.IsTrigger, circle.Radius) = (true, 0.3f);
            var hit = new GameObject(field.World, "Hit");
            hit.Transform.SetParent(obj.Transform, worldPositionStays: false);
            hit.SetActive(false);
            return obj.AddComponent<PurpleMeteorFragment>();
        });

        fragment.GameObject.SetActive(true);
        // The aim point is the third monster's place, and the second argument names the monster to
        // spare, which stands in the fragment's way from the start.
        fragment.SetSkill(new Vector3(6f, 0f, 0f), monsters[0].GameObject);
        field.StepSeconds(0.3);
        Assert.True(fragment.hitEffect!.ActiveSelf);
        field.StepSeconds(0.7);

        // The first monster's journal also records hits on the others in its row, so a single
        // entry naming the second proves that the first was spared and the third never reached.
        var hit = Assert.Single(monsters[0].Journal);
        Assert.Equal(monsters[1], hit.Target);
        Assert.Equal(1.0, Factor(hit.Damage), 6);
        Assert.InRange(hit.Px, 2f, 3f);
        Assert.False(fragment.GameObject.ActiveSelf);
        Assert.False(fragment.hitEffect.ActiveSelf);
    }
}
