/*
 * Runs the account screens against a live server that the class fixture shares among the tests.
 * Each test makes its own e-mail with Unique and its own in-memory profile, because accounts stay
 * on the server from one test to the next. Online builds the game with a recording handler over
 * real sockets, so results are read from the screen, the stores and the requests sent. After a
 * submit, Settle must run before the final result is checked.
 */
using Zorvs.Engine.Storage;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>The account screens against our real server: sign-up, sign-in, the kept session, the reset mail.</summary>
public sealed class AccountServerTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string Password = "secret1";

    [Fact]
    public void Sign_up_binds_the_device_and_keeps_the_session_but_never_the_password()
    {
        string email = Unique("mage");
        using var cloud = Online();
        cloud.OpenServerPanel();
        Assert.Equal(ScriptLocalization.ServerNeadLogInMent + "\n<size=35>" + ScriptLocalization.ServerPossibleSignUp + "</size>", cloud.StatusLine);
        Assert.Equal(ScriptLocalization.LogOutState, cloud.Home.Ui.TextOf("Canvas/Panel/SettingPanel/Popup/CloudBt/DetailStatTx"));

        SignUp(cloud, email);
        // The answer may already be in when the tap returns, so the success text is accepted here
        // as well as the start text.
        if (cloud.Toast != ScriptLocalization.ServerSignUpSuccessMent)
        {
            Assert.Equal(ScriptLocalization.ServerSignUpStartMent, cloud.Toast);
        }

        // The password is dropped once the sign-up has been sent, without waiting for the result.
        Assert.Null(cloud.Ui.savePS);
        cloud.Settle();

        Assert.Equal(ScriptLocalization.ServerSignUpSuccessMent, cloud.Toast);
        Assert.True(cloud.Manager.LogInCheck());
        Assert.False(cloud.Home.IsShown(CloudHome.SignUpPanel));
        Assert.True(cloud.Home.IsShown(CloudHome.ServerPanel + "/Popup/LogInStatus"));
        Assert.False(cloud.Home.IsShown(CloudHome.ServerPanel + "/Popup/LogOutStatus"));
        Assert.Equal(ScriptLocalization.NowLogInStateMent + "\n<size=35>( " + AccountId.Masked(email) + " )</size>", cloud.StatusLine);
        Assert.Equal("- " + ScriptLocalization.LogInOk + " -", cloud.Home.Ui.TextOf("Canvas/Panel/SettingPanel/Popup/CloudBt/DetailStatTx"));

        // The status line shows the starred e-mail until this button reveals it in full.
        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/ViewIDBt");
        Assert.Equal(ScriptLocalization.NowLogInStateMent + "\n<size=35>( " + email + " )</size>", cloud.StatusLine);

        var layered = cloud.Home.Run.Stores.Layered;
        Assert.Equal(email, layered.GetText("LogID"));
        // The store keeps the e-mail and the session. The password must appear in neither the
        // session text nor the log.
        Assert.False(layered.HasKey("LogPS"));
        Assert.True(layered.HasKey(StoreSessionKeeper.Key));
        Assert.DoesNotContain(Password, layered.GetText(StoreSessionKeeper.Key));
        Assert.DoesNotContain(cloud.Home.Run.World.Log.Entries, e => e.Text.Contains(Password, StringComparison.Ordinal));

        // The same device started again signs itself in with the kept session, without the password.
        using var again = Online(SameDevice(cloud.Home.Run.Stores, afterSave: true));
        Assert.True(again.Manager.LogInCheck());
        Assert.Equal(email, again.Manager.GetUserEmail());
        // The restart asks the server who the kept session belongs to, and does not sign in again.
        Assert.True(again.Http.Sent("/auth/me"));
        Assert.False(again.Http.Sent("/auth/signin"));
    }

    [Fact]
    public void Two_profiles_on_one_machine_are_two_devices()
    {
        string first = Unique("first");
        string second = Unique("second");
        // Both games run in one process, so what sets the devices apart can only come from their
        // separate stores.
        using var one = Online();
        using var two = Online();

        one.OpenServerPanel();
        SignUp(one, first);
        one.Settle();
        two.OpenServerPanel();
        SignUp(two, second);
        two.Settle();

        Assert.Equal(ScriptLocalization.ServerSignUpSuccessMent, two.Toast);
        Assert.Equal(first, one.Manager.GetUserEmail());
        Assert.Equal(second, two.Manager.GetUserEmail());
        Assert.NotEqual(one.Home.Run.Stores.Layered.GetText(StoreSessionKeeper.Key), two.Home.Run.Stores.Layered.GetText(StoreSessionKeeper.Key));

        // The first profile's panel is closed and opened again, so that it is drawn anew after the
        // second sign-up and must still show the signed-in side.
        one.Settle(4.0);
        one.Home.Ui.Tap("Canvas/Panel/ServerPanel/Popup/CloseBt");
        one.Home.Ui.Tap("Canvas/Panel/SettingPanel/Popup/CloudBt");
        Assert.True(one.Home.IsShown(CloudHome.ServerPanel + "/Popup/LogInStatus"));
    }

    [Fact]
    public async Task Sign_in_on_another_device_binds_it_and_a_wrong_password_leaves_it_unbound()
    {
        string email = Unique("roam");
        // The account is made on the server directly, so this device has no stored e-mail and no
        // session when it signs in.
        await server.SignUpAsync(email, Password);
        using var cloud = Online();
        cloud.OpenServerPanel();
        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/LogOutStatus/LogInBt");

        cloud.Submit(CloudHome.LogInPanel, "LogInBt", ("InputEmail", email), ("InputPass", "wrong-password"));
        // A loopback answer can arrive within the tap's own frame; until it does, the try is shown and the button hidden.
        if (cloud.Toast != ScriptLocalization.ServerLogInFailMent2)
        {
            Assert.Equal(ScriptLocalization.ServerLogInTryMent, cloud.Toast);
            Assert.False(cloud.Home.IsShown(CloudHome.LogInPanel + "/Popup/LogInBt"));
        }

        cloud.Settle();
        Assert.Equal(ScriptLocalization.ServerLogInFailMent2, cloud.Toast);
        Assert.True(cloud.Home.IsShown(CloudHome.LogInPanel + "/Popup/LogInBt"));
        // A device is bound by a successful sign-in, not by the attempt.
        Assert.False(cloud.Home.Run.Stores.Layered.HasKey("LogID"));

        cloud.Settle(4.0);
        // The e-mail is still in its field. 14 backspaces erase wrong-password before the right
        // one is typed.
        cloud.Submit(CloudHome.LogInPanel, "LogInBt", ("InputPass", "\b\b\b\b\b\b\b\b\b\b\b\b\b\b" + Password));
        cloud.Settle();
        Assert.Equal(ScriptLocalization.ServerLogInSuccessMent, cloud.Toast);
        Assert.False(cloud.Home.IsShown(CloudHome.LogInPanel));
        Assert.Equal(email, cloud.Home.Run.Stores.Layered.GetText("LogID"));
        Assert.True(cloud.Manager.LogInCheck());
    }

    [Fact]
    public async Task Signing_up_an_email_in_use_fails_and_leaves_the_device_unbound()
    {
        string email = Unique("taken");
        await server.SignUpAsync(email, Password);
        using var cloud = Online();
        cloud.OpenServerPanel();

        SignUp(cloud, email);
        cloud.Settle();

        Assert.Equal(ScriptLocalization.ServerSignUpFailMent, cloud.Toast);
        // The button is back after the failure, so the player can try another e-mail.
        Assert.True(cloud.Home.IsShown(CloudHome.SignUpPanel + "/Popup/SignUpBt"));
        Assert.False(cloud.Home.Run.Stores.Layered.HasKey("LogID"));
        Assert.False(cloud.Manager.LogInCheck());
    }

    [Fact]
    public async Task The_reset_mail_goes_out_and_its_button_stays_hidden()
    {
        string email = Unique("forgot");
        await server.SignUpAsync(email, Password);
        using var cloud = Online();
        cloud.OpenServerPanel();
        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/LogOutStatus/FindPassBt");

        cloud.Submit(CloudHome.FindPanel, "ChangePassBt", ("InputEmail", email));
        cloud.Settle();

        Assert.Equal(ScriptLocalization.ServerFindPasswordMent, cloud.Toast);
        // Unlike after a failed sign-in, the button does not return once the mail is out.
        Assert.False(cloud.Home.IsShown(CloudHome.FindPanel + "/Popup/ChangePassBt"));
        Assert.Null(cloud.Manager.findEmail);
        // The server writes its mails as files into a folder shared by the tests, so the mail is
        // found by the unique e-mail in its text.
        Assert.Contains(Directory.GetFiles(server.MailFolder), f => File.ReadAllText(f).Contains(email, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The limit lies at a play count of 1000: at 999 the kept user is signed out at launch, at
    /// 1000 the session stays.
    /// </summary>
    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public async Task The_launch_sign_out_drops_a_kept_user_only_on_an_unbound_young_device(int playCount, bool staysSignedIn)
    {
        var (_, token) = await server.SignUpAsync(Unique("young"));
        var stores = ProfileStores.OpenInMemory();
        // A session is stored without LogID, which is the unbound state this rule needs.
        stores.Layered.SetText(StoreSessionKeeper.Key, token);
        stores.Base.SetInt(TimeCounter.PlayCountKey, playCount);

        using var cloud = Online(stores);
        Assert.Equal(staysSignedIn, cloud.Manager.LogInCheck());
        Assert.Equal(staysSignedIn, stores.Layered.HasKey(StoreSessionKeeper.Key));
        // The sign-out also goes to the server and does not just delete the local session.
        Assert.Equal(!staysSignedIn, cloud.Http.Sent("/auth/signout"));
    }

    [Fact]
    public void A_session_the_server_no_longer_knows_is_forgotten()
    {
        var stores = ProfileStores.OpenInMemory();
        stores.Layered.SetText(StoreSessionKeeper.Key, "not-a-session");
        // The stored e-mail makes the device bound, so the launch sign-out for young devices
        // cannot be what removes the session here.
        stores.Layered.SetText("LogID", "gone@fire.kr");

        using var cloud = Online(stores);
        Assert.False(cloud.Manager.LogInCheck());
        Assert.False(stores.Layered.HasKey(StoreSessionKeeper.Key));
        // Losing the session does not unbind the device: the e-mail stays.
        Assert.Equal("gone@fire.kr", stores.Layered.GetText("LogID"));
    }

    /// <summary>
    /// Eight hex digits of a new GUID keep the address from meeting one that an earlier test
    /// registered.
    /// </summary>
    internal static string Unique(string name) => name + Guid.NewGuid().ToString("N")[..8] + "@fire.kr";

    /// <summary>A fresh profile's stores seeded with the account keys of <paramref name="device"/>, as if the game started again.</summary>
    internal static ProfileStores SameDevice(ProfileStores device, bool afterSave)
    {
        var stores = ProfileStores.OpenInMemory();
        // Just the binding and the session are carried over. Progress and settings start fresh, so
        // a sign-in after the restart can only come from these two keys.
        foreach (var key in new[] { "LogID", StoreSessionKeeper.Key })
        {
            stores.Layered.SetText(key, device.Layered.GetText(key));
        }

        if (afterSave)
        {
            // Gives the restarted game a next save time, which a fresh profile would lack.
            stores.Base.SetDate(FireBaseManager.NextSaveTimeKey, new DateTime(2024, 3, 4, 13, 0, 0, DateTimeKind.Local));
        }

        return stores;
    }

    /// <summary>
    /// Expects the server panel to be open and signed out. It fills the form and confirms the check
    /// panel, but does not wait for the answer, so the caller has to settle.
    /// </summary>
    private static void SignUp(CloudHome cloud, string email)
    {
        cloud.Home.Ui.Tap(CloudHome.ServerPanel + "/Popup/LogOutStatus/SignUpBt");
        cloud.Submit(CloudHome.SignUpPanel, "SignUpBt", ("InputEmail", email), ("InputEmail2", email), ("InputPass", Password), ("InputPass2", Password));
        cloud.Home.Ui.Tap(CloudHome.SignUpPanel + "/SignCheckPanel/Popup/OkBt");
    }

    /// <summary>
    /// Passing stores starts the game as a known device. The recorder hands each request on to the
    /// real server and remembers it for Sent.
    /// </summary>
    private CloudHome Online(ProfileStores? stores = null) =>
        new(new RecordingHandler(new SocketsHttpHandler()), stores, server.Url);
}
