using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The interface symbols the screens put on their buttons ("Images/UIs/Symbols/" + name): arrows, pause, menu,
/// settings, close, lock, plus, minus and auto, each a pale silhouette with a dark rim that reads on any button.
/// </summary>
public static class SymbolSprites
{
    /// <summary>Step back.</summary>
    public const string ArrowLeft = Folder + "ArrowLeft";

    /// <summary>Step on.</summary>
    public const string ArrowRight = Folder + "ArrowRight";

    /// <summary>Pause the battle.</summary>
    public const string Pause = Folder + "Pause";

    /// <summary>Open a menu.</summary>
    public const string Menu = Folder + "Menu";

    /// <summary>Open the settings.</summary>
    public const string Settings = Folder + "Settings";

    /// <summary>Close a panel.</summary>
    public const string Close = Folder + "Close";

    /// <summary>Not open yet.</summary>
    public const string Lock = Folder + "Lock";

    /// <summary>One more.</summary>
    public const string Plus = Folder + "Plus";

    /// <summary>One less.</summary>
    public const string Minus = Folder + "Minus";

    /// <summary>Let the game act by itself.</summary>
    public const string Auto = Folder + "Auto";

    /// <summary>Something here can be upgraded now.</summary>
    public const string Upgrade = Folder + "Upgrade";

    private const string Folder = "Images/UIs/Symbols/";

    private static readonly Rgba ink = Rgba.FromBytes(250, 244, 228);

    // The minus and the plus are their own signs, big on a pale disc, so the two never look alike.
    private static readonly Dictionary<string, string> signs = new(StringComparer.Ordinal) { ["Minus"] = "\u2212", ["Plus"] = "+" };

    private static Sprite Sign(string path, string name, string sign) =>
        new(path, SpriteShape.Circle, SpriteKit.IconSize, Rgba.Clear)
        {
            Label = sign,
            LabelColor = Rgba.FromBytes(60, 36, 20),
            Art = GameArt.Plain("symbol/" + name, ink) with { Rim = Rgba.FromBytes(40, 30, 24), Caption = true },
        };

    /// <summary>
    /// Puts the picture at <paramref name="path"/> on <paramref name="button"/> as a child "Symbol" that fills it less
    /// an <paramref name="inset"/> share each side and lets taps through. On a button of known size the symbol is a
    /// square in its middle, as tall as that leaves: a picture drawn to a wide box's width would spill out of it.
    /// </summary>
    public static Image AddTo(GameObject button, string path, float inset = 0.14f)
    {
        var symbol = new GameObject(button.World, "Symbol");
        symbol.Transform.SetParent(button.Transform, worldPositionStays: false);
        var rect = symbol.AddComponent<RectTransform>();
        var size = button.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;
        if (size.X > 0f && size.Y > 0f)
        {
            var middle = new Vector2(0.5f, 0.5f);
            rect.SetAnchors(middle, middle);
            float side = MathF.Min(size.X, size.Y) * (1f - (2f * inset));
            rect.SizeDelta = new Vector2(side, side);
        }
        else
        {
            rect.SetAnchors(new Vector2(inset, inset), new Vector2(1f - inset, 1f - inset));
            rect.SizeDelta = Vector2.Zero;
        }

        var image = symbol.AddComponent<Image>();
        image.SpritePath = path;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>Every symbol.</summary>
    internal static IEnumerable<Sprite> All() =>
        new[] { ArrowLeft, ArrowRight, Pause, Menu, Settings, Close, Lock, Plus, Minus, Auto, Upgrade }.Select(path =>
        {
            string name = path[Folder.Length..];
            return signs.TryGetValue(name, out string? sign)
                ? Sign(path, name, sign)
                : new Sprite(path, SpriteShape.RoundedRectangle, SpriteKit.IconSize, Rgba.Clear)
                {
                    Label = name[..Math.Min(2, name.Length)],
                    LabelColor = ink,
                    Art = GameArt.Plain("symbol/" + name, ink) with { Rim = Rgba.FromBytes(40, 30, 24) },
                };
        });
}
