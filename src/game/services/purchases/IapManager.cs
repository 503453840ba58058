/*
 * Sends requests to the phone's billing object through `CallBilling` and gets the answers later as
 * text in `Iap_Native_Callback`, which splits them and picks a case by the first field. A purchase
 * result goes to the waiting listener first, then is remembered as owned, then is tracked as
 * revenue, and last is finished with the phone. The state is static and shared by these steps, and
 * `Init` has to run before a purchase, since it finds the billing object and loads the catalogue.
 */
using System.Globalization;

namespace Linchpin.Game.Services;

/// <summary>The purchase service: talks to the phone's billing object and remembers which products are owned.</summary>
public sealed partial class IapManager : Component
{
    private const string iapKeyPrefix = "iap_";
    private const string FieldSeparator = "##@##";
    private const string ProductSeparator = "|||";
    private const string NothingOwned = "NoEntitlement";

    /// <summary>Gets the next purchase result, and is then cleared.</summary>
    public static PurchaseFinishDelegate? purchaseFinishDelegate;

    /// <summary>Gets every result from <see cref="InAppRestore"/> until the next purchase.</summary>
    public static PurchaseFinishDelegate? restoreFinishDelegate;

    private static IapManager? instance;
    private static SDKType employedSdkType = SDKType.Adjust;
    private static AndroidObject? billing;
    /// <summary>
    /// The product of the latest purchase or restore message. Listeners, the revenue event and
    /// `FinishTransaction` read it, so it is set before any of them runs.
    /// </summary>
    private static string curSkuId = "";
    /// <summary>
    /// Chooses which of the two listeners gets a result: true from `InAppRestore` until the next
    /// `InAppPurchase`.
    /// </summary>
    private static bool restoreAction;

    public delegate void PurchaseFinishDelegate(string sku, IapResult result);

    /// <summary>
    /// The numbers are part of the message format, as the second field of a purchase message is
    /// cast straight to this type.
    /// </summary>
    public enum IapResult
    {
        Success = 0,
        RepeatedPurchase = 1,
        IOSSandboxSuccess = 2,
        UserCancelled = 100,
        InvalidReceipt = 200,
        InvalidSku = 300,
        Other = 400,
    }

    /// <summary>The first field of a message from the phone.</summary>
    public enum IapCallbackAction
    {
        SyncFinished = 12100,
        PurchaseFinished = 12110,
        RestoreFinished = 12900,
    }

    /// <summary>The kit that is told about revenue.</summary>
    public enum SDKType
    {
        Adjust = 1,
    }

    /// <summary>
    /// A repeated call keeps the first manager and its `sdkType`, but looks up the billing object
    /// again and reloads the catalogue.
    /// </summary>
    public static void Init(SDKType sdkType)
    {
        if (instance is null)
        {
            employedSdkType = sdkType;
            instance = ServiceObject.Create<IapManager>("__IAP_MANAGER__");
        }

        billing = Android.Activity?.Call<AndroidObject>("getIabHelper");
        Log.Info(billing is null ? "The billing object is missing." : "The billing object was found.");
        SyncIapInfo();
    }

    public static void InAppPurchase(string sku)
    {
        restoreAction = false;
        CallBilling("purchaseItem", sku);
    }

    public static void InAppRestore() => restoreAction = true;

    /// <summary>Whether this non-consumable product is owned.</summary>
    public static bool IsSkuPuchased(string sku) => GameTool.GetSwitch(iapKeyPrefix + sku);

    public static void FinishTransaction() => CallBilling("finishTransaction", curSkuId);

    /// <summary>Receives the phone's purchase messages, by name.</summary>
    public void Iap_Native_Callback(string message)
    {
        string[] fields = message.Split(FieldSeparator);
        // The patterns check the number of fields as well as the code. "12110##@##0##@##gem" gives
        // `PurchaseFinished`, code 0 (`Success`) and product "gem"; a message that is too short,
        // or whose code is no number, falls to the default case instead of failing on an index.
        switch ((IapCallbackAction?)ParseCode(fields[0]), fields)
        {
            case (IapCallbackAction.SyncFinished, [_, var owned, ..]):
                // The store's list goes in first, so that the ownership check below also finds
                // products that the shipped list lacks.
                ReadRemoteIapInfo();
                RememberOwned(owned);
                break;
            case (IapCallbackAction.PurchaseFinished, [_, var code, var sku, ..]) when ParseCode(code) is { } result:
                curSkuId = sku;
                OnPurchaseFinished((IapResult)result);
                break;
            case (IapCallbackAction.RestoreFinished, [_, _, var sku, ..]):
                curSkuId = sku;
                break;
            default:
                // Only the code is shown: further fields may hold a receipt.
                Log.Warning($"A purchase message with the code \"{fields[0]}\" and {fields.Length} fields is skipped.");
                break;
        }
    }

    private static int? ParseCode(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int code) ? code : null;

    private static void OnPurchaseFinished(IapResult result)
    {
        if (result is IapResult.Success or IapResult.RepeatedPurchase or IapResult.UserCancelled or IapResult.Other)
        {
            OnPurchaseResult(result);
        }

        if (result == IapResult.Success)
        {
            // Revenue is tracked only for a product in the catalogue whose price parses as a
            // number; otherwise the event is left out and the purchase is still finished.
            if (employedSdkType == SDKType.Adjust && GetSkuInfo(curSkuId) is { Price: { } price } sku)
            {
                VeskAnalyticsHelper.Instance.TrackAdjustPurchaseEvent((double)price, sku.currency, "");
            }

            // Comes after `OnPurchaseResult`, which has already stored the ownership by the time
            // the phone is told that the transaction is done.
            FinishTransaction();
        }
    }

    private static void OnPurchaseResult(IapResult result)
    {
        // A purchase listener is taken out of its field before it runs, so one that it sets for a
        // following purchase is kept. The restore listener stays for further results.
        PurchaseFinishDelegate? listener = restoreAction ? restoreFinishDelegate : OneShot.Take(ref purchaseFinishDelegate);

        // Whatever the listener does, a product that was paid for must still be remembered and finished.
        Guard.Run(() => listener?.Invoke(curSkuId, result));
        if (result is IapResult.Success or IapResult.RepeatedPurchase)
        {
            // The answer is not needed: false is the normal outcome for a consumable, which is not
            // stored.
            TryRememberOwned(curSkuId);
        }
    }

    private static void RememberOwned(string products)
    {
        if (products == NothingOwned)
        {
            Log.Info("No Owned IAP Item Found on StartUp");
            return;
        }

        // Ownership is only added: "a|||b" switches on both products if they are non-consumable,
        // and a product missing from the text keeps its switch.
        foreach (string sku in products.Split(ProductSeparator))
        {
            if (!TryRememberOwned(sku))
            {
                Log.Warning("Owned IAP item is not Non-Consumable on StartUp!!!");
            }
        }
    }

    private static bool TryRememberOwned(string sku)
    {
        // An unknown product gives a null type, which differs from `NonConsumable`, so it is
        // refused here too.
        if (GetSkuInfo(sku)?.skuType != SkuType.NonConsumable)
        {
            return false;
        }

        GameTool.SetSwitch(iapKeyPrefix + sku, true);
        Log.Info($"Owned IAP item: {sku}");
        return true;
    }

    private static void CallBilling(string method, string sku)
    {
        if (billing is null)
        {
            Log.Error("The billing object is missing.");
        }

        billing?.Call(method, sku);
    }
}
