/*
 * Finds by name, through reflection, what content may set on a type, and reads or writes it. Of
 * builds the table for a type on first use and keeps it, so the same type and name give the same
 * Member again. Build relies on that: it compares members by reference when it drops pending
 * settings and reuses parsed values.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Linchpin.Engine.Content;

/// <summary>A public field, settable property or event, as content sees it.</summary>
internal sealed class Member
{
    /// <summary>Lets a reflected call's own exception through.</summary>
    public const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    private static readonly Dictionary<Type, Dictionary<string, Member>> MembersByType = [];

    private Member(MemberInfo info, Type type)
    {
        (Info, Type) = (info, type);
        ItemType = Values.ItemTypeOf(type);
        // Objects made by reflection escape the compiler's check of required members;
        // Build.CheckRequired uses this instead.
        IsRequired = info.IsDefined(typeof(RequiredMemberAttribute));
    }

    public MemberInfo Info { get; }

    public string Name => Info.Name;

    public Type Type { get; }

    /// <summary>The type of the items, for a list or an array.</summary>
    public Type? ItemType { get; }

    public bool IsRequired { get; }

    public static Member? Find(Type owner, string name) => Of(owner).GetValueOrDefault(name);

    public static Dictionary<string, Member> Of(Type owner)
    {
        if (!MembersByType.TryGetValue(owner, out var members))
        {
            MembersByType[owner] = members = new(StringComparer.OrdinalIgnoreCase);
            foreach (var info in owner.GetMembers(BindingFlags.Public | BindingFlags.Instance))
            {
                if (SettableType(info) is { } type)
                {
                    members.TryAdd(info.Name, new Member(info, type));
                }
            }
        }

        return members;
    }

    public object? Get(object target) => Info switch
    {
        FieldInfo field => field.GetValue(target),
        PropertyInfo { CanRead: true } property => property.GetValue(target),
        _ => null,
    };

    public void Set(object target, object? value)
    {
        switch (Info)
        {
            case FieldInfo field: field.SetValue(target, value); break;
            // Unwrapped, so that a setter's ArgumentException reaches Build as itself and counts
            // as a fault.
            case PropertyInfo property: property.SetValue(target, value, Unwrapped, null, null, null); break;
            // Adds to the handlers there, whereas a field or property is replaced.
            case EventInfo raised: raised.AddEventHandler(target, (Delegate?)value); break;
        }
    }

    /// <summary>
    /// Read-only fields, indexers and properties without a public setter are left out; init setters
    /// pass, as reflection can call them.
    /// </summary>
    private static Type? SettableType(MemberInfo info) => info switch
    {
        FieldInfo { IsInitOnly: false } field => field.FieldType,
        PropertyInfo { SetMethod.IsPublic: true } property when property.GetIndexParameters().Length == 0 => property.PropertyType,
        EventInfo raised => raised.EventHandlerType,
        _ => null,
    };
}
