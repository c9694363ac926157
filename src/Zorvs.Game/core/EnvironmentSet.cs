using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The player's options, each a small integer kept under its own base-store key, read across the game
/// through <see cref="Instance"/>. Loaded on the first frame, and again after a cloud load.
/// </summary>
public partial class EnvironmentSet : Component
{
    /// <summary>The key of the interface language.</summary>
    public const string LanguageKey = "LanguageSetNum";

    /// <summary>The key of the display quality, applied at the next start.</summary>
    public const string FixResolutionKey = "FixResolution";

    /// <summary>The layered-store key of the equipped damage-number skin.</summary>
    public const string DamageSkinKey = "NowEquipedDamSkin";

    private const float WideScreenRatio = 1.7777778f;

    public int damExType;
    public int damScaleType;
    public int shakeType;
    public int viewHealthBarType;
    public int autoSkillChangeType;
    public int playAutoDungeon;
    public int playAutoBossRaid;
    public int expressionTip;
    public int autoSaveTerm;
    public int quickStartModeNew;
    public int healthOrder;
    public int jumpingNew;
    public int viewInformOption;
    public int bossManaBallTime;
    public int lowPowerMode;
    public int fixResolution;
    public int vibrate;
    public int nowEquipedDamSkin;
    public int skillAlphaLv;
    public int getInformNum;
    public int getInformStyle;
    public int overExpViewType;
    public int inGamePopupType;
    public int homeSkillContentsType;
    public int selectBossIconChange;
    public int setBossRecommend;
    public int setAutoChangeBossLv;

    /// <summary>How much taller than 16:9 the screen is: (height ÷ width) ÷ (16 ÷ 9), at least 1.</summary>
    public float screenRatio = 1f;

    /// <summary>Cleared by the notice screen after its first fetch on the home screen.</summary>
    public bool firstHomeGetServerNotice = true;

    /// <summary>Cleared by the mailbox after its first fetch.</summary>
    public bool firstHomeGetServerPost = true;

    /// <summary>The live option store.</summary>
    /// <exception cref="InvalidOperationException">Start-up has not created it yet.</exception>
    public static EnvironmentSet Instance => current ?? throw new InvalidOperationException("The option store does not exist before start-up creates it.");

    /// <summary>Reloads every option from the stores and applies the language; called after a cloud load.</summary>
    public void GetsetPPDatas()
    {
        LoadOptions();
        GameLanguage.TryUse(GameLanguage.NameOf(languageSetNum));
    }

    /// <summary>The options as the cloud save keeps them, read from the stored keys.</summary>
    public FireBaseManager.EnvironmentOption GetEnvironmentOptionDatas()
    {
        var record = new FireBaseManager.EnvironmentOption();
        foreach (var option in options)
        {
            option.RecordField(record) = option.Read(World.Stores.Base);
        }

        record.stageChangeEffectType = 0;
        return record;
    }

    /// <summary>Steps an option to the next value of its cycle, stores it at once and returns it.</summary>
    /// <exception cref="KeyNotFoundException">No option has that key.</exception>
    public int CycleOption(string key)
    {
        var option = FindOption(key) ?? throw new KeyNotFoundException($"No option is kept under \"{key}\".");
        ref int field = ref option.Field(this);
        field = option.Next(field);
        World.Stores.Base.SetInt(option.Key, field);
        return field;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        current = this;
        var screen = World.Screen;
        if (screen.Width > 0)
        {
            screenRatio = Math.Max(1f, (float)screen.Height / screen.Width / WideScreenRatio);
        }
    }

    /// <summary>The text service keeps no language of its own between runs, so the stored one is applied here.</summary>
    protected override void Start() => GetsetPPDatas();

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (current == this)
        {
            current = null;
        }
    }

    private void LoadOptions()
    {
        var baseStore = World.Stores.Base;
        foreach (var option in options)
        {
            option.Field(this) = option.Read(baseStore);
        }

        nowEquipedDamSkin = Math.Max(0, World.Stores.Layered.GetOrAddInt(DamageSkinKey, 0));
    }
}
