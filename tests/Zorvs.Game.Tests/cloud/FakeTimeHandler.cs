using System.Net;

namespace Zorvs.Game.Tests.Cloud;

/// <summary>
/// Answers time requests from a script, one answer per request; with the script used up every request
/// fails as if no server listened. Counts the time requests; any other request finds no server.
/// </summary>
public sealed class FakeTimeHandler : HttpMessageHandler
{
    private readonly Queue<Func<CancellationToken, Task<HttpResponseMessage>>> answers = new();

    public int Requests { get; private set; }

    public FakeTimeHandler Answer(string body, HttpStatusCode status = HttpStatusCode.OK)
    {
        answers.Enqueue(_ => Task.FromResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));
        return this;
    }

    public FakeTimeHandler Fail()
    {
        answers.Enqueue(_ => Task.FromException<HttpResponseMessage>(new HttpRequestException(HttpRequestError.ConnectionError, "refused")));
        return this;
    }

    /// <summary>A server whose answer never ends: digits, as many as are read.</summary>
    public FakeTimeHandler AnswerEndlessly()
    {
        answers.Enqueue(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StreamContent(new EndlessDigits()) }));
        return this;
    }

    /// <summary>A server that takes the request and never answers.</summary>
    public FakeTimeHandler Hang()
    {
        answers.Enqueue(async token =>
        {
            await Task.Delay(Timeout.Infinite, token);
            throw new InvalidOperationException("A hanging answer never comes.");
        });
        return this;
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        if (request.RequestUri?.AbsolutePath != TimeEndpointClient.Path)
        {
            return Task.FromException<HttpResponseMessage>(new HttpRequestException(HttpRequestError.ConnectionError, "no server"));
        }

        Requests++;
        return answers.TryDequeue(out var answer)
            ? answer(cancellationToken)
            : Task.FromException<HttpResponseMessage>(new HttpRequestException(HttpRequestError.ConnectionError, "no server"));
    }
}

/// <summary>A stream of the digit 2 that never ends.</summary>
internal sealed class EndlessDigits : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

    public override int Read(byte[] buffer, int offset, int count)
    {
        buffer.AsSpan(offset, count).Fill((byte)'2');
        return count;
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
