using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Battle;

// Out of mana with nothing in flight, the run fails unless something can still bring mana back.
public sealed class FailCheckTests : IDisposable
{
    private readonly BattleRun battle = new();

    public void Dispose() => battle.Dispose();

    public static TheoryData<string> Holds() => new() { "pet", "over-skill", "spell" };

    [Theory]
    [MemberData(nameof(Holds))]
    public void An_active_pet_over_skill_or_spell_keeps_the_empty_run_alive_and_it_fails_soon_after_it_ends(string hold)
    {
        battle.Enter();
        var holder = new GameObject(battle.World, "Hold");
        Hold(hold, holder);
        EmptyMana();

        battle.Run.Host.StepSeconds(20);
        Assert.False(battle.Stage.isFail, $"the run failed while a {hold} was active");

        holder.SetActive(false);
        double released = battle.World.Time.GameTimeAsDouble;
        Assert.True(battle.Run.StepUntil(() => battle.Stage.isFail, 200));
        Assert.InRange(battle.World.Time.GameTimeAsDouble - released, 0.8, 2.85);
    }

    [Fact]
    public void A_character_spell_in_use_grants_four_reprieves_in_a_row_then_the_run_fails()
    {
        battle.Enter();
        battle.Run.DataManagers.GetComponent<CharSpellManager>()!.haveStack = 3;
        double emptied = EmptyMana();

        Assert.True(battle.Run.StepUntil(() => battle.Stage.isFail, 60 * 30));
        double held = battle.World.Time.GameTimeAsDouble - emptied;

        // Without it the run fails 0.8 s after the first empty check; each reprieve adds 1.8 s.
        Assert.InRange(held, 0.8 + (4 * 1.8), 1.85 + (4 * 1.8));
    }

    private double EmptyMana()
    {
        battle.Run.Host.StepSeconds(1.5);
        battle.Player.curMP = BigLong.zero;
        return battle.World.Time.GameTimeAsDouble;
    }

    // Puts an active object where the check looks for one of the three holds, without a spell driving it.
    private void Hold(string hold, GameObject holder)
    {
        switch (hold)
        {
            case "pet":
                var pet = new GameObject(battle.World, "Pet").AddComponent<PetClass>();
                pet.skillPools = [holder];
                battle.Player.pets = [pet];
                battle.Player.havePet = 1;
                break;
            case "over-skill":
                battle.Effects.hellFireDots = [holder];
                break;
            default:
                var skills = battle.Managers.GetComponent<SkillManager>()!;
                skills.skills[0].pool = [holder];
                break;
        }
    }
}
