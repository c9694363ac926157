using System.Collections;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The cloud account and save on the persistent object, one for the whole run: sign-up, sign-in, the
/// automatic sign-in with the kept session, the account's records and the values other screens compare with.
/// </summary>
public partial class FireBaseManager : Component
{
    /// <summary>The base-store key of the next automatic save's time; absent until the first cloud save.</summary>
    public const string NextSaveTimeKey = "NextSaveTime";

    /// <summary>The account service; none until the dependency check has found our server.</summary>
    public CloudAuth? auth;

    /// <summary>The current user as last adopted here.</summary>
    public CloudUser? user;

    /// <summary>The signed-in account's e-mail as known here; none until set.</summary>
    public string? email;

    /// <summary>The database root, taken on the first frame.</summary>
    public DatabaseReference? databaseReference;

    /// <summary>True while the device has never completed a cloud save.</summary>
    public bool firstPlay;

    /// <summary>The time of the next automatic save.</summary>
    public DateTime nextSaveTimeDate = DateTime.MinValue;

    /// <summary>The e-mail the password-reset mail goes to; cleared after each attempt.</summary>
    public string? findEmail;

    /// <summary>Whether the last password-reset request succeeded.</summary>
    public bool findPassSuccess;

    /// <summary>The player record, which the save records read.</summary>
    public PlayerInfo? pInfo;

    /// <summary>The timers, which give the server time.</summary>
    public TimeCounter? timeCounter;

    private CloudApp? cloud;

    /// <summary>The cloud of this run; made on first use over the game's settings.</summary>
    internal CloudApp Cloud => cloud ??= NewCloud();

    /// <summary>The cloud requests in flight; tests let them finish before the next frame.</summary>
    internal IReadOnlyList<Task> PendingRequests => cloud?.Pending ?? [];

    /// <summary>The e-mail this device is bound to, or null while it is unbound.</summary>
    public string? StoredLogId => World.Stores.Layered.HasKey(LogIdKey) ? World.Stores.Layered.GetText(LogIdKey) : null;

    /// <inheritdoc />
    protected override void Awake()
    {
        pInfo = GetComponent<PlayerInfo>();
        timeCounter = GetComponent<TimeCounter>();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        var store = World.Stores.Base;
        firstPlay = !store.TryGetLong(NextSaveTimeKey, out long packed) || packed == 1;
        nextSaveTimeDate = firstPlay ? DateTime.MinValue : store.GetDate(NextSaveTimeKey);
        databaseReference = Cloud.RootReference;
        StartRoutine(CheckDependencies());
        if (!firstPlay)
        {
            StartRoutine(AutoLoginRoutine());
        }
        else if (StoredLogId is null)
        {
            StartRoutine(LogOutRoutine());
        }
    }

    /// <inheritdoc />
    protected override void Update()
    {
        auth?.DispatchStateChanges();
        TellSessionRefusal();
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (auth is not null)
        {
            auth.StateChanged -= AuthStateChanged;
            auth.SessionRefused -= SessionRefused;
        }

        cloud?.Dispose();
    }

    private IEnumerator CheckDependencies()
    {
        var check = Cloud.CheckDependenciesAsync();
        yield return check.YieldWait();
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        if (status != DependencyStatus.Available)
        {
            Log.Error("Could not resolve all cloud dependencies: " + status);
            yield break;
        }

        auth = Cloud.Auth;
        auth.StateChanged += AuthStateChanged;
        auth.SessionRefused += SessionRefused;
        auth.DispatchStateChanges();
    }

    private CloudApp NewCloud()
    {
        var services = GameServices.Of(World);
        var http = new CloudHttp(services.Settings.ServerUrl, services.Settings.RequestTimeout, services.HttpHandler);
        return new CloudApp(http, new StoreSessionKeeper(World.Stores.Layered));
    }
}
