/*
 * Checks how TimeEndpointClient turns an HTTP reply into a TimeAnswer: the fixture's server
 * supplies the good case, and FakeTimeHandler the bad replies, the failing and hanging requests
 * and the endless body. A good answer carries Text; a bad one has null Text and a Failure that
 * says why, and RequestAsync returns it without throwing.
 */
using System.Net;

namespace Zorvs.Game.Tests.Cloud;

public sealed class TimeEndpointClientTests(CloudServerFixture server) : IClassFixture<CloudServerFixture>
{
    [Fact]
    public async Task Our_server_answers_its_utc_time_as_fourteen_digits()
    {
        server.Clock.Now = new DateTimeOffset(2024, 1, 2, 3, 4, 5, TimeSpan.Zero);
        using var client = new TimeEndpointClient(server.Url, TimeSpan.FromSeconds(5));

        var answer = await client.RequestAsync();

        Assert.Equal(TimeAnswer.Of("20240102030405"), answer);
    }

    /// <summary>
    /// Covers wrong length, impossible dates, padding, foreign text, a valid time under an error
    /// status, transport failures, and a time so close to DateTime's maximum that adding hours
    /// would overflow.
    /// </summary>
    public static TheoryData<string, FakeTimeHandler> NoAnswers => new()
    {
        { "thirteen digits", new FakeTimeHandler().Answer("2024010203040") },
        { "fifteen digits", new FakeTimeHandler().Answer("202401020304050") },
        { "month 13", new FakeTimeHandler().Answer("20241302030405") },
        { "30 February", new FakeTimeHandler().Answer("20240230030405") },
        { "a padded answer", new FakeTimeHandler().Answer(" 20240102030405") },
        { "an error page", new FakeTimeHandler().Answer("<html>busy</html>") },
        { "status 500 with a time", new FakeTimeHandler().Answer("20240102030405", HttpStatusCode.InternalServerError) },
        { "no server", new FakeTimeHandler().Fail() },
        { "a time too late to shift by hours", new FakeTimeHandler().Answer("99991231235959") },
        { "an answer that never comes", new FakeTimeHandler().Hang() },
    };

    [Theory]
    [MemberData(nameof(NoAnswers))]
    public async Task Anything_but_a_valid_time_with_a_success_status_is_no_answer(string what, FakeTimeHandler handler)
    {
        // The 50 ms limit ends the row that never answers quickly.
        using (handler)
        using (var client = new TimeEndpointClient(new Uri("http://127.0.0.1:9"), TimeSpan.FromMilliseconds(50), handler))
        {
            var answer = await client.RequestAsync();

            Assert.True(answer.Text is null, what);
            Assert.NotNull(answer.Failure);
            // One request and no more: a bad answer is not retried.
            Assert.Equal(1, handler.Requests);
        }
    }

    // The time limit is long here: the answer must be cut off by its size, not by the clock.
    [Fact]
    public async Task An_endless_answer_is_cut_off_at_its_size_limit()
    {
        using var handler = new FakeTimeHandler().AnswerEndlessly();
        using var client = new TimeEndpointClient(new Uri("http://127.0.0.1:9"), TimeSpan.FromMinutes(5), handler);

        var answer = await client.RequestAsync();

        Assert.Null(answer.Text);
        // The cut-off shows up as a transport error, not as a time that failed to parse.
        Assert.StartsWith("transport error", answer.Failure);
    }
}
