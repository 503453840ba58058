namespace Linchpin.Game.Core;

/// <summary>Marks the field of a localized asset that holds one language's value.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class LocalizationFieldAttribute(Language language) : Attribute
{
    public Language SystemLanguage { get; } = language;
}
