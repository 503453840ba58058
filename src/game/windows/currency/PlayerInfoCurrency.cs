namespace Linchpin.Game.Windows;

/// <summary>One counter of the top bar. It counts to each new total while coins fly in from where they were won.</summary>
public sealed class PlayerInfoCurrency : Component
{
    private const float CoinInterval = 0.1f;

    /// <summary>The template of one flying coin.</summary>
    public required Template Obj_Anime;

    /// <summary>The parent of the flying coins.</summary>
    public required Transform Root_CoinAnime;

    public required Label Label_Num;
    public required Image Im_Icon;
    public Button? m_Button;
    public Image? Im_Add;
    public float m_AnimeDuration = 1;

    /// <summary>Runs once, when the next count ends.</summary>
    public Action? OnAddAnimeOver;

    private Routine? Co_AddAnime;
    private int shown;

    public void Init(int num)
    {
        shown = num;
        Label_Num.ShowNumber(num);
    }

    public void UpdateNum(int num, Vector3? startPos)
    {
        if (!Object.Active)
        {
            Init(num);
            return;
        }

        Co_AddAnime?.Stop();
        Co_AddAnime = StartRoutine(_ShowAddAnime(num, startPos));
    }

    private IEnumerator<Wait> _ShowAddAnime(int newNum, Vector3? startPos)
    {
        var nowNum = shown;
        var creatCoinInterval = 0f;

        // No coin sets out that would arrive after the count has ended.
        var flightSeconds = CoinAnimation.DefaultSeconds;
        for (var duration = m_AnimeDuration; duration > 0; duration -= Time.Step)
        {
            Init((int)double.Lerp(newNum, nowNum, duration / m_AnimeDuration));
            if (startPos is { } start && nowNum < newNum && creatCoinInterval <= 0 && duration > flightSeconds)
            {
                flightSeconds = SendCoin(start).Duration;
                creatCoinInterval = CoinInterval;
            }

            creatCoinInterval -= Time.Step;
            yield return Wait.Frame;
        }

        Init(newNum);
        var over = OnAddAnimeOver;
        OnAddAnimeOver = null;
        over?.Invoke();
    }

    private CoinAnimation SendCoin(Vector3 start)
    {
        var coin = Obj_Anime.Instantiate<CoinAnimation>(Root_CoinAnime);
        coin.Play(Root_CoinAnime.InverseTransformPoint(start), Root_CoinAnime.InverseTransformPoint(Im_Icon.Transform.Position), null);
        return coin;
    }
}
