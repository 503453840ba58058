namespace Linchpin.Game.Museum;

/// <summary>The spot of one exhibit. Its object is active while the exhibit is on show.</summary>
public sealed class MuseumItemUnit : Component
{
    private const float EffectSeconds = 2;

    public required MuseumConfig m_Config;

    /// <summary>The spots that compete for this place; this one may be among them.</summary>
    public MuseumItemUnit[] GroupUnits = [];

    public Transform[] EffectPoint = [];

    /// <summary>Where the black market's button hangs.</summary>
    public Transform? ShowButtonRoot;

    /// <summary>The chapter in which the exhibit unlocks, and so the room it stands in.</summary>
    public int ChapterIndex => LevelSetting.Instance.GetLevelChapter(m_Config.UnlockLevel)?.ChapterIndex ?? 0;

    public bool IsOwned => MuseumDataManager.Instance.CheckOwn(m_Config.Key);

    /// <summary>Shows the exhibit if it is owned and no owned rival outranks it.</summary>
    public void Init()
    {
        if (MuseumDataManager.Instance.Exists())
        {
            Object.Active = IsOwned && !GroupUnits.Any(rival => rival.m_Config.Index > m_Config.Index && rival.IsOwned);
        }
    }

    /// <summary>Unveils the exhibit, in place of its rivals.</summary>
    public void Show()
    {
        Object.Active = true;
        foreach (var rival in GroupUnits.Where(rival => rival != this))
        {
            rival.Object.Active = false;
        }

        GetAllInChildren<ClipPlayer>().ForEach(player => player.Play());
        foreach (var point in EffectPoint.DefaultIfEmpty(Transform))
        {
            Assets.Require<Template>("Particles/MuseumShow").Instantiate(point).Destroy(EffectSeconds);
        }

        Common.PlaySoundEffect("Common:get");
    }
}
