namespace Linchpin.Desktop;

/// <summary>What the engine takes from this machine.</summary>
internal static unsafe class DesktopHost
{
    public static Host Create(string dataFolder) => new()
    {
        DataFolder = dataFolder,
        ContentFolder = Path.Combine(AppContext.BaseDirectory, "content"),
        Assemblies =
        [
            typeof(Base.SettingAsset).Assembly,
            typeof(Resources.ResourcesManager).Assembly,
            typeof(Native.TQApplication).Assembly,
            typeof(Game.Core.GameManager).Assembly,
            typeof(Phone.StandInPhone).Assembly,
        ],
        Clock = new SystemClock(),
        RandomSeed = Environment.TickCount,
        Language = PreferredLanguage(),
        OpenAddress = address => SDL_OpenURL(address.AbsoluteUri),
        CopyToClipboard = text => ReportUnless(SDL_SetClipboardText(text), "The text could not be copied"),
    };

    private static Language PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var code = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
        SDL_free(locales);
        return code == "zh" ? Language.ChineseSimplified : Language.English;
    }

    private static void ReportUnless(bool done, string what)
    {
        if (!done)
        {
            Log.Report($"{what}: {SDL_GetError()}");
        }
    }
}
