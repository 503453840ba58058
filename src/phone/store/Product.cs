using Claunia.PropertyList;

namespace Linchpin.Phone;

/// <summary>Something the store sells.</summary>
/// <param name="Id">The store's id.</param>
/// <param name="Name">In the system's language.</param>
/// <param name="Price">As shown, with its currency sign.</param>
/// <param name="IsConsumable">Whether it can be bought again and again.</param>
internal sealed record Product(string Id, string Name, string Price, bool IsConsumable)
{
    /// <summary>The catalogue's place, both among the shipped files and in the data folder.</summary>
    public const string CataloguePath = "store/productInfo.plist";

    /// <summary>The store sells what the game's own catalogue lists.</summary>
    /// <exception cref="ContentException">The catalogue is missing or damaged, as any file of the game's own can be.</exception>
    public static List<Product> ReadCatalogue()
    {
        try
        {
            var entries = (NSArray)PropertyListParser.Parse(Path.Combine(Application.StreamingFolder, CataloguePath));
            return [.. entries.Cast<NSDictionary>().Select(entry => new Product(
                $"{entry["productID"]}",
                Wording.Choose($"{entry["productName"]}", $"{entry["productNameChinese"]}"),
                $"{entry["productPrice"]}",
                $"{entry["productType"]}" == "1"))];
        }
        catch (Exception broken)
        {
            // However the list is broken, the parser's and the casts' exceptions all say that it is.
            var file = $"{Assets.StreamingFolderName}/{CataloguePath}";
            throw new ContentException($"{file}:1: {broken.Message}", file);
        }
    }

    /// <summary>The entry of the catalogue that a store sync writes.</summary>
    public NSDictionary ToSyncEntry() => new()
    {
        { "productID", Id },
        { "productName", Name },
        { "productPrice", Price },
        { "productPriceNumber", string.Concat(Price.SkipWhile(letter => !char.IsAsciiDigit(letter))) },
        { "productCurrencyCode", Price.StartsWith('￥') ? "CNY" : "USD" },
    };
}
