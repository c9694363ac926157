namespace Zorvs.Game.Tests.Battle.Monsters;

/// <summary>The stage manager of a field: counts the calls that would change the stage.</summary>
internal sealed class RecordingStageManager : StageManager
{
    public int NextLevelCalls { get; private set; }

    /// <summary>Runs at each call, to look at the game at the moment the stage would change.</summary>
    public Action? OnNextLevel { get; set; }

    public override void NextLevel()
    {
        NextLevelCalls++;
        OnNextLevel?.Invoke();
    }

    protected override void Awake()
    {
    }

    protected override void Start()
    {
    }
}
