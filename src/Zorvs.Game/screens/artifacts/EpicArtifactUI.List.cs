using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The list items: frames by level, lit icons, level labels and what a consumption as an ingredient changes.
public partial class EpicArtifactUI
{
    /// <summary>Lights icon <paramref name="n"/> and plays the burst over it.</summary>
    public void ArtifactIconColorOn(int n)
    {
        if (IconOf(n) is not { } icon)
        {
            return;
        }

        icon.Color = Rgba.White;
        if (artifactEffect is not null && World.Templates.Has(artifactEffect))
        {
            Instantiate(artifactEffect, icon.Transform);
        }
    }

    /// <summary>Dims icon <paramref name="n"/> after its artifact's last level was used up.</summary>
    public void ArtifactDisable(int n) => HomeUI.SetColor(IconOf(n), consumedIconColor);

    /// <summary>Shows artifact <paramref name="n"/>'s remaining level (digits only) on its list label.</summary>
    public void ArtifactSetLevel(int n) => HomeUI.SetText(LabelOf(n), Level(n) >= 2 ? Num(Level(n)) : string.Empty);

    // The list as the made artifacts look: a lit icon, the owned frame and the level past the first.
    private void SetArtifactList()
    {
        if (artifactListParent is null || epicArtifactM is null)
        {
            return;
        }

        selectArtifactImg = Enumerable.Range(0, artifactListParent.ChildCount)
            .Select(i => artifactListParent.GetChild(i).GameObject.GetComponent<Image>()).ToArray();
        for (int n = 0; n < selectArtifactImg.Length; n++)
        {
            if (!epicArtifactM.HaveArtifact(n))
            {
                HomeUI.SetColor(FrameOf(n), emptyColor);
                continue;
            }

            HomeUI.SetColor(IconOf(n), Rgba.White);
            HomeUI.SetColor(FrameOf(n), unselectColor);
            if (Level(n) > 1)
            {
                HomeUI.SetText(LabelOf(n), "+" + Num(Level(n)));
            }
        }
    }

    private void ColorFrame(int n) => HomeUI.SetColor(FrameOf(n), Level(n) < 1 ? emptyColor : unselectColor);

    private Image? FrameOf(int n) => n >= 0 && n < selectArtifactImg.Length ? selectArtifactImg[n] : null;

    private Image? IconOf(int n) => ItemChild(n, "Image")?.GetComponent<Image>();

    private Text? LabelOf(int n) => ItemChild(n, "Text")?.GetComponent<Text>();

    private GameObject? ItemChild(int n, string child) =>
        artifactListParent is not null && n >= 0 && n < artifactListParent.ChildCount ? artifactListParent.GetChild(n).Find(child)?.GameObject : null;
}
