namespace Linchpin.Game.Core;

/// <summary>Keeps the exhibits that the player owns and the tourists who have joined his museum.</summary>
public sealed class MuseumDataManager : Component
{
    private const string RecordKey = "PlayerMuseumData";

    private MuseumData m_Data = new();

    public event Action? OnAddMuseumItem;

    public event Action<string>? OnAddMuseumToursit;

    /// <summary>Set by the start-up before the first window lets the player in.</summary>
    public static MuseumDataManager Instance { get; private set; } = null!;

    public bool CheckOwn(string key) => m_Data.Own.Contains(key) || MuseumSetting.Instance.CheckIsDefault(key);

    public bool CheckTourist(string key) => m_Data.Toursit.Contains(key);

    public void AddItem(string key)
    {
        if (!m_Data.Own.Contains(key))
        {
            m_Data.Own.Add(key);
            OnAddMuseumItem?.Invoke();
            Save();
        }
    }

    public void AddTourist(string key)
    {
        if (!CheckTourist(key))
        {
            m_Data.Toursit.Add(key);
            OnAddMuseumToursit?.Invoke(key);
            Save();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        m_Data = SavedValue.ReadRecord<MuseumData>(RecordKey);
    }

    private void Save() => GameTool.SetConfig(RecordKey, Json.Write(m_Data));
}
