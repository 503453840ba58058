namespace Linchpin.Game.Windows;

// Cross-promotion and sharing.
public sealed partial class UIManager
{
    private const float CrossPromoRetrySeconds = 1f;
    private const string ShareTextKey = "1005";

    /// <summary>Where the phone's cross-promotion view goes.</summary>
    public required RectTransform m_CrossPromoView;

    /// <summary>Shows the cross-promotion view as soon as it is ready.</summary>
    public static void ShowCrossAds()
    {
        if (Instance.GetOpenWindow<UIGDPR>(EUIName.GDPR) is null && !GameData.GetNoAds() && CrossPromoView.Instance is not null)
        {
            Instance.Repeat(CrossPromoRetrySeconds, CrossPromoRetrySeconds, Instance.ShowCrossPromoView);
        }
    }

    public static void CancleCrossAds()
    {
        Instance.CancelDelayed(Instance.ShowCrossPromoView);
        CrossPromoView.Instance?.Hide();
    }

    /// <summary>Hands the game's icon and an invitation to the phone's share sheet.</summary>
    public static void GameShare()
    {
        string picture = $"{Application.DataFolder}/_ShareIcon.png";
        if (!DataFile.HasFile(picture))
        {
            DataFile.Write(picture, Texture.Of(Assets.Require<Sprite>("ShareIcon")).EncodePng(), $"{picture}.new");
        }

        NCUtils.ShareMore(LocalizationSetting.Text(ShareTextKey, 0), picture);
    }

    /// <summary>Where a part of a window stands, from (0, 0) at the screen's lower left to (1, 1).</summary>
    public Vector2 ViewportPointOf(Transform part) => m_Camera.WorldToScreen(part.Position2D) / Screen.Size;

    private void ShowCrossPromoView()
    {
        if (CrossPromoView.Instance is not { } view || !view.IsReady())
        {
            Log.Info("####Cross Promo View Not Ready");
            return;
        }

        CancelDelayed(ShowCrossPromoView);
        Vector2 size = m_CrossPromoView.Size * m_Canvas.ScaleFactor;
        Vector2 point = ViewportPointOf(m_CrossPromoView);
        view.Show(point.X, point.Y, size.X, size.Y, -m_CrossPromoView.Angle);
    }
}
