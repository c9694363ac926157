namespace Zorvs.Engine.Device;

/// <summary>The device's interface language, as far as the game tells languages apart.</summary>
public enum SystemLanguage
{
    /// <summary>Any language the game has no texts of its own for.</summary>
    Other,

    /// <summary>Japanese.</summary>
    Japanese,

    /// <summary>Korean.</summary>
    Korean,
}
