/*
 * Checks the flight of pet mana balls from UsePetManaHeal until the pet is charged. The effect
 * manager counts balls in flight in aliveBallNum, and each ball holds one share of that count,
 * which it must give back exactly once, whether it arrives, is switched off or runs out of flight
 * time. Tests place a pet and a monster first, then launch and step the run.
 */
using System.Numerics;
using Zorvs.Engine.Physics;
using Xunit;

namespace Zorvs.Game.Tests.Pets;

public class PetManaBallTests
{
    [Fact]
    public void A_ball_flies_to_its_pet_charges_it_and_gives_its_share_back()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));

        field.Effects.UsePetManaHeal(pet.nowPos, 0.8f, 30);
        Assert.Equal(1, field.Effects.aliveBallNum);
        Assert.True(field.Field.Run.StepUntil(() => pet.attCnt > 0, 300));

        Assert.Equal(2, pet.attCnt);
        Assert.Equal(0, field.Effects.aliveBallNum);
    }

    [Fact]
    public void The_launch_draws_its_direction_and_push_from_the_worlds_random_source()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        // The queue is consumed in order: 2.1 first, then 370. Draws made during setup are skipped
        // below by the count taken before the launch.
        field.Field.Random.Enqueue(2.1f, 370f);
        int drawn = field.Field.Random.Drawn.Count;

        field.Effects.UsePetManaHeal(pet.nowPos, 0.8f, 30);

        Assert.Equal(0, field.Field.Random.Remaining);
        Assert.Equal([2.1f, 370f], field.Field.Random.Drawn.Skip(drawn).Take(2));
    }

    [Fact]
    public void Each_ball_gives_its_share_back_once_however_it_is_switched_off()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        field.AddMonster(new Vector3(0f, 3f, 0f));
        field.Effects.UsePetManaHeal(pet.nowPos, 0.1f, 1);
        var first = field.Effects.petManaHealCss[0]!;
        // moveOn turning false marks the arrival, when the share has already been returned.
        Assert.True(field.Field.Run.StepUntil(() => !first.moveOn, 300));

        // A second ball in flight while the first, already arrived, is switched off in its burst.
        field.Effects.UsePetManaHeal(pet.nowPos, 0.1f, 1);
        first.GameObject.SetActive(false);
        // Only the second ball still counts. A second return by the first would have made this 0.
        Assert.Equal(1, field.Effects.aliveBallNum);

        // The second switched off in flight.
        field.Effects.petManaHealCss[0]!.GameObject.SetActive(false);
        field.Effects.petManaHealCss[1]!.GameObject.SetActive(false);
        Assert.Equal(0, field.Effects.aliveBallNum);
        Assert.All(field.Effects.petManaHealCss, ball => Assert.False(ball!.HoldsBallShare));
    }

    [Fact]
    public void A_ball_that_never_meets_its_pet_is_handed_over_after_its_flight_bound()
    {
        using var field = new PetField();
        var pet = field.Place(0);
        // Without its collider the pet can't be touched, which leaves MaxFlightTime as the way the
        // flight ends.
        pet.GetComponent<CircleCollider2D>()!.Enabled = false;
        field.AddMonster(new Vector3(0f, 3f, 0f));

        field.Effects.UsePetManaHeal(pet.nowPos, 0.5f, 3);
        Array.Fill(field.Field.Managers.GetComponent<MonsterManager>()!.monAlive, false);
        field.StepSeconds(PetManaHealItem.MaxFlightTime - 0.5);
        Assert.Equal(0, pet.attCnt);
        // This goes from 0.5 seconds before the bound to 0.5 after it. The 0.5 mana then completes
        // one charge of 0.35.
        field.StepSeconds(1.0);

        Assert.Equal(1, pet.attCnt);
        Assert.Equal(0, field.Effects.aliveBallNum);
    }
}
