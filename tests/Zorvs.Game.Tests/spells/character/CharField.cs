using Zorvs.Engine.Scene;

namespace Zorvs.Game.Tests.Spells;

/// <summary>A spell field with the character rules in a battle: guard ready, no stacks, both spells ready.</summary>
internal sealed class CharField : IDisposable
{
    private const string Root = "Prefabs/Skills/CharacterSkill/";

    public CharField()
    {
        Field.Player.ResetSkillRealDamage();
        Manager.SetIndungeon(true);
        Manager.ResetGuardInfo();
        Manager.SetCharSpell(Manager.nowCharNum);
        Field.Step();
    }

    public SpellField Field { get; } = new();

    public World World => Field.World;

    public CharSpellManager Manager => Field.Run.DataManagers.GetComponent<CharSpellManager>()!;

    /// <summary>A pooled spell object as the battle screen makes it: set up, then switched off.</summary>
    public T SpellObject<T>(string name)
        where T : ManaSkillBase
    {
        var obj = World.Templates.Instantiate(Root + name);
        var skill = obj.GetComponent<T>()!;
        skill.SkillBaseSet();
        obj.SetActive(false);
        return skill;
    }

    /// <summary>A guard object, switched on and raised as the battle screen does after a granted press.</summary>
    public ManaGuard RaiseGuard(int n = 0)
    {
        Assert.True(Manager.GuardOn());
        var guard = World.Templates.Instantiate(Root + "ManaGuard").GetComponent<ManaGuard>()!;
        guard.SetGuard(n);
        return guard;
    }

    /// <summary>Switches the object on and casts it, as a spell button does.</summary>
    public static void Cast(ManaSkillBase skill)
    {
        skill.GameObject.SetActive(true);
        skill.UseSkill();
    }

    public void Dispose() => Field.Dispose();
}
