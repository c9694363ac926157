using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the hidden title toast "TitleInform" under a scene's "Canvas": a banner with "NameTx" and "HintTx".</summary>
internal static class TitleInformBuilder
{
    private static readonly Rgba bannerColor = new(0.16f, 0.09f, 0.04f, 0.92f);
    private static readonly Rgba nameColor = Rgba.FromBytes(255, 196, 64);

    /// <summary>
    /// Builds the banner in the upper middle of <paramref name="canvas"/>, where neither the home screen's
    /// side buttons and slots nor the battle's buttons lie, so it hides none of them while it shows.
    /// </summary>
    public static void Build(GameObject canvas)
    {
        var banner = UiParts.Rect(canvas, "TitleInform", UiParts.Top, new Vector2(60f, -450f), new Vector2(400f, 150f), active: false);
        UiParts.AddImage(banner, bannerColor).RaycastTarget = false;
        banner.AddComponent<Animator>();
        var name = UiParts.Label(banner, "NameTx", new Vector2(0f, 42f), new Vector2(380f, 50f), "", 34);
        name.Color = nameColor;
        name.RichText = true;
        var hint = UiParts.Label(banner, "HintTx", new Vector2(0f, -22f), new Vector2(380f, 80f), "", 24);
        hint.RichText = true;
        hint.Wrap = true;
    }
}
