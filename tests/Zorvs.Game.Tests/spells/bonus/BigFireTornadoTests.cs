/*
 * Tests the big fire tornado, a spell that stands at the centre and strikes twice inside a square
 * area. Build makes the object by hand, and each test then plays the pool's part: it switches the
 * object on, calls SetSkill and lets time pass. Hits are read from the journal that Monsters
 * shares among the targets, and activeSkillNum shows whether the spell gave back its share exactly
 * once.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using static Zorvs.Game.Tests.Spells.Bonus.BonusField;

namespace Zorvs.Game.Tests.Spells.Bonus;

public class BigFireTornadoTests
{
    private const int FireTornado = 5;

    [Fact]
    public void TheBigTornadoStrikesAtTheCentreTwiceWithThreeTimesTheDamageAndReleasesItsShare()
    {
        using var field = new SpellField();
        field.Player.spells[FireTornado].realDamage = BaseDamage;
        // No normal cast runs here to build the hit effects, so their pool is made by hand before
        // the first strike.
        field.Effects.CreateHitEffectPool(FireTornado);
        var tornado = Build(field);
        // The area reaches 4 units from the centre, which takes in the first two monsters and
        // leaves out the one at y 8.
        var monsters = Monsters(field, false, new(1f, 1f, 0f), new(-2f, -1f, 0f), new(0f, 8f, 0f));

        tornado.GameObject.SetActive(true);
        tornado.SetSkill(new Vector3(4f, 6f, 0f));
        // The aim point (4, 6) is ignored: the tornado stays at the origin.
        Assert.Equal((Vector3.Zero, 1), (tornado.Transform.Position, field.Effects.activeSkillNum));
        field.StepSeconds(1);
        Assert.Empty(monsters[0].Journal);
        field.StepSeconds(2);

        Assert.False(tornado.GameObject.ActiveSelf);
        Assert.True(tornado.properEnd);
        Assert.Equal(0, field.Effects.activeSkillNum);
        var journal = monsters[0].Journal;
        // Two strikes on two monsters give four entries in the shared journal, two of them for the
        // first monster.
        Assert.Equal(4, journal.Count);
        Assert.Equal(2, journal.Count(h => h.Target == monsters[0]));
        Assert.DoesNotContain(journal, h => h.Target == monsters[2]);
        Assert.All(journal, h => Assert.Equal((3.0, 0f), (Math.Round(Factor(h.Damage), 6), h.Px)));
    }

    [Fact]
    public void TheBigTornadoSwitchedOffEarlyStopsAndReleasesItsShareOnce()
    {
        using var field = new SpellField();
        var tornado = Build(field);
        var monster = Monsters(field, false, new Vector3(1f, 1f, 0f))[0];

        tornado.GameObject.SetActive(true);
        tornado.SetSkill(Vector3.Zero);
        field.StepSeconds(0.5);
        tornado.GameObject.SetActive(false);
        // Switching off twice must release the share once; a second release would take the count
        // to -1.
        tornado.GameObject.SetActive(false);
        field.StepSeconds(3);

        Assert.Equal(0, field.Effects.activeSkillNum);
        Assert.False(tornado.myCollider!.Enabled);
        Assert.Empty(monster.Journal);
    }

    // No pool loads this spell, so the test builds the object its template would be.
    private static LightRedBigFireTornado Build(SpellField field) => field.World.Construct(() =>
    {
        var obj = new GameObject(field.World, "LightRedBigFireTornado");
        var box = obj.AddComponent<BoxCollider2D>();
        box.IsTrigger = true;
        box.Size = new Vector2(8f, 8f);
        // The area starts switched off, so touching it hurts nothing until the spell opens it for
        // a strike.
        box.Enabled = false;
        var main = new GameObject(field.World, "MainEffect");
        main.Transform.SetParent(obj.Transform, worldPositionStays: false);
        main.AddComponent<ParticleEffect>();
        return obj.AddComponent<LightRedBigFireTornado>();
    });
}
