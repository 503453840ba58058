/*
 * Leads from the interview back to the museum window, with or without a fee. OnStart lays the
 * dialog over a marker in the scene and shows it two seconds later. Both buttons end in Close, and
 * OnClosed hands the opening of the museum window to the camera's exit as a callback.
 */
namespace Linchpin.Game.Museum;

/// <summary>A reporter asks about the newest exhibit, and pays for the answer.</summary>
public sealed class UIMuseumInterview : UIWindowBase
{
    private const int Fee = 400;
    private const float DialogDelay = 2;
    private const float CloseDelay = 1;

    public required RectTransform Dialog;
    public required Button Btn_Video;
    public required Button Btn_NoThanks;

    public void ButtonEvent_VideoGet()
    {
        ClickFeedback.Play();
        AdsManager.WatchVideo(AdsManager.ERewardVideoType.MuseumInterview, () =>
        {
            // Runs only after a video watched to its end. Both buttons go out of use first,
            // because the window stays open for another second.
            Btn_Video.Interactable = false;
            Btn_NoThanks.Object.Active = false;
            GameData.SetCoin(Fee, Btn_Video.Transform.Position);
            Delay(CloseDelay, Close);
        });
    }

    public void ButtonEvent_NoThanks()
    {
        ClickFeedback.Play();
        AdsManager.ShowInsertAds(AdsManager.EInserType.MuseumInterviewNoThanks);
        Close();
    }

    protected override void OnStart()
    {
        UIManager.CreatPlayerInfoItem(Transform);
        Dialog.PlaceOver(MuseumSceneManager.Instance.InterviewRoot.Transform.Find(nameof(Dialog)));
        Delay(DialogDelay, ShowDialog);
    }

    protected override void OnClosed()
    {
        if (MuseumSceneManager.Instance.Exists())
        {
            MuseumSceneManager.Instance.CameraQuitInterview(() => UIManager.Instance.OpenWindow(EUIName.Museum));
        }
    }

    private void ShowDialog() => Dialog.Object.Active = true;
}
