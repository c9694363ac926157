/*
 * Calls /time.php on a running server, once with a clock set by the test and once with the
 * system's.
 */
namespace Zorvs.Server.Tests;

public class TimeEndpointTests
{
    [Fact]
    public async Task The_time_endpoint_answers_the_utc_time_in_fourteen_digits()
    {
        // 03:04:05 at nine hours ahead of UTC is 18:04:05 on the day before, so an answer in local
        // time would show.
        var clock = new FixedClock(new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.FromHours(9)));
        await using var server = await TestServer.StartAsync(clock: clock);

        var response = await server.Client.GetAsync("/time.php");
        var body = await response.Content.ReadAsStringAsync();

        Assert.True(response.IsSuccessStatusCode);
        Assert.Equal("20240101180405", body);
    }

    [Fact]
    public async Task The_real_clock_gives_fourteen_digits_near_now()
    {
        await using var server = await TestServer.StartAsync();
        var body = await server.Client.GetStringAsync("/time.php");
        Assert.Matches("^[0-9]{14}$", body);
        var parsed = DateTime.ParseExact(body, "yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        // The minute either way allows for the dropped fraction of a second and a slow request.
        Assert.InRange((DateTime.UtcNow - parsed).TotalMinutes, -1, 1);
    }
}
