namespace Linchpin.Game.Level;

/// <summary>A bonus that lies in a level until the hero has taken it once.</summary>
public abstract class PickupUnit : Component, ICollisionEnter
{
    public void OnCollisionEnter(Contact contact)
    {
        if (!contact.Body.IsTagged(LevelTags.Player))
        {
            return;
        }

        if (LevelDataManager.Instance.Exists() && GameManager.CurrentLevel is { } level)
        {
            // The mark that it was taken and what it gives reach the disk in one save.
            using var change = Preferences.Change();
            Grant(LevelDataManager.Instance, level.Index);
        }

        Common.PlaySoundEffect("Common:get");
        this.ShowEffect(Effects.Pickup);
        Object.Destroy();
    }

    protected abstract bool WasTaken(LevelDataManager records, int level);

    protected abstract void Grant(LevelDataManager records, int level);

    protected override void OnStart()
    {
        if (LevelDataManager.Instance.Exists() && GameManager.CurrentLevel is { } level && WasTaken(LevelDataManager.Instance, level.Index))
        {
            Object.Active = false;
        }
    }
}
