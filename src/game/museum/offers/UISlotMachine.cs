namespace Linchpin.Game.Museum;

/// <summary>Spins a reel of exhibits for a video. The award is drawn beforehand; the spin only shows it.</summary>
public sealed class UISlotMachine : ExhibitOffer
{
    private const int FromSlotMachine = 2;
    private const float CreepSpeed = 2;
    private const float RestSeconds = 0.5f;

    /// <summary>An <see cref="Image"/>: one item of the reel.</summary>
    public required Template Obj_Item;

    public required Transform RootItem;
    public required SceneObject Root_Welcome;
    public required SceneObject Root_Machine;
    public required Button Btn_Video;
    public required Button Btn_Nothanks;

    /// <summary>The pointer's tick.</summary>
    public required ClipPlayer ArrowAnimetion;

    /// <summary>The free spin lasts at least this many seconds.</summary>
    public float Duration = 3;

    /// <summary>Units a frame, where the curve is 1.</summary>
    public float MoveSpeed = 5;

    public float Spacing = 230;

    /// <summary>The factor on the speed, over the free spin from 0 to 1.</summary>
    public required Curve SpeedCurve;

    /// <summary>The reel, from the bottom up.</summary>
    private readonly List<Image> List_Item = [];

    private readonly Dictionary<Image, MuseumConfig> Dic_Award = [];
    private Image awardItem = null!;
    private MuseumConfig awardConfig = null!;

    private float AwardHeight => awardItem.Transform.At.Y;

    public void ButtonEvent_Video()
    {
        ClickFeedback.Play();
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.SlotMachine, () =>
        {
            Btn_Video.Object.Active = Btn_Nothanks.Object.Active = Root_Welcome.Active = false;
            Root_Machine.Active = true;
            DoPlay();
        });
    }

    public void ButtonEvent_NoThanks() => Decline(AdsManager.EInserType.OverNewMuseumSlotNoThanks);

    public void DoPlay()
    {
        StopRoutines();
        StartRoutine(Play());
    }

    protected override void OnStart()
    {
        UIManager.CancleCrossAds();
        (Root_Welcome.Active, Root_Machine.Active) = (true, false);
        foreach (var exhibit in MuseumSetting.Instance.SlotMachineConfigs.Where(exhibit => exhibit.IsOnOffer))
        {
            var item = Obj_Item.Instantiate<Image>(RootItem);
            item.Sprite = Assets.Load<Sprite>(exhibit.Icon);
            PutOnTop(item);
            Dic_Award[item] = exhibit;
        }

        if (List_Item.Count == 0)
        {
            Close();
            return;
        }

        awardItem = List_Item[Chance.Range(0, List_Item.Count)];
        awardConfig = Dic_Award[awardItem];
    }

    private IEnumerator<Wait> Play()
    {
        for (var elapsed = 0f; elapsed < Duration; elapsed += Time.Delta)
        {
            Turn(MoveSpeed * SpeedCurve.Evaluate(elapsed / Duration));
            yield return Wait.Frame;
        }

        // Whatever the curve ends on, the reel neither stalls nor jumps over the award.
        var speed = MathF.Min(MathF.Max(MoveSpeed * SpeedCurve.Evaluate(1), CreepSpeed), MoveSpeed);
        while (MathF.Abs(AwardHeight) > MoveSpeed)
        {
            Turn(speed);
            yield return Wait.Frame;
        }

        yield return Wait.For(Settle(speed));
        MuseumDataManager.Instance.AddItem(awardConfig.Key);
        TidewellHelper.Track("getExhibit", awardConfig.Key, FromSlotMachine);
        yield return Wait.Seconds(RestSeconds);
        Announce(awardConfig, awardItem.Sprite);
    }

    /// <summary>Brings the award to the centre line. No step goes beyond it, so the reel cannot swing around it.</summary>
    private IEnumerator<Wait> Settle(float endSpeed)
    {
        var downSpeed = endSpeed;
        while (AwardHeight != 0)
        {
            if (downSpeed > CreepSpeed)
            {
                downSpeed = Maths.Lerp(endSpeed, CreepSpeed, MathF.Abs(AwardHeight) / MoveSpeed);
            }

            Lower(Math.Clamp(AwardHeight, -downSpeed, downSpeed));
            yield return Wait.Frame;
        }
    }

    private void Turn(float distance)
    {
        Lower(distance);
        var lowest = List_Item[0];
        if (lowest.Transform.At.Y <= -Spacing)
        {
            ArrowAnimetion.Play();
            List_Item.RemoveAt(0);
            PutOnTop(lowest);
        }
    }

    private void Lower(float distance)
    {
        foreach (var item in List_Item)
        {
            item.Transform.At -= new Vector2(0, distance);
        }
    }

    private void PutOnTop(Image item)
    {
        item.Transform.At = new Vector2(0, Spacing * List_Item.Count);
        List_Item.Add(item);
    }
}
