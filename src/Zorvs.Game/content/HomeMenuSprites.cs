using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The pictures on the home screen's menu buttons ("Images/UIs/HomeMenu/" + button name): one per screen the menu
/// opens, in warm light colours that read on the buttons' brown.
/// </summary>
public static class HomeMenuSprites
{
    private const string Folder = "Images/UIs/HomeMenu/";

    private static readonly (string Button, Rgba Color)[] buttons =
    [
        ("StartBt", Rgba.FromBytes(255, 214, 120)),
        ("SkillBt", Rgba.FromBytes(255, 150, 80)),
        ("StaffBt", Rgba.FromBytes(240, 190, 110)),
        ("ArtifactBt", Rgba.FromBytes(255, 220, 90)),
        ("InfoBt", Rgba.FromBytes(250, 200, 170)),
        ("PetBt", Rgba.FromBytes(170, 230, 130)),
        ("ZorvStoneBt", Rgba.FromBytes(110, 230, 150)),
        ("TitleBt", Rgba.FromBytes(255, 200, 90)),
        ("ShopBt", Rgba.FromBytes(250, 180, 200)),
        ("DayDungeonBt", Rgba.FromBytes(190, 170, 240)),
        ("ArenaBt", Rgba.FromBytes(240, 140, 130)),
        ("BossRaidBt", Rgba.FromBytes(230, 110, 110)),
        ("SettingBt", Rgba.FromBytes(210, 214, 224)),
    ];

    /// <summary>The picture of the menu button named <paramref name="button"/>.</summary>
    public static string PathOf(string button) => Folder + button;

    /// <summary>
    /// Puts the button's picture above its caption, in full colour, and the caption on a dark plate along the button's
    /// foot, so the words never sit on the pale picture. A disabled button's picture dims and a lock shows in its corner.
    /// </summary>
    public static void AddTo(GameObject button)
    {
        bool locked = button.GetComponent<Button>() is { Interactable: false };
        var image = SymbolSprites.AddTo(button, PathOf(button.Name), 0.04f);
        Square(image, new Vector2(0.5f, 0.3f), new Vector2(0.5f, 0.98f), 0.68f);
        image.Color = Rgba.White with { A = locked ? 0.35f : 1f };
        image.GameObject.Transform.SetAsFirstSibling();
        if (button.Transform.Find("Text")?.GameObject is { } caption && caption.GetComponent<Text>() is { } text)
        {
            var plate = UiParts.Fill(button, "CaptionPlate");
            UiParts.AddImage(plate, new Rgba(0.06f, 0.04f, 0.08f, 0.72f));
            plate.Transform.SetSiblingIndex(caption.Transform.GetSiblingIndex());
            foreach (var band in new[] { plate, caption })
                band.GetComponent<RectTransform>()!.SetAnchors(new Vector2(0.03f, 0.04f), new Vector2(0.97f, 0.42f));
            UiParts.OverPicture(text);
        }

        if (locked)
            Square(SymbolSprites.AddTo(button, SymbolSprites.Lock, 0f), new Vector2(0.88f, 0.62f), new Vector2(0.88f, 0.96f), 0.34f);
    }

    // A square as wide as <paramref name="share"/> of the button's height, between the anchors.
    private static void Square(Image image, Vector2 min, Vector2 max, float share)
    {
        var rect = image.GameObject.GetComponent<RectTransform>()!;
        rect.SetAnchors(min, max);
        var button = image.GameObject.Transform.Parent!.GameObject.GetComponent<RectTransform>()!;
        rect.SizeDelta = new Vector2(button.SizeDelta.Y * share, 0f);
    }

    /// <summary>Every menu picture.</summary>
    internal static IEnumerable<Sprite> All() => buttons.Select(b =>
        new Sprite(PathOf(b.Button), SpriteShape.RoundedRectangle, SpriteKit.IconSize, Rgba.Clear)
        {
            Art = GameArt.Plain("home/" + b.Button, b.Color) with { Rim = Rgba.FromBytes(50, 30, 14) },
        });
}
