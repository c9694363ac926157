namespace Zorvs;

/// <summary>The base-store keys of the clothes.</summary>
internal static class ClothesKeys
{
    /// <summary>The worn type.</summary>
    public const string NowType = "NowClothesType";

    /// <summary>The level of <paramref name="type"/>.</summary>
    public static string Level(int type) => "ClothesT" + type + "Level";

    /// <summary>The selected design of <paramref name="type"/>.</summary>
    public static string Design(int type) => "ClothesS" + type + "Design";
}
