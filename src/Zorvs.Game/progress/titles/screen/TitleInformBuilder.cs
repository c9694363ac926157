using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Builds the hidden title toast "TitleInform" under a scene's "Canvas": a banner with "NameTx" and "HintTx".</summary>
internal static class TitleInformBuilder
{
    private static readonly Rgba bannerColor = new(0.16f, 0.09f, 0.04f, 0.92f);
    private static readonly Rgba nameColor = Rgba.FromBytes(255, 196, 64);

    /// <summary>The banner's middle at home, below the top.</summary>
    public const float HomeTop = 450f;

    /// <summary>The banner's middle in battle, just under the top bar and its buttons.</summary>
    public const float BattleTop = 380f;

    /// <summary>
    /// Builds the banner in the upper middle of <paramref name="canvas"/>, <paramref name="top"/> reference pixels
    /// below the top (its middle): at home where neither the side buttons nor the slots lie, in battle just under the
    /// top bar, clear of the fight below it. The scene's turns move it off any button that shows there.
    /// </summary>
    public static void Build(GameObject canvas, float top = HomeTop)
    {
        var banner = UiParts.Rect(canvas, "TitleInform", UiParts.Top, new Vector2(60f, -top), new Vector2(400f, 150f), active: false);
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
