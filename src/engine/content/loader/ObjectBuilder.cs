/*
 * Builds a tree of scene objects from a template's nodes, leaving members and faults to Build.
 * Make creates the root and ApplyFile works on it: first the file that "from" names, by way of
 * ApplyBase, then the file's own element, so later settings overrule earlier ones. ApplyElement
 * handles attributes and hands children to ApplyChild, which adds or changes objects and
 * components and so recurses. The methods share the stack of templates being applied and the list
 * of names that templates expose.
 */
namespace Linchpin.Engine.Content;

/// <summary>Makes the objects of a template, asleep. A file that builds on another is applied on top of that one's objects.</summary>
internal sealed class ObjectBuilder(Build build)
{
    private const string From = "from";

    private readonly List<(SceneObject Owner, string Name, string Targets, Scope Scope)> exposed = [];
    /// <summary>
    /// The templates being applied, innermost on top; one that is named again while it is here
    /// would recurse without end.
    /// </summary>
    private readonly Stack<Template> open = new();

    public SceneObject Make(Template template, Transform? parent)
    {
        var root = new SceneObject(template.Name, NewTransform(template.Root), parent);
        try
        {
            ApplyFile(root, template);
            build.Finish();
            return root;
        }
        catch (ContentException)
        {
            // Finish throws after the tree was made, so the faulty objects must be removed before
            // the exception goes on.
            root.DestroyNow();
            throw;
        }
    }

    private static Transform NewTransform(Node node) => node.Name == Node.Rect ? new RectTransform() : new Transform();

    private void ApplyFile(SceneObject target, Template template)
    {
        // A new scope for each application, so that a name stands for the object of this copy.
        // Files that build on each other share the target as root, but not the names they gave.
        var scope = new Scope(template.Library, target);
        open.Push(template);
        try
        {
            ApplyBase(target, template.Root[From], scope);
            // The base has put its own name here; a name attribute in the root element can still
            // overrule this one.
            target.Name = template.Name;
            ApplyElement(target, template.Root, scope);
        }
        finally
        {
            // Left open after a fault, its next use would be reported as building on itself.
            open.Pop();
        }
    }

    private void ApplyBase(SceneObject target, Setting? from, Scope scope)
    {
        if (from is null)
        {
            return;
        }

        try
        {
            var template = (Template)scope.Resolve(from.Text, typeof(Template));
            if (open.Contains(template))
            {
                throw new FormatException($"\"{from.Text}\" builds on itself");
            }

            // The transform was chosen by the element's name when the object was made, and a base
            // does not exchange it.
            if ((template.Root.Name == Node.Rect) != (target.Transform is RectTransform))
            {
                throw new FormatException($"\"{from.Text}\" needs the element <{template.Root.Name}>");
            }

            ApplyFile(target, template);
        }
        catch (Exception thrown) when (Build.IsFault(thrown))
        {
            build.Fault(from.Place, thrown);
        }
    }

    private void ApplyElement(SceneObject target, Node node, Scope scope)
    {
        build.RefuseText(node);

        // What the object and its transform take is set first, what goes to components once those are there.
        var forComponents = node.Settings.Where(setting => !setting.Is(From) && !TrySetOwn(target, setting.Name, setting, scope)).ToList();
        // Taken before the children add components, so it holds those that were there before this
        // element. ApplyComponent strikes off what it reuses: if the base has one of a type and
        // the file lists two, the first changes it and the second is added.
        var inherited = target.Components.ToList();
        foreach (var child in node.Children)
        {
            try
            {
                ApplyChild(target, child, inherited, scope);
            }
            catch (Exception thrown) when (Build.IsFault(thrown))
            {
                build.Fault(child.Place, thrown);
            }
        }

        foreach (var setting in forComponents)
        {
            SetOnComponent(target, setting.Name, setting, scope);
        }
    }

    private void ApplyChild(SceneObject target, Node node, List<Component> inherited, Scope scope)
    {
        switch (node.Name)
        {
            case Node.Object or Node.Rect:
                var child = AddChild(target, node, scope);
                scope.Add(child.Name, child);
                break;
            case "Change":
                var name = node.Require("name");
                var changed = target.Transform.Find(name.Text)?.Object ?? scope.FindObject("#" + name.Text);
                // The name serves to find the object here; left in, it would be applied as a
                // setting and rename it.
                ApplyElement(changed, node with { Settings = [.. node.Settings.Where(setting => setting != name)] }, scope);
                break;
            case "Expose":
                exposed.Add((target, node.Require("name").Text, node.Require("to").Text, scope));
                break;
            case "Fill":
                foreach (var copy in Fill.Expand(node, scope))
                {
                    AddChild(target, copy, scope);
                }

                break;
            default:
                ApplyComponent(target, node, inherited, scope);
                break;
        }
    }

    private SceneObject AddChild(SceneObject parent, Node node, Scope scope)
    {
        var child = new SceneObject(node.Name, NewTransform(node), parent.Transform);
        ApplyBase(child, node[From], scope);
        ApplyElement(child, node, scope);
        return child;
    }

    private void ApplyComponent(SceneObject target, Node node, List<Component> inherited, Scope scope)
    {
        var type = ContentTypes.Find(node.Name, typeof(Component)) ?? throw new FormatException($"there is no component <{node.Name}>");
        if (inherited.Find(component => component.GetType() == type) is { } existing)
        {
            inherited.Remove(existing);
            // Not FillRecord, which would enter a component that the base made among the made
            // things a second time.
            build.Apply(existing, node, scope);
        }
        else
        {
            build.FillRecord(target.Add((Component)Activator.CreateInstance(type)!), node, scope);
        }
    }

    /// <summary>
    /// Tried in order: names that a template exposes, the object, its transform. False leaves the
    /// setting for the components. Exposed names come first, so a template can send a name
    /// elsewhere even if the object has such a field.
    /// </summary>
    private bool TrySetOwn(SceneObject target, string field, Setting setting, Scope scope)
    {
        if (field.Equals(nameof(SceneObject.Tag), StringComparison.OrdinalIgnoreCase) && !LayerSetting.Current.Tags.Contains(setting.Text))
        {
            build.Fault(setting.Place, $"there is no tag \"{setting.Text}\"");
        }

        // A fill reads the pitch from the template's file; the copy has no use for it.
        return setting.Is(Fill.Pitch) && open.Any(template => template.Root.Settings.Contains(setting))
            || TrySetExposed(target, field, setting, scope)
            || build.TrySet(target, field, setting, scope)
            || build.TrySet(target.Transform, field, setting, scope);
    }

    private bool TrySetExposed(SceneObject target, string field, Setting setting, Scope scope)
    {
        // The last match wins, so a file's exposure hides that of the template it builds on.
        var index = exposed.FindLastIndex(entry => entry.Owner == target && entry.Name.Equals(field, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
        {
            return false;
        }

        // Taken out meanwhile, so that a name may lead to a field of the same name on the same object.
        var exposure = exposed[index];
        exposed.RemoveAt(index);
        foreach (var destination in Values.Split(exposure.Targets))
        {
            try
            {
                // Two scopes: the destination is looked up in that of the exposing file, while the
                // value is read in that of the file that sets it.
                SetAt(destination.Split('.'), exposure.Scope, setting, scope);
            }
            catch (Exception thrown) when (Build.IsFault(thrown))
            {
                build.Fault(setting.Place, thrown);
            }
        }

        exposed.Insert(index, exposure);
        // True even after a fault, or the setting would go on to other members and might be
        // reported again.
        return true;
    }

    /// <summary>Sets "#Object.Field" or "#Object.Component.Field".</summary>
    private void SetAt(string[] destination, Scope template, Setting setting, Scope scope)
    {
        var target = template.FindObject(destination[0]);
        if (destination is [_, var field])
        {
            // This may meet another exposed name, so exposures can be chained through nested
            // templates.
            if (!TrySetOwn(target, field, setting, scope))
            {
                SetOnComponent(target, field, setting, scope);
            }
        }
        else if (destination is not [_, var type, var member]
            || target.Components.FirstOrDefault(component => component.GetType().Name == type) is not { } owner
            || !build.TrySet(owner, member, setting, scope))
        {
            throw new FormatException($"\"{string.Join('.', destination)}\" is no field");
        }
    }

    private void SetOnComponent(SceneObject target, string field, Setting setting, Scope scope)
    {
        var owners = target.Components.Where(component => Member.Find(component.GetType(), field) is not null).ToList();
        // The field must belong to exactly one component. When several have it, a template can
        // still expose it in the form that names the component.
        if (owners is [var only])
        {
            build.TrySet(only, field, setting, scope);
        }
        else
        {
            build.Fault(setting.Place, $"{(owners.Count == 0 ? "no component" : "more than one component")} of \"{target.Name}\" has a field \"{field}\"");
        }
    }
}
