namespace Zorvs;

/// <summary>
/// The upgrade-possible flag the artifact families share: 0 the next level is not affordable, 1 affordable and not
/// yet shown, 2 affordable and already shown.
/// </summary>
internal static class UpgradePossibleFlags
{
    /// <summary>Checks artifact <paramref name="n"/>, or every one of <paramref name="count"/> when it is below 0; true when a check set a flag to 1.</summary>
    public static bool CheckOneOrAll(int n, int count, Func<int, bool> check)
    {
        if (n >= count)
        {
            return false;
        }

        if (n >= 0)
        {
            return check(n);
        }

        bool any = false;
        for (int i = 0; i < count; i++)
        {
            any |= check(i);
        }

        return any;
    }

    /// <summary>Sets <paramref name="flag"/> from whether the next level is affordable; a shown flag stays shown.</summary>
    public static bool Refresh(ref int flag, bool affordable)
    {
        if (!affordable)
        {
            flag = 0;
            return false;
        }

        if (flag == 2)
        {
            return false;
        }

        flag = 1;
        return true;
    }
}
