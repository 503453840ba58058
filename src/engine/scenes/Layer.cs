namespace Linchpin.Engine;

/// <summary>One of the layers of <see cref="LayerSetting"/>. The default value is the first, "Default".</summary>
public readonly record struct Layer(int Index)
{
    public string Name => LayerSetting.Current.Layers[Index].Name;

    /// <summary>The layers that this one collides with.</summary>
    public LayerMask Meets => LayerSetting.Current.Meets(this);

    public static Layer? Find(string name) =>
        LayerSetting.Current.Layers.FindIndex(row => row.Name == name) is >= 0 and var index ? new Layer(index) : null;

    public static Layer Named(string name) => Find(name) ?? throw new FormatException($"there is no layer \"{name}\"");

    public static Layer Parse(string text) => Named(text);

    public override string ToString() => Name;
}
