namespace Linchpin.Phone;

/// <summary>Shows a tip, and the next one when it is tapped.</summary>
public sealed class TipCard : Component
{
    public required TipList Tips;
    public required Image Picture;
    public required Label Words;

    public event Action? Tapped;

    public void Tap()
    {
        ShowNext();
        Tapped?.Invoke();
    }

    protected override void OnCreate() => ShowNext();

    private void ShowNext()
    {
        var tip = Tips.Next();
        Picture.Sprite = tip.Picture;
        Words.Text = Wording.Choose(tip.English, tip.Chinese);
    }
}
