using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;

namespace Zorvs;

// The background dressed for the device's hour and the seasonal event.
public partial class HomeSetting
{
    private const string ThemeFolder = "Images/InHome/";
    private const int ChristmasTheme = 2;

    // Time of day per local hour: night, dawn, morning, day, sunset, evening, night again at 23.
    private static readonly int[] timeOfDayByHour = [0, 0, 0, 0, 0, 0, 1, 1, 2, 2, 2, 3, 3, 3, 3, 3, 3, 4, 4, 5, 5, 5, 5, 0];

    /// <summary>The time of day, 0 to 5, of a local hour 0 to 23.</summary>
    public static int TimeOfDay(int hour) => timeOfDayByHour[hour];

    /// <summary>The event number of the scenery: 2 during the Christmas event, else 0.</summary>
    public int ThemeEvent() =>
        eventChecker is not null && eventChecker.NowEventOn() && GameEventChecker.NowEventType() == ChristmasTheme ? ChristmasTheme : 0;

    private void SetBackground()
    {
        int e = ThemeEvent();
        string t = TimeOfDay(World.Device.LocalNow.Hour).ToString(CultureInfo.InvariantCulture);
        string stem = ThemeFolder + e.ToString(CultureInfo.InvariantCulture) + "Home-" + t;
        string sky = ThemeFolder + "0Home-" + t;
        SetSprite("BackgroundGround", stem + "BackGround");
        SetSprite("BackgroundMountain", stem + "Mountain");
        SetSprite("CanvasSp2/ArenaBt/Image", stem + "Arena");
        SetSprite("CanvasSp/InDungeon/Image", stem + "Dungeon");
        SetSprite("BackgroundSky", sky + "BackSky");
        SetSprite("HomeFlowSkyAni/Sky1", sky + "FlowSky");
        SetSprite("HomeFlowSkyAni/Sky2", sky + "FlowSky");
        if (e == ChristmasTheme)
        {
            SetEventShrines(stem);
        }
        else
        {
            SetDefaultShrines();
        }
    }

    private void SetEventShrines(string stem)
    {
        Place("CanvasSp/InDungeon/Image", new Vector2(0f, -244f), new Vector2(1549f, 1182f));
        Place("CanvasSp/AltarObj", null, new Vector2(512f, 512f));
        Place("CanvasSp/OverObj", null, new Vector2(512f, 512f));
        SetSprite("CanvasSp/AltarObj", stem + "Altar");
        SetSprite("CanvasSp/OverObj", stem + "Over");
        if (!SetStones(stem + "Stone"))
        {
            Log.Error($"? (home theme {stem} has no stone pictures)");
            SetStones(ThemeFolder + "0Home-0Stone");
        }
    }

    private void SetDefaultShrines()
    {
        SetSprite("CanvasSp/AltarObj", ThemeFolder + "0Home-0Altar");
        SetSprite("CanvasSp/OverObj", ThemeFolder + "0Home-0Over");
        if (!SetStones(ThemeFolder + "0Home-0Stone"))
        {
            FindObject("CanvasSp/InDungeon/Stone0")?.SetActive(false);
            FindObject("CanvasSp/InDungeon/Stone1")?.SetActive(false);
            Log.Error("?? (the first home theme has no stone pictures; the stones are hidden)");
        }
    }

    // The two stones take the two sprites of a sheet; false, touching nothing, when it does not hold exactly two.
    private bool SetStones(string sheet)
    {
        var stones = SpriteSheets.Load(World.Sprites, sheet);
        if (stones.Count != 2)
        {
            return false;
        }

        SetSprite("CanvasSp/InDungeon/Stone0", stones[0].Path);
        SetSprite("CanvasSp/InDungeon/Stone1", stones[1].Path);
        return true;
    }

    // A sprite on a scenery renderer or a screen image; a path without a sprite leaves it empty.
    private void SetSprite(string objectPath, string spritePath)
    {
        var obj = FindObject(objectPath);
        string? path = World.Sprites.Has(spritePath) ? spritePath : null;
        if (obj?.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpritePath = path;
        }
        else if (obj?.GetComponent<Image>() is { } image)
        {
            image.SpritePath = path;
        }
    }

    private void Place(string objectPath, Vector2? position, Vector2 size)
    {
        if (FindObject(objectPath)?.GetComponent<RectTransform>() is not { } rect)
        {
            return;
        }

        if (position is { } p)
        {
            rect.AnchoredPosition = p;
        }

        rect.SizeDelta = size;
    }
}
