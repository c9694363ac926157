using System.Collections;
using Zorvs.Engine.Device;

namespace Zorvs;

/// <summary>Whether the game can reach the internet, as last checked.</summary>
public static class NetworkChecker
{
    /// <summary>True while the device reaches the internet, as of the last check.</summary>
    public static bool networkOn;

    /// <summary>
    /// A routine that sets <see cref="networkOn"/> from the device: true at once when reachable; otherwise
    /// false, and true again after one frame only if the device is reachable by then.
    /// </summary>
    public static IEnumerator BeforeCheckStatus(IDeviceServices device)
    {
        if (device.IsInternetReachable)
        {
            networkOn = true;
            yield break;
        }

        networkOn = false;
        yield return null;
        if (device.IsInternetReachable)
        {
            networkOn = true;
        }
    }
}
