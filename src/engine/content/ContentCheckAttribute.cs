namespace Linchpin.Engine.Content;

/// <summary>A rule for the text that content gives a field, such as "is a key of the text catalogue".</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class ContentCheckAttribute : Attribute
{
    /// <summary>What is wrong with the value, or null.</summary>
    public abstract string? Fault(string value);
}
