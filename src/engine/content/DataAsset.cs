namespace Linchpin.Engine.Content;

/// <summary>
/// Designer-made data: an XML file whose root element is the type's name. One nested in another with a <c>name</c> is
/// "#name" within that file and "File#name" from outside.
/// </summary>
public abstract class DataAsset : Asset
{
    /// <summary>A shallow copy.</summary>
    public DataAsset Copy() => (DataAsset)MemberwiseClone();

    internal void FinishLoad() => OnLoad();

    /// <summary>When its fields are set. An asset that it refers to may itself still be loading.</summary>
    protected virtual void OnLoad()
    {
    }
}
