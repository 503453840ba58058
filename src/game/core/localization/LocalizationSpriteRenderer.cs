namespace Linchpin.Game.Core;

/// <summary>Gives a sprite of the scene its English or its Chinese picture.</summary>
public sealed class LocalizationSpriteRenderer : Component
{
    public required SpriteRenderer m_Renderer;
    public required Sprite m_EnglishSprite;
    public required Sprite m_ChineseSprite;

    public Sprite GetLocalizationSprite() => DisplayLanguage.IsChinese ? m_ChineseSprite : m_EnglishSprite;

    protected override void OnStart() => m_Renderer.Sprite = GetLocalizationSprite();
}
