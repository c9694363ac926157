namespace Zorvs;

// Least form of the gem grant the home screen pays rewards through; the record's own currency code replaces it.
public partial class PlayerInfo
{
    /// <summary>The most gems one grant pays.</summary>
    public static readonly int maxZorvGrant = 499_999;

    /// <summary>Grants <paramref name="n"/> gems (at most <see cref="maxZorvGrant"/>) and saves the count; false for none.</summary>
    public bool GetZorvs(int n)
    {
        if (n < 1)
        {
            return false;
        }

        long total = (long)haveZorvs + Math.Min(n, maxZorvGrant);
        haveZorvs = (int)Math.Min(total, int.MaxValue);
        LayeredStore.SetInt(PlayerKeys.HaveZorvs, haveZorvs);
        return true;
    }
}
