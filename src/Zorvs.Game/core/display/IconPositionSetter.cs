using System.Numerics;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>Keeps an icon just left of an amount whose text changes width, with a companion object following the icon.</summary>
public class IconPositionSetter : Component
{
    /// <summary>An object that follows the icon.</summary>
    public GameObject? posFriend;

    /// <summary>The width in digits applied last.</summary>
    public int txLength;

    /// <summary>The amount <paramref name="n"/> is shown: digits with thousands separators.</summary>
    public void ChangeCheck(int n)
    {
        int length = Digits(n);
        Place(length, 12.2f * ((length - 1) / 3));
    }

    /// <summary>The amount <paramref name="n"/> is shown: in the short form with a unit from 10,000 on.</summary>
    public void ChangeCheck(long n)
    {
        if (n < 10_000)
        {
            Place(Digits(n), 0f);
            return;
        }

        long lead = n >= 1_000_000_000_000L ? n / 1_000_000_000_000L : n >= 100_000_000L ? n / 100_000_000L : n / 10_000L;
        Place(Digits(lead), 99f);
    }

    /// <summary>The amount <paramref name="n"/> is shown in its big-number form.</summary>
    public void ChangeCheck(BigLong n)
    {
        var scaled = new BigLong(n.num, n.lv);
        int length = Digits(scaled.num / 10_000);
        if (scaled.lv == 0)
        {
            Place(length + (length - 1) / 3, 0f);
        }
        else
        {
            Place(length, 125f);
        }
    }

    /// <summary>The icon's x for an amount <paramref name="length"/> digits wide with <paramref name="extra"/> more.</summary>
    public static float IconX(int length, float extra) => (-23.8f * length) - 44f - extra;

    private static int Digits(long n)
    {
        int digits = 1;
        for (long rest = n; rest > 9; rest /= 10)
        {
            digits++;
        }

        return digits;
    }

    private void Place(int length, float extra)
    {
        if (length == txLength)
        {
            return;
        }

        txLength = length;
        if (GetComponent<RectTransform>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(IconX(length, extra), 0f);
        }

        if (posFriend is not null)
        {
            var own = Transform.Position;
            var friend = posFriend.Transform.Position;
            posFriend.Transform.Position = new Vector3(own.X, own.Y, friend.Z);
        }
    }
}
