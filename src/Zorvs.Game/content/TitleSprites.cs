using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>The titles' emblems ("Images/UIs/Titles/Title" + title): each title's own picture on a round frame of its own colour.</summary>
internal static class TitleSprites
{
    /// <summary>The number of titles.</summary>
    public const int Count = TitleManager.LastTitle + 1;

    private const string Folder = "Images/UIs/Titles/Title";

    /// <summary>The emblem of title <paramref name="title"/>.</summary>
    public static string PathOf(int title) => Folder + SpriteKit.Num(title);

    /// <summary>Every emblem.</summary>
    public static IEnumerable<Sprite> All() => SpriteKit.Span(0, Count - 1).Select(t =>
        SpriteKit.Framed(PathOf(t), SpriteShape.Circle, SpriteKit.Hsv(t / (float)Count, 0.6f, 0.85f), "title/" + SpriteKit.Num(t), 0.66f));
}
