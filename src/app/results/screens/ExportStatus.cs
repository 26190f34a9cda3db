namespace Tessarin.Results;

/// <summary>Offers a file to the export dialog, and reports how that ended.</summary>
public delegate void FileOffer(Action<ExportAnswer> onDone);

/// <summary>
/// Tells the user how saving a file went, in a page's "export-status". The dialog may answer after the page was left, so the
/// answer is kept for its next showing.
/// </summary>
internal sealed class ExportStatus(string keyPrefix)
{
    private Element? _line;
    private string? _state, _place;

    public void ShowIn(Element page)
    {
        _line = page.Get("export-status");
        Refresh();
    }

    public void Follow(FileOffer offer)
    {
        Report("Open");
        offer(answer => Report(answer.Result.ToString(), answer.Place));
    }

    private void Report(string state, string? place = null)
    {
        _line?.RemoveClass("export-" + _state?.ToLowerInvariant());
        (_state, _place) = (state, place);
        Refresh();
    }

    private void Refresh()
    {
        if (_line == null || _state == null)
            return;

        _line.AddClass("export-" + _state.ToLowerInvariant());
        // A saved file's message names its place, where the dialog told it: "se ha guardado {0}."
        string message = Localized.Common($"{keyPrefix}_EXPORT_{_state.Upper()}");
        _line.SetText("export-message", message.Replace(" {0}", _place is null ? "" : " " + _place, StringComparison.Ordinal));
    }
}
