namespace Linchpin.Game.Core;

// How stages are won and levels end.
public sealed partial class GameManager
{
    /// <summary>The level is lost when more treasure than this is destroyed.</summary>
    private const int TreasureLossLimit = 14;

    private const float HeroSetOffDelay = 2f;
    private const float VictorySeconds = 2f;
    private const float EndWalkLimit = 5f;
    private const float EndPause = 1.5f;
    private const float DeadEndPatience = 10f;
    private const float DeadEndGlance = 0.5f;

    /// <summary>How far beyond the ground that he has covered the hero must come to count as getting somewhere.</summary>
    private const float Headway = 0.5f;

    private bool b_IsEnteringStage;
    private bool b_IsTestHeld;

    /// <summary>The ground that the hero has covered since his treasure last grew, and that treasure.</summary>
    private (Rect Ground, int Treasure)? heroWay;

    public int destroyTreatureCount { get; private set; }

    /// <summary>Whether an end sequence has begun. Unlike <see cref="IsGameOver"/> it is false before play starts.</summary>
    public bool HasEnded { get; private set; }

    private static bool IsHeroWalking => PlayerController.Instance.Exists() && PlayerController.Instance.IsMoveToPoint;

    /// <summary>Whether the player can still move a piece. One whose handle is out of the camera's view is out of his reach.</summary>
    private bool HasMoveLeft => !AreStepsSpent && SceneObject.FindComponents<PlugUnitBase>().Exists(piece => !piece.IsDoomed && IsInView(piece));

    private bool AreTargetsOpen => GetLevelObjControllers<ILevelTarget>().TrueForAll(target => target.IsUnlock);

    /// <summary>The stage test: sends the hero off once every key piece is open, and wins the stage once his goal is met.</summary>
    public void CheckLevelTarget()
    {
        if (IsGameOver)
        {
            return;
        }

        if (b_IsEnteringStage)
        {
            b_IsTestHeld = true;
        }
        else if (AreTargetsOpen)
        {
            CheckHero();
        }
        else if (AreStepsSpent)
        {
            GameOver(false);
        }
    }

    public void CheckLevelTarget(float delay) => Delay(delay, CheckLevelTarget);

    public void DestroyLevelTarget(int addValue)
    {
        if (IsGameOver)
        {
            return;
        }

        destroyTreatureCount += addValue;
        if (destroyTreatureCount > TreasureLossLimit && PlayerController.Instance.Exists())
        {
            PlayerController.Instance.SetFinishState(PlayerController.EFinishType.Lose, false);
        }
    }

    /// <summary>Ends the level. Every call starts its own end sequence.</summary>
    public void GameOver(bool win)
    {
        IsWin = win;
        StartRoutine(_GameOverMovement(win));
    }

    /// <summary>Loses the level unless it has ended: a win stays a win, and a loss is reported once.</summary>
    public void Lose()
    {
        if (!HasEnded)
        {
            GameOver(false);
        }
    }

    private void CheckHero()
    {
        var hero = PlayerController.Instance;
        if (!hero.Exists() || hero.FinishState != PlayerController.EFinishType.None)
        {
            return;
        }

        if (!hero.IsUnlock)
        {
            hero.StartMove(HeroSetOffDelay, PlayerController.EMoveType.RunHappy);
            return;
        }

        GetLevelObjTransform("Door")?.Object.Get<ClipPlayer>()?.Play();
        hero.SetWinState();
        if (m_NowIndex < LevelTotalCount - 1)
        {
            StartRoutine(CheckNextLevel());
        }
        else
        {
            GameOver(true);
        }

        OnLevelFinish?.Invoke();
    }

    private IEnumerator<Wait> CheckNextLevel()
    {
        b_IsEnteringStage = true;
        yield return Wait.Seconds(VictorySeconds);
        m_NowIndex++;
        SetCamera(CameraController.EState.Follow);
        yield return Wait.For(WalkIntoStage());
    }

    /// <summary>Walks the hero to the stage's start. A stage test must wait for that: his arrival would stop him again for good.</summary>
    private IEnumerator<Wait> WalkIntoStage()
    {
        b_IsEnteringStage = true;
        SendHeroTo(GetLevelObjTransform("PlayerStartPoint"));
        yield return Wait.While(() => IsHeroWalking);
        b_IsEnteringStage = false;
        if (b_IsTestHeld)
        {
            b_IsTestHeld = false;
            CheckLevelTarget();
        }
    }

    private IEnumerator<Wait> _GameOverMovement(bool win)
    {
        IsGameOver = HasEnded = true;
        if (win && GetLevelObjTransform("PlayerEndPoint") is { } exit)
        {
            yield return Wait.Seconds(VictorySeconds);
            SendHeroTo(exit);
            var limit = GameTime + EndWalkLimit;
            yield return Wait.While(() => IsHeroWalking && GameTime < limit);
        }
        else
        {
            yield return Wait.Seconds(EndPause);
        }

        OnGameOver?.Invoke(win);
    }

    private static bool IsInView(PlugUnitBase piece) =>
        Camera.Main is { } camera && Screen.Area.Contains(camera.WorldToScreen(piece.Transform.Position2D));

    private static void SendHeroTo(Transform? point)
    {
        if (point is not null && PlayerController.Instance.Exists())
        {
            PlayerController.Instance.MoveToPoint(point);
        }
    }

    /// <summary>
    /// A bonus level has no replay button, so one that the player can neither win nor play on has to end by itself: no piece
    /// is left in his reach, and either a target is locked or, with every target open, the hero only paces ground that he has
    /// covered. A hero who is still on his way is never cut short, however long his walk.
    /// </summary>
    private IEnumerator<Wait> WatchForDeadEnd()
    {
        // Looked at again and again, as the last piece may be destroyed rather than moved.
        for (var stuck = 0f; stuck <= DeadEndPatience;)
        {
            yield return Wait.Seconds(DeadEndGlance);
            var heroGetsOn = IsHeroGettingOn();
            stuck = HasMoveLeft || (AreTargetsOpen && heroGetsOn) ? 0 : stuck + DeadEndGlance;
        }

        Lose();
    }

    /// <summary>Whether the hero comes to ground that he has not covered since his treasure last grew, or to more treasure.</summary>
    private bool IsHeroGettingOn()
    {
        if (!PlayerController.Instance.Exists())
        {
            return false;
        }

        var (at, treasure) = (PlayerController.Instance.Transform.Position2D, PlayerController.Instance.getTreatureNum);
        if (heroWay is ({ } ground, var before) && before == treasure)
        {
            heroWay = (Rect.Around(ground.Min, ground.Max, at), treasure);
            return !ground.Grown(Headway).Contains(at);
        }

        heroWay = (new Rect(at, Vector2.Zero), treasure);
        return true;
    }
}
