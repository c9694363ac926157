using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Swaps the loading logo for a holiday logo on the days that have one, by the device's local date.</summary>
public class LoadPlusLogoImg : Component
{
    /// <summary>The holiday logos; the first that matches wins.</summary>
    public static IReadOnlyList<SeasonalLogo> Logos { get; } =
    [
        new("Images/Events/YellowRibbon", null, null, new DayRange(4, 16, 16)),
        new("Images/Events/Hangul", new Vector2(-1f, 0f), null, new DayRange(10, 9, 9)),
        new("Images/Events/HalloweenLogo", new Vector2(-1.1f, 0.1f), 0.38f, new DayRange(10, 30, 31), new DayRange(11, 1, 1)),
        new("Images/Events/ChristmasPlusLogo", new Vector2(-1.5f, 1.3f), 0.45f, new DayRange(12, 21, 27)),
        new("Images/Events/MarchFirstPlusLogo", new Vector2(-1.5f, 1.3f), 0.45f, new DayRange(3, 1, 1)),
        new("Images/Events/ChuseukPlusLogo", null, null, new DayRange(9, 12, 14, 2019)) { MarksSpecialDay = true },
        new("Images/Events/NewYearLogo", new Vector2(-1.7f, 1.56f), 0.4f, new DayRange(1, 25, 29, 2020)),
    ];

    /// <summary>The logo for a date, or null when the default logo stays.</summary>
    public static SeasonalLogo? LogoFor(DateTime date) => Logos.FirstOrDefault(l => l.Matches(date));

    /// <inheritdoc />
    protected override void Start()
    {
        if (LogoFor(World.Device.LocalNow) is { } logo)
        {
            Show(logo);
        }
    }

    private void Show(SeasonalLogo logo)
    {
        if (GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpritePath = logo.SpritePath;
        }

        if (logo.Offset is { } offset)
        {
            var position = Transform.Position;
            Transform.Position = new Vector3(position.X + offset.X, position.Y + offset.Y, 0f);
        }

        if (logo.Scale is { } scale)
        {
            Transform.LocalScale = new Vector3(scale, scale, 1f);
        }

        if (logo.MarksSpecialDay)
        {
            PlayerInfo.specialDay = true;
        }
    }
}
