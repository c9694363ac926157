/*
 * Publishes notices by writing the server's Notice node and follows them through the home icon,
 * the list and the detail. PosNum maps a list slot (1 to 4) to a notice number, 0 meaning empty,
 * and Text holds the texts by that number; the device keeps fetched texts in its own store. Open
 * gives the tests a signed-in returning player in language 0, and ServerNoticeUI.nowState shows
 * whether the slots were read (3) or will be read at the next press (0).
 */
using Zorvs.Engine.Rendering;
using Zorvs.Engine.UI;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Services;

/// <summary>The notices the operators publish with the server's admin command, from the home button to the detail.</summary>
[Collection(LanguageCollection.Name)]
public sealed class NoticeTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string List = "Canvas/Panel/NoticePanel/Popup/NoticeList";
    private const string Detail = "Canvas/Panel/NoticeDetailPanel/Popup";

    [Fact]
    public async Task A_notice_not_on_the_device_lights_the_icon_is_fetched_once_and_shows_red_until_opened()
    {
        // Slot 1 shows notice 12 and slot 2 notice 15, so slot and number cannot be mixed up
        // unnoticed.
        await server.SetAsync("Notice", """{"PosNum":{"1":12,"2":15},"Text":{"12":{"title":"Old","date":"5/1","contents":"a"},"15":{"title":"<color=red>New</color>","date":"5/2","contents":"<b>b</b>"}}}""");
        using var cloud = await Open();
        // A cached title marks notice 12 as already on the device, which leaves 15 as the one new
        // notice.
        cloud.Home.Run.Stores.Base.SetText(ServerNoticeUI.CacheKey("Title", 12), "Old");
        var notice = Notice(cloud);

        notice.StartRoutine(nameof(ServerNoticeUI.SetNoticePosNum));
        cloud.Settle(0.5);
        Assert.True(cloud.Home.IsShown("Canvas/Panel/NoticeBt"));

        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.5);
        Assert.Equal(3, notice.nowState);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticeBt"));
        Assert.Equal(2, notice.NewNotPosNum);
        Assert.Equal("<color=red>New</color>", cloud.Home.Ui.TextOf(List + "/Notice2/TitleTx"));
        Assert.Equal("15", cloud.Home.Ui.TextOf(List + "/Notice2/NumBox/Text"));
        // This tint marks a notice not opened yet. Notice 12, known to the device, is plain white.
        Assert.Equal(new Rgba(1f, 0.2924528f, 0.2924528f, 1f), Image(cloud, List + "/Notice2/BackPanel").Color);
        Assert.Equal(Rgba.White, Image(cloud, List + "/Notice1/BackPanel").Color);
        // Slots 3 and 4 hold no notice: their rows stay faint and numberless, not a box and a square in white.
        Assert.All(new[] { "/Notice3/BackPanel", "/Notice3/NumBox", "/Notice4/BackPanel", "/Notice4/NumBox" }, part => Assert.True(Image(cloud, List + part).Color.A < 0.5f, part));
        Assert.Equal("", cloud.Home.Ui.TextOf(List + "/Notice4/NumBox/Text"));
        Assert.Equal("<color=red>New</color>", cloud.Home.Run.Stores.Base.GetText(ServerNoticeUI.CacheKey("Title", 15), ""));

        cloud.Home.Ui.Tap(List + "/Notice2");
        // Opening the notice clears its tint in the list behind the detail.
        Assert.Equal(Rgba.White, Image(cloud, List + "/Notice2/BackPanel").Color);
        Assert.Equal("<b>b</b>", cloud.Home.Ui.TextOf(Detail + "/ContentsBox/ScrollView/Viewport/Content/Text"));
        // The list names notice 15; its detail's header names the slot it was opened from.
        Assert.Equal("2", cloud.Home.Ui.TextOf(Detail + "/NoticeTop/NumBox/Text"));
        // The first press closes the detail and the second the list.
        cloud.Home.PressBack();
        cloud.Home.PressBack();
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticePanel"));

        // A text changed on the server after it was fetched keeps showing the device's copy.
        await server.SetAsync("Notice/Text/15/title", "\"Changed\"");
        // Past the thirty seconds, so the slots are read anew; the title still comes from the
        // store because number 15 is cached there.
        cloud.Settle(31);
        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.5);
        Assert.Equal("<color=red>New</color>", cloud.Home.Ui.TextOf(List + "/Notice2/TitleTx"));
    }

    /// <summary>
    /// A null Notice node counts as a failed read, unlike slots that are present and 0. The state
    /// falls back to 0, so the retry needs no thirty-second wait.
    /// </summary>
    [Fact]
    public async Task A_failed_slot_read_tells_the_player_and_the_next_press_reads_again()
    {
        await server.SetAsync("Notice", "null");
        using var cloud = await Open();
        var notice = Notice(cloud);

        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.5);
        Assert.Equal(ScriptLocalization.NoticeLoadErrorMent, cloud.Toast);
        Assert.Equal(0, notice.nowState);

        // Slot 3 alone is filled: missing slots do not make the read fail, and the notice keeps
        // its own row.
        await server.SetAsync("Notice", """{"PosNum":{"3":20},"Text":{"20":{"title":"Back","date":"d","contents":"c"}}}""");
        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.5);
        Assert.Equal(3, notice.nowState);
        Assert.Equal("Back", cloud.Home.Ui.TextOf(List + "/Notice3/TitleTx"));
    }

    [Fact]
    public async Task Four_empty_slots_light_nothing_and_the_slots_are_read_again_only_thirty_seconds_after_a_fetch()
    {
        await server.SetAsync("Notice", """{"PosNum":{"1":0,"2":0,"3":0,"4":0}}""");
        using var cloud = await Open();
        var notice = Notice(cloud);
        notice.StartRoutine(nameof(ServerNoticeUI.SetNoticePosNum));
        cloud.Settle(0.5);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticeBt"));

        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        // Stops close to the fetch, so that the thirty seconds can be measured from here.
        Assert.True(cloud.Home.Run.StepUntil(() => notice.nowState == 3, 600));
        Assert.Equal(ScriptLocalization.NoHaveNoticeMent, cloud.Toast);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticePanel"));

        await server.SetAsync("Notice", """{"PosNum":{"1":40},"Text":{"40":{"title":"Late","date":"d","contents":"c"}}}""");
        cloud.Home.Run.StepSeconds(29.9);
        // At about 29.9 seconds the earlier empty result still holds, so this press opens nothing
        // although a notice is now published. The short settles carry the time to 29.95 and then
        // 30.05, where the state returns to 0.
        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.05);
        Assert.Equal(3, notice.nowState);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticePanel"));

        cloud.Settle(0.1);
        Assert.Equal(0, notice.nowState);
        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.5);
        Assert.Equal("Late", cloud.Home.Ui.TextOf(List + "/Notice1/TitleTx"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public async Task Players_of_other_languages_get_only_the_toast(int language)
    {
        await server.SetAsync("Notice", """{"PosNum":{"1":30},"Text":{"30":{"title":"t","date":"d","contents":"c"}}}""");
        using var cloud = await Open();
        // Has to follow Open, which sets the language to 0.
        EnvironmentSet.current!.languageSetNum = language;
        var notice = Notice(cloud);

        notice.StartRoutine(nameof(ServerNoticeUI.SetNoticePosNum));
        cloud.Home.Ui.Tap("Canvas/Panel/NoticeMenuBt");
        cloud.Settle(0.5);

        Assert.Equal(ScriptLocalization.NoticeImpossibleErrorMent, cloud.Toast);
        Assert.Equal(0, notice.nowState);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticePanel"));
        Assert.False(cloud.Home.IsShown("Canvas/Panel/NoticeBt"));
        // EnvironmentSet.current is static, so the language would otherwise carry over into
        // whatever runs next.
        EnvironmentSet.current!.languageSetNum = 0;
    }

    private async Task<CloudHome> Open()
    {
        string email = AccountServerTests.Unique("notice");
        var (_, token) = await server.SignUpAsync(email);
        var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        EnvironmentSet.current!.languageSetNum = 0;
        EnvironmentSet.current.firstHomeGetServerNotice = true;
        // The account is new, and the icon is meant for a returning player.
        cloud.Home.Player.SetNotFirst();
        return cloud;
    }

    private static ServerNoticeUI Notice(CloudHome cloud) => cloud.Home.Managers.GetComponent<ServerNoticeUI>()!;

    private static Image Image(CloudHome cloud, string path) => cloud.Home.World.Find(path)!.GetComponent<Image>()!;
}
