using System.Collections;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>The fade before a mode scene: the cover shows, half a second later it darkens step by step, then the scene changes.</summary>
public static class EntryFade
{
    /// <summary>Runs the fade on <paramref name="cover"/> and then <paramref name="atEnd"/>; real-time waits keep it going over a paused battle.</summary>
    public static IEnumerator Run(GameObject? cover, bool realTime, Action atEnd)
    {
        cover?.SetActive(true);
        var image = cover?.GetComponent<Image>();
        yield return Wait(0.5f, realTime);
        while (image is not null && image.Color.A < 0.99f)
        {
            image.Color = image.Color with { A = image.Color.A + 0.03f };
            yield return Wait(0.02f, realTime);
        }

        if (image is not null)
        {
            image.Color = image.Color with { A = 1f };
        }

        atEnd();
    }

    private static object Wait(float seconds, bool realTime) => realTime ? new WaitRealSeconds(seconds) : new WaitSeconds(seconds);
}
