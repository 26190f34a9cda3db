namespace Tessarin.Rotafin;

/// <summary>The page after each measured phase. It opens a moment before the phase's record arrives.</summary>
public sealed class ResultsPhaseUIController : RotafinScreen
{
    private const string LogTag = "Results Phase UI Controller";

    private static readonly (string Label, string Key)[] Titles =
    [
        ("header-title", "RESULTS"),
        ("deviation-title", "DEVIATION"),
        ("phasetime-title", "TOTAL_TIME"),
        ("overballtime-title", "AVERAGE_TIME"),
        ("iniresponsetime-title", "INIT_RESP_TIME"),
    ];

    private Button Continue => Root.Get<Button>("btn-continue");

    /// <summary>The button answers only once the values are in: going on any sooner would lose the record.</summary>
    public void ConnectCloseButton(Action action)
    {
        Continue.Clicked += action;
        Continue.IsEnabled = false;
        Continue.AddClass("do-not-style-disabled");
    }

    public void UpdateUIResults(float deviation, float phaseTime, float overballTime, float iniTimeResponse)
    {
        Root.SetText("deviation-value", Localized.Number(PhaseSamples.InCentimetres(deviation), "0.0") + " cm");
        Root.SetText("phasetime-value", Seconds(phaseTime));
        Root.SetText("overballtime-value", Seconds(overballTime));
        Root.SetText("iniresponsetime-value", Seconds(iniTimeResponse));
        Continue.IsEnabled = true;
    }

    protected override void OnEnabled()
    {
        Continue.Text = GetLocalizedString("CONTINUE").Upper();
        foreach (var (label, key) in Titles)
            Root.SetText(label, GetLocalizedString(key));
    }

    private static string Seconds(float value) => Localized.Number(value, "0.00") + " s";

    /// <summary>Empty, with a line in the log, when the key is empty, the lookup fails or the text is empty.</summary>
    public static string GetLocalizedString(string key)
    {
        if (string.IsNullOrEmpty(key))
        {
            Logger.LogWarning(LogTag, $"Localized string key text is null or empty. key = [{key}]");
            return "";
        }

        string text;
        try
        {
            var locale = Strings.Selected ?? throw new InvalidOperationException("No locale is selected.");
            text = Strings.Lookup(locale, LocalizationController.ROTAFIN_TABLE_REFERENCE, key);
        }
        catch (Exception error)
        {
            Journal.Error($"[{LogTag}]: {error.Message}");
            return "";
        }

        if (text == "")
            Logger.LogWarning(LogTag, $"Localized string for key {key} returned empty.");
        return text;
    }
}
