/*
 * Covers the account panels where no server is needed: the device binding, the back key and the
 * texts. CloudHome starts a home run over a handler that records requests, so a test can prove
 * that a refusal came from the game itself. The bound e-mail lives in the layered store under
 * LogID. It must be there before the start for the device to count as bound.
 */
namespace Zorvs.Game.Tests.Cloud;

/// <summary>A device bound to an account refuses any other e-mail on its own, before asking the server.</summary>
public sealed class AccountBindingTests
{
    private const string Bound = "mage@fire.kr";
    /// <summary>
    /// The stars restart on each side of the @: mage becomes *a*e and fire.kr becomes *i*e*k*.
    /// </summary>
    private const string Starred = "*a*e@*i*e*k*";

    [Fact]
    public void A_bound_device_refuses_another_email_before_any_request()
    {
        // The store holds an e-mail but no session, so the device is bound and still signed out.
        using var cloud = new CloudHome(new RecordingHandler(new FakeTimeHandler()), beforeStart: run => run.Stores.Layered.SetText("LogID", Bound));
        cloud.OpenServerPanel();
        Assert.True(cloud.Home.IsShown(CloudHome.ServerPanel));
        Assert.Equal(ScriptLocalization.ServerNeadLogInMent + "\n<size=35>( " + Starred + " )</size>", cloud.StatusLine);

        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/LogOutStatus/SignUpBt");
        // Sign-up is refused at its button, before the panel opens. Sign-in must still open below,
        // because the bound e-mail may use it.
        Assert.False(cloud.Home.IsShown(CloudHome.SignUpPanel));
        Assert.Equal(ScriptLocalization.ServerLogInInfoError + "\n( " + Starred + " )", cloud.Toast);

        // The next refusal shows the same text, so time passes first to keep the check from
        // passing on the old toast.
        cloud.Settle(4.0);
        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/LogOutStatus/LogInBt");
        Assert.True(cloud.Home.IsShown(CloudHome.LogInPanel));
        cloud.Fill(CloudHome.LogInPanel, "InputEmail", "other@fire.kr");
        cloud.Fill(CloudHome.LogInPanel, "InputPass", "secret1");
        cloud.Home.Ui.Tap(CloudHome.LogInPanel + "/Popup/LogInBt");
        cloud.Settle();
        Assert.Equal(ScriptLocalization.ServerLogInInfoError + "\n( " + Starred + " )", cloud.Toast);
        Assert.True(cloud.Home.IsShown(CloudHome.LogInPanel + "/Popup/LogInBt"));
        // The refusal must cost no request, and the stored binding must survive the foreign
        // e-mail.
        Assert.False(cloud.Http.Sent("/auth/signin"));
        Assert.Equal(Bound, cloud.Home.Run.Stores.Layered.GetText("LogID"));

        // The bound e-mail goes ahead; with no server to answer, the failure is told and the button comes back.
        cloud.Settle(4.0);
        cloud.Submit(CloudHome.LogInPanel, "LogInBt", ("InputEmail", "\b\b\b\b\b\b\b\b\b\b\b\b\b" + Bound));
        cloud.Settle();
        Assert.Equal(ScriptLocalization.ServerLogInFailMent2, cloud.Toast);
        Assert.True(cloud.Home.IsShown(CloudHome.LogInPanel + "/Popup/LogInBt"));
    }

    [Fact]
    public void The_back_key_closes_the_account_panels_one_by_one()
    {
        using var cloud = new CloudHome(new RecordingHandler(new FakeTimeHandler()));
        cloud.OpenServerPanel();
        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/LogOutStatus/SignUpBt");
        cloud.Fill(CloudHome.SignUpPanel, "InputEmail", "mage@fire.kr");
        cloud.Fill(CloudHome.SignUpPanel, "InputEmail2", "mage@fire.kr");
        cloud.Fill(CloudHome.SignUpPanel, "InputPass", "secret1");
        cloud.Fill(CloudHome.SignUpPanel, "InputPass2", "secret1");
        cloud.Home.Ui.Tap(CloudHome.SignUpPanel + "/Popup/SignUpBt");
        // A valid form only opens the check panel, where the player confirms the e-mail. Nothing
        // is sent until that is accepted.
        Assert.True(cloud.Home.IsShown(CloudHome.SignUpPanel + "/SignCheckPanel"));
        Assert.Equal(ScriptLocalization.Email + " : mage@fire.kr", cloud.Home.Ui.TextOf(CloudHome.SignUpPanel + "/SignCheckPanel/Popup/EmailCheckTx"));
        Assert.Equal(AndroidBackButton.Status.SignCheckPanel, cloud.Home.Back.nowStatus[cloud.Home.Back.nowNum]);

        cloud.Home.PressBack();
        Assert.False(cloud.Home.IsShown(CloudHome.SignUpPanel + "/SignCheckPanel"));
        // Going back from the check keeps the typed password, so the form can be submitted again.
        Assert.Equal("secret1", cloud.Ui.savePS);
        cloud.Home.PressBack();
        Assert.False(cloud.Home.IsShown(CloudHome.SignUpPanel));
        cloud.Home.PressBack();
        Assert.False(cloud.Home.IsShown(CloudHome.ServerPanel));
        // Three presses close three panels, and the settings the server panel was opened from are
        // on top again.
        Assert.Equal(AndroidBackButton.Status.Setting, cloud.Home.Back.nowStatus[cloud.Home.Back.nowNum]);
        Assert.False(cloud.Http.Sent("/auth/signup"));
    }

    [Fact]
    public void Every_account_screen_text_exists_in_all_three_languages()
    {
        // These are translation keys, not texts. A new text on the account screens needs its key
        // added here to be covered.
        string[] keys =
        [
            "CloudServerTitle", "CloudSignUp", "CloudLogIn", "CloudFindPassword", "CloudEmailAgain", "CloudPassword",
            "CloudPasswordAgain", "CloudViewId", "CloudLoad", "CloudSignCheckMent", "CloudSendMail", "Save", "Email",
            "LogInOk", "LogOutState", "NowLogInStateMent", "UnknownIDMent", "ServerNeadLogInMent", "ServerPossibleSignUp",
            "ServerLogInInfoError", "ServerShortIDErrorMent", "ServerSignUpTypeErrorMent", "ServerSameIDErrorMent",
            "ServerPasswordShortErrorMent", "ServerSamePasswordErrorMent", "ServerSignUpStartMent", "InternetErrorMent",
            "ServerSignUpCancelMent", "ServerSignUpFailMent", "ServerSignUpFailMent2", "ServerSignUpSuccessMent",
            "ServerLogInTryMent", "ServerLogInFailMent", "ServerLogInFailMent2", "ServerLogInFailMent3",
            "ServerLogInSuccessMent", "ServerFindPasswordMent", "ServerFindPasswordErrorMent", "RelayServerLogInMent",
            "RelayPlayTimeMent", "RelayAutoSaveMent", "RelayServerTimeErrorMent", "RelayEventDungeonMent",
            "RelayDayDungeonMent", "RelayJormungandMent", "ServerReadDataErrorMent", "ServerSaveFailMent",
        ];
        // An empty translation counts as missing. Each gap is kept as language:key, so a failure
        // names every one at once and not just the first.
        var missing = LocalizationService.Languages
            .SelectMany(language => keys.Where(k => string.IsNullOrEmpty(LocalizationService.GetTranslation(k, overrideLanguage: language))).Select(k => language + ":" + k))
            .ToList();
        Assert.Empty(missing);
    }
}
