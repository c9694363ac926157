namespace Zorvs.Game.Tests.Battle.Monsters;

/// <summary>The stage manager of a field: counts the calls that would change the stage.</summary>
internal sealed class RecordingStageManager : StageManager
{
    public int NextLevelCalls { get; private set; }

    public override void NextLevel() => NextLevelCalls++;

    protected override void Awake()
    {
    }

    protected override void Start()
    {
    }
}
