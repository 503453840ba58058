/*
 * Makes the figures of the tourists and starts them walking. PlaceTourists goes through the
 * configured tourists once, a frame after the scene is created, and OnAddTourist makes a figure
 * for each one the data manager announces later. The tourist of a tourist visit is made standing
 * still, and Admit finds that figure by its name.
 */
namespace Linchpin.Game.Museum;

// The tourists' figures.
public sealed partial class MuseumSceneManager
{
    private const string WalkParameter = "moveSpeed";
    private const string WalkInClip = "tourist_0";
    private static readonly Vector3 Doorstep = new(-15.4f, -1, 0);

    private readonly List<SceneObject> List_Tourist = [];

    /// <summary>The figures in the order they were made, each named after its tourist.</summary>
    public IReadOnlyList<SceneObject> Tourists => List_Tourist;

    /// <summary>Lets the tourist who waits at the entrance walk in.</summary>
    public void Admit(string key)
    {
        // First throws when no figure bears the key, so PlaceTourists must have made it before
        // this is called.
        var figure = Tourists.First(figure => figure.Name == key);
        figure.Require<ClipPlayer>().Play(WalkInClip);
        SetWalking(figure, true);
    }

    protected override void OnStart()
    {
        if (MuseumDataManager.Instance.Exists())
        {
            MuseumDataManager.Instance.OnAddMuseumToursit += OnAddTourist;
        }
    }

    protected override void OnDestroy()
    {
        if (MuseumDataManager.Instance.Exists())
        {
            // Left subscribed, the handler would still be called for new tourists after this scene
            // is gone.
            MuseumDataManager.Instance.OnAddMuseumToursit -= OnAddTourist;
        }
    }

    private static void SetWalking(SceneObject figure, bool walks) => figure.GetInChildren<Animator>()?.SetFloat(WalkParameter, walks ? 1 : 0);

    private IEnumerator<Wait> PlaceTourists()
    {
        yield return Wait.Frame;
        foreach (var tourist in MuseumSetting.Instance.TouristConfigs)
        {
            // Tested before the visit's own tourist, so one who is already recorded walks at once
            // and does not wait at the entrance.
            if (MuseumDataManager.Instance.Exists() && MuseumDataManager.Instance.CheckTourist(tourist.Key))
            {
                OnAddTourist(tourist.Key);
            }
            else if (tourist == ShowTouristConfig)
            {
                var figure = InstantiateTourist(tourist.Key);
                figure.Require<ClipPlayer>().Stop();
                SetWalking(figure, false);
            }
        }
    }

    private void OnAddTourist(string key) => SetWalking(InstantiateTourist(key), true);

    private SceneObject InstantiateTourist(string key)
    {
        var figure = Assets.Require<Template>(TouristConfig.FigureOf(key)).Instantiate(Doorstep);
        figure.Name = key;
        List_Tourist.Add(figure);
        return figure;
    }
}
