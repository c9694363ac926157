using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>Fetches our server's clock as text for the time counter, on the persistent object.</summary>
public class ServerManager : Component
{
    /// <summary>The last time text the endpoint gave; null before the first answer, after a failed request and once cleared.</summary>
    public string? time;

    private TimeEndpointClient? client;

    /// <summary>The request in flight, if any; tests let it finish before the next frame.</summary>
    internal Task<TimeAnswer>? PendingRequest { get; private set; }

    /// <summary>Starts one request (<see cref="GetTime"/>) on this component.</summary>
    public void GetServerTime() => StartRoutine(GetTime());

    /// <summary>A routine that makes one request and ends when it has; <see cref="time"/> then holds the answer or null.</summary>
    public IEnumerator GetTime()
    {
        var request = Client.RequestAsync();
        PendingRequest = request;
        yield return request;
        if (PendingRequest == request)
        {
            PendingRequest = null;
        }

        var answer = request.IsCompletedSuccessfully ? request.Result : TimeAnswer.Failed("the request broke off");
        time = answer.Text;
        if (answer.Failure is not null)
        {
            Log.Warning("Server time request failed: " + answer.Failure);
        }
    }

    /// <summary>The last time text, or null.</summary>
    public string? GetTimeStr() => time;

    /// <summary>Forgets the last time text.</summary>
    public void SetTimeStrIsNull() => time = null;

    /// <inheritdoc />
    protected override void OnDestroy() => client?.Dispose();

    private TimeEndpointClient Client
    {
        get
        {
            if (client is null)
            {
                var services = GameServices.Of(World);
                client = new TimeEndpointClient(services.Settings.ServerUrl, services.Settings.RequestTimeout, services.HttpHandler);
            }

            return client;
        }
    }
}
