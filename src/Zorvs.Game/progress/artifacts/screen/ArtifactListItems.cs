using System.Globalization;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The artifact panels' list items: a frame with an icon child "Image" and a level label child "Text".</summary>
internal static class ArtifactListItems
{
    /// <summary>Each item's frame, in item order.</summary>
    public static Image?[] Frames(Transform list) =>
        Enumerable.Range(0, list.ChildCount).Select(i => list.GetChild(i).GameObject.GetComponent<Image>()).ToArray();

    /// <summary>Colours the list as the owned artifacts look: a lit icon, the owned frame and the level past the first.</summary>
    public static void Paint(Transform list, Image?[] frames, Func<int, bool> owned, Func<int, int> level, Rgba empty, Rgba ownedFrame)
    {
        for (int n = 0; n < frames.Length; n++)
        {
            if (!owned(n))
            {
                HomeUI.SetColor(frames[n], empty);
                continue;
            }

            HomeUI.SetColor(Icon(list, n), Rgba.White);
            HomeUI.SetColor(frames[n], ownedFrame);
            if (level(n) > 1)
            {
                HomeUI.SetText(Label(list, n), "+" + level(n).ToString(CultureInfo.InvariantCulture));
            }
        }
    }

    /// <summary>Lights item <paramref name="n"/>'s icon and plays <paramref name="effect"/> over it.</summary>
    public static void LightIcon(Component owner, Transform? list, int n, string? effect)
    {
        if (Icon(list, n) is not { } icon)
        {
            return;
        }

        icon.Color = Rgba.White;
        if (effect is not null && owner.World.Templates.Has(effect))
        {
            owner.Instantiate(effect, icon.Transform);
        }
    }

    /// <summary>Item <paramref name="n"/>'s icon.</summary>
    public static Image? Icon(Transform? list, int n) => Child(list, n, "Image")?.GetComponent<Image>();

    /// <summary>Item <paramref name="n"/>'s level label.</summary>
    public static Text? Label(Transform? list, int n) => Child(list, n, "Text")?.GetComponent<Text>();

    private static GameObject? Child(Transform? list, int n, string child) =>
        list is not null && n >= 0 && n < list.ChildCount ? list.GetChild(n).Find(child)?.GameObject : null;
}
