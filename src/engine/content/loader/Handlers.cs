/*
 * Makes delegates from text by reflection over the components of one object. Bind splits the text
 * and joins the results of BindOne, which takes the first public method that fits; WithArgument
 * handles the form with an argument.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Linchpin.Engine.Content;

/// <summary>Binds "Method", "#Object.Method" and "Method(argument)" to public methods of an object's components.</summary>
internal static partial class Handlers
{
    /// <summary>
    /// White space parts bindings, so an argument with spaces needs a "|": "Say(a b)|" is one
    /// binding, while "Say(a b)" falls into two broken ones.
    /// </summary>
    public static Delegate Bind(string text, Type delegateType, Scope scope) =>
        Delegate.Combine([.. Values.Split(text).Select(binding => BindOne(binding, delegateType, scope))])!;

    [GeneratedRegex(@"^(?:(?<object>#[^.(]*)\.)?(?<method>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Binding { get; }

    private static Delegate BindOne(string text, Type delegateType, Scope scope)
    {
        var match = Binding.Match(text);
        // Without an object the owner is "#", the root of the scope. Text that does not match the
        // pattern gives an empty method name and so ends in the fault below.
        var owner = scope.FindObject(match.Groups["object"] is { Success: true } named ? named.Value : "#");
        var argument = match.Groups["argument"];
        var candidates =
            from component in owner.Components
            from method in component.GetType().GetMethods(BindingFlags.Public | BindingFlags.Instance)
            where method.Name == match.Groups["method"].Value && !method.IsGenericMethod
            select argument.Success
                ? WithArgument(component, method, argument.Value, delegateType, scope)
                : Delegate.CreateDelegate(delegateType, component, method, throwOnBindFailure: false);
        return candidates.FirstOrDefault(bound => bound is not null) ?? throw new FormatException($"\"{owner.Name}\" has no handler that fits \"{text}\"");
    }

    private static Action? WithArgument(Component component, MethodInfo method, string argument, Type delegateType, Scope scope)
    {
        if (delegateType != typeof(Action) || method.GetParameters() is not [var parameter])
        {
            return null;
        }

        // Parsed once, at binding; each call of the delegate passes the same value.
        object?[] arguments = [Values.Parse(argument, parameter.ParameterType, scope)];
        return () => method.Invoke(component, Member.Unwrapped, null, arguments, null);
    }
}
