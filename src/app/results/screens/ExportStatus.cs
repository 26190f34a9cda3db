namespace Tessarin.Results;

/// <summary>Offers a file to the export dialog, and reports how that ended.</summary>
public delegate void FileOffer(Action<ExportResult> onDone);

/// <summary>
/// Tells the user how saving a file went, in a page's "export-status". The dialog may answer after the page was left, so the
/// answer is kept for its next showing.
/// </summary>
internal sealed class ExportStatus(string keyPrefix)
{
    private Element? _line;
    private string? _state;

    public void ShowIn(Element page)
    {
        _line = page.Get("export-status");
        Refresh();
    }

    public void Follow(FileOffer offer)
    {
        Report("Open");
        offer(result => Report(result.ToString()));
    }

    private void Report(string state)
    {
        _line?.RemoveClass("export-" + _state?.ToLowerInvariant());
        _state = state;
        Refresh();
    }

    private void Refresh()
    {
        if (_line == null || _state == null)
            return;

        _line.AddClass("export-" + _state.ToLowerInvariant());
        _line.SetText("export-message", Localized.Common($"{keyPrefix}_EXPORT_{_state.Upper()}"));
    }
}
