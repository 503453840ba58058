namespace Linchpin.Game.Core;

/// <summary>Keeps the skins owned, the skin worn and the progress toward the next one.</summary>
public sealed class SkinManager : Component
{
    public const string DATE_KEY = "PlayerSkinData";

    /// <summary>The progress at which a skin is unlocked.</summary>
    public const int FullProgress = 100;

    private SkinOwn m_SkinOwn = new();
    private bool _IsNewUnlock;

    public event Action? OnUseSkinChange;

    /// <summary>Set by the start-up before the first window lets the player in.</summary>
    public static SkinManager Instance { get; private set; } = null!;

    public string UseSkin => m_SkinOwn.UseSkin;

    public int ShowIndexValue => m_SkinOwn.ShowIndex;

    public int CurrentProgressValue => m_SkinOwn.ProgressValue;

    /// <summary>True once after a skin was gained: reading clears it.</summary>
    public bool IsNewUnlock
    {
        get
        {
            bool isNew = _IsNewUnlock;
            _IsNewUnlock = false;
            return isNew;
        }
    }

    public bool CheckSkinOwn(string key) => m_SkinOwn.Own.Contains(key) || key == SkinSetting.Instance.DefaultSkin.Key;

    /// <summary>The skins gained plus the default skin.</summary>
    public int GetOwnSkinCount() => m_SkinOwn.Own.Count + 1;

    public void AddSkin(string key)
    {
        if (!CheckSkinOwn(key))
        {
            m_SkinOwn.Own.Add(key);
            _IsNewUnlock = true;
            Save();
        }
    }

    public void SetUseSkin(string key)
    {
        m_SkinOwn.UseSkin = key;
        Save();
        OnUseSkinChange?.Invoke();
    }

    public void SetShowSkinIndex(int index)
    {
        m_SkinOwn.ShowIndex = index < SkinSetting.Instance.Skins.Length ? index : 0;
        Save();
    }

    /// <summary>Returns the new progress. At <see cref="FullProgress"/> the stored progress has already restarted.</summary>
    public int AddProgress(int value)
    {
        int sum = Math.Clamp(m_SkinOwn.ProgressValue + value, 0, FullProgress);
        m_SkinOwn.ProgressValue = sum % FullProgress;
        Save();
        return sum;
    }

    /// <summary>Empties the progress without saving.</summary>
    public void ResetSkinProgress() => m_SkinOwn.ProgressValue = 0;

    public void Load() => m_SkinOwn = SavedValue.ReadRecord<SkinOwn>(DATE_KEY);

    public void Save() => GameTool.SetConfig(DATE_KEY, Json.Write(m_SkinOwn));

    protected override void OnCreate()
    {
        Instance = this;
        Load();
    }
}
