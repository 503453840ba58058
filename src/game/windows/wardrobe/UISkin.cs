/*
 * Builds the wardrobe when it starts: a row for every three skins, and in it cards that
 * PartSkinItem.Init fills. Cards report back through the static Instance, set in OnCreate, when an
 * owned one is clicked or a new one gained. SetSkinSelect then moves the mark, remembers the card
 * in m_CurrentItem and tells SkinManager which skin is in use.
 */
namespace Linchpin.Game.Windows;

/// <summary>The wardrobe: a card for every skin, under a hero who wears the one in use.</summary>
public sealed class UISkin : UIWindowBase
{
    private const int CardsInRow = 3;

    /// <summary>A row of cards.</summary>
    public required Template Obj_Floor;

    public required Template Obj_Item;
    public required SpineAttachmentChange m_Spine;
    public required ScrollView m_Scroll;
    public required Image Im_BG;

    public static UISkin Instance { get; private set; } = null!;

    public PlayerInfoItem? m_PlayerInfo { get; private set; }

    public PartSkinItem? m_CurrentItem { get; private set; }

    /// <summary>Marks a card and puts its skin on; with <paramref name="animation"/> the hero shows it off.</summary>
    public void SetSkinSelect(PartSkinItem item, bool animation)
    {
        // The old mark is cleared before the new one is set. In the reverse order, choosing the
        // current card again would leave it unmarked.
        m_CurrentItem?.IsSelect = false;
        m_CurrentItem = item;
        item.IsSelect = true;
        SkinManager.Instance.SetUseSkin(item.m_Config.Key);
        if (animation)
        {
            m_Spine.Require<Animator>().SetTrigger("action");
        }
    }

    public void ButtonEvent_Close()
    {
        ClickFeedback.Play();
        Close();
        UIManager.Instance.OpenWindow(EUIName.MainMenu);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    protected override void OnStart()
    {
        m_Spine.Require<Renderer>().Order = Depth + 1;
        // The last row may be shorter: 7 skins give rows of 3, 3 and 1.
        foreach (var skins in SkinSetting.Instance.Skins.OrderBy(skin => skin.IndexUI).Chunk(CardsInRow))
        {
            var row = Obj_Floor.Instantiate(m_Scroll.Content).Transform;
            Array.ForEach(skins, skin => AddCard(skin, row));
        }

        m_PlayerInfo = UIManager.CreatPlayerInfoItem(Transform);
        var levels = LevelSetting.Instance;
        // Without a chapter for the level played last, the image keeps its template's background.
        if (levels.GetLevelChapter(levels.GetLevelByIndex(GameData.GetLevelLastPlay())) is { } chapter)
        {
            Im_BG.Sprite = Assets.Load<Sprite>($"Texture/SkinBackground/{chapter.SkinBackground}");
        }
    }

    private void AddCard(SkinConfig skin, Transform row)
    {
        var card = Obj_Item.Instantiate<PartSkinItem>(row);
        card.Init(skin);
        // Init has already marked the card in use, but m_CurrentItem does not know it yet. Without
        // this call the next selection would leave two cards marked.
        if (card.IsSelect)
        {
            SetSkinSelect(card, animation: false);
        }
    }
}
