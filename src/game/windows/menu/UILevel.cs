/*
 * Builds one card per chapter from the saved level index, then scrolls to the chapter that holds
 * that index. OnStart creates the cards and picks the target, and ScrollTo measures them and moves
 * the view.
 */
namespace Linchpin.Game.Windows;

/// <summary>The level select: a card for each chapter, scrolled to the one the player is in.</summary>
public sealed class UILevel : UIWindowBase
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>The template of a chapter card.</summary>
    public required Template Obj_Item;

    /// <summary>The template of a bonus-level card.</summary>
    public required Template Obj_BonusLevel;

    public required ScrollView m_Scroll;

    public void ButtonEvent_Close()
    {
        Close();
        UIManager.Instance.OpenWindow(EUIName.MainMenu);
        ClickFeedback.Play();
    }

    protected override void OnStart()
    {
        var now = GameData.GetLevelIndex();
        var current = 0;
        foreach (var (index, chapter) in LevelSetting.Instance.Chapters.Index())
        {
            Obj_Item.Instantiate<PartLevelChapter>(m_Scroll.Content).Init(index, chapter);
            // Both ends count as inside. An index outside every chapter leaves the first card as
            // the target.
            if (chapter.Levels[0].Index <= now && now <= chapter.Levels[^1].Index)
            {
                current = index;
            }
        }

        StartRoutine(ScrollTo(current));
    }

    private IEnumerator<Wait> ScrollTo(int card)
    {
        // The new cards are measured only at the end of the frame in which they were added.
        yield return Wait.EndOfFrame;
        var content = m_Scroll.Content;
        var spacing = content.Object.Get<ColumnLayout>()?.Spacing ?? 0;
        var above = content.Children.OfType<RectTransform>().Take(card).Sum(passed => passed.Rect.Height + spacing);
        var range = content.Rect.Height - ((RectTransform)m_Scroll.Transform).Rect.Height;
        // Position 1 is the top. With 600 above the card and a range of 1000 the target is 0.4;
        // content that fits has no range to divide by and stays at the top.
        var target = range > 0 ? Maths.Clamp01(1 - (above / range)) : 1;
        var start = m_Scroll.Position;
        for (var remaining = ScrollSeconds; remaining > 0; remaining -= Time.UnscaledDelta)
        {
            // The weight falls from 1 to 0, so the view moves from start to target.
            m_Scroll.Position = Maths.Lerp(target, start, remaining / ScrollSeconds);
            yield return Wait.Frame;
        }

        // The last step rarely ends at exactly zero, so the target is set outright.
        m_Scroll.Position = target;
    }
}
