using System.Numerics;
using Zorvs.Engine.Rendering;

namespace Zorvs;

/// <summary>
/// The monster weapons under "Images/Monsters/Weapon/" + kind + "/" + picture number, and the picture-number table the
/// dressing reads: every kind climbs one picture every two weapon levels (1 at levels 0 and 1, 2 at 2 and 3, … 27 at
/// 52). Blades grow and brighten from iron to gold with the number.
/// </summary>
internal static class MonsterWeaponSprites
{
    private const string Folder = "Images/Monsters/Weapon/";

    /// <summary>The highest weapon level that carries a weapon.</summary>
    public const int MaxWeaponLevel = 52;

    /// <summary>The highest picture number of every kind.</summary>
    public const int MaxPicture = (MaxWeaponLevel / 2) + 1;

    private static readonly Rgba iron = Rgba.FromBytes(140, 146, 160);
    private static readonly Rgba gold = Rgba.FromBytes(255, 204, 50);

    // Kind folder, shape and size: too small for a label, they differ by outline.
    private static readonly (string Kind, SpriteShape Shape, Vector2 Size)[] kinds =
    [
        ("Sword", SpriteShape.Rectangle, new Vector2(0.12f, 0.8f)),
        ("Axe", SpriteShape.Triangle, new Vector2(0.4f, 0.7f)),
        ("Hammer", SpriteShape.RoundedRectangle, new Vector2(0.4f, 0.7f)),
        ("Staff", SpriteShape.Diamond, new Vector2(0.16f, 0.9f)),
        ("Shield", SpriteShape.Circle, new Vector2(0.5f, 0.6f)),
        ("Bow", SpriteShape.Triangle, new Vector2(0.3f, 0.8f)),
    ];

    /// <summary>The picture number of a weapon level from 0 to <see cref="MaxWeaponLevel"/>, the same for every kind.</summary>
    public static int PictureNumber(int weaponLevel) => (Math.Clamp(weaponLevel, 0, MaxWeaponLevel) / 2) + 1;

    /// <summary>Every weapon picture of every kind.</summary>
    public static IEnumerable<Sprite> All() => kinds.SelectMany(kind => SpriteKit.Span(1, MaxPicture).Select(n =>
    {
        float rank = (n - 1) / (float)(MaxPicture - 1);
        var fill = SpriteKit.Mix(iron, gold, rank);
        return new Sprite(Folder + kind.Kind + "/" + SpriteKit.Num(n), kind.Shape, kind.Size * (1f + (0.3f * rank)), fill)
        {
            Outline = SpriteKit.Shade(fill, 0.5f),
            Art = GameArt.Plain("weapon/" + kind.Kind, fill),
        };
    }));
}
