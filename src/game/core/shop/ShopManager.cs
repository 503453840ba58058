namespace Linchpin.Game.Core;

/// <summary>Buys and restores products by their store key, reports each step to the tracker and grants the rewards.</summary>
public static class ShopManager
{
    private const string RestorePrefix = "_IapRestore_";
    private const int SourceModulus = 10000;

    /// <summary>The store keys in the order of their tracker numbers, which start at 1.</summary>
    private static readonly string[] TrackerOrder =
    [
        "NoAds", "Bundle499", "Bundle299", "AllinOneBundle699", "AllinOneBundle499", "Coupons299", "Coupons499", "Coupons999",
        "Coupon1999", "LootBox", "UltraBundle299", "UltraBundle699", "Gold099", "Gold499", "Gold999", "Gold1999", "Gold4999",
    ];

    /// <summary>The requests that the store has not answered yet, by product id.</summary>
    private static readonly Dictionary<string, Request> Pending = [];

    private static int savedIapSource = (int)EIAPSource.None;
    private static int saveIapType;

    private enum Phase
    {
        Asked = 1,
        Paid = 2,
        Failed = 3,
    }

    private enum Failure
    {
        Cancelled = 1,
        Other = 2,
        AlreadyOwned = 3,
    }

    /// <summary>Asks the store for a product; <paramref name="onSuccess"/> runs after its rewards were granted.</summary>
    public static void RequestPurchase(string configKey, EIAPSource iapSource, Action? onSuccess = null, Vector3? coinPos = null)
    {
        if (StoreTemplate.Tem(configKey) is not { } row)
        {
            Log.Error($"=== IAP: the store has no product \"{configKey}\"; nothing is bought.");
            return;
        }

        savedIapSource = (int)iapSource > SourceModulus ? (int)iapSource % SourceModulus : (int)iapSource;
        saveIapType = GetIapTypeTW(configKey);
        TidewellHelper.Track("iap", (int)Phase.Asked, savedIapSource, saveIapType);

        Pending[row.IapId] = new Request(savedIapSource, onSuccess, coinPos);
        IapManager.purchaseFinishDelegate = OnPurchaseFinished;
        IapManager.InAppPurchase(row.IapId);
    }

    /// <summary>Handles a failure that the phone reports outside a purchase result.</summary>
    public static void OnShopPurchaseFail(string result)
    {
        TidewellHelper.Track("iap", (int)Phase.Failed, savedIapSource, saveIapType, result);
        Log.Info($"=== IAP Callback: Fail {result}");
    }

    /// <summary>
    /// Grants a product. A restore grants the goods that add up only once per device. The switch that says so reaches the disk in
    /// the same save as the goods, so that a product is never taken for granted without them.
    /// </summary>
    public static void OnShopPurchaseSuccess(bool isRestore, string key, Vector3? coinPos = null)
    {
        StoreTemplate row = StoreTemplate.Require(key);
        bool isRepeatedRestore = isRestore && GetRestore(key);
        using (Preferences.Change())
        {
            SetRestore(key);
            ProductRewards.Grant(row, isRepeatedRestore, coinPos);
        }
    }

    public static int GetIapTypeTW(string configKey) => Array.IndexOf(TrackerOrder, configKey) + 1;

    /// <summary>Whether the product was granted on this device.</summary>
    public static bool GetRestore(string key) => GameTool.GetSwitch(RestorePrefix + key);

    public static void SetRestore(string key) => GameTool.SetSwitch(RestorePrefix + key, true);

    public static void CheckIapRestoreAll()
    {
        foreach (StoreTemplate row in StoreTemplate.Lis().Where(row => !row.Consumables && IapManager.IsSkuPuchased(row.IapId)))
        {
            OnShopPurchaseSuccess(true, row.key);
        }
    }

    public static void OnIapRestore(string iapId)
    {
        if (FindProduct(iapId) is { } row)
        {
            OnShopPurchaseSuccess(true, row.key);
        }
    }

    public static bool CheckIapPuchased(string? storeKey) =>
        !string.IsNullOrEmpty(storeKey) && StoreTemplate.Tem(storeKey) is { } row && IapManager.IsSkuPuchased(row.IapId);

    /// <summary>The store's price as it is shown; null when the store table or the catalogue lacks the product.</summary>
    public static string? PriceOf(string storeKey) => StoreTemplate.Tem(storeKey) is { } row ? IapManager.GetSkuInfo(row.IapId)?.fullPrice : null;

    /// <summary>Removes the ads from the running game and from every later run.</summary>
    public static void OnBuyAds()
    {
        GameData.SetNoAds(true);
        if (UIManager.Instance.Exists() && UIManager.Instance.GetOpenWindow<UIMainMenu>(EUIName.MainMenu) is { } menu)
        {
            menu.Btn_NoAds.Object.Active = false;
        }

        NBNative.Instance.RemoveBanner();
        NBNative.Instance.SetAdsRemoved(true);
        PBase.SetBannerWanted(false);
        CrossPromoView.Instance?.Hide();
    }

    private static StoreTemplate? FindProduct(string iapId) => StoreTemplate.Lis().Find(row => row.IapId == iapId);

    // A result belongs to the product that it names, which need not be the one asked for last.
    private static void OnPurchaseFinished(string iapId, IapManager.IapResult result)
    {
        Request request = Pending.Remove(iapId, out Request? asked) ? asked : new Request((int)EIAPSource.None, null, null);
        if (Pending.Count > 0)
        {
            IapManager.purchaseFinishDelegate = OnPurchaseFinished;
        }

        if (FindProduct(iapId) is not { } row)
        {
            Log.Error($"The store answered for \"{iapId}\", which is no product of the game.");
            return;
        }

        TrackResult(row, request.Source, result);
        if (result > IapManager.IapResult.IOSSandboxSuccess)
        {
            Log.Info($"购买失败{result}");
            return;
        }

        Log.Info($"购买回调{result}");

        // What the window that asked gives for the purchase is saved with the product.
        using (Preferences.Change())
        {
            OnShopPurchaseSuccess(false, row.key, request.CoinPos);
            request.OnSuccess?.Invoke();
        }

        Log.Info($"===IAP Callback: Buy {row.key} Success");
    }

    private static void TrackResult(StoreTemplate row, int source, IapManager.IapResult result)
    {
        int type = GetIapTypeTW(row.key);
        Failure? failure = result switch
        {
            IapManager.IapResult.Success or IapManager.IapResult.IOSSandboxSuccess => null,
            IapManager.IapResult.RepeatedPurchase => Failure.AlreadyOwned,
            IapManager.IapResult.UserCancelled => Failure.Cancelled,
            _ => Failure.Other,
        };
        if (failure is not null)
        {
            TidewellHelper.Track("iap", (int)Phase.Failed, source, type, (int)failure);
            return;
        }

        TidewellHelper.Track("iap", (int)Phase.Paid, source, type);
        if (IapManager.GetSkuInfo(row.IapId) is { Price: { } price } sku)
        {
            TidewellHelper.Track("pay", source, row.key, FormattableString.Invariant($"{Math.Round(price * 100):0}.{sku.currency}"));
        }
        else
        {
            Log.Warning($"The price of \"{row.key}\" cannot be read, so its payment is not tracked.");
        }
    }

    private sealed record Request(int Source, Action? OnSuccess, Vector3? CoinPos);
}
