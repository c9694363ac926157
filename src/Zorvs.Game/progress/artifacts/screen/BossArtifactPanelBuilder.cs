/*
 * Builds the boss-artifact popup from parts shared with the normal-artifact panel, then fills its
 * list with one framed item per artifact. BossArtifactUI later sets the icons, locks, level labels
 * and frame colours. It finds them by child name and takes the child index as the artifact number,
 * so names and creation order must match what it expects.
 */
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the boss-artifact panel under "Canvas/Panel": the shared artifact popup with four tiers of nine.</summary>
internal static class BossArtifactPanelBuilder
{
    private const float Step = 68f;

    /// <summary>Builds the panel; its buttons call <paramref name="ui"/>.</summary>
    public static void Build(GameObject panels, BossArtifactUI ui)
    {
        var box = ArtifactPanelBuilder.ArtifactPopup(panels, "BossArtifactPanel");
        BuildList(box, ui);
        // The price can take three lines, the last for dark souls; 170 high from -335 tops out at
        // -165, clear of the list's lower edge at -110.
        ArtifactPanelBuilder.AddButtons(box, ui.ClickArtifactBuyBt, () => ui.ClickArtifactMenu(false), costHeight: 170f);
    }

    // One row per tier; the frame takes the touch, the icon dims until owned, the over mark starts hidden.
    private static void BuildList(GameObject box, BossArtifactUI ui)
    {
        var list = UiParts.Rect(box, "ArtifactList", UiParts.Center, new Vector2(0f, 40f), new Vector2(620f, 300f));
        var inPanel = UiParts.Fill(list, "InPanel");
        for (int i = 0; i < BossArtifactManager.artifactCount; i++)
        {
            // The click handler captures this copy; capturing i would make every item pass the
            // loop's final value.
            int n = i;
            // Centres the nine columns on x = 0: tier 1 with i % 9 = 4 lands at (0, 35).
            var position = new Vector2(-4f * Step + (Step * (i % 9)), 105f - (70f * BossArtifactManager.Tier(i)));
            var frame = UiParts.Box(inPanel, "BossArtifact" + Num(i), position, new Vector2(62f, 62f), ui.emptyColor);
            frame.GameObject.AddComponent<Button>().Click += () => ui.SelectArtifact(n);
            UiParts.Box(frame.GameObject, "Image", Vector2.Zero, new Vector2(52f, 52f), ArtifactPanelBuilder.unownedIconColor, "Images/Artifacts/BossArtifact" + Num(i)).RaycastTarget = false;
            UiParts.Label(frame.GameObject, "Text", new Vector2(14f, -20f), new Vector2(44f, 24f), "", 20);
            var locked = UiParts.Box(frame.GameObject, "Lock", new Vector2(18f, 18f), new Vector2(24f, 24f), Rgba.White, SymbolSprites.Lock);
            locked.RaycastTarget = false;
            // Stays hidden until the panel's first opening shows it on artifacts not owned.
            locked.GameObject.SetActive(false);
            var over = UiParts.Box(frame.GameObject, "OverImg", new Vector2(-20f, 20f), new Vector2(24f, 24f), Rgba.White, ArtifactSprites.OverMark);
            over.RaycastTarget = false;
            over.GameObject.SetActive(false);
        }
    }

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);
}
