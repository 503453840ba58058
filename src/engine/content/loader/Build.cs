/*
 * Turns parsed nodes into values on objects and gathers what goes wrong, so that one load reports
 * its faults together. FillRecord and Apply send attributes through TrySet and child elements
 * through AddElement, which may make further records and so come back to FillRecord. References by
 * "#" and handlers wait in a list, because what they name may not exist yet. Finish must come
 * after the last Apply: it resolves that list, checks required members, lets data assets finish,
 * and throws one ContentException if there were faults.
 */
using System.Collections;
using System.Reflection;

namespace Linchpin.Engine.Content;

/// <summary>One load of an asset or one copy of a template: sets fields from attributes and elements, and gathers every fault.</summary>
internal sealed class Build
{
    private readonly List<string> faults = [];
    private readonly List<(object Made, Place Place)> made = [];
    /// <summary>
    /// Settings put off until Finish, at most one for a target and member, since TrySet drops the
    /// earlier one.
    /// </summary>
    private readonly List<(object Target, Member Member, Setting Setting, Scope Scope)> references = [];

    /// <summary>The file that the first fault lies in, or that it misses.</summary>
    private string? culprit;

    /// <summary>Whether an exception is content's doing rather than the program's.</summary>
    public static bool IsFault(Exception thrown) => thrown is FormatException or OverflowException or ArgumentException or ContentException;

    public void Fault(Place place, string what)
    {
        culprit ??= place.File;
        faults.Add(place.Describe(what));
    }

    public void Fault(Place place, Exception thrown)
    {
        culprit ??= thrown switch
        {
            ContentException broken => broken.File,
            MissingAssetException missing => missing.Path,
            _ => place.File,
        };
        // The messages of Place.Fault and Finish already carry file and line, so no second place
        // is put in front.
        faults.Add(thrown is ContentException ? thrown.Message : place.Describe(thrown.Message));
    }

    /// <summary>Fills a newly made component, asset or record from its element.</summary>
    public void FillRecord(object record, Node node, Scope scope)
    {
        made.Add((record, node.Place));
        Apply(record, node, scope);
    }

    public void Apply(object target, Node node, Scope scope)
    {
        RefuseText(node);
        foreach (var setting in node.Settings)
        {
            if (!TrySet(target, setting.Name, setting, scope) && !TryOffer(target, setting))
            {
                Fault(setting.Place, $"{target.GetType().Name} has no field \"{setting.Name}\"");
            }
        }

        foreach (var child in node.Children)
        {
            // One bad child is noted and its siblings are still read. Exceptions that IsFault does
            // not accept pass through and end the load.
            try
            {
                AddElement(target, child, scope);
            }
            catch (Exception thrown) when (IsFault(thrown))
            {
                Fault(child.Place, thrown);
            }
        }
    }

    public void RefuseText(Node node)
    {
        if (node.Text != "")
        {
            Fault(node.Place, $"<{node.Name}> takes no text");
        }
    }

    /// <summary>Sets a field, now or, if it refers to something of the file, at the finish. False when the target has no such field.</summary>
    public bool TrySet(object target, string field, Setting setting, Scope scope)
    {
        if (Member.Find(target.GetType(), field) is not { } member)
        {
            return false;
        }

        if (Values.IsReference(member.ItemType ?? member.Type))
        {
            // The later word holds: a file overrules the template that it builds on.
            references.RemoveAll(earlier => earlier.Target == target && earlier.Member == member);
            // A "#" may name something further down in the file, so the setting waits for Finish.
            // A handler waits even without "#", as its method is sought among components that may
            // not be added yet.
            if (setting.Text.Contains('#') || member.Type.IsAssignableTo(typeof(Delegate)))
            {
                references.Add((target, member, setting, scope));
                return true;
            }
        }

        Assign(target, member, setting, scope);
        return true;
    }

    /// <summary>Resolves the references, and throws if anything was wrong.</summary>
    public void Finish()
    {
        foreach (var (target, member, setting, scope) in references)
        {
            Assign(target, member, setting, scope);
        }

        // A reference that failed can leave its member null, which would bring a second,
        // misleading complaint that it is missing.
        if (faults.Count == 0)
        {
            made.ForEach(CheckRequired);
        }

        if (faults.Count == 0)
        {
            made.ForEach(FinishAsset);
        }

        if (faults.Count > 0)
        {
            // A template's line applied to several copies fails with the same text each time, so
            // repeats are dropped. Both Fault methods set the culprit, hence it is not null here.
            throw new ContentException(string.Join('\n', faults.Distinct()), culprit!);
        }
    }

    /// <summary>
    /// The query is lazy: the checks run as the caller enumerates it, and made things without
    /// IContentCheck add nothing.
    /// </summary>
    public IEnumerable<string> CheckMade() =>
        made.SelectMany(entry => (entry.Made as IContentCheck)?.Faults().Select(entry.Place.Describe) ?? []);

    private bool TryOffer(object target, Setting setting)
    {
        try
        {
            (target as IOpenRecord)?.Take(setting.Name, setting.Text);
        }
        catch (Exception thrown) when (IsFault(thrown))
        {
            Fault(setting.Place, thrown);
        }

        // True even if Take threw, since that fault is noted already and Apply would add that
        // there is no such field.
        return target is IOpenRecord;
    }

    private void CheckRequired((object Made, Place Place) entry)
    {
        foreach (var member in Member.Of(entry.Made.GetType()).Values)
        {
            if (member.IsRequired && member.Get(entry.Made) is null)
            {
                Fault(entry.Place, $"{entry.Made.GetType().Name} needs {member.Name}");
            }
        }
    }

    private void FinishAsset((object Made, Place Place) entry)
    {
        try
        {
            (entry.Made as DataAsset)?.FinishLoad();
        }
        catch (Exception thrown) when (IsFault(thrown))
        {
            Fault(entry.Place, thrown);
        }
    }

    private void Assign(object target, Member member, Setting setting, Scope scope)
    {
        try
        {
            // A template's setting is applied for each copy; the value parsed before is used again
            // if it was read for this very member.
            member.Set(target, setting.Parsed is var (known, value) && known == member ? value : Read(member, setting, scope));
        }
        catch (Exception thrown) when (IsFault(thrown))
        {
            // Taken here because the wrapping below makes a plain FormatException, which no longer
            // has the path.
            culprit ??= (thrown as MissingAssetException)?.Path;
            Fault(setting.Place, thrown is ContentException ? thrown : new FormatException($"{setting.Name}: {thrown.Message}"));
        }
    }

    private static object? Read(Member member, Setting setting, Scope scope)
    {
        foreach (var rule in member.Info.GetCustomAttributes<ContentCheckAttribute>())
        {
            string[] texts = member.ItemType is null ? [setting.Text] : Values.Split(setting.Text);
            if (texts.Select(rule.Fault).FirstOrDefault(fault => fault is not null) is { } broken)
            {
                throw new FormatException(broken);
            }
        }

        var value = Values.Parse(setting.Text, member.Type, scope);
        // Lists are left out, as copies would hold the same instance. So is what "#" names, as
        // that is looked up anew in each copy. Assets loaded by path can be shared.
        var isShareable = member.ItemType is null && (!Values.IsReference(member.Type) || (value is Asset && !setting.Text.StartsWith('#')));
        setting.Parsed = isShareable ? (member, value) : null;
        return value;
    }

    /// <summary>An element is named either for a field, or for the type of an item of the one list that can hold it.</summary>
    private void AddElement(object target, Node node, Scope scope)
    {
        var named = Member.Find(target.GetType(), node.Name);
        var lists = Member.Of(target.GetType()).Values.Where(member => member.ItemType is { } item && ContentTypes.Find(node.Name, item) is not null).ToList();
        if (named is null)
        {
            Append(target, lists is [var only] ? only : throw new FormatException($"{target.GetType().Name} has no place for <{node.Name}>"), [node], scope);
        }
        else if (node.Text != "")
        {
            TrySet(target, node.Name, new Setting(node.Name, node.Text, node.Place), scope);
        }
        else if (named.ItemType is null)
        {
            // An attribute of the base template may still be waiting, and Finish would put it over
            // the item set here.
            references.RemoveAll(earlier => earlier.Target == target && earlier.Member == named);
            named.Set(target, MakeItem(named.Type, node, scope));
        }
        else
        {
            Append(target, named, node.Settings.Length == 0 ? node.Children : throw new FormatException($"<{node.Name}> takes no attributes"), scope);
        }
    }

    private void Append(object target, Member list, Node[] nodes, Scope scope)
    {
        // The attribute is only read at the finish, and would then replace these items.
        if (references.Exists(pending => pending.Target == target && pending.Member == list))
        {
            throw new FormatException($"{list.Name} is given by references, and cannot take elements as well");
        }

        // Items already there stay: two from a base template and one element here make three. An
        // attribute, by contrast, replaces the list.
        var items = (list.Get(target) as IEnumerable)?.Cast<object?>().ToList() ?? [];
        foreach (var node in nodes)
        {
            // An element with text is read as the list's own item type whatever its name; without
            // text its name picks the type.
            var type = node.Text != "" ? list.ItemType : ContentTypes.Find(node.Name, list.ItemType!);
            items.Add(MakeItem(type ?? throw node.Place.Fault($"<{node.Name}> is no {list.ItemType!.Name}"), node, scope));
        }

        list.Set(target, Values.MakeList(list.Type, items));
    }

    private object? MakeItem(Type type, Node node, Scope scope)
    {
        if (node.Text != "")
        {
            // Parsed at once, so a "#" here must name something that is already in the scope or
            // the tree.
            return Values.Parse(node.Text, type, scope);
        }

        if (type.IsAssignableTo(typeof(Component)) || type.GetConstructor([]) is not { } constructor)
        {
            throw new FormatException($"a {type.Name} cannot be written as an element");
        }

        var item = constructor.Invoke(null);
        FillRecord(item, node, scope);
        if (item is DataAsset && node["name"] is { } name)
        {
            scope.Add(name.Text, item);
        }

        return item;
    }
}
