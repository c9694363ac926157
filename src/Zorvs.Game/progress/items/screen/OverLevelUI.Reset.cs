using System.Globalization;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The reset popup: spent points bought back for gems, all of them or one stat's.
public partial class OverLevelUI
{
    private const int ResetTypes = 6;

    private static readonly Func<string?>[] resetTypeNames =
    [
        () => ScriptLocalization.All, () => ScriptLocalization.MagicPower2Line, () => ScriptLocalization.Mana,
        () => ScriptLocalization.Gold, () => ScriptLocalization.SkillPower, () => ScriptLocalization.DecreaseMana,
    ];

    private static readonly Func<string?>[] resetStatNames =
    [
        () => ScriptLocalization.All, () => ScriptLocalization.MagicPower, () => ScriptLocalization.Mana,
        () => ScriptLocalization.Gold, () => ScriptLocalization.SkillPower, () => ScriptLocalization.DecreaseMana,
    ];

    /// <summary>The reset type shown in the popup, 0..5.</summary>
    public int nowSelectResetType;

    private GameObject? popupInOver;
    private Text? nowTypeTx;
    private Text? resetMent;

    /// <summary>Opens or closes the reset popup; refused with a toast while nothing is spent.</summary>
    public void PopupInOverOn(bool on)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (on)
        {
            if (ResetPoints(0) < 1)
            {
                homeUI?.SetCountPopup(ScriptLocalization.ResetError_Over);
                return;
            }

            nowSelectResetType = 0;
            WriteResetTexts();
        }

        AndroidBackButton.SetPanel(popupInOver, on, AndroidBackButton.Status.PopupInOver);
    }

    /// <summary>Steps the reset type by <paramref name="p"/>, wrapping both ways.</summary>
    public void ChangeOverResetType(int p)
    {
        nowSelectResetType += p;
        if (nowSelectResetType >= ResetTypes)
        {
            nowSelectResetType = 0;
        }
        else if (nowSelectResetType < 0)
        {
            nowSelectResetType = ResetTypes - 1;
        }

        WriteResetTexts();
    }

    /// <summary>Buys the selected reset, then shows the panel afresh with the home glow back on.</summary>
    public void OverResetOk()
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        PopupInOverOn(false);
        if (ResetPoints(nowSelectResetType) < 1)
        {
            homeUI?.SetCountPopup(ScriptLocalization.ResetError_Over);
            return;
        }

        if (overLevelManager?.OverPointReset(nowSelectResetType) != true)
        {
            homeUI?.SetCountPopup(ScriptLocalization.ZorvErrorMent);
            return;
        }

        homeUI?.SetCountPopup(ScriptLocalization.SuccessReset);
        OverLevelButton(false);
        OverLevelButton(true);
        if (PlayerInfo.GetNowScene() == 1)
        {
            GetComponent<UpgradePossibleInHomeUI>()?.InfoButtonSet(true);
        }
    }

    /// <summary>The points reset type <paramref name="r"/> buys back.</summary>
    public int ResetPoints(int r) => overLevelManager?.GetResetPoints(r) ?? 0;

    private void BindResetPopup()
    {
        popupInOver = panel?.Transform.Find("PopupInOver")?.GameObject;
        nowTypeTx = popupInOver?.Transform.Find("Popup/NowTypeTx")?.GameObject.GetComponent<Text>();
        resetMent = popupInOver?.Transform.Find("Popup/Ment")?.GameObject.GetComponent<Text>();
    }

    // For everything, the figure is the points unspent after the reset; for one stat, its points.
    private void WriteResetTexts()
    {
        int r = nowSelectResetType;
        nowTypeTx?.Value = resetTypeNames[r]().OrEmpty();
        int level = overLevelManager?.GetOverLevel() ?? 0;
        int points = r == 0 ? 2 * level : ResetPoints(r);
        string ment = (r == 0 ? ScriptLocalization.ResetPointMent_Over : ScriptLocalization.ResetOneStatMent_Over).OrEmpty();
        resetMent?.Value = ment
            .Replace("{point}", points.ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{zorv}", (ResetPoints(r) * OverLevelManager.ResetZorvPerPoint).ToString("N0", CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("{type}", resetStatNames[r]().OrEmpty(), StringComparison.Ordinal);
    }
}
