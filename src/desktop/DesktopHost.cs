/*
 * Builds the Host that Program passes to GameLoop.Start, once SDL is up; the clock made here also
 * paces MainLoop, so engine and loop share one time.
 */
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
        Language = SystemLanguage.Preferred(),
        OpenAddress = address => SDL_OpenURL(address.AbsoluteUri),
        CopyToClipboard = text => ReportUnless(SDL_SetClipboardText(text), "The text could not be copied"),
    };

    private static void ReportUnless(bool done, string what)
    {
        if (!done)
        {
            // SDL keeps only the latest error text, so it is read straight after the failed call.
            // The failure is logged and play goes on.
            Log.Report($"{what}: {SDL_GetError()}");
        }
    }
}
