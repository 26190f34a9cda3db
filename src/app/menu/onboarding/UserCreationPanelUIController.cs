using Tessarin.User;
using UIComponents;

namespace Tessarin.Menu;

/// <summary>The onboarding form: five questions and an opt-in. Only valid answers reach its owner.</summary>
public sealed class UserCreationPanelUIController : ScreenController
{
    private const int MIN_AGE = 55;
    private const int MAX_AGE = 100;
    private const string Marked = "background-negative";
    private const string Shaken = "offset-negative";
    private const float ShakeSeconds = 0.6f;

    private readonly Dictionary<Element, Routine> _shakes = [];
    private Dictionary<string, Gender> _genderValues = [];
    private Dictionary<string, FirstTime> _firstTimeValues = [];
    private Dictionary<string, LastResult> _lastResultValues = [];
    private Dictionary<string, MinTimePassed> _minTimePassedValues = [];
    private PopupComponent _popupComponent = null!;

    public Action<UserData>? onSubmitResolution { get; set; }

    private Dropdown GenderField => _popupComponent.Get<Dropdown>("df-gender");

    private Dropdown AgeField => _popupComponent.Get<Dropdown>("df-age");

    private Dropdown FirstTimeField => _popupComponent.Get<Dropdown>("df-first-time");

    private Dropdown LastResultField => _popupComponent.Get<Dropdown>("df-last-result");

    private Dropdown TimeSinceField => _popupComponent.Get<Dropdown>("df-time-since");

    private (Dropdown Field, string Name, bool IsValid)[] Answers =>
    [
        (GenderField, "Gender", UserValidator.ValidateGender(ParseGender(GenderField.Value))),
        (AgeField, "Age", UserValidator.ValidateAge(ParseAge(AgeField.Value))),
        (FirstTimeField, "First Time", UserValidator.ValidateFirstTime(ParseFirsTimeQuestion(FirstTimeField.Value))),
        (LastResultField, "Last Result", UserValidator.ValidateLastResult(ParseLastResult(LastResultField.Value))),
        (TimeSinceField, "Time Since", UserValidator.ValidateMinTimePassed(ParseMinTimeSinceQuestion(TimeSinceField.Value))),
    ];

    /// <summary>A text that is no option gives the enumeration's zero, Unknown.</summary>
    public static TEnum LookValueInStringDictionary<TEnum>(string? value, Dictionary<string, TEnum> validValues)
        where TEnum : struct =>
        validValues.GetValueOrDefault(Normalized(value ?? ""));

    public void Initialize(Action<UserData> submitDataCallback) => onSubmitResolution = submitDataCallback;

    public Gender ParseGender(string? value) => LookValueInStringDictionary(value, _genderValues);

    public FirstTime ParseFirsTimeQuestion(string? value) => LookValueInStringDictionary(value, _firstTimeValues);

    public LastResult ParseLastResult(string? value) => LookValueInStringDictionary(value, _lastResultValues);

    public MinTimePassed ParseMinTimeSinceQuestion(string? value) => LookValueInStringDictionary(value, _minTimePassedValues);

    public void CaptureDataAndSubmit()
    {
        foreach (var (_, name, _) in Answers.Where(answer => answer.Field.Value == ""))
            LogWarning(name + " Value Null or Empty");

        var firstTime = ParseFirsTimeQuestion(FirstTimeField.Value);
        var userData = new UserData(
            ParseAge(AgeField.Value),
            ParseGender(GenderField.Value),
            firstTime,
            firstTime == FirstTime.Yes ? LastResult.Unknown : ParseLastResult(LastResultField.Value),
            firstTime == FirstTime.Yes ? MinTimePassed.Unknown : ParseMinTimeSinceQuestion(TimeSinceField.Value),
            _popupComponent.Get<Toggle>("opt-in").Value);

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

    public void Shake(Element element)
    {
        element.AddClass(Shaken);
        _shakes.GetValueOrDefault(element)?.Stop();
        _shakes[element] = After(ShakeSeconds, () => element.RemoveClass(Shaken));
    }

    protected override void OnEnabled()
    {
        var form = new ScrollView();
        form.Content.Add(Template.Instantiate("UI/Templates/user-onboarding-form"));
        var strings = new PopupComponent.PopupStrings(Text("HEADER"), Text("BACK"), Text("CONTINUE"));
        _popupComponent = Background.Add(new PopupComponent(CaptureDataAndSubmit, onBack: null, form, strings));
        form.SetText("header-text", Text("FORM_HEADER_TEXT").Upper());
        form.SetText("opt-in-text", Text("OPT_IN"));
        form.SetText("usage-note", Text("USAGE_NOTE")).Style.IsShown = AnalyticsManager.Instance is { IsAnalyticsReady: true };

        _genderValues = Ask(GenderField, "GENDER_HEADER", ("GENDER_M", Gender.Male), ("GENDER_F", Gender.Female),
            ("GENDER_OTHER", Gender.Other), ("GENDER_NOTSAY", Gender.ChoseNotToSay));
        _firstTimeValues = Ask(FirstTimeField, "FIRST_TIME_QUESTION", ("YES", FirstTime.Yes), ("NO", FirstTime.No));
        _lastResultValues = Ask(LastResultField, "LAST_RESULT_QUESTION",
            ("LAST_RESULT_OPTIONS_POSITIVE", LastResult.Good), ("LAST_RESULT_OPTIONS_NEGATIVE", LastResult.Bad));
        _minTimePassedValues = Ask(TimeSinceField, "TIME_SINCE_QUESTION", ("YES", MinTimePassed.Yes), ("NO", MinTimePassed.No));
        AgeField.Caption = Text("AGE_HEADER");
        AgeField.Choices = [.. Enumerable.Range(MIN_AGE, MAX_AGE - MIN_AGE).Select(age => $"{age}")];

        GenderField.Prompt = AgeField.Prompt = Text("CHOOSE");
        GenderField.ValueChanged += value => Mark(GenderField, !UserValidator.ValidateGender(ParseGender(value)));
        AgeField.ValueChanged += value => Mark(AgeField, !UserValidator.ValidateAge(ParseAge(value)));
        FirstTimeField.ValueChanged += value =>
            LastResultField.IsEnabled = TimeSinceField.IsEnabled = ParseFirsTimeQuestion(value) != FirstTime.Yes;
        foreach (var field in new[] { FirstTimeField, LastResultField, TimeSinceField })
            field.Value = field.Choices[0];
    }

    protected override void OnDisabled() => _popupComponent.Remove();

    private static Dictionary<string, TEnum> Ask<TEnum>(
        Dropdown field, string question, params (string Key, TEnum Value)[] options)
    {
        field.Caption = Text(question);
        field.Choices = [.. options.Select(option => Localized.Common(option.Key))];

        var values = new Dictionary<string, TEnum>();
        foreach (var (text, option) in field.Choices.Zip(options))
            values[Normalized(text)] = option.Value;
        return values;
    }

    private static int ParseAge(string value) => int.TryParse(value, out int age) ? age : -1;

    private static string Normalized(string text) => text.Trim().ToLowerInvariant();

    private static string Text(string key) => Localized.Common("USER_ONBOARDING_" + key);

    private static void LogWarning(string message) => Logger.LogWarning("UserCreationPanel", message);

    private void Mark(Dropdown field, bool isWrong)
    {
        field.SetClass(Marked, isWrong);
        field.RemoveClass(Shaken);
        if (isWrong)
            Shake(field);
    }
}
