namespace Linchpin.Game.Core;

/// <summary>Marks a field that holds a key of the text catalogue, or nothing; content that names an unknown key does not load.</summary>
public sealed class TextKeyAttribute : ContentCheckAttribute
{
    public override string? Fault(string value) =>
        value.Length == 0 || LocalizationSetting.Instance?.Find(value) is not null ? null : $"there is no text \"{value}\"";
}
