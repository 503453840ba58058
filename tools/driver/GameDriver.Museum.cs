using Linchpin.Game.Museum;

namespace Linchpin.Driver;

public sealed partial class GameDriver
{
    /// <summary>Takes the launched game to the museum as a player who has had the tour, for whatever visit has been set.</summary>
    public void GoToMuseum()
    {
        OneTime.Claim(UIMuseum.FirstVisitKey);
        UIPreloading.LoadScene(SceneNames.Museum);
        Settle();
    }

    /// <summary>Gives the player every exhibit and every tourist.</summary>
    public static void FillMuseum()
    {
        Array.ForEach(MuseumSetting.Instance.Exhibits, exhibit => MuseumDataManager.Instance.AddItem(exhibit.Key));
        Array.ForEach(MuseumSetting.Instance.TouristConfigs, tourist => MuseumDataManager.Instance.AddTourist(tourist.Key));
    }
}
