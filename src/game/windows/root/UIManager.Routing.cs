namespace Linchpin.Game.Windows;

// Which windows each scene gets.
public sealed partial class UIManager
{
    /// <summary>Runs once instead of opening the main menu, when the menu's scene has next loaded.</summary>
    public Action? OnGameSceneLoaded { get; private set; }

    /// <summary>Purchases have been restored in this run.</summary>
    public static bool IsCheckRestoreState { get; private set; }

    /// <summary>Loads the menu's scene behind the curtain. A given action runs there in place of opening the menu.</summary>
    public void ReturnMainMenu(Action? onGameSceneLoaded = null)
    {
        OnGameSceneLoaded = onGameSceneLoaded;
        UIPreloading.LoadScene(SceneNames.Menu);
    }

    private static void CheckRestoreState()
    {
        if (!IsCheckRestoreState)
        {
            IsCheckRestoreState = true;
            ShopManager.CheckIapRestoreAll();
        }
    }

    private static void DressMenuScene(LevelChapterConfig? chapter)
    {
        if (chapter is null)
        {
            return;
        }

        if (SceneObject.Find("UIBackground")?.GetInChildren<RawImage>() is { } background)
        {
            background.Texture = Assets.Load<Sprite>("Texture/MainBackground/" + chapter.MainBackground);
        }

        if (SceneObject.Find("Character") is { } hero)
        {
            hero.Transform.Position = chapter.CharacterPosition;
        }
    }

    private void OnSceneLoaded(string scene)
    {
        Common.PlayBackground("Common:bg");
        switch (scene)
        {
            case SceneNames.Application:
                ClearScreen();
                OpenWindow(EUIName.LaunchLoading);
                break;
            case SceneNames.CutScene:
                ClearScreen();
                CheckShowGDPRWarning();
                break;
            case SceneNames.Menu:
                EnterMenuScene();
                CheckRestoreState();
                break;
            case SceneNames.Museum:
                StartRoutine(WaitMuseumInit());
                break;
            default:
                ClearScreen();
                OpenWindow(EUIName.GamePlay);
                CheckRestoreState();
                break;
        }
    }

    private void ClearScreen()
    {
        CloseAllWindow();

        // An offer starts the cross-promotion as it closes, and that must not follow the player into a level.
        CancleCrossAds();
    }

    private void EnterMenuScene()
    {
        DressMenuScene(LevelSetting.Instance.GetLevelChapter(SavedProgress.Resume()));
        ClearScreen();
        var arrive = OnGameSceneLoaded ?? (() => OpenWindow(EUIName.MainMenu));
        OnGameSceneLoaded = null;
        arrive();
    }

    private IEnumerator<Wait> WaitMuseumInit()
    {
        yield return Wait.Until(() => MuseumSceneManager.Instance.Exists() && MuseumSceneManager.Instance.IsInitOver);
        ClearScreen();
        switch (MuseumSceneManager.StartType)
        {
            case MuseumSceneManager.EStartMode.Normal:
                OpenWindow(EUIName.Museum);
                break;
            case MuseumSceneManager.EStartMode.Interview:
                OpenWindow(EUIName.MuseumInterview);
                break;
            case MuseumSceneManager.EStartMode.Tourist:
                OpenWindow(EUIName.MuseumTourist);
                break;
        }
    }
}
