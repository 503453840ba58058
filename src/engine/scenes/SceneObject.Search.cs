namespace Linchpin.Engine;

// Searches go depth first, in sibling order, and see active objects only unless told otherwise.
public sealed partial class SceneObject
{
    public static SceneObject? Find(string name) => AllActive().FirstOrDefault(candidate => candidate.Name == name);

    public static SceneObject? FindWithTag(string tag) => AllActive().FirstOrDefault(candidate => candidate.Tag == tag);

    public static T? FindComponent<T>()
        where T : class => FindComponents<T>().FirstOrDefault();

    public static List<T> FindComponents<T>()
        where T : class => [.. AllActive().SelectMany(candidate => candidate.components.OfType<T>())];

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The component that content must have put on this object.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => [.. components.OfType<T>()];

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Tree(includeInactive).Select(below => below.Get<T>()).FirstOrDefault(found => found is not null);

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(below => below.components.OfType<T>())];

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParents<T>();

    /// <summary>This object and those below it, as they stand now.</summary>
    public List<SceneObject> Tree(bool includeInactive = false)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    private static IEnumerable<SceneObject> AllActive() =>
        Scenes.Roots.Where(root => root.Object.IsActiveInScene).SelectMany(root => root.Object.Tree());

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (includeInactive || children[i].Object.active)
            {
                children[i].Object.Collect(found, includeInactive);
            }
        }
    }
}
