using System.Reflection;

namespace Linchpin.Engine.Content;

/// <summary>The types that elements may name.</summary>
internal static class ContentTypes
{
    private static ILookup<string, Type> typesByName = Type.EmptyTypes.ToLookup(type => type.Name);

    public static void Register(IEnumerable<Assembly> assemblies) => typesByName = assemblies.Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract && !type.IsEnum && !type.ContainsGenericParameters)
        .ToLookup(type => type.Name);

    /// <summary>The type of that name that is a kind of the given one.</summary>
    public static Type? Find(string name, Type kind) => typesByName[name].FirstOrDefault(kind.IsAssignableFrom);
}
