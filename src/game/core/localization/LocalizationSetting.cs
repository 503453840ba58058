using System.Globalization;
using System.Text;

namespace Linchpin.Game.Core;

/// <summary>The catalogue of every text in the game, and the font that shows them.</summary>
public sealed class LocalizationSetting : DataAsset, IContentCheck
{
    public const string AssetName = "Localization Setting";

    private const string LOCALIZATION_LOST = "Error-Localization Lost: ";
    private const char ChineseSample = '关';

    public string EnglishFont = "";
    public string ChineseFont = "";
    public List<LocalizatoinConfig> m_Configs = [];

    private static LocalizationSetting? _Instance;

    private Dictionary<string, LocalizatoinConfig>? Dic_Config;
    private Font? nowFont;

    /// <summary>The catalogue, or null while its asset is missing; each use tries the load again.</summary>
    public static LocalizationSetting? Instance => _Instance ??= Assets.Load<LocalizationSetting>(AssetName);

    /// <summary>The font for the language at its first use.</summary>
    public Font? LocalizationFont => nowFont ?? InitFont();

    /// <summary>The text of a key in the current language, with its placeholders filled.</summary>
    public static string Text(string key, params object[] values)
    {
        string text = Instance?.GetString(key) ?? Lost(key);
        return values.Length == 0 ? text : string.Format(CultureInfo.InvariantCulture, text, values);
    }

    /// <summary>The text of a key in the current language; a key that the catalogue lacks is logged and answers itself.</summary>
    public string GetString(string key) => Find(key) is { } text ? text : Lost(key);

    public LocalizatoinConfig? Find(string key)
    {
        Dic_Config ??= m_Configs.GroupBy(text => text.Name).ToDictionary(named => named.Key, named => named.Last());
        return Dic_Config.GetValueOrDefault(key);
    }

    /// <summary>The first entry that says exactly this in either language.</summary>
    public LocalizatoinConfig? GetConfig(string txt) => m_Configs.Find(text => text.Chinese == txt || text.English == txt);

    public Font? InitFont() => nowFont = Assets.Load<Font>($"Font/{(DisplayLanguage.IsChinese ? ChineseFont : EnglishFont)}");

    /// <summary>Says, once and in English, what to install when the texts are Chinese and this machine cannot show them.</summary>
    public void ReportMissingFont()
    {
        if (DisplayLanguage.IsChinese && LocalizationFont?.Shows(ChineseSample) == false)
        {
            Log.Report("No Chinese font was found. Please install one, such as Noto Sans CJK SC (the package fonts-noto-cjk).");
        }
    }

    public IEnumerable<string> Faults() =>
    [
        .. m_Configs.CountBy(text => text.Name).Where(named => named.Value > 1).Select(named => $"the text \"{named.Key}\" is given twice"),
        .. m_Configs.Where(text => Placeholders(text.English) != Placeholders(text.Chinese))
            .Select(text => $"the two languages of \"{text.Name}\" have different placeholders"),
    ];

    private static string Lost(string key)
    {
        Log.Error($"{LOCALIZATION_LOST}: {key}");
        return key;
    }

    private static int Placeholders(string text) => CompositeFormat.Parse(text).MinimumArgumentCount;
}
