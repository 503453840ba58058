/*
 * Turns a member, or one part of a struct member, into a pair of compiled delegates and caches
 * them statically, so objects of one type share them. Open then joins the pair to one target in a
 * channel of the matching type.
 */
using System.Linq.Expressions;
using System.Reflection;

namespace Linchpin.Engine.Animation;

/// <summary>Compiled reading and writing of a public field or property, or of one part of its value ("At.Y", "Color.A").</summary>
internal sealed record FieldAccess(Type Type, Delegate Read, Delegate Write)
{
    private const BindingFlags AnyCase = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;

    private static readonly Dictionary<(Member, string?), FieldAccess> Compiled = [];

    public static FieldAccess Of(Member member, string? part)
    {
        // Parts are found without regard to case, so "At.Y" and "at.y" must share an entry: Puppet
        // keys channels by this record, and separately compiled delegates would give one field two
        // channels.
        var key = (member, part?.ToUpperInvariant());
        return Compiled.TryGetValue(key, out var known) ? known : Compiled[key] = Compile(member, part);
    }

    public Channel Open(object target) => (Channel)Activator.CreateInstance(typeof(Channel<>).MakeGenericType(Type), target, Read, Write)!;

    private static FieldAccess Compile(Member member, string? part)
    {
        var target = Expression.Parameter(typeof(object));
        var whole = Expression.MakeMemberAccess(Expression.Convert(target, member.Info.DeclaringType!), member.Info);
        var read = part is null ? whole : Expression.MakeMemberAccess(whole, PartOf(member, part));
        var value = Expression.Parameter(read.Type);
        var copy = Expression.Variable(whole.Type);
        // A struct read from a property is a copy, so setting "At.Y" copies At, sets Y in the copy
        // and assigns the whole back, which keeps its other parts.
        Expression write = part is null
            ? Expression.Assign(whole, value)
            : Expression.Block([copy], Expression.Assign(copy, whole), Expression.Assign(Expression.MakeMemberAccess(copy, read.Member), value), Expression.Assign(whole, copy));
        // The action type is given outright because an assignment yields a value, and the lambda
        // would otherwise compile to a Func, which the channel's constructor does not take.
        return new FieldAccess(
            read.Type,
            Expression.Lambda(read, target).Compile(),
            Expression.Lambda(Expression.GetActionType(typeof(object), read.Type), write, target, value).Compile());
    }

    private static MemberInfo PartOf(Member member, string part) =>
        member.Type.IsValueType && member.Type.GetMember(part, MemberTypes.Field | MemberTypes.Property, AnyCase) is [var only]
            ? only
            : throw new FormatException($"{member.Name} has no part \"{part}\"");
}
