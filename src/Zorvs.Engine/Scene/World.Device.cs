using Zorvs.Engine.Device;

namespace Zorvs.Engine.Scene;

public sealed partial class World
{
    private IDeviceServices? device;

    /// <summary>The device's services; a headless device until the program sets the window's own.</summary>
    public IDeviceServices Device
    {
        get => device ??= new HeadlessDevice();
        set => device = value;
    }
}
