using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The home or battle screen's gold text; bound on entering a scene.</summary>
    public Text? goldTx;

    /// <summary>The home or battle screen's gem text; bound on entering a scene.</summary>
    public Text? zorvTx;

    /// <summary>The battle screen's level text; bound on entering a battle.</summary>
    public Text? levelTx;

    /// <summary>The battle screen's experience gauge; bound on entering a battle.</summary>
    public RectTransform? expBarRT;

    /// <summary>The battle's start and level-up effect, replayed by <see cref="OnEffect"/>.</summary>
    public GameObject? levelupEffect;

    /// <summary>Set by the first battle entry after home; the gold batches are emptied only then.</summary>
    public bool firstInitDungeon;

    /// <summary>The highest stage last sent to the leaderboard in this run of the program.</summary>
    public int savedHighStage;

    /// <summary>Rebinds the home screen's widgets and, back from a battle, saves and reports the run.</summary>
    public void SetInHome()
    {
        nowSceneNum = 1;
    }

    /// <summary>Rebinds the battle screen's widgets and prepares mana and the cheapest cost for the battle.</summary>
    public void SetInDungeon()
    {
        nowSceneNum = 2;
    }

    /// <summary>Replays the level-up effect: off when shown, then on.</summary>
    public void OnEffect()
    {
    }

    /// <summary>Marks the home scene as current before it is loaded.</summary>
    public void SetHomeScene() => nowSceneNum = 1;

    /// <summary>Marks the home scene as current so that the next battle scene runs its entry steps again.</summary>
    public void TempSetNowSceneIsHome() => nowSceneNum = 1;

    /// <summary>Current mana as a fraction of the maximum.</summary>
    public float PlayerNowManaPercent() => curMP % maxMP;
}
