using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs;

// The list items: frames by level, lit icons, level labels and what a consumption as an ingredient changes.
public partial class EpicArtifactUI
{
    /// <summary>Lights icon <paramref name="n"/> and plays the burst over it.</summary>
    public void ArtifactIconColorOn(int n) => ArtifactListItems.LightIcon(this, artifactListParent, n, artifactEffect);

    /// <summary>Dims icon <paramref name="n"/> after its artifact's last level was used up.</summary>
    public void ArtifactDisable(int n) => HomeUI.SetColor(IconOf(n), consumedIconColor);

    /// <summary>
    /// Shows artifact <paramref name="n"/>'s remaining level (digits only) on its list label, and lights its icon again
    /// when a level given back after a failed craft makes it owned once more.
    /// </summary>
    public void ArtifactSetLevel(int n)
    {
        HomeUI.SetText(LabelOf(n), Level(n) >= 2 ? Num(Level(n)) : string.Empty);
        if (Level(n) >= 1)
        {
            HomeUI.SetColor(IconOf(n), Rgba.White);
        }
    }

    private void SetArtifactList()
    {
        if (artifactListParent is null || epicArtifactM is null)
        {
            return;
        }

        selectArtifactImg = ArtifactListItems.Frames(artifactListParent);
        ArtifactListItems.Paint(artifactListParent, selectArtifactImg, epicArtifactM.HaveArtifact, Level, emptyColor, unselectColor);
    }

    private void ColorFrame(int n) => HomeUI.SetColor(FrameOf(n), Level(n) < 1 ? emptyColor : unselectColor);

    private Image? FrameOf(int n) => n >= 0 && n < selectArtifactImg.Length ? selectArtifactImg[n] : null;

    private Image? IconOf(int n) => ArtifactListItems.Icon(artifactListParent, n);

    private Text? LabelOf(int n) => ArtifactListItems.Label(artifactListParent, n);
}
