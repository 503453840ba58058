namespace Linchpin.Phone.Tests;

/// <summary>The real bridge on the stand-in phone, with the game's receivers replaced by ones that write down what they hear.</summary>
internal sealed class Rig : IDisposable
{
    private readonly List<string> heard = [];

    public Rig(string settings = "{}", Language language = Language.English)
    {
        Host = new([typeof(StandInPhone).Assembly], host => host with
        {
            Language = language,
            OpenAddress = address =>
            {
                heard.Add($"open {address}");
                return true;
            },
            CopyToClipboard = text => heard.Add($"copy {text}"),
        });
        new SceneObject("Root").Add<TQApplication>().Object.Add(new Receiver(heard));
        new SceneObject("__IAP_MANAGER__").Add(new Receiver(heard));
        new SceneObject("AntiAddictSystem").Add(new Receiver(heard));
        Restart(settings);
        NBNative.Instance.Start();
    }

    public static Sheet? Sheet => SceneObject.FindComponent<Sheet>();

    public static string ShownText => string.Join('\n', SceneObject.Find("Phone")!.GetAllInChildren<Label>().Select(label => label.Text));

    public HeadlessHost Host { get; }

    public static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    /// <summary>Switches the phone off and on again over the same data folder.</summary>
    public void Restart(string settings = "{}")
    {
        GameLoop.SetPaused(true);
        GameLoop.SetPaused(false);
        SceneObject.Find("Phone")?.DestroyNow();
        File.WriteAllText(PathOf("settings.json"), settings);
        Android.Attach(new StandInPhone());
    }

    public void Tap(string button)
    {
        Host.Run(0.3f);
        Host.Tap(SceneObject.Find("Phone")!.Tree().Last(part => part.Name == button));
    }

    /// <summary>What has been heard since the last look, after so many seconds more. A callback shows as its action code.</summary>
    public string HeardAfter(float seconds = 0.3f)
    {
        Host.Run(seconds);
        var all = string.Join(' ', heard);
        heard.Clear();
        return all;
    }

    public void Dispose() => Host.Dispose();

    private sealed class Receiver(List<string> heard) : Component
    {
        public void Native_Callback(string message) => heard.Add(message.Split("#$#")[2]);

        public void Iap_Native_Callback(string message) => heard.Add(message);

        public void IdAuthSuccess(string _) => heard.Add("verified");

        public void IdAuthFailed(string _) => heard.Add("refused");

        public void ClearDataFinish(string _) => heard.Add("cleared");

        public void JuvenilesAntiAddictNotify(string _) => heard.Add("notice");

        public void PlayRestricted(string _) => heard.Add("restricted");
    }
}
