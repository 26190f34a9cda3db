/*
 * Swaps in a small locale list and one text file before the controller loads them, then checks the
 * fallback to the first locale and to the bare key.
 */
namespace Tests.Foundation;

public sealed class LocalizationTests : WorldTest
{
    [Fact]
    public void WithNoSelectedLocaleTheFirstIsUsedAndAMissingTextShowsItsKey()
    {
        ReplaceContent("Strings/locales.json", """{ "selected": null, "locales": [{ "code": "gl", "name": "Galician" }] }""");
        ReplaceContent("Strings/gl/Ambulo/test.json", """{ "HELLO": "Ola" }""");
        var localization = Scene.Add(new LocalizationController());
        localization.Run(localization.Load());

        Assert.Equal(("Galician", "Ola"), (localization.GetLocaleString(), Localized.Ambulo("HELLO")));
        Assert.Equal("GOODBYE", Localized.Ambulo("GOODBYE"));
        // The missing text must also be logged as an error naming the key.
        ExpectError("GOODBYE");
    }
}
