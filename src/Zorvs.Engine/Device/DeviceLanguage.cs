using System.Globalization;

namespace Zorvs.Engine.Device;

/// <summary>Reads the device language from a culture; a desktop has no other source for it.</summary>
public static class DeviceLanguage
{
    /// <summary>The language of <paramref name="culture"/>, whatever its region.</summary>
    public static SystemLanguage FromCulture(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "ja" => SystemLanguage.Japanese,
        "ko" => SystemLanguage.Korean,
        _ => SystemLanguage.Other,
    };
}
