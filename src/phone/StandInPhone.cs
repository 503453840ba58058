namespace Linchpin.Phone;

/// <summary>Stands in for a phone's native layer. It knows the game only by action codes and text messages, and answers on a later frame.</summary>
public sealed class StandInPhone : IPhone
{
    private const string BridgeClass = "tq.utils.NBLibraryAndroidEngine";
    private const string ComplianceClass = "com.nimbra.kest.KestHelper";
    private const string CrossPromoClass = "com.nimbra.utils.AppLovinCrossPromo";

    private readonly PhoneSettings settings = PhoneSettings.Load();
    private readonly PhoneMemory memory = PhoneMemory.Load();
    private readonly Display display;
    private readonly Bridge bridge;
    private readonly Compliance compliance;

    /// <summary>Switches the phone on. Attach it to <see cref="Android"/> before the first scene.</summary>
    public StandInPhone()
    {
        var body = new SceneObject("Phone");
        body.KeepAcrossScenes();
        display = new Display(body.Transform);
        bridge = new Bridge(settings, memory, display);
        compliance = new Compliance(display);
        Activity = new MainActivity(new Billing(settings, display));
        RemoteValues.Fetch(settings, memory);
        if (settings.Minor)
        {
            body.Add(new PlayTimeLimit(memory));
        }
    }

    public string DeviceId => memory.DeviceId;

    public Reachability Reachability => settings.Online ? Reachability.LocalNetwork : Reachability.None;

    public AndroidObject Activity { get; }

    public AndroidObject Class(string name) => name switch
    {
        BridgeClass => bridge,
        ComplianceClass => compliance,
        _ => throw NoSuchClass(name),
    };

    public AndroidObject New(string className) => className == CrossPromoClass ? new CrossPromo(settings, display) : throw NoSuchClass(className);

    private static TypeLoadException NoSuchClass(string name) => new($"The phone has no class {name}.");
}
