namespace Zorvs;

// The main stage entry.
public partial class HomeUI
{
    /// <summary>The main stage's scene.</summary>
    public const string MainStageScene = InGameSceneBuilder.SceneName;

    /// <summary>Starts a main-stage run: marks the mode, starts the run record and loads the battle scene.</summary>
    public void StartMainStage()
    {
        PlayTouch();
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.indunType = 0;
            run.Init();
        }

        SetCountPopup(ScriptLocalization.EnterDungeonMent);
        World.Scenes.LoadScene(MainStageScene);
    }
}
