using System.Runtime.CompilerServices;
using Linchpin.Phone;

namespace Linchpin.Driver;

/// <summary>Plays the real game without a window, for the tests and the workshop. The game's statics allow one at a time.</summary>
public sealed partial class GameDriver : IDisposable
{
    public GameDriver(Func<Host, Host>? adjust = null)
    {
        Host = new HeadlessHost([typeof(GameManager).Assembly, typeof(StandInPhone).Assembly, typeof(Native.TQApplication).Assembly, typeof(Base.SettingAsset).Assembly, typeof(Resources.ResourcesManager).Assembly], adjust);
        Android.Attach(Phone = new StandInPhone());
        Scenes.Loaded += MeetLevel;
    }

    public HeadlessHost Host { get; }

    public StandInPhone Phone { get; }

    /// <summary>Runs after every frame that the driver itself steps.</summary>
    public event Action? Stepped;

    /// <summary>Starts the application and runs until its stores exist. Without this a level has no windows and saves nothing.</summary>
    public void Launch()
    {
        Host.Load(SceneNames.Application);
        RunUntil(() => LevelDataManager.Instance.Exists());
    }

    public void Run(float seconds) => TryRunUntil(() => false, seconds);

    /// <summary>Runs until the condition holds, and tells whether it came to hold in time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (var frames = (int)MathF.Round(seconds * Time.UpdatesPerSecond); !condition(); frames--)
        {
            if (frames <= 0)
            {
                return false;
            }

            Host.Step();
            Stepped?.Invoke();
        }

        return true;
    }

    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new TimeoutException($"Still not so after {seconds} s: {what}");
        }
    }

    /// <summary>Whether the window of that <see cref="EUIName"/> is open.</summary>
    public bool Shows(string window) => UIManager.Instance.Exists() && UIManager.Instance.GetOpenWindow<UIWindowBase>(Enum.Parse<EUIName>(window)).Exists();

    public T Window<T>()
        where T : UIWindowBase => SceneObject.FindComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    public void Dispose() => Host.Dispose();
}
