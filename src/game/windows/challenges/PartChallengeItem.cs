/*
 * Shows one bonus level as a card. Init works out the card's state from the level's unlock
 * condition and play record, then picks colour, icon and veil from that state. The state is not
 * refreshed afterwards, so a change in progress shows only after another Init. The owner of the
 * card calls OnCenterIn and OnCenterOut to play its highlight.
 */
namespace Linchpin.Game.Windows;

/// <summary>The card of one challenge.</summary>
public sealed class PartChallengeItem : Component
{
    /// <summary>
    /// These index both sprite arrays, so their values must match the order of the sprites there.
    /// </summary>
    private const int LostLook = 0;
    private const int WonLook = 1;
    private const int UnplayedLook = 2;

    public required ClipPlayer m_Anime;

    /// <summary>Names the level that unlocks it, on a veil that lies over a locked card.</summary>
    public required Label Label_Level;

    public required Label Label_Title;
    public required Label Label_Reward;
    public required RawImage RI_Icon;
    public required Image Im_StateColor;
    public required Image Im_StateIcon;

    /// <summary>For lost, won, and not yet played.</summary>
    public required Sprite[] Sp_StateColor;

    /// <summary>For lost, won, and locked.</summary>
    public required Sprite[] Sp_StateIcon;

    public enum EState
    {
        Lock,

        /// <summary>Open and never played.</summary>
        Unlock,
        Clear,

        /// <summary>Played, but not won.</summary>
        UnClear,
    }

    public LevelConfig m_Config { get; private set; } = null!;

    public EState m_State { get; private set; }

    public void Init(LevelConfig config)
    {
        m_Config = config;
        new Challenge(config).Show(RI_Icon, Label_Title, Label_Reward);
        if (config.BonusUnlockLevel is { } key)
        {
            // Indexes count from 0 and players from 1: the level with index 9 is named as 10.
            Label_Level.Text = LocalizationSetting.Text("2006", key.Index + 1);
        }

        m_State = StateOf(config);
        Label_Level.Holder().Active = m_State == EState.Lock;
        // Lock and Unlock share the third look. Its icon is the one for locked cards, which is why
        // the icon is hidden below for Unlock.
        var look = m_State switch { EState.UnClear => LostLook, EState.Clear => WonLook, _ => UnplayedLook };
        Im_StateColor.Sprite = Sp_StateColor[look];
        Im_StateIcon.Sprite = Sp_StateIcon[look];
        Im_StateIcon.SetNativeSize();
        Im_StateIcon.Object.Active = m_State != EState.Unlock;
    }

    public void OnCenterIn() => m_Anime.Play("UIChallenge_Item_On");

    public void OnCenterOut() => m_Anime.Play("UIChallenge_Item_Off");

    /// <summary>
    /// The order of the arms matters. A daily level is open whatever its record says, and the lock
    /// is tested before the play count. A level without a BonusUnlockLevel does not match the lock
    /// pattern, so it counts as open.
    /// </summary>
    private static EState StateOf(LevelConfig level) => level switch
    {
        _ when new Challenge(level).IsDaily => EState.Unlock,
        { BonusUnlockLevel.IsPassed: false } => EState.Lock,
        _ when LevelDataManager.Instance.GetTotalTimes(level.Index) <= 0 => EState.Unlock,
        _ => LevelDataManager.Instance.GetLevelClear(level.Index) ? EState.Clear : EState.UnClear,
    };
}
