namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>Gems of one rating reroll.</summary>
    public const int RatingPrice = 400;

    private const int WarnedRating = 44;
    private const string RatingPopup = "SpecialItemRatingPopup";
    private const string WarningPopup = RatingPopup + "/RatingWarningPopup";

    /// <summary>Opens or closes the reroll popup of the selected staff; refused for a staff not owned.</summary>
    public void SetRatingPopup(bool on)
    {
        PlayTouch();
        int sn = Math.Max(0, nowSelectStaffUI);
        if (staffs is not { } m || !m.GetHaveSpecialStaff(sn))
        {
            Toast(Term("RateErrorNeadsBuy"));
            PlayError();
            return;
        }

        if (SetPopup(RatingPopup, on, AndroidBackButton.Status.SpecialStaffRating) && on)
        {
            SetText(Panel + RatingPopup + "/Popup/Ment", RateMent("StaffRateResetMent", sn));
        }
    }

    /// <summary>The reroll popup's OK: rerolls at once, or asks first for a rating worth keeping.</summary>
    public void ChangeRatingStaff()
    {
        int sn = Math.Max(0, nowSelectStaffUI);
        if (pInfo is not { } p || !p.CheckHaveZorv(RatingPrice))
        {
            SetPopup(RatingPopup, false, AndroidBackButton.Status.SpecialStaffRating);
            Refuse("ZorvErrorMent");
            return;
        }

        if ((staffs?.GetRatingLv(sn) ?? 0) < WarnedRating)
        {
            SetPopup(RatingPopup, false, AndroidBackButton.Status.SpecialStaffRating);
            RealChangeRating();
            return;
        }

        if (AndroidBackButton.SetPanel(Find(WarningPopup), true, AndroidBackButton.Status.RatingWarning))
        {
            SetText(Panel + WarningPopup + "/Popup/Ment", RateMent("RateErrorHighRate", sn));
        }
    }

    /// <summary>The warning's OK: rerolls the high rating anyway.</summary>
    public void WarningRatingOk()
    {
        AndroidBackButton.SetPanel(Find(WarningPopup), false, AndroidBackButton.Status.RatingWarning);
        SetPopup(RatingPopup, false, AndroidBackButton.Status.SpecialStaffRating);
        RealChangeRating();
    }

    /// <summary>The warning's cancel and the back key: closes only the warning.</summary>
    public void WarningRatingCancel() =>
        AndroidBackButton.SetPanel(Find(WarningPopup), false, AndroidBackButton.Status.RatingWarning);

    /// <summary>Pays the reroll and rolls a new rating for the selected staff.</summary>
    public void RealChangeRating()
    {
        int sn = Math.Max(0, nowSelectStaffUI);
        if (staffs is not { } m || !m.GetHaveSpecialStaff(sn) || pInfo?.UseZorvs(RatingPrice) != true)
        {
            Refuse("ZorvErrorMent");
            return;
        }

        PlayOverStaff(specialStaffRatingEffect, GroupPanel(sn));
        SpecialStaffChangeButton(false);
        nowSelectStaffUI = sn;
        m.ChangeRatingSpecialStaff(sn);
        pInfo.ChangeSpecialStaff();
        Toast(Term("ResetRateMent").Replace("{rate}", FramedRating(m.GetRatingLv(sn), m.GetRatingMent(sn)), StringComparison.Ordinal));
        SetText(Panel + GroupPanel(sn) + "/Popup/RatingBt/Text", m.GetRatingMent(sn));
        SetText(Info + "RatingBt/Text", m.GetRatingMent(sn));
        SetNowEquipStaffText();
        SetStaffInfo(sn);
        useItems = true;
    }

    /// <summary>A rolled rating's text as the result toast frames it: the top bands larger and coloured.</summary>
    public static string FramedRating(int rating, string? text) => rating switch
    {
        >= 52 => "<color='#F700BDFF'><size=48>'" + text + "'</size></color>",
        >= WarnedRating => "<color='#8E0ED2FF'><size=42>'" + text + "'</size></color>",
        _ => "'" + text + "'",
    };

    private void Toast(string? ment) => GetComponent<HomeUI>()?.SetCountPopup(ment);

    private string RateMent(string term, int sn) => Term(term)
        .Replace("{staff}", staffs!.GetStaffNameMent(sn), StringComparison.Ordinal)
        .Replace("{rate}", staffs.GetRatingMent(sn), StringComparison.Ordinal);
}
