namespace Linchpin.Game.Core;

/// <summary>Notes which key belongs to a label that code fills; it has no behaviour.</summary>
public sealed class LocalizationStore : Component
{
    public Label? m_Text;

    [TextKey]
    public string m_key = "";
}
