using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>What sets one battle scene apart from another: its stage flow and wave builder, its chest and its music.</summary>
internal sealed record BattleSceneKind(Action<GameObject> AddFlow, Action<GameObject> AddChest, int Music)
{
    /// <summary>The endless main stage.</summary>
    public static BattleSceneKind MainStage { get; } = new(
        managers =>
        {
            managers.AddComponent<StageManager>().lowPowerModePossible = true;
            managers.AddComponent<MonsterManager>();
        },
        chest => chest.AddComponent<TreasureChest>(),
        1);
}
