/*
 * Chooses the picture in OnStart alone, so a later change of language does not reach the image.
 */
namespace Linchpin.Game.Core;

/// <summary>Gives an image its English or its Chinese picture.</summary>
public sealed class LocalizationSprite : Component
{
    public required Image m_Image;
    public bool m_IsSetNativeSize;
    public required Sprite m_EnglishSprite;
    public required Sprite m_ChineseSprite;

    public Sprite GetLocalizationSprite() => DisplayLanguage.IsChinese ? m_ChineseSprite : m_EnglishSprite;

    protected override void OnStart()
    {
        m_Image.Sprite = GetLocalizationSprite();
        if (m_IsSetNativeSize)
        {
            // Must follow the assignment above, since the native size comes from the sprite.
            m_Image.SetNativeSize();
        }
    }
}
