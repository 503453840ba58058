namespace Linchpin.Game.Museum;

/// <summary>Dresses a spot with its exhibit's picture and name, and shows the silhouette of what is missing while the place is empty.</summary>
public sealed class MuseumStand : Component
{
    public required MuseumItemUnit Spot;
    public required SpriteRenderer Picture;
    public required Label Title;
    public required SpriteRenderer Silhouette;

    protected override void OnCreate()
    {
        Picture.Sprite = Silhouette.Sprite = Assets.Load<Sprite>(Spot.m_Config.Icon);
        Title.Text = Spot.m_Config.Title;
    }

    protected override void OnLateUpdate()
    {
        var isVacant = !Spot.Object.Active;
        foreach (var rival in Spot.GroupUnits)
        {
            // Of the exhibits that share a place, only the first leaves a silhouette.
            isVacant &= !rival.Object.Active && rival.m_Config.Index >= Spot.m_Config.Index;
        }

        Silhouette.Object.Active = isVacant;
    }
}
