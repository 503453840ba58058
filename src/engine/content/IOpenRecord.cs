namespace Linchpin.Engine.Content;

/// <summary>A record that gives a meaning to attributes which are none of its fields.</summary>
internal interface IOpenRecord
{
    /// <exception cref="FormatException">The text makes no sense.</exception>
    void Take(string name, string text);
}
