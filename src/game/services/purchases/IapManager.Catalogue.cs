/*
 * Keeps the products in one static dictionary, keyed by product ID. `SyncIapInfo` empties it and
 * fills it from the shipped list; once the phone reports a finished sync, `ReadRemoteIapInfo` lays
 * the store's prices and texts over the same entries. That order matters: another `SyncIapInfo`
 * afterwards throws the store's values away until the next sync message. Purchases look products
 * up here for their type and price.
 */
using System.Globalization;

namespace Linchpin.Game.Services;

// The product catalogue: the list that ships with the game, brought up to date by the store's own.
public sealed partial class IapManager
{
    private const string localIapFile = "store/productInfo.plist";

    private static readonly Dictionary<string, SkuInfo> skuInfoDict = [];

    public enum SkuType
    {
        Consumable = 100,
        NonConsumable = 200,
        Subscription = 300,
    }

    /// <summary>The copy that the phone writes after it has talked to the store.</summary>
    private static string remoteIapFile => NBNative.Instance.GetCachesFolderPath("") + localIapFile;

    /// <summary>
    /// An unknown product is logged and gives null, so callers have to allow for a missing entry.
    /// </summary>
    public static SkuInfo? GetSkuInfo(string sku)
    {
        if (!skuInfoDict.TryGetValue(sku, out SkuInfo? info))
        {
            Log.Error($"Sku {sku}is Not Found! Please Check Your productInfo.plist file!");
        }

        return info;
    }

    public static void SyncIapInfo() => ReadLocalIapInfo();

    private static void ReadLocalIapInfo()
    {
        skuInfoDict.Clear();
        foreach (var row in PropertyRows.ReadShipped(localIapFile, "productID", "productType", "productPrice"))
        {
            string price = row["productPrice"];
            // The type and currency are derived from text: "1" is consumable, "3" a subscription,
            // anything else non-consumable. A price of "￥12" gives CNY and "12", while "$4.99"
            // gives USD and "4.99". Only what stands before the first digit is cut off.
            var sku = new SkuInfo(row["productID"])
            {
                skuType = row["productType"] switch { "1" => SkuType.Consumable, "3" => SkuType.Subscription, _ => SkuType.NonConsumable },
                fullPrice = price,
                currency = price.StartsWith('￥') ? "CNY" : "USD",
                numericPrice = string.Concat(price.SkipWhile(sign => !char.IsAsciiDigit(sign))),
            };
            if (!skuInfoDict.TryAdd(sku.identifier, sku))
            {
                Log.Error($"{localIapFile} lists {sku.identifier} twice; the first entry holds.");
            }
        }
    }

    private static void ReadRemoteIapInfo()
    {
        // The list is read before any entry is touched, so without one the shipped prices and the
        // `valid` flags stay as they were.
        if (ReadRemoteList() is not { } list)
        {
            Log.Warning("Native Side Failed to Sync Iap Info from Server.");
            return;
        }

        // Each entry starts out as not listed, and the rows below set it back; what the store
        // leaves out therefore ends as invalid.
        foreach (SkuInfo sku in skuInfoDict.Values)
        {
            sku.valid = false;
        }

        string[] required = ["productID", "productPriceNumber", "productCurrencyCode", "productPrice"];
        foreach (var row in PropertyRows.Read(list, remoteIapFile, required))
        {
            string id = row["productID"];
            if (!skuInfoDict.TryGetValue(id, out SkuInfo? sku))
            {
                Log.Warning("SKU Found in Server but not in Local productInfo.plist");
                // A product that only the store lists has no `skuType` from a row. It stays 0,
                // which is none of the named types, so `TryRememberOwned` does not record it as
                // owned.
                skuInfoDict[id] = sku = new SkuInfo(id);
            }

            sku.valid = true;
            sku.numericPrice = row["productPriceNumber"];
            sku.currency = row["productCurrencyCode"];
            sku.fullPrice = row["productPrice"];
            // The name and description are optional in a row; without them the entry keeps its
            // earlier text.
            sku.name = row.GetValueOrDefault("productName", sku.name);
            sku.description = row.GetValueOrDefault("productDescription", sku.description);
            Log.Info($"Store price of {id}: {sku.fullPrice}");
        }
    }

    /// <summary>
    /// Null stands for both a missing file and one that cannot be read.
    /// </summary>
    private static object? ReadRemoteList()
    {
        try
        {
            return File.Exists(remoteIapFile) ? PropertyList.Parse(DataFile.Read(remoteIapFile)) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>One product of the catalogue.</summary>
    public sealed class SkuInfo(string id)
    {
        public readonly string identifier = id;

        /// <summary>False once the store has been asked and did not list it.</summary>
        public bool valid = true;

        public SkuType skuType;
        public string numericPrice = "";
        public string currency = "";

        /// <summary>The price as it is shown, with its currency sign.</summary>
        public string fullPrice = "";

        public string name = "";
        public string description = "";

        /// <summary><see cref="numericPrice"/> as a number, when it is one.</summary>
        public decimal? Price =>
            decimal.TryParse(numericPrice, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out decimal price) ? price : null;
    }
}
