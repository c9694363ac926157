namespace Zorvs;

/// <summary>The event dungeon's fight: the daily fight with a 99.999 s countdown, the event's names and popups.</summary>
public class EventStageManager : DayStageManager
{
    /// <inheritdoc />
    protected override string KindKey => EventMonsterManager.EventNumKey;

    /// <inheritdoc />
    protected override float Seconds => 99.999f;

    /// <inheritdoc />
    protected override string? MissionTerm => ScriptLocalization.EventDungeonMissionMent;

    /// <inheritdoc />
    protected override string? RewardStartTerm => ScriptLocalization.EventDungeonStartRewardMent;

    /// <inheritdoc />
    protected override string? FailTerm(int reason) => reason == 0 ? ScriptLocalization.EventDungeonRewardMent : ScriptLocalization.EventDungeonRewardMent2;

    /// <inheritdoc />
    protected override string? GoingTerm(bool toDungeon) => toDungeon ? ScriptLocalization.EventDungeonGoDungeonMent : ScriptLocalization.EventDungeonGoHomeMent;

    /// <inheritdoc />
    protected override string DungeonName() => dayNum == GameEventChecker.ChristmasEventType ? ScriptLocalization.EventDungeonSnow.OrEmpty() : "???";

    /// <summary>The lying ground mana balls fly to the player once.</summary>
    protected override void SweepGroundBalls() => bossManaManager?.StageEndChangeMoveManaBall();
}
