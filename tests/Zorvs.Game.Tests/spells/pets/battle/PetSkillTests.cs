/*
 * Checks the skills of pets 1, 2 and 3: a bouncing shot, an area strike and a stretching beam. The
 * shot and beam tests take the pet's first skill object, switch it on through Launch and aim it
 * with SetSkill, while the strike test charges the pet and lets it cast by itself. Results are
 * read from the skill's own state and from the monsters' damage logs.
 */
using System.Numerics;
using Xunit;

namespace Zorvs.Game.Tests.Pets;

public class PetSkillTests
{
    [Fact]
    public void The_shot_aimed_down_bounces_once_and_flies_until_it_leaves_its_bounds()
    {
        using var field = new PetField();
        var pet = (Pet1Class)field.Place(1);
        var shot = Launch(pet.skillCss[0]!);
        // A target straight below sends the shot into the lower edge. One bounce turns it upwards,
        // and it then leaves past maxPos.Y.
        shot.SetSkill(pet.attPos + new Vector3(0f, -5f, 0f), 3);

        Assert.True(field.Field.Run.StepUntil(() => !shot.moveOn, 600));

        Assert.Equal(1, shot.nowBounceCount);
        Assert.True(shot.moveVector.Y > 0f);
        Assert.True(shot.Transform.Position.Y > shot.maxPos.Y);
        field.StepSeconds(0.7);
        Assert.False(shot.GameObject.ActiveSelf);
        Assert.True(shot.properEnd);
    }

    [Fact]
    public void The_shot_aimed_into_a_corner_stops_there()
    {
        using var field = new PetField();
        var pet = (Pet1Class)field.Place(1);
        var shot = Launch(pet.skillCss[0]!);
        var corner = new Vector3(field.Effects.minPos.X, field.Effects.minPos.Y, 0f);
        // Doubling the offset puts the target beyond the corner on the same line, so the shot
        // meets both edges there and the bounce count is 2.
        shot.SetSkill(pet.attPos + ((corner - pet.attPos) * 2f), 3);

        Assert.True(field.Field.Run.StepUntil(() => !shot.moveOn, 600));

        Assert.Equal(2, shot.nowBounceCount);
        Assert.Equal(corner.X, shot.Transform.Position.X, 4);
        Assert.Equal(corner.Y, shot.Transform.Position.Y, 4);
    }

    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(6f, 0f)]
    public void The_beam_stretches_to_16_towards_its_target_and_rests_again(float dx, float dy)
    {
        using var field = new PetField();
        var pet = (Pet3Class)field.Place(3);
        var target = pet.attPos + new Vector3(dx, dy, 0f);
        var monster = field.AddMonster(target);
        var beam = Launch(pet.skillCss[0]!);

        beam.SetSkill(target, 0);
        field.StepSeconds(0.68);
        Assert.Equal(new Vector2(1.8f, 16f), beam.myCollider!.Size);
        // The beam lies over the monster while it stretches, yet only one hit is logged.
        Assert.Single(monster.Journal);

        field.StepSeconds(0.1);
        Assert.Equal(new Vector2(1.8f, 2f), beam.myCollider.Size);
        // At rest the collider is back to length 2, centred and disabled.
        Assert.Equal(Vector2.Zero, beam.myCollider.Offset);
        Assert.False(beam.myCollider.Enabled);
    }

    [Fact]
    public void The_strike_hits_every_monster_under_it_once()
    {
        using var field = new PetField();
        var pet = (Pet2Class)field.Place(2);
        var a = field.AddMonster(new Vector3(1f, 2f, 0f));
        var b = field.AddMonster(new Vector3(1.3f, 2.2f, 0f));
        // One charge of level 60 fixes the expected damage at GetDamage(60) and leaves the pet
        // inactive once it is spent.
        PetField.Charge(pet, 1, 60f);

        field.StepSeconds(2.6);

        Assert.Single(a.Journal);
        Assert.Single(b.Journal);
        Assert.Equal(pet.GetDamage(60), a.Journal[0].Damage);
        Assert.False(pet.CheckActivePetSkill());
    }

    private static T Launch<T>(T skill) where T : PetSkillBase
    {
        skill.GameObject.SetActive(true);
        return skill;
    }
}
