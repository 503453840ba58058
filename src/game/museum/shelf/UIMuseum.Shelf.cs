namespace Linchpin.Game.Museum;

// The three cards, and how the shelf closes its gap when one of them is taken.
public sealed partial class UIMuseum
{
    private const int ShelfSize = 3;
    private const float CardPitch = 480;
    private static readonly Vector3 NewCardStart = new(1000, 0, 0);

    /// <summary>A <see cref="PartMuseumItem"/>.</summary>
    public required Template Obj_Item;

    public required Transform RootItem;

    /// <summary>The pause between the slides of two cards.</summary>
    public float MoveInterval = 0.15f;

    public float MoveSpeed = 1;

    private readonly List<PartMuseumItem> List_Item = [];
    private readonly Queue<MuseumItemUnit> Queue_Show = [];
    private PartMuseumItem? VideoItem;

    /// <summary>The place on the shelf that is had for a video. It is first drawn when a run's first card is taken.</summary>
    public static int? VideoItemIndex { get; private set; }

    /// <summary>The cards, from left to right.</summary>
    public IReadOnlyList<PartMuseumItem> Cards => List_Item;

    public static void ResetVideoItemIndex() => VideoItemIndex = null;

    public void RemoveItem(PartMuseumItem card)
    {
        List_Item.Remove(card);
        if (card == VideoItem)
        {
            VideoItem = null;
        }
    }

    /// <summary>Reveals an exhibit taken from the shelf, and refills the shelf.</summary>
    public void AddShow(float delay, MuseumItemUnit spot)
    {
        IsAddOver = false;
        if (VideoItemIndex is null)
        {
            VideoItemIndex = Chance.Range(0, ShelfSize);
            MarkVideoItem();
        }

        StartRoutine(AddShowMotion(delay));
        StartRoutine(AddMotionHideBottom(delay, spot));
    }

    private static Vector3 PlaceOf(int position) => new(CardPitch * (position - 1), 0, 0);

    private void StockShelf()
    {
        foreach (var spot in MuseumSceneManager.Instance.Units.Where(spot => spot.m_Config.Type == MuseumConfig.ItemType.Normal && !spot.IsOwned))
        {
            Queue_Show.Enqueue(spot);
        }

        while (List_Item.Count < ShelfSize)
        {
            AddCard(PlaceOf(List_Item.Count));
        }

        MarkVideoItem();
    }

    private PartMuseumItem AddCard(Vector3 at)
    {
        var card = Obj_Item.Instantiate<PartMuseumItem>(RootItem);
        card.Transform.LocalPosition = at;
        card.Init(Queue_Show.TryDequeue(out var spot) ? spot : null);
        List_Item.Add(card);
        return card;
    }

    /// <summary>Gives the mark to the card at the drawn place, unless a card has it or that place is still empty.</summary>
    private void MarkVideoItem()
    {
        if (VideoItem is null && VideoItemIndex is { } position && position < List_Item.Count)
        {
            VideoItem = List_Item[position];
            VideoItem.SetVideo();
        }
    }

    private IEnumerator<Wait> AddShowMotion(float delay)
    {
        yield return Wait.Seconds(delay);
        for (var position = 0; position < List_Item.Count; position++)
        {
            List_Item[position].MoveTo(PlaceOf(position), MoveSpeed);
            yield return Wait.Seconds(MoveInterval);
        }

        var gap = PlaceOf(List_Item.Count);
        AddCard(NewCardStart).MoveTo(gap, MoveSpeed);
        MarkVideoItem();
        IsAddOver = true;
    }
}
