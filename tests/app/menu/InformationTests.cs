/*
 * Opens the three information pages of the main menu (questions, terms and scientific basis) and
 * checks the text a user can read there. Each test starts the app afresh through OpenMainMenu and
 * then follows one button. Published text can depend on the publisher's content, so a test that
 * varies it must do so before the app starts.
 */
using MenuSystem;
using Tessarin;

namespace Tests.Menu;

public sealed class InformationTests : MenuTest
{
    [Fact]
    public void EveryQuestionUnfoldsItsAnswer()
    {
        OpenMainMenu();
        Go("faq-button", PageType.FAQScreen);
        // With a rule between neighbours only, n questions have n - 1 rules: 18 foldouts, 17
        // rules.
        Assert.Equal((18, 17), (Driver.OnScreen.OfType<Foldout>().Count(), Rules()));

        Assert.False(Driver.Shows("puedes guardar un informe"));
        Driver.Click("¿Puedo conservar mi resultado?");
        Assert.True(Driver.Shows("puedes guardar un informe"));
        Go("submit-button", PageType.MainMenu);

        // The body built while the menu loaded serves the first visit only: the next one starts folded again.
        Go("faq-button", PageType.FAQScreen);
        Assert.Equal((18, false), (Driver.OnScreen.OfType<Foldout>().Count(), Driver.Shows("puedes guardar un informe")));
    }

    [Fact]
    public void TheTermsHaveOneRuleAndNoBlankOrUnfilledText()
    {
        OpenMainMenu();
        Go("terms-button", PageType.TermsScreen);

        Assert.Equal(1, Rules());
        Assert.True(Driver.Shows(Publisher.Current.Credits));
        // A brace left in the raw text means that a placeholder was not filled in.
        Assert.DoesNotContain(Driver.OnScreen.OfType<Label>(), label => label.PlainText == "" || label.Text.Contains('{'));
    }

    [Theory]
    [InlineData(false, "no cuenta con el aval de ninguna")]
    [InlineData(true, "cuenta con el aval científico de la Sociedad X.")]
    public void TheScientificBasisClaimsOnlyWhatThePublisherDoes(bool claims, string endorsement)
    {
        // The shipped content already makes no claim, so only the other case edits it.
        if (claims)
        {
            ReplaceContent("publisher.json", Content.Text("publisher", ".json")
                .Replace("\"scientific\": null", "\"scientific\": \"Sociedad X\"")
                .Replace("\"validated\": false", "\"validated\": true"));
        }

        OpenMainMenu();
        Go("info-button", PageType.SciInfoScreen);
        Assert.True(Driver.Shows(endorsement));
        // The two statements exclude each other: without claims the pair is (true, false), with
        // them (false, true).
        Assert.Equal((!claims, claims), (Driver.Shows("modelo de demostración"), Driver.Shows("se ha validado")));
    }

    private int Rules() => Driver.OnScreen.Count(element => element.Name == "field-separator");
}
