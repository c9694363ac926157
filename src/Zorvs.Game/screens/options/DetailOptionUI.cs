using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The options list, on the scene's "GameManager": under the settings panel at home and under the pause panel in a
/// battle. Each row's button steps its option, stores it at once and rewrites the row; where a component of the
/// scene holds the option it is told to re-read it.
/// </summary>
public partial class DetailOptionUI : Component
{
    /// <summary>The options panel of the home scene.</summary>
    public const string HomePanelPath = "Canvas/Panel/SettingPanel/DetailOptionPanel";

    /// <summary>The options panel of a battle scene.</summary>
    public const string BattlePanelPath = "Canvas2/PausePanel/DetailOptionPanel";

    /// <summary>Where the rows are, under the panel.</summary>
    public const string ListPath = "Popup/DetailList/InPanel";

    /// <summary>The world-boss reward action's row, offered at home.</summary>
    public const string SpBossRewardRowName = "SpBossRewardBt";

    /// <summary>The start of the key that marks last week's world-boss result as settled on this device.</summary>
    public const string SpBossRewardKeyPrefix = "0SpBoss";

    /// <summary>The options panel.</summary>
    public GameObject? detailOptionPanelObj;

    /// <summary>The parent of the rows.</summary>
    public Transform? detailOptionListTf;

    /// <summary>The rows have been filled once.</summary>
    public bool firstSetOk;

    /// <summary>The player record, for the refreshes that reach the pets and the experience text.</summary>
    internal PlayerInfo? Player => World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PlayerInfo>();

    /// <summary>Opens (true) or closes (false) the options panel; the rows are filled before it first opens.</summary>
    public void DetailOptionButton(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on && !firstSetOk)
        {
            FirstSetOptionText();
            if (!firstSetOk)
            {
                GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.DetailOptionErrerMent);
                return;
            }
        }

        AndroidBackButton.SetPanel(detailOptionPanelObj, on, AndroidBackButton.Status.DetailOption);
    }

    /// <summary>Clears last week's world-boss reward marker so the next check asks the server again.</summary>
    public void ChangeSpBossRewardSetOption()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        var timer = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TimeCounter>();
        if (timer is null || LastWeekRewardKey(timer.GetServerTime()) is not { } key)
        {
            return;
        }

        var store = World.Stores.Base;
        if (!store.HasKey(key))
        {
            return;
        }

        store.DeleteKey(key);
        GetComponent<BossRaidUI>()?.ResetSpUserInfoData();
        GetComponent<HomeUI>()?.SetCountPopup(ScriptLocalization.ChangeSpBossRewardMent);
    }

    /// <summary>
    /// The marker key of the week before the one <paramref name="serverTime"/> falls in (weeks begin on Sunday);
    /// null while the server time is unknown, as no week can be told then.
    /// </summary>
    public static string? LastWeekRewardKey(DateTime serverTime)
    {
        if (serverTime.Date < DateTime.MinValue.AddDays(14))
        {
            return null;
        }

        var lastSunday = serverTime.Date.AddDays(-(int)serverTime.DayOfWeek - 7);
        return SpBossRewardKeyPrefix + lastSunday.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
    }

    /// <summary>Fills every row from the current values; stays unfilled when the panel or the option store is missing.</summary>
    internal void FirstSetOptionText()
    {
        int scene = PlayerInfo.GetNowScene();
        switch (scene)
        {
            case 1:
                detailOptionPanelObj = World.Find(HomePanelPath);
                break;
            case 2:
                detailOptionPanelObj = World.Find(BattlePanelPath);
                break;
            default:
                Log.Info($"?? (the detail options have no panel in scene {PlayerInfo.GetNowScene()})");
                break;
        }

        if (detailOptionPanelObj is null)
        {
            return;
        }

        detailOptionListTf = detailOptionPanelObj.Transform.Find(ListPath);
        if (detailOptionListTf is null || EnvironmentSet.current is not { } options)
        {
            return;
        }

        WriteAllRows(options);
        firstSetOk = true;
    }

    /// <summary>Writes every row's label and value and the panel's own texts in the current language.</summary>
    internal void WriteAllRows(EnvironmentSet options)
    {
        foreach (var row in DetailOptionRows.All)
        {
            WriteRow(row, row.Purchase ? World.Stores.Base.GetInt(row.Key, 0) : EnvironmentSet.FindOption(row.Key)!.Field(options));
        }

        SetText("Popup/Title", ScriptLocalization.OptionTitle);
        SetText("Popup/CloseBt/Text", ScriptLocalization.Exit);
        SetText(ListPath + "/" + SpBossRewardRowName + "/LabelTx", ScriptLocalization.OptionSpBossReward);
        SetText(ListPath + "/" + SpBossRewardRowName + "/ValueTx", ScriptLocalization.OptionReset);
    }

    /// <summary>A new language: the list speaks it at once, the other screens when they next write their texts.</summary>
    internal void ChangeLanguage(int languageSetNum)
    {
        GameLanguage.TryUse(GameLanguage.NameOf(languageSetNum));
        if (EnvironmentSet.current is { } options)
        {
            WriteAllRows(options);
        }
    }

    /// <summary>Sets the run's tip flag as the tip option says.</summary>
    internal void SetTipOn(bool on)
    {
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { } run)
        {
            run.tipOn = on;
        }
    }

    /// <summary>The idle watcher only runs on the main stage.</summary>
    internal void ResetLowPowerOnMainStage()
    {
        if (World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<TempSaveData>() is { indunType: 0 })
        {
            GetComponent<LowPowerModeManager>()?.ResetLowPowerModeOption();
        }
    }

    private void ChangeOption(string rowName)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        var row = DetailOptionRows.Named(rowName);
        int value;
        if (row.Purchase)
        {
            value = NextChoice(row.Key);
        }
        else if (EnvironmentSet.current is { } options)
        {
            value = options.CycleOption(row.Key);
        }
        else
        {
            return;
        }

        WriteRow(row, value);
        row.OnChange?.Invoke(this, value);
        if (row.Refresh is not null && row.RefreshScene == PlayerInfo.GetNowScene())
        {
            row.Refresh(this);
        }
    }

    // The store's three equal products: 0, 1, 2 and round again.
    private int NextChoice(string key)
    {
        var store = World.Stores.Base;
        int value = store.GetInt(key, 0) + 1;
        if (value >= 3)
        {
            value = 0;
        }

        store.SetInt(key, value);
        return value;
    }

    // A row of the other scene's list (the purchase choices in a battle) is not there and is skipped.
    private void WriteRow(DetailOptionRow row, int value)
    {
        SetText(ListPath + "/" + row.Name + "/LabelTx", row.Label());
        SetText(ListPath + "/" + row.Name + "/ValueTx", row.Show(value));
    }

    private void SetText(string path, string? value)
    {
        if (detailOptionPanelObj?.Transform.Find(path)?.GameObject.GetComponent<Text>() is { } text)
        {
            text.Value = value.OrEmpty();
        }
    }
}
