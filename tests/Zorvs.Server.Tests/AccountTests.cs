/*
 * Follows an account over HTTP through sign-up, sign-in, sign-out, failed tries and a password
 * reset, against a fresh TestServer in each test. Sessions are told apart by their tokens: the
 * client that comes with a sign-up carries its own, while server.Client is used for requests that
 * need none. Reset codes are read from the .eml files in the server's mail folder, where
 * CodeInLink picks them out of the link. One test looks into the database tables instead, to see
 * what is stored.
 */
using System.Net.Http.Json;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Zorvs.Server.Tests;

[Collection(ServerCollection.Name)]
public partial class AccountTests
{
    /// <summary>
    /// The e-mail is matched without regard to case or outer spaces: the second sign-up, in lower
    /// case with a trailing space, is a 409, and the upper-case sign-in reaches the same uid.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Sign_up_sign_in_and_sign_out_follow_the_session_token(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var signedUp = await server.SignUpAsync("Player.One@Example.com");

        var me = await signedUp.Client.GetFromJsonAsync<JsonElement>("/auth/me");
        var again = await server.Client.PostAsJsonAsync("/auth/signup", new { email = "player.one@example.com ", password = "another1" });
        var signIn = await server.Client.PostAsJsonAsync("/auth/signin", new { email = "PLAYER.ONE@example.com", password = "secret1" });
        var signedIn = await signIn.Content.ReadFromJsonAsync<JsonElement>();

        Assert.Equal(signedUp.Uid, me.GetProperty("uid").GetString());
        Assert.Equal("player.one@example.com", me.GetProperty("email").GetString());
        Assert.Equal(409, (int)again.StatusCode);
        Assert.Equal(signedUp.Uid, signedIn.GetProperty("uid").GetString());
        Assert.NotEqual(signedUp.Token, signedIn.GetProperty("token").GetString());
        // Signing out ends this one session. The token from the later sign-in belongs to the same
        // account and still works at the end of the test.
        Assert.Equal(204, await signedUp.Client.StatusAsync(HttpMethod.Post, "/auth/signout"));
        Assert.Equal(401, await signedUp.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
        Assert.Equal(401, await signedUp.Client.StatusAsync(HttpMethod.Get, $"/db/basicInfo/{signedUp.Uid}"));
        using var second = server.Authorized(signedIn.GetProperty("token").GetString()!);
        Assert.Equal(200, await second.StatusAsync(HttpMethod.Get, "/auth/me"));
    }

    /// <summary>
    /// In order: no @, two of them, a space in the address, a password of five characters, no
    /// password, and an array where an object is needed. A body of the wrong shape must also be a
    /// 400 and not a server error.
    /// </summary>
    [Theory]
    [InlineData("""{"email":"noat.example.com","password":"secret1"}""")]
    [InlineData("""{"email":"two@at@example.com","password":"secret1"}""")]
    [InlineData("""{"email":"a b@example.com","password":"secret1"}""")]
    [InlineData("""{"email":"player@example.com","password":"five5"}""")]
    [InlineData("""{"email":"player@example.com"}""")]
    [InlineData("""["player@example.com","secret1"]""")]
    public async Task Sign_up_refuses_what_is_not_an_address_and_a_password_of_six_or_more(string body)
    {
        await using var server = await TestServer.StartAsync();
        Assert.Equal(400, await server.Client.StatusAsync(HttpMethod.Post, "/auth/signup", body));
    }

    /// <summary>
    /// Failures are counted per e-mail, and a success clears them. After wrong-1 and wrong-2 the
    /// right password resets the count, so three more wrong ones still get 401; with two left over,
    /// the second of those would be 429. At three failures even the right password is refused,
    /// while the unknown e-mail still gets its 401.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Failed_sign_ins_are_limited_per_address_and_unknown_addresses_get_the_same_answer(string engine)
    {
        await using var server = await TestServer.StartAsync(engine, settings: "--SignInAttempts=3");
        await server.SignUpAsync("limited@example.com");
        async Task<int> SignIn(string email, string password) =>
            (int)(await server.Client.PostAsJsonAsync("/auth/signin", new { email, password })).StatusCode;

        Assert.Equal(401, await SignIn("nobody@example.com", "secret1"));
        Assert.Equal(401, await SignIn("limited@example.com", "wrong-1"));
        Assert.Equal(401, await SignIn("limited@example.com", "wrong-2"));
        Assert.Equal(200, await SignIn("limited@example.com", "secret1"));
        for (int i = 0; i < 3; i++)
            Assert.Equal(401, await SignIn("limited@example.com", "wrong-3"));
        Assert.Equal(429, await SignIn("limited@example.com", "secret1"));
        Assert.Equal(401, await SignIn("nobody@example.com", "secret1"));
    }

    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task A_reset_mail_carries_a_one_time_code_that_sets_a_new_password_and_ends_the_sessions(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync("forgot@example.com");
        string mailFolder = Path.Combine(server.DataFolder, "mail");

        var unknown = await server.Client.PostAsJsonAsync("/auth/reset", new { email = "nobody@example.com" });
        // Checked before the known address asks, because afterwards a mail is expected. Both
        // requests answer 202, so the folder is what shows the difference.
        Assert.False(Directory.Exists(mailFolder) && Directory.EnumerateFiles(mailFolder).Any());
        var known = await server.Client.PostAsJsonAsync("/auth/reset", new { email = "forgot@example.com" });
        var mail = await File.ReadAllTextAsync(Assert.Single(Directory.GetFiles(mailFolder, "*.eml")));
        // The code is escaped for use in a link, but the JSON body needs it raw; the page request
        // below escapes it again.
        string code = Uri.UnescapeDataString(CodeInLink().Match(mail).Groups[1].Value);
        var page = await server.Client.GetStringAsync($"/auth/reset/confirm?code={Uri.EscapeDataString(code)}");
        int confirmed = await server.Client.StatusAsync(HttpMethod.Post, "/auth/reset/confirm", JsonSerializer.Serialize(new { code, password = "newpass1" }));
        // Sends a different password, so the last sign-in with newpass1 also proves that the
        // refused second use changed nothing.
        int reused = await server.Client.StatusAsync(HttpMethod.Post, "/auth/reset/confirm", JsonSerializer.Serialize(new { code, password = "newpass2" }));

        Assert.Equal(202, (int)unknown.StatusCode);
        Assert.Equal(202, (int)known.StatusCode);
        Assert.Contains("To: forgot@example.com", mail);
        Assert.Contains("type=\"password\"", page);
        Assert.Equal(204, confirmed);
        Assert.Equal(400, reused);
        // This token was valid until the reset, which ends sessions opened under the old password.
        Assert.Equal(401, await player.Client.StatusAsync(HttpMethod.Get, "/auth/me"));
        Assert.Equal(401, (int)(await server.Client.PostAsJsonAsync("/auth/signin", new { email = "forgot@example.com", password = "secret1" })).StatusCode);
        Assert.Equal(200, (int)(await server.Client.PostAsJsonAsync("/auth/signin", new { email = "forgot@example.com", password = "newpass1" })).StatusCode);
    }

    /// <summary>
    /// The sign-up fills accounts and sessions, and the reset request fills reset_codes, so all
    /// three tables have a row to look at.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(TestServer.Engines), MemberType = typeof(TestServer))]
    public async Task Passwords_tokens_and_reset_codes_are_kept_only_as_hashes(string engine)
    {
        await using var server = await TestServer.StartAsync(engine);
        var player = await server.SignUpAsync("hashed@example.com");
        await server.Client.PostAsJsonAsync("/auth/reset", new { email = "hashed@example.com" });
        string code = Uri.UnescapeDataString(CodeInLink().Match(await File.ReadAllTextAsync(Directory.GetFiles(Path.Combine(server.DataFolder, "mail"))[0])).Groups[1].Value);

        // Password hashes come first in the joined text, which is what lets StartsWith check their
        // format; the other checks search the whole of it.
        var stored = await server.Store.InTransactionAsync(false, async tx =>
            string.Join("|", await tx.QueryAsync("SELECT password_hash FROM accounts", r => r.GetString(0)))
            + string.Join("|", await tx.QueryAsync("SELECT token_hash FROM sessions", r => r.GetString(0)))
            + string.Join("|", await tx.QueryAsync("SELECT code_hash FROM reset_codes", r => r.GetString(0))));

        Assert.StartsWith("pbkdf2-sha256$", stored);
        Assert.DoesNotContain("secret1", stored);
        Assert.DoesNotContain(player.Token, stored);
        Assert.DoesNotContain(code, stored);
    }

    /// <summary>
    /// The group runs to the next whitespace, so it takes the whole code as long as the link is
    /// followed by a space or line end.
    /// </summary>
    [GeneratedRegex(@"confirm\?code=(\S+)")]
    private static partial Regex CodeInLink();
}
