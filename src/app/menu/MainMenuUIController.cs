/*
 * Fills the menu page's texts whenever the page is enabled and connects its buttons to the actions
 * stored by Initialize. Initialize has to run before the page is enabled, because OnEnabled hands
 * the stored actions straight to the buttons. After that it reports the current user's age and
 * gender to analytics, once for this controller.
 */
using Tessarin.User;

namespace Tessarin.Menu;

public sealed class MainMenuUIController : ScreenController
{
    private Action? _start, _navigateFAQ, _navigateScientific, _navigateTerms;
    private bool _hasLoggedUserData;

    public void Initialize(Action start, Action navigateFAQ, Action navigateScientific, Action navigateTerms) =>
        (_start, _navigateFAQ, _navigateScientific, _navigateTerms) = (start, navigateFAQ, navigateScientific, navigateTerms);

    protected override void OnEnabled()
    {
        Root.SetText("tagline", Localized.Common("MENU_TAGLINE"));
        // Each name serves twice: "ambulo" fills the element "ambulo-name" from the key
        // SPLASH_SCREEN_AMBULO_MISSION_BODY.
        foreach (string game in new[] { "ambulo", "rotafin", "cartela" })
            Root.SetText(game + "-name", Localized.Common($"SPLASH_SCREEN_{game.Upper()}_MISSION_BODY"));

        Root.Connect("start-button", Localized.Common("MENU_START_BUTTON").Upper(), _start);
        Root.Connect("faq-button", Caption("MENU_FAQ_BUTTON").Underlined(), _navigateFAQ);
        Root.Connect("info-button", Caption("MENU_SCI_INFO_BUTTON").Underlined(), _navigateScientific);
        Root.Connect("terms-button", Caption("MENU_TERMS_BUTTON").Underlined(), _navigateTerms);

        if (!_hasLoggedUserData)
            Journal.Guard(LogUserData);
    }

    private static string Caption(string key) => Localized.Common(key).ToLowerInvariant();

    private void LogUserData()
    {
        var user = DataManager.GetCurrentUser().UserData;
        string gender = user.Gender switch
        {
            Gender.Male => "male",
            Gender.Female => "female",
            Gender.Other => "other",
            _ => "unknown",
        };
        AnalyticsManager.Instance?.LogEvent(new UserDataAnalyticsEvent(user.Age, gender));
        // Set last, so an exception above leaves it false and the next showing tries again.
        _hasLoggedUserData = true;
    }
}
