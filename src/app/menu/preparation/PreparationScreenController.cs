/*
 * Turns the texts of a derived screen into rows of required toggles and shows them in a popup.
 * OnEnabled asks the derived class for its header and rows, keeps the rows in _toggles and creates
 * the popup last. MeetsRequirements and GetCheckValues read that list live, and the confirm action
 * passed on by Initialize uses it to choose between the two callbacks.
 */
using Tessarin.User;
using UIComponents;

namespace Tessarin.Menu;

/// <summary>A checklist of conditions, all required. It starts unticked each time it is shown.</summary>
public abstract class PreparationScreenController : PopupScreen
{
    private const string LogTag = nameof(PreparationScreenController);

    private readonly List<ToggleSection> _toggles = [];

    protected PopupComponent Popup { get; private set; } = null!;

    protected Element Form { get; private set; } = null!;

    public void Initialize(Action? onBack, Action onConfirm, Action? onIncompleteConfirm) => Initialize(onBack, () =>
    {
        if (MeetsRequirements())
            onConfirm();
        else if (onIncompleteConfirm != null)
            onIncompleteConfirm();
        else
            Logger.LogWarning(LogTag, "<color=red>All required fields must be checked to continue.</color>");
    });

    /// <summary>
    /// True for an empty list, so it also holds before the rows have been built.
    /// </summary>
    public bool MeetsRequirements() => _toggles.All(row => !row.IsRequired || row.Checked());

    /// <summary>
    /// In the order of GetPreparations.
    /// </summary>
    public bool[] GetCheckValues() => [.. _toggles.Select(row => row.Checked())];

    /// <summary>The texts of the keys numbered from 1. The first has its own wording for a first test.</summary>
    protected static IEnumerable<string> Rows(string keyPrefix, int count) =>
        Enumerable.Range(1, count).Select(n => Text(keyPrefix + n + (n == 1 && IsFirstTest() ? "_FIRST" : "")));

    protected abstract IEnumerable<string> GetPreparations();

    protected abstract string GetHeaderText();

    protected abstract string GetFormHeader();

    protected virtual void OnAnyToggleValueChanged(bool change) { }

    protected override void OnEnabled()
    {
        Form = Template.Instantiate("UI/Templates/preparation-form");
        Form.Find<Label>("form-header")?.Text = GetFormHeader();

        // Rows from an earlier showing would otherwise still count in MeetsRequirements.
        _toggles.Clear();
        foreach (string text in GetPreparations())
        {
            var row = Form.Add(new Element { Name = "field-section" }).Add(new ToggleSection(required: true, text));
            row.m_Toggle.ValueChanged += OnAnyToggleValueChanged;
            _toggles.Add(row);
        }

        // Popup is assigned only here, so overrides can use it once base.OnEnabled has returned.
        Popup = ShowPopup("PREPARATION", Form, GetHeaderText());
    }

    /// <summary>
    /// Anything but a clear No counts as a first test, including Unknown and a user that cannot be
    /// read.
    /// </summary>
    private static bool IsFirstTest()
    {
        try
        {
            return DataManager.GetCurrentUser().UserData.IsFirstTime != FirstTime.No;
        }
        catch (Exception error)
        {
            Logger.LogWarning(LogTag, $"{error.GetType().Name} : {error.Message}");
            return true;
        }
    }
}
