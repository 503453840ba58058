using System.Reflection;
using System.Runtime.Loader;

namespace Linchpin.Testing;

/// <summary>Runs code on fresh statics, in its own copy of the project's assemblies. Libraries are shared.</summary>
/// <remarks>
/// A copy stays loaded to the end of the run, at a few megabytes each. In collectible contexts, which could be unloaded, tests
/// that ran side by side now and then found the statics of their copy gone (a cached lambda or a generic comparer read as
/// null), and the process could crash in the garbage collector.
/// </remarks>
public static class Isolated
{
    /// <param name="body">It may capture plain values and enumerations, such as the arguments of a theory.</param>
    public static void Run(Action body) => Invoke(body, []);

    /// <summary>Runs a body that takes a text, such as a folder that several runs share.</summary>
    public static void Run(Action<string> body, string argument) => Invoke(body, [argument]);

    private static void Invoke(Delegate body, object[] arguments)
    {
        var context = new FreshContext();
        using var reflection = context.EnterContextualReflection();
        var method = context.Counterpart(body.Method.Module).ResolveMethod(body.Method.MetadataToken)!;
        method.Invoke(context.Carry(body.Target), BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private sealed class FreshContext() : AssemblyLoadContext(isCollectible: false)
    {
        public Module Counterpart(Module module) => LoadFromAssemblyName(module.Assembly.GetName()).ManifestModule;

        /// <summary>Copies a value of one of the project's types, field by field, into this context's type of that name.</summary>
        public object? Carry(object? value)
        {
            if (value is null || !IsOurs(value.GetType().Assembly.GetName()))
            {
                return value;
            }

            var type = Counterpart(value.GetType().Module).Assembly.GetType(value.GetType().FullName!, throwOnError: true)!;
            if (value is Array items)
            {
                var carried = Array.CreateInstanceFromArrayType(type, items.Length);
                Array.Copy(items.Cast<object>().Select(Carry).ToArray(), carried, items.Length);
                return carried;
            }

            var copy = System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
            const BindingFlags All = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            foreach (var field in value.GetType().GetFields(All))
            {
                type.GetField(field.Name, All)!.SetValue(copy, Carry(field.GetValue(value)));
            }

            return copy;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

        private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Linchpin", StringComparison.Ordinal);
    }
}
