namespace Linchpin.Game.Services;

/// <summary>The phone's cross-promotion view, on the one store channel that has it; elsewhere every call is silent.</summary>
public sealed class CrossPromoView : Component
{
    private CrossPromoInterface? CrossPromoImpl;

    public static CrossPromoView? Instance { get; private set; }

    public static void Init() => Instance ??= ServiceObject.Create<CrossPromoView>("CrossPromoObj");

    public bool IsReady() => CrossPromoImpl?.IsReady() ?? false;

    /// <summary>Shows the view at a viewport point, with a size in pixels, turned clockwise by so many degrees.</summary>
    public void Show(float x, float y, float width, float height, float rotation) => CrossPromoImpl?.Show(x, y, width, height, rotation);

    public void Hide() => CrossPromoImpl?.Hide();

    protected override void OnStart() =>
        CrossPromoImpl = NBNative.Instance.GetChannelName() == "GOOGLE_PLAY" ? new CrossPromoViewAndroid() : null;

    private abstract class CrossPromoInterface
    {
        public abstract bool IsReady();

        public abstract void Show(float x, float y, float width, float height, float rotation);

        public abstract void Hide();
    }

    private sealed class CrossPromoViewAndroid : CrossPromoInterface
    {
        private readonly AndroidObject _ajo = Android.New("com.nimbra.utils.AppLovinCrossPromo");

        public override bool IsReady() => _ajo.Call<bool>("isReady");

        public override void Show(float x, float y, float width, float height, float rotation) =>
            _ajo.Call("showCrossPromo", x, y, width, height, rotation);

        public override void Hide() => _ajo.Call("hideCrossPromo");
    }
}
