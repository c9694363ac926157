using System.Numerics;
using Zorvs.Engine.Scene;

namespace Zorvs.Desktop.Demo;

/// <summary>
/// Waits for the main stage to settle (its wave walked in, its start effect over), plays <see cref="Cues"/> at their
/// times, then stops game time at <see cref="HoldAt"/> so the field stays as it is at that moment.
/// </summary>
internal sealed class BattleEffectStager : Component
{
    // Game seconds from the battle's spells being ready to the first cue.
    private const float Settle = 3f;

    private readonly GameObject?[] jumpEffects = new GameObject?[2];
    private int nowJump;
    private float since = -Settle;
    private int played;
    private bool held;

    /// <summary>What to play, in time order.</summary>
    public IReadOnlyList<BattleEffectCue> Cues { get; set; } = [];

    /// <summary>Game seconds after the first cue at which the game is held still.</summary>
    public float HoldAt { get; set; }

    /// <summary>The battle's "GameManager".</summary>
    public GameObject Managers => World.Find(InGameSceneBuilder.ManagersName)!;

    /// <summary>The player record.</summary>
    public PlayerInfo Player => World.Find(LoadingSceneBuilder.DataManagersName)!.GetComponent<PlayerInfo>()!;

    /// <summary>Where the living monsters of the wave stand.</summary>
    public IEnumerable<Vector3> Monsters() =>
        World.Find("Monsters")?.Transform.Children.Where(c => c.GameObject.ActiveSelf).Select(c => c.Position) ?? [];

    /// <summary>Shows the stage jump's effects in turn, as the stage does at each jump.</summary>
    public void PlayJump()
    {
        nowJump = 1 - nowJump;
        var effect = jumpEffects[nowJump] ??= Instantiate("Prefabs/Systems/JumpingEffect");
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (held || World.Find(InGameSceneBuilder.ManagersName)?.GetComponent<SkillManager>() is null)
            return;
        since += Time.DeltaTime;
        for (; played < Cues.Count && since >= Cues[played].At; played++)
            Cues[played].Act(this);
        if (played == Cues.Count && since >= HoldAt)
        {
            World.Time.TimeScale = 0f;
            held = true;
        }
    }
}
