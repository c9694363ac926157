/*
 * Tests how EnvironmentSet loads the player's options from stored keys, steps them through their
 * allowed values and copies them into the cloud record. A test first writes keys, screen size or
 * language switch, then calls LoadOptions, which adds the component and steps one frame, and then
 * reads fields through FieldOf or the option's own accessor. The in-memory stores are attached to
 * the host's world in the constructor, before a component can look for them, and Dispose closes
 * them and resets the game's static state.
 */
using System.Reflection;
using Zorvs.Engine.Hosting;
using Zorvs.Engine.Random;
using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Core;

[Collection(LanguageCollection.Name)]
public sealed class EnvironmentSetTests : IDisposable
{
    /// <summary>Every option's key and field, written out here a second time to catch a mistyped key.</summary>
    public static TheoryData<string, string> KeysAndFields { get; } = new()
    {
        { "DamageExpressionType", "damExType" },
        { "DamageScaleType", "damScaleType" },
        { "ShakeType", "shakeType" },
        { "ViewHealthBarType", "viewHealthBarType" },
        { "AutoSkillChnageType", "autoSkillChangeType" },
        { "StartAuto", "playAutoDungeon" },
        { "StartAutoBoss", "playAutoBossRaid" },
        { "LanguageSetNum", "languageSetNum" },
        { "TipOption", "expressionTip" },
        { "AutoSaveTerm", "autoSaveTerm" },
        { "QuickStartModeNew", "quickStartModeNew" },
        { "HealthOrder", "healthOrder" },
        { "JumpingNew", "jumpingNew" },
        { "ViewInformOption", "viewInformOption" },
        { "BossManaBallTime", "bossManaBallTime" },
        { "LowPowerMode", "lowPowerMode" },
        { "FixResolution", "fixResolution" },
        { "Vibrate", "vibrate" },
        { "SkillAlphaLv", "skillAlphaLv" },
        { "GetInformNum", "getInformNum" },
        { "GetInformStyle", "getInformStyle" },
        { "OverExpViewType", "overExpViewType" },
        { "InGamePopupType", "inGamePopupType" },
        { "HomeSkillContentsType", "homeSkillContentsType" },
        { "SelectBossIconChange", "selectBossIconChange" },
        { "SetBossRecommend", "setBossRecommend" },
        { "SetAutoChangeBossLv", "setAutoChangeBossLv" },
    };

    /// <summary>
    /// Fields whose value in a fresh profile is not 0; a field missing here is expected to be 0.
    /// </summary>
    private static readonly Dictionary<string, int> nonZeroDefaults = new()
    {
        ["quickStartModeNew"] = 1,
        ["getInformNum"] = 4,
        ["getInformStyle"] = 1,
        ["setBossRecommend"] = 1,
        ["setAutoChangeBossLv"] = 1,
    };

    private readonly EngineHost host = new(new SeededRandom(1));
    private readonly ProfileStores stores = ProfileStores.OpenInMemory();

    public EnvironmentSetTests() => host.World.Stores = stores;

    private IKeyValueStore Base => stores.Base;

    public void Dispose()
    {
        stores.Dispose();
        GameStatics.ResetForTests();
    }

    [Fact]
    public void A_fresh_profile_reads_every_option_at_its_default_and_creates_the_damage_skin_key()
    {
        var options = LoadOptions();

        foreach (var (_, field) in KeysAndFields.Select(row => ((string)row[0], (string)row[1])))
        {
            Assert.Equal(nonZeroDefaults.GetValueOrDefault(field), FieldOf(options, field));
        }

        Assert.Equal(0, options.nowEquipedDamSkin);
        // Loading writes this key even when nothing was stored, with 0 as its value.
        Assert.True(stores.Layered.HasKey("NowEquipedDamSkin"));
        Assert.Equal(0, stores.Layered.GetInt("NowEquipedDamSkin"));
        Assert.Same(options, EnvironmentSet.Instance);
    }

    [Theory]
    [MemberData(nameof(KeysAndFields))]
    public void Each_option_loads_from_its_key_and_goes_to_the_cloud_record_from_the_store(string key, string field)
    {
        var option = EnvironmentSet.FindOption(key)!;
        // A value other than the default proves that the key was read, since a mistyped key would
        // load the default. The second value differs from the first, so the field and the record
        // can be told apart.
        int stored = option.Cycle.First(v => v != option.LoadDefault);
        int later = option.Cycle.First(v => v != stored);
        Base.SetInt(key, stored);

        var options = LoadOptions();
        // Changed after loading and without a reload: the field must keep the old value while the
        // record shows the new one.
        Base.SetInt(key, later);
        var record = options.GetEnvironmentOptionDatas();

        Assert.Equal(stored, FieldOf(options, field));
        Assert.Equal(later, FieldOf(record, field));
    }

    [Fact]
    public void The_cloud_record_of_a_player_who_changed_only_the_notice_count()
    {
        Base.SetInt("GetInformNum", 6);

        var record = LoadOptions().GetEnvironmentOptionDatas();

        Assert.Equal(6, record.getInformNum);
        Assert.Equal(1, record.quickStartModeNew);
        Assert.Equal(1, record.getInformStyle);
        Assert.Equal(0, record.stageChangeEffectType);
        Assert.Equal(0, record.languageSetNum);
    }

    /// <summary>
    /// The values are clamped to the ends of the option's cycle, not reset to the default: the
    /// notice count runs from 3 to 6, so 99 loads as 6 and 0 as 3, although its default is 4.
    /// </summary>
    [Theory]
    [InlineData("LanguageSetNum", 5, 2)]
    [InlineData("LanguageSetNum", -4, 0)]
    [InlineData("GetInformNum", 99, 6)]
    [InlineData("GetInformNum", 0, 3)]
    [InlineData("LowPowerMode", 1000, 4)]
    public void A_stored_value_beyond_an_options_cycle_loads_as_the_nearest_end(string key, int stored, int loaded)
    {
        Base.SetInt(key, stored);

        var options = LoadOptions();

        Assert.Equal(loaded, EnvironmentSet.FindOption(key)!.Field(options));
    }

    [Fact]
    public void Reloading_after_a_cloud_load_rereads_the_keys_and_switches_the_language()
    {
        var language = FakeLanguageSwitch.BindAll();
        var options = LoadOptions();
        Assert.Equal(GameLanguage.Korean, language.Current);

        // 5 is beyond the last language, so it is clamped to 2, which selects Japanese.
        Base.SetInt("LanguageSetNum", 5);
        Base.SetInt("ShakeType", 2);
        options.GetsetPPDatas();

        Assert.Equal(2, options.shakeType);
        Assert.Equal(GameLanguage.Japanese, language.Current);
    }

    [Fact]
    public void A_language_the_text_service_lacks_leaves_the_current_language()
    {
        var language = new FakeLanguageSwitch(GameLanguage.Korean);
        GameLanguage.Switch = language;
        Base.SetInt("LanguageSetNum", 1);

        var options = LoadOptions();

        Assert.Equal(1, options.languageSetNum);
        // The fake starts with null and changes only through UseLanguage, so null shows that no
        // switch was made, although the option itself keeps the stored 1.
        Assert.Null(language.Current);
    }

    /// <summary>
    /// Each row passes the end of its cycle or starts at it: the notice count goes from 5 to 6,
    /// wraps to 3 and then reaches 4. Low power mode moves in steps of two, 0, 2, 4 and back to 0.
    /// </summary>
    [Theory]
    [InlineData("GetInformNum", 5, new[] { 6, 3, 4 })]
    [InlineData("LowPowerMode", 0, new[] { 2, 4, 0 })]
    [InlineData("JumpingNew", 3, new[] { 0, 1, 2 })]
    public void Cycling_an_option_steps_through_its_values_and_stores_each_at_once(string key, int start, int[] steps)
    {
        Base.SetInt(key, start);
        var options = LoadOptions();

        foreach (int expected in steps)
        {
            Assert.Equal(expected, options.CycleOption(key));
            Assert.Equal(expected, Base.GetInt(key));
            Assert.Equal(expected, EnvironmentSet.FindOption(key)!.Field(options));
        }
    }

    /// <summary>
    /// The ratio is height / width divided by 16 / 9, with 1 as the lower limit. For 1080 x 2400
    /// that is 2.2222 / 1.7778 = 1.25; for 1536 x 2048 it would be 0.75, so 1 is returned.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2400, 1.25f)]
    [InlineData(1536, 2048, 1f)]
    public void The_screen_ratio_measures_how_much_taller_than_sixteen_by_nine_the_screen_is(int width, int height, float ratio)
    {
        host.World.Screen.Width = width;
        host.World.Screen.Height = height;

        Assert.Equal(ratio, LoadOptions().screenRatio, 5);
    }

    private EnvironmentSet LoadOptions()
    {
        var options = new GameObject(host.World, "DDGM").AddComponent<EnvironmentSet>();
        host.StepFrame();
        return options;
    }

    /// <summary>
    /// Works on both the component and the cloud record because their fields share names. A name
    /// without a public instance field, or a field that is not an int, throws and fails the test.
    /// </summary>
    private static int FieldOf(object target, string field) =>
        (int)target.GetType().GetField(field, BindingFlags.Public | BindingFlags.Instance)!.GetValue(target)!;
}
