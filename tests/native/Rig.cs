using Linchpin.Base;

namespace Linchpin.Native.Tests;

/// <summary>The engine with a root object, on a phone that writes down what it is asked.</summary>
internal sealed class Rig : AndroidObject, IPhone, IDisposable
{
    public Rig()
    {
        Android.Attach(this);
        Root = new SceneObject("Root").Add<TQApplication>();
    }

    public HeadlessHost Host { get; } = new([typeof(SettingAsset).Assembly, typeof(NBNative).Assembly]);

    public TQApplication Root { get; }

    /// <summary>Each call as "action:text".</summary>
    public List<string> Calls { get; } = [];

    public Dictionary<int, string> Answers { get; } = [];

    public string DeviceId => "device";

    public Reachability Reachability { get; set; } = Reachability.LocalNetwork;

    public AndroidObject Activity => this;

    public AndroidObject Class(string name) => this;

    public AndroidObject New(string className) => this;

    public override object? Call(string method, params object?[] arguments)
    {
        Calls.Add($"{arguments[0]}:{arguments[^1]}");
        return Answers.GetValueOrDefault((int)arguments[0]!);
    }

    /// <summary>Delivers messages as the phone does, and runs the frame in which they arrive.</summary>
    public void Hear(params string[] messages)
    {
        Array.ForEach(messages, message => Messages.Post("_NBLibraryEngine_", "Native_Callback", message));
        Host.Step();
    }

    /// <summary>Adds clips that are half a second long.</summary>
    public void AddClips(params string[] names) =>
        Array.ForEach(names, name => Host.AddContent($"Audio/{name}.xml", """<AudioClip><Sound length="0.5" /></AudioClip>"""));

    public void Dispose() => Host.Dispose();
}
