/*
 * Converts text to a value of a wanted type, for members, list items and handler arguments. Parse
 * sorts out strings, lists and empty text and calls itself for each item of a list; ParseOne then
 * picks a reader by the kind of type. Text that a reader refuses ends in an exception, which Build
 * notes as a fault with its place.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using Linchpin.Engine.Audio;

namespace Linchpin.Engine.Content;

/// <summary>Reads the text of an attribute as a value of a field's type.</summary>
internal static class Values
{
    /// <summary>Reads a value that refers to no object of a file.</summary>
    public static object? Parse(string text, Type type) => Parse(text, type, new Scope(Assets.Library, null));

    public static object? Parse(string text, Type type, Scope scope)
    {
        if (type == typeof(string))
        {
            return text;
        }

        // Comes before references are considered, because IReadOnlyList is an interface and would
        // pass for one. Empty text gives an empty list, not null.
        if (ItemTypeOf(type) is { } itemType)
        {
            return MakeList(type, Split(text).Select(item => Parse(item, itemType, scope)));
        }

        if (Nullable.GetUnderlyingType(type) is not null || !type.IsValueType)
        {
            // Empty text means null, for a nullable number as for an object. A plain value type
            // has no null, so its empty text goes to its reader below.
            return text == "" ? null : ParseOne(text, Nullable.GetUnderlyingType(type) ?? type, scope);
        }

        return ParseOne(text, type, scope);
    }

    /// <summary>Whether values of this type are objects, assets or handlers, which "#" can point at.</summary>
    public static bool IsReference(Type type) =>
        type.IsInterface || type.IsAssignableTo(typeof(EngineObject)) || type.IsAssignableTo(typeof(Transform)) || type.IsAssignableTo(typeof(Delegate));

    public static Type? ItemTypeOf(Type type) => type.IsArray
        ? type.GetElementType()
        : type is { GenericTypeArguments: [var item] } && (type.GetGenericTypeDefinition() == typeof(List<>) || type.GetGenericTypeDefinition() == typeof(IReadOnlyList<>))
            ? item
            : null;

    public static object MakeList(Type type, IEnumerable<object?> items)
    {
        var source = items.ToArray();
        var array = Array.CreateInstance(ItemTypeOf(type)!, source.Length);
        // Copying into the typed array unboxes value items. The array itself serves for
        // IReadOnlyList, while a List is constructed from it.
        Array.Copy(source, array, source.Length);
        return type.IsInstanceOfType(array) ? array : (IList)Activator.CreateInstance(type, [array])!;
    }

    /// <summary>Items are parted by white space, or by "|" when they hold spaces themselves.</summary>
    public static string[] Split(string text) =>
        text.Split(text.Contains('|') ? ['|'] : [' ', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static object? ParseOne(string text, Type type, Scope scope)
    {
        // Delegates count as references too, so they must be taken out first.
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            return Handlers.Bind(text, type, scope);
        }

        if (IsReference(type))
        {
            return type == typeof(AudioClip) ? scope.ResolveSound(text) : scope.Resolve(text, type);
        }

        if (type.IsEnum)
        {
            // Spaces become commas, to combine flags, and hyphens go: "top-left" is read as
            // "topleft", ignoring case. TryParse would take "3" as well, so text that begins with
            // a digit, even after a minus, is refused.
            return Enum.TryParse(type, text.Replace(' ', ',').Replace("-", ""), ignoreCase: true, out var choice) && !char.IsDigit(text.TrimStart('-')[0])
                ? choice
                : throw new FormatException($"\"{text}\" is none of {string.Join(", ", Enum.GetNames(type))}");
        }

        if (type.IsPrimitive)
        {
            return type == typeof(float) ? Numbers.One(text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }

        if (type.Namespace == typeof(Vector2).Namespace)
        {
            return ParseVector(Numbers.Parse(text), type) ?? throw new FormatException($"\"{text}\" is no {type.Name}");
        }

        // What is left is read by the type's own public static Parse; a type without one is
        // refused.
        var parse = type.GetMethod("Parse", BindingFlags.Public | BindingFlags.Static, [typeof(string)]);
        return parse?.Invoke(null, Member.Unwrapped, null, [text], null) ?? throw new FormatException($"a {type.Name} cannot be written as text");
    }

    /// <summary>
    /// One number fills all components, so "2" is (2, 2) as a Vector2; two numbers for a Vector3
    /// leave z at 0. Counts not listed give null, which the caller turns into a fault.
    /// </summary>
    private static object? ParseVector(float[] numbers, Type type) => (type.Name, numbers) switch
    {
        (nameof(Vector2), [var all]) => new Vector2(all),
        (nameof(Vector2), [var x, var y]) => new Vector2(x, y),
        (nameof(Vector3), [var all]) => new Vector3(all),
        (nameof(Vector3), [var x, var y]) => new Vector3(x, y, 0),
        (nameof(Vector3), [var x, var y, var z]) => new Vector3(x, y, z),
        (nameof(Vector4), [var all]) => new Vector4(all),
        (nameof(Vector4), [var x, var y, var z, var w]) => new Vector4(x, y, z, w),
        _ => null,
    };
}
