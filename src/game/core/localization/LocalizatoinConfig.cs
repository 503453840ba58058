/*
 * Holds the two texts in attributed fields, which the base class finds by reflection and reads by
 * language.
 */
using System.Reflection;

namespace Linchpin.Game.Core;

/// <summary>One text in both languages. Its name is its key.</summary>
public sealed class LocalizatoinConfig : LocalizationObject<string>
{
    [LocalizationField(Language.English)]
    public required string English;

    [LocalizationField(Language.Chinese)]
    public required string Chinese;

    private static readonly Dictionary<Language, FieldInfo> FieldMap = CreateTranslationFieldMap<LocalizatoinConfig>();

    /// <summary>
    /// GetTranslation(Language.ChineseTraditional) thus gives English, while the overload without a
    /// parameter picks Chinese for that language.
    /// </summary>
    protected override Language DefaultLanguage => Language.English;

    protected override IReadOnlyDictionary<Language, FieldInfo> TranslationFieldMap => FieldMap;
}
