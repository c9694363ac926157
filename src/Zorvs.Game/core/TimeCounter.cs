using Zorvs.Engine.Scene;
using Zorvs.Engine.Storage;

namespace Zorvs;

/// <summary>
/// The game's clock and its timed counters, on the persistent object. The clock is set from our server's
/// time endpoint and advanced by measured real time; the entry counters and cooldowns regenerate on it, or on
/// counted seconds while no server time is known. Its concerns are spread over the partial files beside this one.
/// </summary>
public partial class TimeCounter : Component
{
    /// <summary>The base-store key of the device's local date at the very first run.</summary>
    public const string FirstPlayDateKey = "FirstPlayDate";

    /// <summary>True from the first frame until the second start-up wave; a resume is ignored meanwhile.</summary>
    public bool loadingDelay;

    /// <summary>Set once the start-up synchronisation and the first restore of the counters are done.</summary>
    public bool firstSetOk;

    /// <summary>Set while the application is paused, until the resume has been handled.</summary>
    public bool bPaused;

    /// <summary>The seasonal event checker on the same object.</summary>
    public GameEventChecker? eventChecker;

    /// <summary>The time-endpoint requester on the same object.</summary>
    public ServerManager? server;

    /// <summary>The player record on the same object.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The boss raid's levels and boss points, when a component on the same object provides them.</summary>
    public IBossRaidServices? bossRaidManager;

    /// <summary>The cloud service on the same object, for the day's world-boss plays.</summary>
    public FireBaseManager? fireBaseManager;

    private ProfileStores Stores => World.Stores;

    /// <inheritdoc />
    protected override void Awake()
    {
        eventChecker = GetComponent<GameEventChecker>();
        server = GetComponent<ServerManager>();
        pInfo = GetComponent<PlayerInfo>();
        bossRaidManager = GetComponent<IBossRaidServices>();
        fireBaseManager = GetComponent<FireBaseManager>();
        ConnectConsumers();
        StartRoutine(DelayLoadAwake());
    }

    /// <inheritdoc />
    protected override void Start()
    {
        loadingDelay = true;
        StartRoutine(DelayLoadStart());
        if (!Stores.Base.HasKey(FirstPlayDateKey))
        {
            Stores.Base.SetDate(FirstPlayDateKey, World.Device.LocalNow);
        }
    }
}
