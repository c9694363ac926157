using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The bridge between the game and the store: it registers the catalogue, starts a purchase after its checks and
/// grants a paid product. A grant waits until the player record is loaded and a home or battle scene runs, and the
/// store is told a purchase is done only once its grant is saved; the transaction id makes a grant happen once
/// however often the store reports it. One sits on "DDGM".
/// </summary>
public partial class InAppPurchaseManager : Component, IPurchaseReceiver
{
    /// <summary>The live bridge.</summary>
    public static InAppPurchaseManager? Instance { get; internal set; }

    /// <summary>The store, once it has reported itself ready.</summary>
    public SandboxStore? storeController;

    /// <summary>True from the start of a purchase until the store reports it paid or failed.</summary>
    [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "The store bridge's own name for it.")]
    public bool m_PurchaseInProgress;

    // Paid purchases that came while no grant could be kept (start-up), and granted ones not yet confirmed.
    private readonly List<PurchaseReport> waiting = [];
    private readonly List<PurchaseReport> unsaved = [];

    /// <summary>Registers the catalogue with the store unless it is ready already.</summary>
    public void InitializePurchasing()
    {
        if (IsInitialized())
        {
            return;
        }

        if (GetComponent<SandboxStore>() is not { } store)
        {
            OnInitializeFailed("NoStore");
            return;
        }

        store.Initialize(StoreCatalogue.Ids.Select(ProductOf), this);
    }

    /// <summary>Whether the store has reported itself ready.</summary>
    public bool IsInitialized() => storeController is not null;

    /// <inheritdoc />
    public void OnInitialized(SandboxStore controller) => storeController = controller;

    /// <inheritdoc />
    public void OnInitializeFailed(string reason) => Log.Info("OnInitializeFailed InitializationFailureReason:" + reason);

    /// <inheritdoc />
    public void ProcessPurchase(PurchaseReport purchase)
    {
        m_PurchaseInProgress = false;
        if (CanGrant())
        {
            Grant(purchase);
        }
        else
        {
            waiting.Add(purchase);
        }
    }

    /// <inheritdoc />
    public void OnPurchaseFailed(string productId, string reason)
    {
        m_PurchaseInProgress = false;
        Log.Info("OnPurchaseFailed: FAIL. Product: '" + productId + "', PurchaseFailureReason: " + reason);
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Log.Error("More than one instance of a singleton");
        }

        Instance = this;
        InitializePurchasing();
    }

    /// <inheritdoc />
    protected override void Update()
    {
        if (waiting.Count > 0 && CanGrant())
        {
            var ready = waiting.ToList();
            waiting.Clear();
            ready.ForEach(Grant);
        }

        ConfirmSaved();
    }

    // The player record keeps gems and passes only once loaded into a home or battle scene.
    private static bool CanGrant() => PlayerInfo.GetNowScene() is 1 or 2;

    // The store forgets a purchase only once everything its grant wrote is on disk; the mark goes after that.
    private void ConfirmSaved()
    {
        if (unsaved.Count == 0 || !World.Stores.Save())
        {
            return;
        }

        foreach (var purchase in unsaved)
        {
            storeController?.ConfirmPendingPurchase(purchase.TransactionId);
            GrantedPurchases.Forget(World.Stores.Base, purchase.TransactionId);
        }

        unsaved.Clear();
    }

    private StoreProduct ProductOf(string id)
    {
        var pack = StoreCatalogue.PackOf(id)!;
        return new StoreProduct(id, true, () => TitleOf(pack), () => pack.Price() ?? "");
    }
}
