/*
 * Checks which language the texts, fonts and pictures take, and what happens when a key or the
 * whole catalogue is missing. The language is given when the game starts; small templates are then
 * added as content and instantiated, so the localizing components are tested along with the direct
 * look-ups. The last test builds a catalogue by hand and needs no game.
 */
namespace Linchpin.Game.Tests;

public sealed class LocalizationTests
{
    /// <summary>
    /// Unknown falls back to English. Traditional Chinese shares the Chinese texts and font, but
    /// the reminder comes from the message templates, which give it the English one.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "Level 7", "Font/English", "A new day")]
    [InlineData(Language.Unknown, "Level 7", "Font/English", "A new day")]
    [InlineData(Language.ChineseSimplified, "第 7 关", "Font/Chinese", "新的一天")]
    [InlineData(Language.ChineseTraditional, "第 7 关", "Font/Chinese", "A new day")]
    public void TextsFollowTheSystemsLanguage(Language language, string level, string font, string reminder) => Isolated.Run(() =>
    {
        using var game = App.Start(language: language);
        game.Host.AddContent("Caption.xml", """<Rect><Label /><LocalizationText Key="2006" /></Rect>""");
        Label label = Assets.Require<Template>("Caption").Instantiate<Label>();

        Assert.Equal(level, LocalizationSetting.Text("2006", 7));
        // The component fills in the text without arguments, so the label keeps the raw "{0}"
        // where the call above put the 7.
        Assert.Equal(level.Replace("7", "{0}", StringComparison.Ordinal), label.Text);
        Assert.Same(Assets.Require<Font>(font), label.Font);
        Assert.Contains(reminder, MessageTemplate.Require("notify:nextday").Text, StringComparison.Ordinal);
    });

    [Theory]
    [InlineData(Language.English, "skin2")]
    [InlineData(Language.ChineseTraditional, "skin6")]
    public void PicturesFollowTheSystemsLanguage(Language language, string picture) => Isolated.Run(() =>
    {
        const string Pictures = """m_EnglishSprite="Texture/SkinIcon/skin2" m_ChineseSprite="Texture/SkinIcon/skin6" """;
        using var game = App.Start(language: language);
        game.Host.AddContent("Sign.xml", $"""
            <Rect>
              <Image /><LocalizationSprite m_Image="#" {Pictures} />
              <SpriteRenderer /><LocalizationSpriteRenderer m_Renderer="#" {Pictures} />
            </Rect>
            """);
        SceneObject sign = Assets.Require<Template>("Sign").Instantiate();
        game.Host.Step();
        Assert.Equal((picture, picture), (sign.Get<Image>()!.Sprite!.Name, sign.Get<SpriteRenderer>()!.Sprite!.Name));
    });

    /// <summary>
    /// Code gets the key back and an error is logged; a template throws instead, with the file and
    /// line of the faulty element.
    /// </summary>
    [Fact]
    public void ALostKeyAnswersItselfInCodeAndIsAFaultInContent() => Isolated.Run(() =>
    {
        using var game = App.PowerOn();
        Assert.Equal("9999", LocalizationSetting.Text("9999"));
        Assert.Equal(["Error-Localization Lost: : 9999"], game.Host.Logged(LogLevel.Error));

        game.Host.AddContent("Caption.xml", """<Rect><Label /><LocalizationText Key="9999" /></Rect>""");
        Assert.Matches("Caption.xml:1.*9999", Assert.Throws<ContentException>(() => Assets.Require<Template>("Caption").Instantiate()).Message);
    });

    [Fact]
    public void WhileTheCatalogueIsMissingATextIsItsKeyAndTheNextUseLoadsIt() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        // This name hides the File class, which is why the class is written out in full below.
        const string File = "Localization Setting.xml";
        // The root element is not a LocalizationSetting, so the instance stays null.
        game.Host.AddContent(File, "<Object />");
        Assert.Null(LocalizationSetting.Instance);
        Assert.Equal("2006", LocalizationSetting.Text("2006", 7));
        Assert.Equal(["Error-Localization Lost: : 2006"], game.Host.Logged(LogLevel.Error));

        game.Host.AddContent(File, System.IO.File.ReadAllText(Path.Combine(HeadlessHost.ProjectContent, File)));
        // The earlier failure must not be remembered: once the real catalogue is back, the next
        // look-up finds it without a restart.
        Assert.Equal("Level 7", LocalizationSetting.Text("2006", 7));
    });

    [Fact]
    public void TheCatalogueFindsDoubledKeysAndUnequalPlaceholders() => Isolated.Run(() =>
    {
        var catalogue = new LocalizationSetting
        {
            m_Configs =
            [
                new() { Name = "a", English = "first", Chinese = "一" },
                new() { Name = "a", English = "second", Chinese = "二" },
                new() { Name = "b", English = "{0} left", Chinese = "剩余" },
            ],
        };
        // One fault is the repeated "a", the other is "b", whose Chinese text lacks the "{0}" of
        // the English.
        Assert.Equal(2, catalogue.Faults().Count());
        // Of two entries with one key the later wins.
        Assert.Equal("second", catalogue.Find("a")!.GetTranslation(Language.Unknown));
    });
}
