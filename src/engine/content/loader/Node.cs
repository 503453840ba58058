/*
 * Holds the XML of a content file as records, with the line that each element and attribute came
 * from. Read loads the file and From walks down its elements. The tree can be applied repeatedly,
 * so values cached on its settings outlast one copy.
 */
using System.Xml;
using System.Xml.Linq;

namespace Linchpin.Engine.Content;

/// <summary>An element of a content file, read once and applied for every copy.</summary>
internal sealed record Node(string Name, Setting[] Settings, Node[] Children, string Text, Place Place)
{
    public const string Scene = "Scene";
    public const string Object = "Object";
    public const string Rect = "Rect";

    public bool IsObject => Name is Object or Rect;

    public Setting? this[string name] => Array.Find(Settings, setting => setting.Is(name));

    public static Node Read(ContentFile file)
    {
        try
        {
            using var stream = file.Open();
            return From(XElement.Load(stream, LoadOptions.SetLineInfo), file.Path);
        }
        catch (XmlException malformed)
        {
            // Malformed XML becomes a ContentException with file and line, which Build.IsFault
            // accepts.
            throw new Place(file.Path, malformed.LineNumber).Fault(malformed.Message);
        }
    }

    /// <summary>
    /// Throws without a place; ObjectBuilder.ApplyElement catches it and adds that of the child
    /// element.
    /// </summary>
    public Setting Require(string name) => this[name] ?? throw new FormatException($"<{Name}> needs {name}");

    private static Node From(XElement element, string file)
    {
        Place PlaceOf(IXmlLineInfo item) => new(file, item.LineNumber);

        // Text is that of the element itself, not of its children, and trimming turns mere
        // indentation into nothing.
        return new Node(
            element.Name.LocalName,
            [.. element.Attributes().Select(attribute => new Setting(attribute.Name.LocalName, attribute.Value, PlaceOf(attribute)))],
            [.. element.Elements().Select(child => From(child, file))],
            string.Concat(element.Nodes().OfType<XText>().Select(text => text.Value)).Trim(),
            PlaceOf(element));
    }
}
