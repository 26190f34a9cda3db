/*
 * Builds a localised questionnaire inside a popup and turns its answers into a UserData for the
 * callback given to Initialize. The dropdowns hold translated texts rather than enumeration
 * values, so OnEnabled first loads the option texts and the dictionaries that map them back, and
 * only then creates the popup, finds its controls and fills them. Pressing continue runs
 * CaptureDataAndSubmit, which parses the current texts and lets UserValidator decide: a valid set
 * goes to the callback, anything else marks and shakes the wrong fields and leaves the form open.
 * The gender and age fields are also checked as they change.
 */
using Tessarin.User;
using UIComponents;

namespace Tessarin.Menu;

/// <summary>
/// The onboarding form: five questions and an opt-in. Only valid answers reach its owner. A question that the template
/// lacks is left out, and its answer is empty.
/// </summary>
public sealed class UserCreationPanelUIController : ScreenController
{
    private const int MIN_AGE = 55;
    private const int MAX_AGE = 100;
    private const string FORM_HEADER_TEXT = "header-text";
    private const string DF_GENDER_ID = "df-gender";
    private const string DF_AGE_ID = "df-age";
    private const string DF_FIRST_TIME_ID = "df-first-time";
    private const string DF_LAST_RESULT_ID = "df-last-result";
    private const string DF_TIME_SINCE_ID = "df-time-since";
    private const string TOGGLE_OPT_IN_ID = "opt-in";
    private const string TEXT_OPT_IN_ID = "opt-in-text";
    private const string Marked = "background-negative";
    private const string Shaken = "offset-negative";
    private const float ShakeSeconds = 0.6f;

    private readonly Dictionary<Element, Routine> _shakes = [];
    /// <summary>
    /// These four map a normalised option text to its value. They are empty until OnEnabled has
    /// run, so before that the parse methods return the zero value for any text.
    /// </summary>
    private Dictionary<string, Gender> _genderValues = [];
    private Dictionary<string, FirstTime> _firstTimeValues = [];
    private Dictionary<string, LastResult> _lastResultValues = [];
    private Dictionary<string, MinTimePassed> _minTimePassedValues = [];

    private Document _document = null!;
    private PopupComponent _popupComponent = null!;
    private Dropdown? _dfGender, _dfAge, _dfFirstTime, _dfLastResult, _dfTimeSince;
    private Toggle? _toggleOptIn;
    private Label? _labelOptIn, _formHeaderText;

    private string gender_M = "", gender_F = "", gender_Other = "", gender_NotSay = "";
    private string resultPos = "", resultNeg = "", ft_Yes = "", ft_No = "", mt_Yes = "", mt_No = "";

    public Action<UserData>? onSubmitResolution { get; set; }

    /// <summary>
    /// Computed anew on each access, so it reflects what the dropdowns hold at that moment. A
    /// missing dropdown is parsed as null, and its entry stays in the list with a null Field, which
    /// Mark ignores.
    /// </summary>
    private (Dropdown? Field, string Name, bool IsValid)[] Answers =>
    [
        (_dfGender, "Gender", UserValidator.ValidateGender(ParseGender(_dfGender?.Value))),
        (_dfAge, "Age", UserValidator.ValidateAge(ParseAge(_dfAge?.Value))),
        (_dfFirstTime, "First Time", UserValidator.ValidateFirstTime(ParseFirsTimeQuestion(_dfFirstTime?.Value))),
        (_dfLastResult, "Last Result", UserValidator.ValidateLastResult(ParseLastResult(_dfLastResult?.Value))),
        (_dfTimeSince, "Time Since", UserValidator.ValidateMinTimePassed(ParseMinTimeSinceQuestion(_dfTimeSince?.Value))),
    ];

    /// <summary>A text that is no option gives the enumeration's zero, Unknown.</summary>
    public static TEnum LookValueInStringDictionary<TEnum>(string? value, Dictionary<string, TEnum> validValues)
        where TEnum : struct =>
        validValues.GetValueOrDefault(Normalized(value ?? ""));

    /// <summary>
    /// Replaces any earlier callback. While none is set, valid answers are dropped without a
    /// message.
    /// </summary>
    public void Initialize(Action<UserData> submitDataCallback) => onSubmitResolution = submitDataCallback;

    public Gender ParseGender(string? value) => LookValueInStringDictionary(value, _genderValues);

    public FirstTime ParseFirsTimeQuestion(string? value) => LookValueInStringDictionary(value, _firstTimeValues);

    public LastResult ParseLastResult(string? value) => LookValueInStringDictionary(value, _lastResultValues);

    public MinTimePassed ParseMinTimeSinceQuestion(string? value) => LookValueInStringDictionary(value, _minTimePassedValues);

    public void CaptureDataAndSubmit()
    {
        // Only logs. Empty answers do not stop the submission here; the validator below decides on
        // the whole set.
        foreach (var (_, name, _) in Answers.Where(answer => (answer.Field?.Value ?? "") == ""))
            LogWarning(name + " Value Null or Empty");

        // The two follow-up dropdowns keep their preset texts even while disabled, so their
        // answers must be overridden for a first test. For example, when first time is left at yes
        // and last result at its positive option, the user data still carries LastResult.Unknown
        // and MinTimePassed.Unknown.
        var firstTime = ParseFirsTimeQuestion(_dfFirstTime?.Value);
        var userData = new UserData(
            ParseAge(_dfAge?.Value),
            ParseGender(_dfGender?.Value),
            firstTime,
            firstTime == FirstTime.Yes ? LastResult.Unknown : ParseLastResult(_dfLastResult?.Value),
            firstTime == FirstTime.Yes ? MinTimePassed.Unknown : ParseMinTimeSinceQuestion(_dfTimeSince?.Value),
            _toggleOptIn?.Value ?? false);

        if (UserValidator.ValidateUserData(userData))
        {
            onSubmitResolution?.Invoke(userData);
            return;
        }

        HighlightFieldsWithErrors();
        LogWarning("Some error in user data. Show Errors in UI, try again");
    }

    public void HighlightFieldsWithErrors()
    {
        RemoveHighlightFromFields();
        foreach (var (field, _, isValid) in Answers)
            Mark(field, !isValid);
    }

    public void RemoveHighlightFromFields() => Array.ForEach(Answers, answer => Mark(answer.Field, false));

    /// <summary>
    /// Adds the offset class and takes it off again after 0.6 seconds.
    /// </summary>
    public void Shake(Element element)
    {
        element.AddClass(Shaken);
        // A shake still running for this element would otherwise end the new one early: started at
        // 0 and again at 0.4 seconds, the first timer would remove the class at 0.6 instead of
        // 1.0.
        _shakes.GetValueOrDefault(element)?.Stop();
        _shakes[element] = After(ShakeSeconds, () => element.RemoveClass(Shaken));
    }

    protected override void OnWake() => _document = Object.Require<Document>();

    protected override void OnEnabled()
    {
        // Must come before FillFields, which offers these texts as choices and sets some of them
        // as values. The texts shown and the dictionary keys have to come from the same lookup, or
        // a chosen option would not parse.
        LookUpOptions();

        var form = new ScrollView();
        form.Content.Add(Template.Instantiate("UI/Templates/user-onboarding-form"));
        var strings = new PopupComponent.PopupStrings(Text("HEADER"), Text("BACK"), Text("CONTINUE"));
        var background = _document.Root.Find("background") ?? _document.Root;
        _popupComponent = background.Add(new PopupComponent(CaptureDataAndSubmit, onBack: null, form, strings));
        // The controls are searched for within the popup, so it has to exist with the form inside
        // it. The captions below are skipped for any control that was not found.
        FindViews();

        _formHeaderText?.Text = Text("FORM_HEADER_TEXT").Upper();
        _dfGender?.Caption = Text("GENDER_HEADER");
        _dfAge?.Caption = Text("AGE_HEADER");
        _dfFirstTime?.Caption = Text("FIRST_TIME_QUESTION");
        _dfLastResult?.Caption = Text("LAST_RESULT_QUESTION");
        _dfTimeSince?.Caption = Text("TIME_SINCE_QUESTION");
        _labelOptIn?.Text = Text("OPT_IN");
        if (_popupComponent.Find<Label>("usage-note") is { } usageNote)
        {
            usageNote.Text = Text("USAGE_NOTE");
            // Decided once, when the form is enabled. Analytics that become ready later do not
            // reveal the note until the form is enabled again.
            usageNote.Style.IsShown = AnalyticsManager.Instance is { IsAnalyticsReady: true };
        }

        FillFields();
    }

    /// <summary>
    /// OnEnabled creates a new popup each time, so the old one has to go or two forms would be
    /// stacked.
    /// </summary>
    protected override void OnDisabled() => _popupComponent.Remove();

    /// <summary>
    /// Assigning by key means that two options with the same normalised text do not throw; the
    /// later one wins. With " Yes " followed by "yes", one entry remains and holds the second
    /// value.
    /// </summary>
    private static Dictionary<string, TEnum> ValuesOf<TEnum>(params (string Text, TEnum Value)[] options)
    {
        var values = new Dictionary<string, TEnum>();
        foreach (var (text, value) in options)
            values[Normalized(text)] = value;
        return values;
    }

    /// <summary>
    /// Null, empty or non-numeric text gives -1, so an unanswered age cannot be taken for a real
    /// number. "67" gives 67.
    /// </summary>
    private static int ParseAge(string? value) => int.TryParse(value, out int age) ? age : -1;

    /// <summary>
    /// Used both for the dictionary keys and for the looked-up text, so case and outer spaces do
    /// not matter. Changing it for one side only would break the matching.
    /// </summary>
    private static string Normalized(string text) => text.Trim().ToLowerInvariant();

    private static string Text(string key) => Localized.Common("USER_ONBOARDING_" + key);

    private static void LogWarning(string message) => Logger.LogWarning("UserCreationPanel", message);

    private void LookUpOptions()
    {
        (gender_M, gender_F) = (Localized.Common("GENDER_M"), Localized.Common("GENDER_F"));
        (gender_Other, gender_NotSay) = (Localized.Common("GENDER_OTHER"), Localized.Common("GENDER_NOTSAY"));
        (resultPos, resultNeg) =
            (Localized.Common("LAST_RESULT_OPTIONS_POSITIVE"), Localized.Common("LAST_RESULT_OPTIONS_NEGATIVE"));
        (ft_Yes, ft_No) = (Localized.Common("YES"), Localized.Common("NO"));
        (mt_Yes, mt_No) = (Localized.Common("YES"), Localized.Common("NO"));

        _genderValues = ValuesOf(
            (gender_M, Gender.Male), (gender_F, Gender.Female), (gender_Other, Gender.Other),
            (gender_NotSay, Gender.ChoseNotToSay));
        // Yes and no have the same wording in both questions but stand for values of different
        // enumerations, hence the separate dictionaries.
        _firstTimeValues = ValuesOf((ft_Yes, FirstTime.Yes), (ft_No, FirstTime.No));
        _lastResultValues = ValuesOf((resultPos, LastResult.Good), (resultNeg, LastResult.Bad));
        _minTimePassedValues = ValuesOf((mt_Yes, MinTimePassed.Yes), (mt_No, MinTimePassed.No));
    }

    private void FindViews()
    {
        _dfGender = _popupComponent.Find<Dropdown>(DF_GENDER_ID);
        _dfAge = _popupComponent.Find<Dropdown>(DF_AGE_ID);
        _dfFirstTime = _popupComponent.Find<Dropdown>(DF_FIRST_TIME_ID);
        _dfLastResult = _popupComponent.Find<Dropdown>(DF_LAST_RESULT_ID);
        _dfTimeSince = _popupComponent.Find<Dropdown>(DF_TIME_SINCE_ID);
        _toggleOptIn = _popupComponent.Find<Toggle>(TOGGLE_OPT_IN_ID);
        _labelOptIn = _popupComponent.Find<Label>(TEXT_OPT_IN_ID);
        _formHeaderText = _popupComponent.Find<Label>(FORM_HEADER_TEXT);
    }

    private void FillFields()
    {
        if (_dfGender is { } gender)
        {
            gender.Choices = [gender_M, gender_F, gender_Other, gender_NotSay];
            gender.Prompt = Text("CHOOSE");
            // Gender and age are given a prompt and no preset answer, so the user has to choose.
            // Each choice is checked at once, which clears a mark left by a failed submission.
            gender.ValueChanged += value => Mark(gender, !UserValidator.ValidateGender(ParseGender(value)));
        }

        if (_dfFirstTime is { } firstTime)
        {
            firstTime.Choices = [ft_Yes, ft_No];
            // Attached before the value is set below, so a change raised by that assignment
            // already disables the two follow-up questions.
            firstTime.ValueChanged += value => AskForEarlierTest(ParseFirsTimeQuestion(value) != FirstTime.Yes);
            firstTime.Value = ft_Yes;
        }

        if (_dfAge is { } age)
        {
            // Range takes a count as its second argument: 100 - 55 = 45 choices, from "55" to
            // "99".
            age.Choices = [.. Enumerable.Range(MIN_AGE, MAX_AGE - MIN_AGE).Select(years => $"{years}")];
            age.Prompt = Text("CHOOSE");
            age.ValueChanged += value => Mark(age, !UserValidator.ValidateAge(ParseAge(value)));
        }

        if (_dfLastResult is { } lastResult)
        {
            lastResult.Choices = [resultPos, resultNeg];
            lastResult.Value = resultPos;
        }

        if (_dfTimeSince is { } timeSince)
        {
            timeSince.Choices = [mt_Yes, mt_No];
            timeSince.Value = mt_Yes;
        }

        _toggleOptIn?.Value = false;
    }

    /// <summary>
    /// Only switches whether the fields can be used. Their values stay, and CaptureDataAndSubmit
    /// ignores them for a first test.
    /// </summary>
    private void AskForEarlierTest(bool isAsked)
    {
        _dfLastResult?.IsEnabled = isAsked;
        _dfTimeSince?.IsEnabled = isAsked;
    }

    private void Mark(Dropdown? field, bool isWrong)
    {
        if (field == null)
            return;

        field.SetClass(Marked, isWrong);
        // Stops a running shake at once when the answer has become right, instead of leaving the
        // field offset until its timer ends.
        field.RemoveClass(Shaken);
        if (isWrong)
            Shake(field);
    }
}
