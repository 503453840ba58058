namespace Linchpin.Game.Level;

/// <summary>Plays one timeline in the cut-scene scene and hands control back to whoever asked for it.</summary>
public sealed class CutSceneManager : Component
{
    public const string Folder = "Timeline/";

    private const int StoryStarted = 0;
    private const int StoryPlayedOut = 1;
    private const int StorySkipped = 2;

    // Per manager, not static: the end action may well start the next cut scene.
    private bool isOver;

    public enum ECutScenesType
    {
        None = 0,
        Opening = 1,
    }

    public static CutSceneManager? Instance { get; private set; }

    /// <summary>The timeline to play once the scene has loaded.</summary>
    public static string? onloadedPlay { get; private set; }

    public static Action? OnPlayOver { get; private set; }

    public Director? m_Director { get; private set; }

    /// <summary>Leaves the current scene for a timeline of the <see cref="Folder"/>. The end action has to load another scene.</summary>
    public static void PlayCutScenes(string name, Action? onPlayOver)
    {
        onloadedPlay = name;
        OnPlayOver = onPlayOver;
        Scenes.Load(SceneNames.CutScene);
    }

    public static void SetCutScenesPlayed(ECutScenesType type)
    {
        Preferences.SetInt(PlayedKey(type), 1);
        Preferences.Save();
    }

    public static bool GetCutScenesPlayed(ECutScenesType type) => Preferences.GetInt(PlayedKey(type), 0) == 1;

    /// <summary>Ends the cut scene, once: a skip and the over clip can fall into the same frame.</summary>
    public void OnTimelineOver(bool skip)
    {
        if (isOver)
        {
            return;
        }

        isOver = true;
        TrackEndTW(skip);
        if (OnPlayOver is { } next)
        {
            next();
        }
        else if (UIManager.Instance.Exists())
        {
            UIManager.Instance.OpenWindow(EUIName.Preloading);
        }
    }

    public void TrackEndTW(bool skip) => TidewellHelper.Track("story", skip ? StorySkipped : StoryPlayedOut, onloadedPlay);

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        if (onloadedPlay is null)
        {
            return;
        }

        m_Director = Assets.Require<Template>(Folder + onloadedPlay).Instantiate().GetInChildren<Director>();
        if (m_Director is null)
        {
            // The scene's skip button still ends it.
            Log.Error($"The cut scene {onloadedPlay} has no director and is not played.");
            return;
        }

        m_Director.Stop();
        foreach (var track in m_Director.Timeline.Tracks.Where(track => track.Name.Contains("Audio Track", StringComparison.Ordinal)))
        {
            track.Muted = TQSound2D.MuteBackground;
        }

        m_Director.Play();
        TidewellHelper.Track("story", StoryStarted, onloadedPlay);
    }

    private static string PlayedKey(ECutScenesType type) => $"CutScenes_{type}";
}
