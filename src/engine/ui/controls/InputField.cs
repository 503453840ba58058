using System.Globalization;
using System.Text;

namespace Linchpin.Engine.UI;

/// <summary>One line of typed text. A click starts the edit; Enter, the back key or a press elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;

    public event Action<string>? OnEndEdit;

    public string Text { get; set; } = "";

    public required Label Label { get; set; }

    /// <summary>Shown while there is no text and no edit.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 64;

    internal static InputField? Focused { get; private set; }

    internal void Type(string typed)
    {
        var room = MaxLength - Text.EnumerateRunes().Count();
        Text += string.Concat(typed.EnumerateRunes().Where(character => !Rune.IsControl(character)).Take(room));
    }

    internal void Press(Key key)
    {
        if (key == Key.Enter)
        {
            EndEdit();
        }
        else if (key == Key.Backspace && Text != "")
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        }
    }

    internal void EndEdit()
    {
        Focused = null;
        Guard.Raise(OnEndEdit, Text);
    }

    protected override void OnLateUpdate()
    {
        var isEditing = Focused == this;
        Label.Text = Text;
        Label.ShowsCaret = isEditing && Time.UnscaledNow % BlinkSeconds < BlinkSeconds / 2;
        Placeholder?.Active = !isEditing && Text == "";
    }

    protected override void OnDisable() => Focused = Focused == this ? null : Focused;

    private protected override void Operate() => Focused = this;
}
