/*
 * Runs the mailbox against the fixture's server: a test writes check lists (date and taken flag)
 * and contents (text and reward) into the database, opens a signed-in home, presses the menu
 * button and steps the game until PostUI has read them. Everyone's posts and the server clock are
 * shared by the tests of the class, so a test sets what it depends on before it opens the home.
 * PostUI.nowState is the thread to follow: 3 once the list is read, 5 after a paid claim, and 0
 * when the next press will read again.
 */
using System.Globalization;
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;

namespace Zorvs.Game.Tests.Services;

/// <summary>The mailbox from the home button to a claim that our server checks and marks before the device pays.</summary>
[Collection(LanguageCollection.Name)]
public sealed class MailboxTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string List = "Canvas/Panel/PostPanel/Popup";
    private const string Rows = List + "/BackPanel/List/Contents";
    private const string Detail = "Canvas/Panel/PostDetailPanel/Popup";
    /// <summary>
    /// The key of the single post OneOwnPost writes under the account's own lists.
    /// </summary>
    private const int OwnPost = 3;

    // Game time 12:00 of the day.
    private static DateTimeOffset Noon(int month, int day) => new(2024, month, day, 3, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Posts 1 to 12 are good and 13 to 15 are each broken in one way, so the count of 12 shows
    /// that one bad field drops a post without harming its neighbours.
    /// </summary>
    [Fact]
    public async Task Twelve_posts_show_ten_rows_bad_ones_are_dropped_and_a_post_of_1_May_closes_after_16_May()
    {
        // Noon gives 03:00 UTC, which is 12:00 on a clock nine hours ahead, so game day and UTC
        // day agree and no check sits near midnight.
        server.Clock.Now = Noon(5, 16);
        string email = AccountServerTests.Unique("mail");
        var (uid, token) = await server.SignUpAsync(email);
        var checks = new List<string>();
        var contents = new List<string>();
        for (int n = 1; n <= 15; n++)
        {
            // Posts 13 to 15 carry a kind below one, no amount and an impossible date.
            string date = n == 15 ? "20240231" : n == 1 ? "20240501" : "202405" + (n + 1).ToString("00", CultureInfo.InvariantCulture);
            // Each bad post has one fault and is otherwise valid: 13 has type -1, 14 has amount
            // -5, 15 has 31 February as its date. Post 1 is dated 1 May and posts 2 to 12 run from
            // 3 to 13 May.
            string type = n == 13 ? "-1" : "3";
            string num = n == 14 ? "-5" : "7";
            // With two dollar signs a hole takes double braces, so the single braces stay as JSON.
            checks.Add($$"""
                "{{n}}":{"getItem":0,"date":{{date}}}
                """);
            contents.Add($$"""
                "{{n}}":{"title":"<b>Post {{n}}</b>","contents":"c","itemType":{{type}},"itemNum":{{num}}}
                """);
        }

        // Everyone's list outlives a test on the shared server; leftovers would add rows and shift
        // the positions checked below.
        await server.SetAsync("Post/EveryCheckList", "null");
        await server.SetAsync($"Post/UserCheckList/{uid}", "{" + string.Join(',', checks) + "}");
        await server.SetAsync($"Post/UserContents/{uid}", "{" + string.Join(',', contents) + "}");
        using var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var post = Post(cloud);

        // This home was entered before the sign-in ended, by a new player; a returning player's visit lights the icon.
        cloud.Home.Player.SetNotFirst();
        post.StartRoutine(nameof(PostUI.SetPostButton));
        cloud.Settle(1);
        Assert.True(cloud.Home.IsShown("Canvas/Panel/PostBt"));
        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        cloud.Settle(1.5);

        Assert.Equal(3, post.nowState);
        Assert.Equal(12, post.userPostList!.Count);
        Assert.Equal(10, Enumerable.Range(0, 10).Count(k => cloud.Home.IsShown(Rows + "/Post" + k)));
        Assert.Equal(1040f, cloud.Home.World.Find(Rows)!.GetComponent<Zorvs.Engine.UI.RectTransform>()!.SizeDelta.Y);
        Assert.False(cloud.Home.IsShown(List + "/NoPostTx"));
        // Newest first: the post of 1 May is the last, beyond the ten rows; its tags are shown as written.
        Assert.Equal("<b>Post 12</b>", cloud.Home.Ui.TextOf(Rows + "/Post0/TitleTx"));
        // The argument is the post's key, while posNum is its zero-based place in the list: post
        // 12 stands at 0 and post 1 at 11.
        var first = post.GetPossibleUserPost(1)!;
        Assert.Equal(11, first.posNum);
        // A post stays open for 15 days after its date: 1 + 15 = 16 May, so on 16 May 0 days are
        // left and it can still be opened.
        Assert.Equal(0, PostDate.DaysLeft(first.date, cloud.Home.Run.Timer.GetServerTime()));

        // Open the post of 1 May (a row scrolled out of view) on its last day and claim it on 17 May: refused.
        post.TouchDetailPost(11);
        // The red is a colour tag inside the text, so the raw text is compared.
        Assert.Equal("<color='#C31515'>" + ScriptLocalization.PostDayCount.Fill("{num}", "0") + "</color>", cloud.Home.Ui.RawTextOf(Detail + "/PostTop/DateTx"));
        server.Clock.Now = Noon(5, 17);
        // Moving the server's clock is not enough; the home has to take the new time before it can
        // judge the post as expired.
        SignedInHome.Resync(cloud);
        int souls = cloud.Home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls;
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1);
        Assert.Equal(ScriptLocalization.PostGetItemErrorMent, cloud.Toast);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/PostDetailPanel"));
        Assert.Equal(souls, cloud.Home.Run.DataManagers.GetComponent<ItemManager>()!.haveDarkSouls);
        // The refusal closes the detail but keeps the list that was read, so the other posts
        // remain claimable.
        Assert.True(post.IsPossibleUserPost(2));
        cloud.Home.Ui.Tap(List + "/CloseBt");
        // Just over the minute after which the mailbox reads again. The fresh read drops the
        // expired post, leaving 12 - 1 = 11.
        cloud.Settle(61);
        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        cloud.Settle(1.5);
        Assert.Null(post.GetPossibleUserPost(1));
        Assert.Equal(11, post.userPostList!.Count);
    }

    [Fact]
    public async Task A_claim_pays_the_servers_reward_once_and_a_claim_taken_on_another_device_pays_nothing()
    {
        server.Clock.Now = Noon(5, 16);
        await server.SetAsync("Post/EveryCheckList", """{"100007":{"getItem":0,"date":20240510},"100008":{"getItem":0,"date":20240511}}""");
        await server.SetAsync("Post/EveryContents", """{"100007":{"title":"Gems","contents":"For you","itemType":1,"itemNum":1234},"100008":{"title":"More","contents":"x","itemType":1,"itemNum":50}}""");
        string email = AccountServerTests.Unique("claim");
        var (_, token) = await server.SignUpAsync(email);
        using var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var post = Post(cloud);
        // Taken before the claim, so the checks measure the gain and do not depend on what a new
        // player starts with.
        long gems = cloud.Home.Player.haveZorvs;
        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        cloud.Settle(1.5);

        // Newest first: 100008 is row 0.
        cloud.Home.Ui.Tap(Rows + "/Post1");
        Assert.Equal("1,234 Z", cloud.Home.Ui.TextOf(Detail + "/BackPanel/ItemTx"));
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1.5);

        Assert.Equal(gems + 1234, cloud.Home.Player.haveZorvs);
        Assert.Equal(ScriptLocalization.PostRewardZorvMent.Fill("{item}", "1,234Z"), cloud.Toast);
        Assert.Equal(ScriptLocalization.Exit, cloud.Home.Ui.TextOf(Detail + "/OkBt/Tx"));
        // The claimed post's two ways out do not read alike: the worded button and the cross.
        Assert.Equal("X", cloud.Home.Ui.TextOf(Detail + "/CloseBt/Text"));
        Assert.Equal(5, post.nowState);
        // The same button that claimed now reads Exit and closes the detail.
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        Assert.False(cloud.Home.IsShown("Canvas/Panel/PostDetailPanel"));

        // The same account claims 100008 on a second device while this one shows it.
        cloud.Home.Ui.Tap(Rows + "/Post0");
        // A second sign-in to the same account stands for the other device; its claim goes
        // straight to the server, so this home still shows the post as open.
        string second = await server.SignInAsync(email);
        await server.GamesAsync(HttpMethod.Post, "/post/100008/claim", second);
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1.5);

        // The 50 of post 100008 must not arrive: paying it here as well would give gems + 1284.
        Assert.Equal(gems + 1234, cloud.Home.Player.haveZorvs);
        Assert.Equal(5, post.nowState);
        // The label tells the two outcomes apart: a paid claim turns it to Exit, a claim that was
        // already taken leaves the claim wording.
        Assert.Equal(ScriptLocalization.Get_Post, cloud.Home.Ui.TextOf(Detail + "/OkBt/Tx"));
    }

    [Fact]
    public async Task A_boss_pass_post_past_the_holding_limit_is_refused_on_the_device_and_paid_once_there_is_room()
    {
        // Only the home is needed here, and using on it disposes what OneOwnPost opened.
        using var cloud = (await OneOwnPost("pass", (int)PostUI.ItemType.bossPass, 300)).Cloud;
        var items = cloud.Home.Run.DataManagers.GetComponent<ItemManager>()!;
        items.GetBossPass(4800);

        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1);
        // num1 is the limit and num2 the number held: 4800 + 300 = 5100 is over 5000.
        Assert.Equal(ScriptLocalization.BossPassHaveNumErrorMent.Fill("{bosspass}", InventoryUI.GetItemName((int)InventoryUI.invenType.bossPasss))
            .Fill("{num1}", "5000").Fill("{num2}", "4800"), cloud.Toast);
        Assert.Equal(4800, items.GetHaveBossPasss());
        // State 3 means the refusal left the post unclaimed, with its detail still up for the next
        // press.
        Assert.Equal(3, Post(cloud).nowState);

        // 4701 + 300 is one past the limit of 5000.
        items.haveBossPasss = 4701;
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1);
        Assert.Equal((4701, 3), (items.GetHaveBossPasss(), Post(cloud).nowState));

        // 4700 + 300 = 5000 lands exactly on the limit, which is allowed.
        items.haveBossPasss = 4700;
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1.5);
        Assert.Equal(5000, items.GetHaveBossPasss());
        // Once the account's last own post is claimed the list is null, not an empty list, so
        // callers must check for null.
        Assert.Null(Post(cloud).userPostList);
    }

    [Fact]
    public async Task A_boss_point_post_is_marked_on_the_server_then_pays_the_points_and_rewrites_the_raid_pages_balance()
    {
        var (opened, uid, token) = await OneOwnPost("bp", (int)PostUI.ItemType.bossPoint, 1500);
        using var cloud = opened;
        var raid = cloud.Home.Run.DataManagers.GetComponent<BossRaidManager>()!;
        // Two figures are kept, the points held and the GetAcBossPoints total, and a reward must
        // raise both.
        int balance = raid.bossPoints, lifetime = raid.GetAcBossPoints();
        Assert.Equal("1,500 BP", cloud.Home.Ui.TextOf(Detail + "/BackPanel/ItemTx"));

        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1.5);

        Assert.Equal(ScriptLocalization.PostRewardZorvMent.Fill("{item}", "1,500BP"), cloud.Toast);
        Assert.Equal((balance + 1500, lifetime + 1500), (raid.bossPoints, raid.GetAcBossPoints()));
        // The new balance has to agree in four places: in memory, in the store, on the raid page
        // and, as a taken mark on the post, in the server's database.
        Assert.Equal(balance + 1500, cloud.Home.Run.Stores.Layered.GetInt(BossRaidManager.BossPointsKey, 0));
        Assert.Equal((balance + 1500).ToString("N0", CultureInfo.InvariantCulture) + " BP", cloud.Home.Ui.TextOf(BossRaidUI.PagePath + "/Popup/BossPointTx"));
        Assert.Contains("\"getItem\":1", await server.DbAsync(HttpMethod.Get, $"Post/UserCheckList/{uid}/{OwnPost}", token), StringComparison.Ordinal);
    }

    [Fact]
    public async Task A_spirit_egg_post_is_refused_below_level_2000_and_without_a_pet_each_with_its_own_message_and_paid_once_both_are_met()
    {
        using var cloud = (await OneOwnPost("egg", (int)PostUI.ItemType.petEgg, 3)).Cloud;
        var pets = cloud.Home.Run.DataManagers.GetComponent<PetManager>()!;

        // This new account also has no pet, so both conditions fail, and the level message is the
        // one shown.
        cloud.Home.Player.level = 1999;
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1);
        Assert.Equal(ScriptLocalization.PostGetSpiritEggErrorMent.Fill("{level}", "1999"), cloud.Toast);

        cloud.Home.Player.level = 2500;
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1);
        Assert.Equal(ScriptLocalization.PostGetSpiritEggNoPetErrorMent, cloud.Toast);
        // The no-pet message must not quote the level, or the player would take the level for the
        // reason.
        Assert.DoesNotContain("2500", cloud.Toast, StringComparison.Ordinal);
        Assert.Equal(3, Post(cloud).nowState);
        Assert.True(Post(cloud).IsPossibleUserPost(OwnPost));

        // One pet at level 1 is enough to count as having a pet. Level 2000 itself passes, as 1999
        // was the last value refused.
        pets.pets[1].level = 1;
        cloud.Home.Player.level = 2000;
        int eggs = pets.GetHavePetEgg();
        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1.5);
        Assert.Equal(eggs + 3, pets.GetHavePetEgg());
        Assert.Null(Post(cloud).userPostList);
    }

    [Fact]
    public async Task A_post_of_three_miracle_pieces_adds_three_to_the_inventory_and_its_stored_count()
    {
        using var cloud = (await OneOwnPost("miracle", (int)PostUI.ItemType.miraclePiece, 3)).Cloud;
        var items = cloud.Home.Run.DataManagers.GetComponent<ItemManager>()!;
        int held = items.GetHaveMiraclePieces();
        string name = InventoryUI.GetItemName((int)InventoryUI.invenType.miraclePiece);
        Assert.Equal(name + " x3", cloud.Home.Ui.TextOf(Detail + "/BackPanel/ItemTx"));

        cloud.Home.Ui.Tap(Detail + "/OkBt");
        cloud.Settle(1.5);

        Assert.Equal(held + 3, items.GetHaveMiraclePieces());
        // The stored count must move with the one in memory, or the pieces would be missing when
        // the store is next read.
        Assert.Equal(held + 3, cloud.Home.Run.Stores.Layered.GetInt(ItemKeys.HaveMiraclePieces, 0));
        Assert.Equal(ScriptLocalization.PostRewardMent.Fill("{item}", name).Fill("{num}", "3"), cloud.Toast);
    }

    /// <summary>
    /// Own post 4 is of 7 May; everyone's 100001 and own post 3 are both of 6 May. That gives a
    /// clear first row and a tie for the two behind it.
    /// </summary>
    [Fact]
    public async Task Posts_of_one_day_list_everyones_first_the_days_left_turn_red_below_six_and_the_list_is_read_again_a_minute_later()
    {
        server.Clock.Now = Noon(5, 16);
        await server.SetAsync("Post/EveryCheckList", """{"100001":{"getItem":0,"date":20240506}}""");
        await server.SetAsync("Post/EveryContents", """{"100001":{"title":"Every","contents":"c","itemType":3,"itemNum":1}}""");
        string email = AccountServerTests.Unique("order");
        var (uid, token) = await server.SignUpAsync(email);
        await server.SetAsync($"Post/UserCheckList/{uid}", """{"3":{"getItem":0,"date":20240506},"4":{"getItem":0,"date":20240507}}""");
        await server.SetAsync($"Post/UserContents/{uid}", """{"3":{"title":"Own6","contents":"c","itemType":3,"itemNum":1},"4":{"title":"Own7","contents":"c","itemType":3,"itemNum":1}}""");
        using var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var post = Post(cloud);

        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        // Stepping until the state changes, rather than for a fixed time, stops close to the
        // moment of the read, from which the minute below is measured.
        Assert.True(cloud.Home.Run.StepUntil(() => post.nowState == 3, 600));

        // 7 May is open through 22 May: 6 days left on 16 May; 6 May through 21 May: 5 days, in red.
        string Days(int left) => ScriptLocalization.PostDayCount.Fill("{num}", left.ToString(CultureInfo.InvariantCulture));
        Assert.Equal(["Own7", "Every", "Own6"], Enumerable.Range(0, 3).Select(k => cloud.Home.Ui.TextOf(Rows + "/Post" + k + "/TitleTx")));
        Assert.Equal(Days(6), cloud.Home.Ui.RawTextOf(Rows + "/Post0/DateTx"));
        Assert.Equal("<color='#C31515'>" + Days(5) + "</color>", cloud.Home.Ui.RawTextOf(Rows + "/Post1/DateTx"));
        Assert.Equal("<color='#C31515'>" + Days(5) + "</color>", cloud.Home.Ui.RawTextOf(Rows + "/Post2/DateTx"));

        // A minute of game time after the read the next press reads the database again.
        cloud.Home.Run.StepSeconds(59.9);
        Assert.Equal(3, post.nowState);
        // 59.9 + 0.2 = 60.1 seconds, just past the minute; state 0 makes the next press read
        // again.
        cloud.Home.Run.StepSeconds(0.2);
        Assert.Equal(0, post.nowState);
    }

    [Fact]
    public async Task A_mailbox_opened_before_the_server_time_is_known_keeps_its_posts_and_opens_them_once_the_time_arrives()
    {
        server.Clock.Now = Noon(5, 16);
        await server.SetAsync("Post/EveryCheckList", "null");
        string email = AccountServerTests.Unique("notime");
        var (uid, token) = await server.SignUpAsync(email);
        // Post 4 is already taken (getItem 1), so only post 3 may get a row even though both have
        // contents.
        await server.SetAsync($"Post/UserCheckList/{uid}", """{"3":{"getItem":0,"date":20240515},"4":{"getItem":1,"date":20240515}}""");
        await server.SetAsync($"Post/UserContents/{uid}", """{"3":{"title":"Kept","contents":"c","itemType":3,"itemNum":1},"4":{"title":"Taken","contents":"c","itemType":3,"itemNum":1}}""");
        using var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var post = Post(cloud);
        // Without a server time no post can be judged expired; the list must neither drop posts
        // for that nor let them be opened.
        cloud.Home.Run.Timer.connectedServer = false;

        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        Assert.True(cloud.Home.Run.StepUntil(() => post.nowState == 3, 600));

        Assert.False(cloud.Home.IsShown(List + "/NoPostTx"));
        Assert.Equal("Kept", cloud.Home.Ui.TextOf(Rows + "/Post0/TitleTx"));
        Assert.Equal(ScriptLocalization.Unknown, cloud.Home.Ui.TextOf(Rows + "/Post0/DateTx"));
        Assert.False(cloud.Home.IsShown(Rows + "/Post1"));
        cloud.Home.Ui.Tap(Rows + "/Post0");
        Assert.Equal(ScriptLocalization.PostUnknownErrorMent, cloud.Toast);
        Assert.False(cloud.Home.IsShown("Canvas/Panel/PostDetailPanel"));

        // The time alone is what was missing: the same row opens now without the list being read
        // again.
        SignedInHome.Resync(cloud);
        cloud.Home.Ui.Tap(Rows + "/Post0");
        Assert.True(cloud.Home.IsShown("Canvas/Panel/PostDetailPanel"));
        Assert.Equal("Kept", cloud.Home.Ui.TextOf(Detail + "/PostTop/TitleTx"));
    }

    [Fact]
    public async Task Everyones_posts_are_listed_whatever_their_number()
    {
        server.Clock.Now = Noon(5, 16);
        await server.SetAsync("Post/EveryCheckList", """{"500":{"getItem":0,"date":20240515},"100002":{"getItem":0,"date":20240514}}""");
        await server.SetAsync("Post/EveryContents", """{"500":{"title":"Low","contents":"c","itemType":3,"itemNum":1},"100002":{"title":"High","contents":"c","itemType":3,"itemNum":1}}""");
        string email = AccountServerTests.Unique("lowkey");
        var (_, token) = await server.SignUpAsync(email);
        using var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        var post = Post(cloud);

        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        Assert.True(cloud.Home.Run.StepUntil(() => post.nowState == 3, 600));

        // 100002 comes first although it is dated 14 May and 500 is dated 15 May, so between these
        // two the higher number decides and not the later date.
        Assert.Equal(["High", "Low"], Enumerable.Range(0, 2).Select(k => cloud.Home.Ui.TextOf(Rows + "/Post" + k + "/TitleTx")));
        Assert.True(post.IsPossibleEveryPost(500));
        // Leaves no everyone's posts behind for tests that share the server.
        await server.SetAsync("Post/EveryCheckList", "null");
    }

    // A new account with one post of its own, sent the day before, shown in the detail on 16 May.
    private async Task<(CloudHome Cloud, string Uid, string Token)> OneOwnPost(string name, int type, int amount)
    {
        server.Clock.Now = Noon(5, 16);
        // With everyone's list empty, the account's own post is sure to be Row 0, the row tapped
        // below.
        await server.SetAsync("Post/EveryCheckList", "null");
        string email = AccountServerTests.Unique(name);
        var (uid, token) = await server.SignUpAsync(email);
        string num = OwnPost.ToString(CultureInfo.InvariantCulture);
        // Three dollar signs are needed because the JSON ends in two closing braces, which a
        // string with two dollar signs would read as the end of a hole.
        await server.SetAsync($"Post/UserCheckList/{uid}", $$$"""{"{{{num}}}":{"getItem":0,"date":20240515}}""");
        await server.SetAsync($"Post/UserContents/{uid}", $$$"""{"{{{num}}}":{"title":"T","contents":"c","itemType":{{{type}}},"itemNum":{{{amount}}}}}""");
        var cloud = SignedInHome.Open(server, SignedInHome.Profile(email, token));
        // The detail is left open, so callers can press OkBt at once. They own the returned home
        // and must dispose it.
        cloud.Home.Ui.Tap("Canvas/Panel/PostMenuBt");
        cloud.Settle(1.5);
        cloud.Home.Ui.Tap(Rows + "/Post0");
        return (cloud, uid, token);
    }

    private static PostUI Post(CloudHome cloud) => cloud.Home.Managers.GetComponent<PostUI>()!;
}
