using System.Reflection;

namespace Linchpin.Game.Core;

/// <summary>An asset that holds one value per language and converts to that of the current language.</summary>
public abstract class LocalizationObject<TValue> : DataAsset
{
    /// <summary>Answers for the languages that have no field of their own.</summary>
    protected abstract Language DefaultLanguage { get; }

    protected abstract IReadOnlyDictionary<Language, FieldInfo> TranslationFieldMap { get; }

    public static implicit operator TValue(LocalizationObject<TValue> asset) => asset.GetTranslation();

    public TValue GetTranslation() => GetTranslation(DisplayLanguage.IsChinese ? Language.Chinese : Language.English);

    public TValue GetTranslation(Language language) =>
        (TValue)(TranslationFieldMap.GetValueOrDefault(language) ?? TranslationFieldMap[DefaultLanguage]).GetValue(this)!;

    /// <summary>Does nothing for a language without a field.</summary>
    public void SetTranslation(Language language, TValue value) => TranslationFieldMap.GetValueOrDefault(language)?.SetValue(this, value);

    protected static Dictionary<Language, FieldInfo> CreateTranslationFieldMap<TAsset>()
        where TAsset : LocalizationObject<TValue> =>
        typeof(TAsset).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(member => member.FieldType == typeof(TValue) && member.IsDefined(typeof(LocalizationFieldAttribute)))
            .ToDictionary(member => member.GetCustomAttribute<LocalizationFieldAttribute>()!.SystemLanguage);
}
