using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>The back key and the stack of open panels it closes; one instance kept across scenes.</summary>
public partial class AndroidBackButton : Component
{
    /// <summary>The live instance, when one exists.</summary>
    public static AndroidBackButton? Instance { get; private set; }

    /// <summary>The scene marker last told: 1 home, 2 battle.</summary>
    public int sceneNumber;

    /// <summary>Records the scene <paramref name="n"/> and empties the panel stack.</summary>
    public void ChangeScene(int n)
    {
        sceneNumber = n;
        statuses.Clear();
    }

    /// <summary>Forgets the instance between runs of the game in one process.</summary>
    public static void ResetInstance() => Instance = null;

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
