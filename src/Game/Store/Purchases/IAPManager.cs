using System.Diagnostics.CodeAnalysis;

namespace Harborline.Game.Store.Purchases;

/// <summary>
/// The one way to sell for money. It keeps the billing service's catalogue, starts purchases and grants what was paid for.
/// </summary>
public sealed partial class IAPManager : BaseGameManager<IAPManager>, IBillingListener
{
    // The billing service outlives a restart of the game, and so does what is known of it.
    private static IBillingController? m_StoreController;
    private static Attempt? attempt;

    /// <summary>From Buy until the billing service has answered.</summary>
    public static bool IsPurchasing => attempt is not null;

    [MemberNotNullWhen(true, nameof(m_StoreController))]
    public static bool IsInitialized => m_StoreController is not null;

    /// <summary>Exactly one of the callbacks follows, unless another attempt replaces them first. They only update the screen.</summary>
    public void BuyProductID(string productId, Action<IAPPurchaseInfo>? successCallBack, Action? failCallBack)
    {
        if (!DeviceStateManager.IsConnectedToInternet)
        {
            PopupMustBeOnline.Instance.Show();
            failCallBack?.Invoke();
            return;
        }

        attempt = new Attempt(productId, successCallBack, failCallBack);
        StartRoutine(Wait_BuyProduct(productId));
    }

    /// <summary>There is nothing to ask for: this billing service reports what the player owns at every start.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized)
            Log.Warning("RestorePurchases FAIL. Not initialized.");
    }

    /// <summary>None until the billing service has answered, and for a product that it does not sell.</summary>
    public BillingProduct? FindIAPProduct(string productID) => m_StoreController?.FindProduct(productID);

    public void OnPurchaseFailed(BillingProduct product, PurchaseFailureReason reason) => Trigger_PurchaseFailed();

    /// <summary>The screens that were waiting for an answer are gone.</summary>
    internal static void ForgetAttempt() => attempt = null;

    internal static void ForgetBillingService()
    {
        m_StoreController = null;
        Deferred.Clear();
        Reported.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Host.Billing.Listener = this;
    }

    protected override void OnStart()
    {
        GameEvents.OnGameConfigReloaded += CheckForNewProductIds;
        GameEvents.OnLocationChanged += CheckForNewProductIds;
        StartRoutine(Wait_InitializePurchasing());
        foreach (var purchase in Deferred.ToArray())
            StartRoutine(Wait_ProcessPurchase(purchase));
    }

    protected override void OnDestroy()
    {
        GameEvents.OnGameConfigReloaded -= CheckForNewProductIds;
        GameEvents.OnLocationChanged -= CheckForNewProductIds;
    }

    private static void Trigger_PurchaseSuccess(IAPPurchaseInfo purchaseInfo) =>
        EndAttempt()?.Purchase_Success_Callback?.Invoke(purchaseInfo);

    private static void Trigger_PurchaseFailed() => EndAttempt()?.Purchase_Fail_Callback?.Invoke();

    private static Attempt? EndAttempt()
    {
        // A purchase that never paused the game has no resume to clear this, and the next real pause would not save.
        if (GameStateManager.LostFocusReason == AppBackgroundReason.IAP)
            GameStateManager.LostFocusReason = AppBackgroundReason.Unknown;

        var ended = attempt;
        attempt = null;
        return ended;
    }

    private IEnumerator<Wait> Wait_BuyProduct(string productId)
    {
        if (!IsInitialized)
        {
            InitializePurchasing();
            yield return Wait.NextFrame;
        }

        if (IsInitialized && m_StoreController.FindProduct(productId) is { IsAvailableToPurchase: true } product)
        {
            GameStateManager.LostFocusReason = AppBackgroundReason.IAP;
            m_StoreController.InitiatePurchase(product);
        }
        else
        {
            Trigger_PurchaseFailed();
        }
    }

    private sealed record Attempt(string ProductId, Action<IAPPurchaseInfo>? Purchase_Success_Callback, Action? Purchase_Fail_Callback);
}
