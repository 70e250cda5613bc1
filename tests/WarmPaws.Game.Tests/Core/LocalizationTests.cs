/*
 * Checks how text ids, locales, fonts and pictures are resolved from small language tables. The
 * constructor adds a Chinese and a German table to the resource library before any manager is
 * placed, and the managers read them from there. Components such as LocaText and LocaImage take
 * their content when their node is added to the scene, so tests place managers first and look at
 * labels and images afterwards.
 */
using System.Text;
using WarmPaws.Content.Widgets;
using WarmPaws.Engine;
using WarmPaws.Engine.UI;
using WarmPaws.Rules.Core;

namespace WarmPaws.Tests.Core;

public sealed class LocalizationTests : RulesTest
{
    public LocalizationTests()
    {
        AddTable("zh", """
            <FONT>round</FONT>
            <HELLO>你好</HELLO>
            <RICH>[b]%NAME%[/b][br][i]%VERSION%[/i]%BREAK%[color red color]x[/color]</RICH>
            """);
        AddTable("de", "<HELLO>Hallo</HELLO>");
    }

    /// <summary>
    /// An id without a group is looked up in Default, as the text for MISSING shows. Both br and
    /// %BREAK% become a line break, while %NAME%, for which no value is known, stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Default.HELLO", "你好")]
    [InlineData("RICH", "<b>%NAME%</b>\n<i>0</i>\n<color=\"red\">x</color>")]
    [InlineData("MISSING", "UNKNOWN_LOCA_Default.MISSING")]
    [InlineData("", "ERROR")]
    public void AnIdBecomesRichText(string id, string text)
    {
        Place(new LocaManager());

        Assert.Equal(text, LocaManager.GetString(id));
    }

    /// <summary>
    /// There is no table for de-at, so de is used; for fr-ca there is neither that nor fr, so zh is
    /// loaded.
    /// </summary>
    [Theory]
    [InlineData("de-at", "de", "Hallo")]
    [InlineData("fr-ca", "zh", "你好")]
    public void ALocaleFallsBackToItsLanguageAndThenToChinese(string wanted, string loaded, string hello)
    {
        LocaManager.SetLocale(wanted);

        Assert.Equal((loaded, hello), (LocaManager.activeLocale, LocaManager.GetString("HELLO")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LabelsGetTheirTextAndTheTablesFontWhicheverManagerComesFirst(bool fontsFirst)
    {
        // Only the set named by the table's FONT entry has a bold font, and only in the place for
        // buttons. A bold button thus proves that both the set and the type were chosen correctly.
        FontSet[] sets =
        [
            new("square", Font.Regular, Font.Regular, Font.Regular),
            new("round", Font.Regular, Font.Bold, Font.Regular),
        ];
        Component[] managers = [new FontManager { fontsets = sets }, new LocaManager()];
        foreach (var manager in fontsFirst ? managers : Enumerable.Reverse(managers))
        {
            Place(manager);
        }

        var button = new Label("");
        var own = new Label("") { Font = Font.Bold };
        Scenes.Add(new UiNode("Button").With(button, new LocaText("HELLO") { fontType = FontType.button }));
        Scenes.Add(new UiNode("Own").With(own, new IText { fontType = FontType.undef }));

        Assert.Equal(("你好", Font.Bold, Font.Bold), (button.Text, button.Font, own.Font));
    }

    [Fact]
    public void APictureIsLoadedForTheLocaleOrElseLeftAsItWas()
    {
        // The locale is appended to the prefix, giving logo_zh. For sign_zh nothing is added, so
        // that image keeps its paw and an error is logged.
        Library.Add("logo_zh", () => Icons.Star);
        var (found, missing) = (new Image(Icons.Paw), new Image(Icons.Paw));

        Scenes.Add(new UiNode("Found").With(found, new LocaImage("logo_")));
        Scenes.Add(new UiNode("Missing").With(missing, new LocaImage("sign_")));

        Assert.Equal((Icons.Star, Icons.Paw), (found.Sprite, missing.Sprite));
        Assert.Equal(["LocaImage.Init - resource not found: sign_zh"], World.Logged(LogLevel.Error));
    }

    private void AddTable(string locale, string entries) => Library.Add(
        $"xml/loca_{locale}",
        () => Encoding.UTF8.GetBytes($"""<language id="{locale}"><Default>{entries}</Default></language>"""));
}
