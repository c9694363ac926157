using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class EpicArtifactManager
{
    /// <summary>Gives back the level a craft took with <see cref="UseEpicArtifact"/> when that craft could not finish.</summary>
    public bool ReturnEpicArtifact(int an)
    {
        if (!IsArtifact(an) || artifacts[an].lv >= artifacts[an].maxLv)
        {
            return false;
        }

        SetLevel(an, artifacts[an].lv + 1);
        up = true;
        SetArtifacetAbility(an);
        if (PlayerInfo.GetNowScene() == HomeScene && World.Find("GameManager")?.GetComponent<EpicArtifactUI>() is { } ui)
        {
            ui.ArtifactSetLevel(an);
        }

        return true;
    }
}
