namespace Linchpin.Game.Core;

/// <summary>Fills a label with a text of the catalogue, in the current language and its font.</summary>
public sealed class LocalizationText : Component
{
    /// <summary>By default, the label on the same object.</summary>
    public Label? m_Text;

    public LocalizatoinConfig? m_Localization;

    /// <summary>The short way for content to name <see cref="m_Localization"/>.</summary>
    [TextKey]
    public string? Key
    {
        get => m_Localization?.Name;
        set => m_Localization = string.IsNullOrEmpty(value) ? null : LocalizationSetting.Instance?.Find(value);
    }

    public void RefreshText()
    {
        if (m_Text.Exists())
        {
            m_Text.Font = LocalizationSetting.Instance?.LocalizationFont;
            SetConfigToText();
        }
    }

    public void SetConfigToText()
    {
        if (m_Text.Exists() && m_Localization is not null)
        {
            m_Text.Text = m_Localization;
        }
    }

    protected override void OnCreate()
    {
        m_Text ??= Get<Label>();
        RefreshText();
    }
}
