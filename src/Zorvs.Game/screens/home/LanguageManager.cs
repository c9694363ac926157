using System.Globalization;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// Records the device's language once per installation (or per restored store). The interface language is the
/// option store's; this record is kept for the save and read nowhere else.
/// </summary>
public partial class LanguageManager : Component
{
    /// <summary>1 once the device language is recorded.</summary>
    public const string LanguageSetKey = "LanguageSet";

    /// <summary>The recorded device language number.</summary>
    public const string LanguageNumKey = "LanguageNum";

    /// <summary>The last created instance.</summary>
    public static LanguageManager? Instance { get; private set; }

    /// <summary>The recorded device language.</summary>
    public SystemLanguage systemLanguage;

    /// <summary>The same, as its number.</summary>
    public int languageNum;

    /// <summary>The device language number of a culture, by its language whatever the region.</summary>
    public static SystemLanguage Of(CultureInfo culture) =>
        languageCodes.TryGetValue(culture.TwoLetterISOLanguageName, out var language) ? language : SystemLanguage.Unknown;

    /// <inheritdoc />
    protected override void Awake() => Instance = this;

    /// <inheritdoc />
    protected override void Start()
    {
        var store = World.Stores.Base;
        if (store.GetInt(LanguageSetKey, 0) == 0)
        {
            store.SetInt(LanguageSetKey, 1);
            systemLanguage = Of(World.Device.SystemCulture);
            languageNum = (int)systemLanguage;
            store.SetInt(LanguageNumKey, languageNum);
        }
        else
        {
            languageNum = store.GetInt(LanguageNumKey, (int)SystemLanguage.Unknown);
            systemLanguage = (SystemLanguage)languageNum;
        }
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }
}
