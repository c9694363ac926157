using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// The main stage from its start with one of the battle's own effects played on it by the game's own operations, the
/// game then held still at the effect's height so a screenshot taken any time after shows it: a guard's block, a
/// perfect guard, the stage jump's flare, the four pets' hits on the wave and the level-up burst.
/// </summary>
internal static class BattleEffectsDemoScene
{
    // Where the blows of the mana-steal balls land: on the top of the guard's circle, as balls from the wave come down.
    private static readonly Vector3 firstBlow = new(-1.2f, -2.4f, 0f);
    private static readonly Vector3 secondBlow = new(0.6f, -2.2f, 0f);

    private static readonly (string Name, BattleEffectCue[] Cues, float HoldAt)[] scenes =
    [
        // A blow after the perfect window, and a second one the same press catches.
        ("GuardBlockDemoScene", [new(0f, RaiseGuard), new(0.5f, b => Block(b, firstBlow)), new(0.6f, b => Block(b, secondBlow))], 0.72f),
        ("PerfectGuardDemoScene", [new(0f, RaiseGuard), new(0.1f, b => Block(b, firstBlow))], 0.25f),
        // The stage shows its two jump effects in turn, one every 0.15 s while it jumps.
        ("StageJumpDemoScene", [new(0f, b => b.PlayJump()), new(0.15f, b => b.PlayJump())], 0.3f),
        // Two pets cast for real; at the end each of the four pets' hits shows over a monster.
        ("PetHitsDemoScene", [new(0f, PlacePets), new(1.8f, HitWithEveryPet)], 1.95f),
        ("LevelUpDemoScene", [new(0f, LevelUp)], 0.35f),
    ];

    /// <summary>Registers the scenes with the world.</summary>
    public static void Register(World world)
    {
        foreach (var (name, cues, holdAt) in scenes)
            world.Scenes.Register(name, w => Build(w, cues, holdAt));
    }

    private static void Build(World world, BattleEffectCue[] cues, float holdAt)
    {
        InGameSceneBuilder.BuildFromStart(world);
        var stager = new GameObject(world, "EffectStager");
        var cue = stager.AddComponent<BattleEffectStager>();
        cue.Cues = cues;
        cue.HoldAt = holdAt;
        world.DontDestroyOnLoad(stager);
    }

    private static void RaiseGuard(BattleEffectStager battle) => battle.Managers.GetComponent<CharSpellInGame>()?.TouchGuardBt();

    // What a mana-steal ball does when it touches the raised guard.
    private static void Block(BattleEffectStager battle, Vector3 at)
    {
        var hud = battle.Managers.GetComponent<CharSpellInGame>();
        hud?.manaGuardCss[hud.nowGuardEffectNum].ActiveGuardEffect(at);
    }

    private static void PlacePets(BattleEffectStager battle)
    {
        DemoPets.Place(battle.Player);
        DemoPets.Charge(battle.Player);
    }

    // Each pet's skill shows its hit over the monster it touches; here the four pets' hits on four monsters of the wave.
    private static void HitWithEveryPet(BattleEffectStager battle)
    {
        var effects = battle.Managers.GetComponent<EffectManager>()!;
        // Those clear of the buttons at the field's foot, left to right.
        var monsters = battle.Monsters().Where(m => m.Y > -1f).OrderBy(m => m.X).ToList();
        for (int pet = 0; pet < 4 && monsters.Count > 0; pet++)
            effects.UsePetHitEffect(monsters[pet * (monsters.Count - 1) / 3] + new Vector3(0f, 0.7f, 0f), pet);
    }

    // Experience paid up to the next level, as a kill pays it.
    private static void LevelUp(BattleEffectStager battle)
    {
        var player = battle.Player;
        player.GetExp(player.maxEXP - player.curEXP);
    }
}
