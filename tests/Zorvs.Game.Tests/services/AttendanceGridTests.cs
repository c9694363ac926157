/*
 * Checks the attendance calendar against a written-out reward table, cell by cell, and then claims
 * the day. Each case signs up a new account, stores a number of earlier claims in its profile and
 * opens a signed-in home on the test server. The calendar must show the row of the next claim, and
 * the tap must raise the claim count, the tickets and the one holding that the table names.
 */
using Zorvs.Game.Tests.Cloud;
using Zorvs.Game.Tests.Core;
using static Zorvs.InventoryUI;

namespace Zorvs.Game.Tests.Services;

/// <summary>
/// The attendance grid as the calendar shows it and a claim pays it, at the edges of its rows: the tenth, eleventh,
/// twentieth, twenty-first, twenty-ninth and thirtieth claims.
/// </summary>
[Collection(LanguageCollection.Name)]
public sealed class AttendanceGridTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    private const string Popup = AttendanceUI.PopupPath;

    // Each row's ten days as the table gives them.
    private static readonly (invenType Kind, int Num)[][] rows =
    [
        [(invenType.zorv, 100), (invenType.bossPasss, 40), (invenType.zorv, 300), (invenType.zorvStone4, 2), (invenType.miraclePiece, 2),
            (invenType.zorv, 500), (invenType.darkSoul, 40), (invenType.zorv, 800), (invenType.zorvStone4, 5), (invenType.miraclePiece, 3)],
        [(invenType.zorv, 1_100), (invenType.bossPasss, 80), (invenType.zorv, 1_400), (invenType.zorvStone4, 8), (invenType.miraclePiece, 3),
            (invenType.zorv, 1_700), (invenType.darkSoul, 80), (invenType.zorv, 2_000), (invenType.zorvStone4, 12), (invenType.miraclePiece, 4)],
        [(invenType.zorv, 2_500), (invenType.bossPasss, 120), (invenType.zorv, 3_000), (invenType.zorvStone4, 20), (invenType.miraclePiece, 4),
            (invenType.zorv, 3_500), (invenType.darkSoul, 120), (invenType.zorv, 4_500), (invenType.zorvStone5, 3), (invenType.miraclePiece, 5)],
    ];

    // Claims taken before, the row and day the next one pays.
    [Theory]
    [InlineData(9, 0, 9)]
    [InlineData(10, 1, 0)]
    [InlineData(19, 1, 9)]
    [InlineData(20, 2, 0)]
    [InlineData(28, 2, 8)]
    [InlineData(29, 2, 9)]
    [InlineData(40, 2, 0)]
    public async Task The_calendar_shows_the_row_of_the_next_claim_and_the_claim_pays_its_day(int taken, int row, int day)
    {
        // 03:00 UTC is noon of 15 October in server time, which runs nine hours ahead. The last
        // stored claim is on the 14th, so today's is still open. The clock belongs to the shared
        // server, so it is set anew in each case.
        server.Clock.Now = new DateTimeOffset(2024, 10, 15, 3, 0, 0, TimeSpan.Zero);
        string email = AccountServerTests.Unique("grid");
        var (_, token) = await server.SignUpAsync(email);
        var stores = SignedInHome.Profile(email, token);
        // Below 30 the count gives the row as taken / 10 and the day as taken % 10, so 19 leads to
        // row 1, day 9. From 30 on the row stays 2 and only the day goes round, so 40 leads to row
        // 2, day 0.
        stores.Base.SetInt(AttendanceUI.AttendCountKey, taken);
        stores.Base.SetDate(AttendanceUI.FirstAttendTimeKey, new DateTime(2024, 9, 1, 12, 0, 0));
        stores.Base.SetDate(AttendanceUI.AttendTimeKey, new DateTime(2024, 10, 14, 12, 0, 0));
        using var cloud = SignedInHome.Open(server, stores);
        var ui = cloud.Home.Ui;
        var managers = cloud.Home.Run.DataManagers;

        cloud.Home.Managers.GetComponent<AttendanceUI>()!.AttendanceCheckAndSet(true);

        // The ticket count equals the level shown, one more than the zero-based row.
        string tickets = "x" + (row + 1);
        Assert.Equal(("Lv." + (row + 1), tickets), (ui.TextOf(Popup + "/LvTx"), ui.TextOf(Popup + "/AttendTicketNum")));
        for (int k = 0; k < 10; k++)
        {
            var (kind, num) = rows[row][k];
            string cell = Popup + "/Day" + (k + 1);
            Assert.Equal(GetItemImage((int)kind), ui.Get<Zorvs.Engine.UI.Image>(cell + "/Image").SpritePath);
            // Gems read like 1,100Z with a thousands separator, other items like x80.
            Assert.Equal(kind == invenType.zorv ? num.ToString("N0", System.Globalization.CultureInfo.InvariantCulture) + "Z" : "x" + num, ui.TextOf(cell + "/Text"));
        }

        var (todayKind, todayNum) = rows[row][day];
        var items = managers.GetComponent<ItemManager>()!;
        var stones = managers.GetComponent<ZorvStoneManager>()!;
        long gems = cloud.Home.Player.haveZorvs;
        // Holdings are read before the tap, since the checks below compare the change and not a
        // total.
        int held = Held();
        int ticketsHeld = stores.Base.GetInt("HaveAttendTicket");

        ui.Tap(Popup + "/OkBt");
        // The claim is answered by the server, so the run must settle before the stores are read.
        cloud.Settle(1.5);

        Assert.Equal(taken + 1, stores.Base.GetInt(AttendanceUI.AttendCountKey));
        Assert.Equal(ticketsHeld + row + 1, stores.Base.GetInt("HaveAttendTicket"));
        Assert.Equal(todayKind == invenType.zorv ? gems + todayNum : gems, cloud.Home.Player.haveZorvs);
        // Only one of the two balances may move. On a gem day Held gives 0 both times, so this
        // line passes and the gem check above decides.
        Assert.Equal(todayKind == invenType.zorv ? held : held + todayNum, Held());

        int Held() => todayKind switch
        {
            invenType.bossPasss => items.GetHaveBossPasss(),
            invenType.miraclePiece => items.GetHaveMiraclePieces(),
            invenType.darkSoul => items.GetHaveDarkSouls(),
            invenType.zorvStone4 => stones.GetNowHaveZovrStones(4),
            invenType.zorvStone5 => stones.GetNowHaveZovrStones(5),
            _ => 0,
        };
    }
}
