using System.Globalization;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// Whether a seasonal damage skin is owned: its layered key "HaveEventDamSkin" + n holds one fixed marker, the
/// same for every writer and reader; any other value means not owned.
/// </summary>
public static class EventDamageSkinMarks
{
    /// <summary>The value an owned skin's key holds.</summary>
    public const int OwnedMarker = 730_241_519;

    /// <summary>The Halloween skin's number.</summary>
    public const int Halloween = 1;

    /// <summary>The Christmas skin's number.</summary>
    public const int Christmas = 2;

    /// <summary>Layered: the owned marker of seasonal skin <paramref name="n"/>.</summary>
    public static string Key(int n) => "HaveEventDamSkin" + n.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whether seasonal skin <paramref name="n"/> is owned.</summary>
    public static bool IsOwned(IKeyValueStore layered, int n) => layered.HasKey(Key(n)) && layered.GetInt(Key(n)) == OwnedMarker;
}
