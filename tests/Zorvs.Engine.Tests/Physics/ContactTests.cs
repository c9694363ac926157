/*
 * Checks when contacts enter, stay and exit, who hears them and in which order. Tests place logged
 * colliders through the fixture, change them between steps or inside an enter hook, and compare
 * the log line by line. The pair with the older colliders is reported first, and within a pair the
 * older side hears first, so the order in which a test creates its objects is part of what it
 * expects.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Time;

namespace Zorvs.Engine.Tests.Physics;

public class ContactTests
{
    private readonly PhysicsFixture f = new();

    [Fact]
    public void A_trigger_switched_off_and_on_over_a_monster_enters_again()
    {
        f.Circle("Monster", 0.5f, 0f, tag: "Monster");
        var spell = f.Circle("Spell", 0f, 0f);
        f.Step();
        spell.Enabled = false;
        f.Step();
        spell.Enabled = true;
        f.Step();

        Assert.Equal(new[]
        {
            "Monster enter Spell:Untagged", "Spell enter Monster:Monster",
            "Monster exit Spell:Untagged", "Spell exit Monster:Monster",
            "Monster enter Spell:Untagged", "Spell enter Monster:Monster",
        }, f.Log);
    }

    /// <summary>
    /// No step sees the spell switched off, and the shapes overlap at both steps, so overlap alone
    /// would give a stay. Switching off must end the old contact by itself, with the exit told
    /// before the new enter.
    /// </summary>
    [Fact]
    public void Off_and_on_again_between_two_steps_still_exits_and_enters()
    {
        f.Circle("Monster", 0.5f, 0f);
        var spell = f.Circle("Spell", 0f, 0f);
        f.Step();
        f.Log.Clear();
        spell.Enabled = false;
        spell.Enabled = true;
        f.Step();
        Assert.Equal(new[] { "Monster exit Spell:Untagged", "Spell exit Monster:Untagged", "Monster enter Spell:Untagged", "Spell enter Monster:Untagged" }, f.Log);
    }

    /// <summary>
    /// The first two ways leave the spell's object active, so its log still hears the exit; in the
    /// last two the object itself is gone or inactive, and just the monster is told.
    /// </summary>
    public static TheoryData<string, bool> WaysToLeave => new()
    {
        // how the spell leaves, whether its own side still hears the exit
        { "disable the collider", true },
        { "stop simulating its body", true },
        { "deactivate the object", false },
        { "destroy the object", false },
    };

    [Theory]
    [MemberData(nameof(WaysToLeave))]
    public void A_collider_that_leaves_while_touching_ends_the_contact_with_an_exit(string way, bool ownSideHears)
    {
        f.Circle("Monster", 0.5f, 0f, tag: "Monster");
        var spell = f.Circle("Spell", 0f, 0f);
        var body = f.Body(spell);
        f.Step();
        f.Log.Clear();

        // The strings must match the rows of WaysToLeave; anything unknown lands in the default
        // and destroys the object.
        switch (way)
        {
            case "disable the collider": spell.Enabled = false; break;
            case "stop simulating its body": body.Simulated = false; break;
            case "deactivate the object": spell.GameObject.SetActive(false); break;
            default: f.World.Destroy(spell.GameObject); break;
        }
        // Steps beyond the first would show an exit that is reported more than once.
        f.Step(3);

        var expected = new List<string> { "Monster exit Spell:Untagged" };
        if (ownSideHears)
            expected.Add("Spell exit Monster:Monster");
        Assert.Equal(expected, f.Log);
    }

    [Fact]
    public void Moving_an_object_by_its_transform_enters_stays_and_exits_and_tags_are_read_at_call_time()
    {
        f.Circle("Monster", 0f, 0f, tag: "Monster");
        var guard = f.Circle("Guard", 5f, 0f);
        f.Step();
        Assert.Empty(f.Log);

        // Two radii of 0.5 touch at a distance of 0.9 and are well apart at 5, so the moves alone
        // start and end the contact.
        guard.Transform.Position = new Vector3(0.9f, 0f, 0f);
        f.Step();
        // Changed while the contact goes on: the stay and exit lines must carry the new tag, which
        // fails if the tag is stored at enter.
        guard.GameObject.Tag = "ManaGuard";
        f.Step();
        guard.Transform.Position = new Vector3(5f, 0f, 0f);
        f.Step();

        Assert.Equal(new[]
        {
            "Monster enter Guard:Untagged", "Guard enter Monster:Monster",
            "Monster stay Guard:ManaGuard", "Guard stay Monster:Monster",
            "Monster exit Guard:ManaGuard", "Guard exit Monster:Monster",
        }, f.Log);
    }

    [Fact]
    public void Several_contacts_in_one_step_are_each_reported_in_creation_order()
    {
        f.Circle("C", 0f, 0.6f, 0.3f, tag: "Monster");
        f.Circle("A", 0.6f, 0f, 0.3f, tag: "Monster");
        f.Circle("B", -0.6f, 0f, 0.3f, tag: "Monster");
        var ball = f.Circle("Ball", 0f, 0f);
        var ballLines = new List<string>();
        // The ball gets a list of its own, so its order and that of the others can be checked
        // apart. The three small circles lie 0.6 from the ball, within 0.3 + 0.5, but at least
        // 0.84 from each other, so they touch nothing else. Their names are out of alphabetical
        // order to tell creation order from sorting.
        ball.GetComponent<ContactLog>()!.lines = ballLines;
        f.Step();

        Assert.Equal(new[] { "Ball enter C:Monster", "Ball enter A:Monster", "Ball enter B:Monster" }, ballLines);
        Assert.Equal(new[] { "C enter Ball:Untagged", "A enter Ball:Untagged", "B enter Ball:Untagged" }, f.Log);
    }

    [Fact]
    public void A_handler_that_switches_its_collider_off_hears_no_later_contact_of_that_step()
    {
        f.Circle("Guard", 0.6f, 0f, tag: "ManaGuard");
        f.Circle("Player", -0.6f, 0f, tag: "Player");
        var ball = f.Circle("Ball", 0f, 0f);
        // The guard is older than the player, so its pair comes first and the ball is off before
        // the player's turn: neither of those two hears an enter. The ball's object stays active,
        // so it does hear the guard's exit in the second step.
        ball.GetComponent<ContactLog>()!.onEnter = other =>
        {
            if (other.Tag == "ManaGuard")
                ball.Enabled = false;
        };
        f.Step(2);

        Assert.Equal(new[]
        {
            "Guard enter Ball:Untagged", "Ball enter Guard:ManaGuard",
            "Guard exit Ball:Untagged", "Ball exit Guard:ManaGuard",
        }, f.Log);
    }

    [Fact]
    public void A_collider_another_handler_switches_off_hears_neither_that_enter_nor_an_exit()
    {
        var monster = f.Circle("Monster", 0.5f, 0f, tag: "Monster");
        var spell = f.Circle("Spell", 0f, 0f);
        // The monster is older and hears first, so the spell is already off when its own enter is
        // due. As it never heard that enter, the exit goes to the monster alone.
        monster.GetComponent<ContactLog>()!.onEnter = _ => spell.Enabled = false;
        f.Step(3);

        Assert.Equal(new[] { "Monster enter Spell:Untagged", "Monster exit Spell:Untagged" }, f.Log);
    }

    [Fact]
    public void An_object_destroyed_in_its_enter_hears_nothing_more_in_the_fixed_steps_left_in_its_frame()
    {
        f.Circle("Monster", 0.6f, 0f, tag: "Monster");
        f.Circle("Guard", -0.6f, 0f, tag: "ManaGuard");
        var spell = f.Circle("Spell", 0f, 0f);
        // The older monster's pair triggers this, so the contact with the guard, due in the same
        // step, must not be reported. The monster still gets its one exit.
        spell.GetComponent<ContactLog>()!.onEnter = _ => f.World.Destroy(spell.GameObject);

        // One slow frame runs three fixed steps; the guard's contact comes after the spell was told to go.
        f.Host.StepFrame(3 * EngineTime.FixedDeltaTime);
        f.Step(2);

        Assert.Equal(new[] { "Monster enter Spell:Untagged", "Spell enter Monster:Monster", "Monster exit Spell:Untagged" }, f.Log);
    }

    [Fact]
    public void A_copied_collider_has_contacts_of_its_own()
    {
        f.Circle("Monster", 0.5f, 0f);
        var spell = f.Circle("Spell", 0f, 0f);
        f.Step();
        var copy = f.World.Templates.Instantiate(spell.GameObject);
        // At 1.2 the copy is 0.7 from the monster and touches it, but is clear of the original at
        // 0. Switching off the original must then end one contact and leave the other at stay.
        copy.Transform.Position = new Vector3(1.2f, 0f, 0f);
        f.Step();
        spell.Enabled = false;
        f.Step();

        Assert.Equal(new[]
        {
            "Monster enter Spell:Untagged",
            "Monster stay Spell:Untagged", "Monster enter Spell(Clone):Untagged",
            "Monster exit Spell:Untagged", "Monster stay Spell(Clone):Untagged",
        }, f.Log.Where(line => line.StartsWith("Monster ")));
    }

    [Fact]
    public void A_child_collider_reports_to_its_own_object_and_to_its_body_and_never_touches_its_siblings()
    {
        var ship = f.Object("Ship");
        f.Body(ship.AddComponent<CircleCollider2D>());
        var wing = f.Object("Wing");
        wing.Transform.SetParent(ship.Transform);
        wing.AddComponent<BoxCollider2D>().IsTrigger = true;
        f.Step();
        // Ship and wing overlap at the same place, but the wing belongs to the ship's body, so no
        // contact arises.
        Assert.Empty(f.Log);

        f.Circle("Rock", 0.9f, 0f);
        f.Step();
        // The ship is listed twice: once for its own circle and once as the body that carries the
        // wing. For the wing's contact, its own object hears first, then the body, then the rock.
        Assert.Equal(new[] { "Ship enter Rock:Untagged", "Rock enter Ship:Untagged", "Wing enter Rock:Untagged", "Ship enter Rock:Untagged", "Rock enter Wing:Untagged" }, f.Log);
    }
}
