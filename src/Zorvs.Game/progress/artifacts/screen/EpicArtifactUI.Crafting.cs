namespace Zorvs;

// The way into crafting from this panel.
public partial class EpicArtifactUI
{
    /// <summary>Opens the crafting panel on the selected artifact's recipe, and its detail when the artifact is not made yet.</summary>
    public void TouchCreateBt()
    {
        if (GetComponent<CreateItemUI>() is not { } crafting)
        {
            return;
        }

        crafting.ClickCreateItemBt(true);
        int n = selectedArtifact;
        if (n < 0 || n >= EpicArtifactManager.artifactCount)
        {
            return;
        }

        crafting.SelectEPIBt(n);
        if (epicArtifactM?.HaveArtifact(n) != true)
        {
            crafting.ClickCreateItemDetailBt(true);
        }
    }
}
