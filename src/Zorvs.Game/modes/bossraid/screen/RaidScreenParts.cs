using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>What the raid screens share: the fade before a raid fight, text and sprite writes, and the use-all counts.</summary>
internal static class RaidScreenParts
{
    /// <summary>
    /// Shows <paramref name="panel"/> and raises its alpha by 0.03 every 0.02 s after a first 0.5 s, to 1;
    /// <paramref name="realTime"/> keeps it running while the game stands at time scale 0.
    /// </summary>
    public static IEnumerator FadeIn(GameObject? panel, bool realTime)
    {
        panel?.SetActive(true);
        var image = panel?.GetComponent<Image>();
        var colour = image?.Color ?? Rgba.Black;
        yield return Wait(0.5f, realTime);
        while (colour.A < 0.99f)
        {
            yield return Wait(0.02f, realTime);
            colour = colour with { A = colour.A + 0.03f };
            if (image is not null)
            {
                image.Color = colour;
            }
        }

        if (image is not null)
        {
            image.Color = colour with { A = 1f };
        }
    }

    /// <summary>Writes <paramref name="value"/> into the text on <paramref name="obj"/>, when there is one.</summary>
    public static void SetText(GameObject? obj, string? value)
    {
        if (obj?.GetComponent<Text>() is { } text)
        {
            text.Value = value ?? string.Empty;
        }
    }

    /// <summary>Gives the image on <paramref name="obj"/> the sprite at <paramref name="path"/>, when there is one.</summary>
    public static void SetSprite(GameObject? obj, string path)
    {
        if (obj?.GetComponent<Image>() is { } image)
        {
            image.SpritePath = path;
        }
    }

    /// <summary>The first entry from <paramref name="cursor"/> with passes left; the length when none is.</summary>
    public static int NextListed(int[] counts, int cursor)
    {
        while (cursor < counts.Length && counts[cursor] < 1)
        {
            cursor++;
        }

        return cursor;
    }

    /// <summary>One pass of entry <paramref name="cursor"/> used: the cursor moves on once its count is spent.</summary>
    public static int Used(int[] counts, int cursor)
    {
        if (counts[cursor] > 0)
        {
            counts[cursor]--;
        }

        return counts[cursor] <= 0 ? cursor + 1 : cursor;
    }

    private static object Wait(float seconds, bool realTime) => realTime ? new WaitRealSeconds(seconds) : new WaitSeconds(seconds);
}
