/*
 * Seeds posts straight into the server's records, claims them over HTTP and checks the answers
 * along with the check list left behind. A post is two records under the same number: a check
 * entry with its date and getItem state, and a contents entry with the item to pay out. Both exist
 * either for everyone or under one account's uid. The clock starts on a post's last valid day, so
 * adding one day is enough to expire it.
 */
using System.Text.Json.Nodes;

namespace Zorvs.Server.Tests;

/// <summary>Mailbox claims: checked and marked on the server in one step, once per account and post.</summary>
[Collection(ServerCollection.Name)]
public class PostClaimTests
{
    // Game time 2024-05-16 12:00 (UTC + 9 h).
    private static readonly DateTimeOffset may16 = new(2024, 5, 16, 3, 0, 0, TimeSpan.Zero);

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Everyones_post_is_claimed_once_per_account_even_from_two_devices_at_once(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine, may16);
        await records.SetAsync("Post/EveryCheckList/100005", """{"getItem":0,"date":20240501}""");
        await records.SetAsync("Post/EveryContents/100005", """{"title":"t","contents":"c","itemType":1,"itemNum":1234}""");
        var (first, second) = await records.TwoSessionsAsync();

        // Six claims start together, three from each session of the same account, so they compete
        // to mark the same post.
        var answers = await Task.WhenAll(Enumerable.Range(0, 6).Select(i =>
            SharedRecords.PostAsync(i % 2 == 0 ? first : second, "/post/100005/claim")));

        // Exactly one claim may pay out; a second 200 would mean that checking and marking are not
        // one step.
        var paid = Assert.Single(answers, a => a.Status == 200);
        Assert.Equal(1234, (int)paid.Body!["itemNum"]!);
        Assert.All(answers.Where(a => a.Status != 200), a => Assert.Equal((409, "claimed"), (a.Status, (string?)a.Body!["error"])));
        var uid = (string)JsonNode.Parse(await first.SendAsync(HttpMethod.Get, "/auth/me"))!["uid"]!;
        // Claiming everyone's post writes an entry under the account's own uid, with the post's
        // date and getItem set to 1. The shared entry is not what blocks a repeat, so another
        // account can still claim.
        Assert.Equal("""{"date":20240501,"getItem":1}""", (await SharedRecords.GetAsync(first, $"Post/UserCheckList/{uid}/100005"))!.ToJsonString());
        // Another account still claims it.
        var other = await records.Server.SignUpAsync();
        Assert.Equal(200, (await SharedRecords.PostAsync(other.Client, "/post/100005/claim")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_claim_is_refused_after_the_fifteenth_day_and_for_bad_or_missing_posts(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine, may16);
        var player = await records.Server.SignUpAsync();
        string own = $"Post/UserCheckList/{player.Uid}";
        // Posts 1 to 3 are unclaimed and dated 1 May, post 4 has a date that does not exist (31
        // February), and post 5 is marked with a getItem of 2.
        await records.SetAsync(own, """{"1":{"getItem":0,"date":20240501},"2":{"getItem":0,"date":20240501},"3":{"getItem":0,"date":20240501},"4":{"getItem":0,"date":20240231},"5":{"getItem":2,"date":20240501}}""");
        await records.SetAsync($"Post/UserContents/{player.Uid}", """{"1":{"itemType":3,"itemNum":5},"2":{"itemType":3,"itemNum":5},"3":{"itemType":-1,"itemNum":5},"4":{"itemType":3,"itemNum":5},"5":{"itemType":3,"itemNum":5}}""");

        // In game time it is 16 May, fifteen days after 1 May and still in time. The next day the
        // same date is expired.
        Assert.Equal(200, (await SharedRecords.PostAsync(player.Client, "/post/1/claim")).Status);
        records.Clock.Now = records.Clock.Now.AddDays(1);
        (int, string)[] expected = [(409, "expired"), (404, "no-post"), (409, "expired"), (409, "claimed"), (404, "no-post"), (409, "claimed")];
        // Paired by index with the expected answers. The order of checks shows where two reasons
        // apply: post 3 is out of date but has an item type of -1 and answers no-post, while posts
        // 5 and 1 are out of date too and answer claimed. Post 6 was never stored.
        string[] posts = ["2", "3", "4", "5", "6", "1"];
        for (int i = 0; i < posts.Length; i++)
        {
            var (status, body) = await SharedRecords.PostAsync(player.Client, $"/post/{posts[i]}/claim");
            Assert.Equal(expected[i], (status, (string)body!["error"]!));
        }

        // A post number that is not a number is a bad request, and a client without a session is
        // turned away even for a post that exists.
        Assert.Equal(400, (await SharedRecords.PostAsync(player.Client, "/post/abc/claim")).Status);
        Assert.Equal(401, (await SharedRecords.PostAsync(records.Server.Client, "/post/1/claim")).Status);
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Players_read_their_own_posts_only_and_write_none(string engine)
    {
        await using var records = await SharedRecords.StartAsync(engine, may16);
        var player = await records.Server.SignUpAsync();
        var other = await records.Server.SignUpAsync();
        await records.SetAsync($"Post/UserContents/{other.Uid}/1", """{"title":"private","itemType":1,"itemNum":1}""");
        await records.SetAsync("Notice/PosNum", """{"1":12}""");

        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Get, $"/db/Post/UserContents/{other.Uid}"));
        // Reading the parent would hand over all accounts' posts at once, so it is refused as
        // well.
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Get, "/db/Post"));
        // Even the player's own check list is closed to writing, since a client that could set
        // getItem could undo a claim and collect again.
        Assert.Equal(403, await player.Client.StatusAsync(HttpMethod.Put, $"/db/Post/UserCheckList/{player.Uid}/100005", """{"getItem":1}"""));
        Assert.Equal(200, await other.Client.StatusAsync(HttpMethod.Get, $"/db/Post/UserContents/{other.Uid}"));
        // The notice is read by a client that never signed in.
        Assert.Equal("""{"1":12}""", await records.Server.Client.SendAsync(HttpMethod.Get, "/db/Notice/PosNum"));
    }
}
