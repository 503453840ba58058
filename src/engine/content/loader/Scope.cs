using Linchpin.Engine.Audio;

namespace Linchpin.Engine.Content;

/// <summary>What the names of one file mean in one copy of it.</summary>
internal sealed class Scope(ContentLibrary library, object? root)
{
    private readonly List<(string Name, object Bearer)> names = [];

    public void Add(string name, object bearer) => names.Add((name, bearer));

    /// <summary>What the file itself gave that name to.</summary>
    public object? Named(string name) => Single(name, names.Where(entry => entry.Name == name).Select(entry => entry.Bearer));

    public SceneObject FindObject(string reference) => (SceneObject)Resolve(reference, typeof(SceneObject));

    public object Resolve(string reference, Type type)
    {
        if (!reference.StartsWith('#'))
        {
            return library.Load(reference, type) ?? Assets.Library.Load(reference, type) ?? AssetBundle.FindReferenced(reference, type)
                ?? throw new MissingAssetException(reference, $"there is no {type.Name} \"{reference}\"");
        }

        var found = Find(reference[1..]) ?? throw new FormatException($"nothing here is named \"{reference}\"");
        object[] faces = found is SceneObject bearer ? [bearer, bearer.Transform, .. bearer.Components] : [found];
        return Array.Find(faces, type.IsInstanceOfType) ?? throw new FormatException($"\"{reference}\" has no {type.Name}");
    }

    /// <summary>A sound whose file is there but cannot be read is none, as where the game asks for a sound by name.</summary>
    public AudioClip? ResolveSound(string reference)
    {
        try
        {
            return (AudioClip)Resolve(reference, typeof(AudioClip));
        }
        catch (MissingAssetException) when (library.CannotRead(reference) || Assets.Library.CannotRead(reference))
        {
            return null;
        }
    }

    private static object? Single(string name, IEnumerable<object> bearers) => bearers.Take(2).ToList() switch
    {
        [] => null,
        [var only] => only,
        _ => throw new FormatException($"several things here are named \"{name}\""),
    };

    private object? Find(string path)
    {
        if (path == "")
        {
            return root;
        }

        // A name that the file does not give itself may come from a template that it builds on.
        var steps = path.Split('/', 2);
        var first = Named(steps[0]) ?? Single(steps[0], (root as SceneObject)?.Tree(includeInactive: true).Where(below => below.Name == steps[0]) ?? []);
        return steps.Length == 1 ? first : (first as SceneObject)?.Transform.Find(steps[1])?.Object;
    }
}
