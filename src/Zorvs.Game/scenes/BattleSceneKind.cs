using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// What sets one battle scene apart from another: its stage flow and wave builder, its chest, its music, where it
/// taps differently its controller, and the screens only it carries (built once the common screens stand).
/// </summary>
internal sealed record BattleSceneKind(Action<GameObject> AddFlow, Action<GameObject> AddChest, int Music, Func<GameObject, GameContoroller>? AddControl = null, Action<World>? AddScreens = null)
{
    /// <summary>The endless main stage.</summary>
    public static BattleSceneKind MainStage { get; } = new(
        managers =>
        {
            managers.AddComponent<StageManager>().lowPowerModePossible = true;
            managers.AddComponent<MonsterManager>();
        },
        chest => chest.AddComponent<TreasureChest>(),
        1,
        AddScreens: BattleShortcutsBuilder.Build);
}
