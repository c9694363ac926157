using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The bosses' places on the raid page: each boss's picture, dimmed under a lock while the player's level does not
/// reach it, and with a check once it has been cleared.
/// </summary>
internal static class RaidPlaces
{
    private const string PictureName = "BossImg";
    private static readonly Rgba lockedTint = new(0.66f, 0.66f, 0.72f, 0.85f);

    /// <summary>The tile colour of boss family <paramref name="family"/>.</summary>
    public static Rgba TileColor(int family) => SpriteKit.Shade(BossLooks.FamilyColor(family), 0.5f);

    /// <summary>The picture of boss <paramref name="bossNum"/> at the top of a place, with its hidden lock and check.</summary>
    public static void AddPicture(GameObject place, int bossNum)
    {
        var picture = UiParts.Box(place, PictureName, new Vector2(0f, 34f), new Vector2(54f, 54f), Rgba.White, PicturePath(bossNum));
        picture.RaycastTarget = false;
        Badge(picture.GameObject, "Lock", new Vector2(18f, 14f), SymbolSprites.Lock);
        Badge(picture.GameObject, "Clear", new Vector2(20f, -16f), "Images/UIs/AttendanceCheck1");
    }

    /// <summary>Shows boss <paramref name="bossNum"/> in the place holding <paramref name="entryText"/>: locked, cleared or open.</summary>
    public static void Show(Text entryText, int bossNum, bool reachable, bool cleared)
    {
        if (entryText.GameObject.Transform.Parent?.Find(PictureName)?.GameObject is not { } picture || picture.GetComponent<Image>() is not { } image)
        {
            return;
        }

        image.SpritePath = PicturePath(bossNum);
        image.Color = reachable ? Rgba.White : lockedTint;
        picture.Transform.Find("Lock")?.GameObject.SetActive(!reachable);
        picture.Transform.Find("Clear")?.GameObject.SetActive(reachable && cleared);
    }

    private static string PicturePath(int bossNum) => "Images/UIs/InBossScene/BossBt" + SpriteKit.Num(bossNum);

    private static void Badge(GameObject picture, string name, Vector2 position, string spritePath)
    {
        var badge = UiParts.Box(picture, name, position, new Vector2(26f, 26f), Rgba.White, spritePath);
        badge.RaycastTarget = false;
        badge.GameObject.SetActive(false);
    }
}
