namespace Tessarin.Rotafin;

/// <summary>The page after each measured phase. It opens a moment before the phase's record arrives.</summary>
public sealed class ResultsPhaseUIController : RotafinScreen
{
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
        Continue.Text = Checked("CONTINUE").Upper();
        foreach (var (label, key) in Titles)
            Root.SetText(label, Checked(key));
    }

    private static string Seconds(float value) => Localized.Number(value, "0.00") + " s";

    private string Checked(string key)
    {
        string text = Text(key);
        if (text == "")
            Logger.LogWarning("Results Phase UI Controller", $"Localized string for key {key} returned empty.");

        return text;
    }
}
