/*
 * Exports the PDF report through a scripted dialog that keeps the bytes in memory, then reads it
 * back to check wording, layout, links and validity. Export builds a user, runs a new controller
 * and leaves the reported result in _outcome; Pages parses what the dialog received. Content that
 * a test replaces must be replaced before Export, since the report is made during that call.
 */
using Engine.Headless;
using Tessarin;
using Tessarin.Results;
using Tessarin.User;
using Tests.Hosting;
using UglyToad.PdfPig;
using UglyToad.PdfPig.Content;
using PageSize = PdfSharp.PageSize;

namespace Tests.Results;

public sealed class ReportTests : WorldTest
{
    private readonly ScriptedExport _dialog = new();
    private ExportResult? _outcome;

    public ReportTests() => Host.Export = _dialog;

    /// <summary>
    /// Label 0 is the favourable outcome and label 1 the risk. For the risk the wording also
    /// depends on whether this was the first sitting.
    /// </summary>
    [Theory]
    [InlineData(0, FirstTime.Yes, "ESTADO COGNITIVO FAVORABLE El resultado de tu test es bueno")]
    [InlineData(1, FirstTime.Yes, "RIESGO DETECTADO Los resultados sugieren")]
    [InlineData(1, FirstTime.No, "RIESGO DETECTADO Los resultados de tu segunda prueba")]
    public void TheFirstPageGivesTheOutcomeAndSaysWhereItComesFrom(long label, FirstTime firstTime, string outcome)
    {
        Export(label, firstTime);

        string text = TextOf(Pages()[0]);
        Assert.Contains("Género: Femenino Edad: 71 Fecha: 02/03/2026", text);
        Assert.Contains(outcome, text);
        Assert.Contains("modelo de demostración", text);
        Assert.Contains("no evalúan este programa", text);
        Assert.Equal(ExportResult.Saved, _outcome);
        // The exported copy lives in the dialog, so a file left here would be the controller's own
        // temporary one.
        Assert.Empty(Directory.GetFiles(Host.DataFolder));
    }

    /// <summary>
    /// The heights are in points: 842 for A4 and 792 for Letter.
    /// </summary>
    [Theory]
    [InlineData(PageSize.A4, 842)]
    [InlineData(PageSize.Letter, 792)]
    public void NoWordOverlapsAnotherOrLeavesThePage(PageSize paper, int height)
    {
        Export(label: 1, paper: paper);

        Assert.Equal(3, Pages().Length);
        Assert.All(Pages(), page =>
        {
            Assert.Equal(height, page.Height, 0.5);
            // Blank words are left out because their boxes may lie over or beside real text
            // without anyone seeing it.
            var boxes = page.GetWords().Where(word => word.Text.Trim() != "").Select(word => word.BoundingBox).ToList();
            Assert.All(boxes, box =>
            {
                // Keeps a margin of 20 points on all four sides; PDF coordinates grow upwards, so
                // Bottom is the smaller value.
                Assert.True(box is { Left: > 20, Bottom: > 20 } && box.Right < page.Width - 20 && box.Top < height - 20);
                // Two boxes collide when they share more than 0.1 points both across and down.
                // Each box meets itself in the list, so exactly one match means no collision, and
                // boxes that merely touch pass.
                Assert.Single(boxes, other => Math.Min(box.Right, other.Right) - Math.Max(box.Left, other.Left) > 0.1
                    && Math.Min(box.Top, other.Top) - Math.Max(box.Bottom, other.Bottom) > 0.1);
            });
        });
    }

    /// <summary>
    /// Covers the three wordings on both paper sizes, as each combination lays out a different
    /// document. The qpdf program must be installed.
    /// </summary>
    [Theory]
    [InlineData(0, FirstTime.Yes, PageSize.A4)]
    [InlineData(1, FirstTime.Yes, PageSize.A4)]
    [InlineData(1, FirstTime.No, PageSize.A4)]
    [InlineData(0, FirstTime.Yes, PageSize.Letter)]
    [InlineData(1, FirstTime.Yes, PageSize.Letter)]
    [InlineData(1, FirstTime.No, PageSize.Letter)]
    public void AStrictReaderFindsNothingToWarnAbout(long label, FirstTime firstTime, PageSize paper)
    {
        Export(label, firstTime, paper);
        // The report goes beside the data folder, not into it, because qpdf needs a real file to
        // read.
        string folder = Directory.GetParent(Host.DataFolder)!.FullName, report = Path.Combine(folder, "report.pdf");
        File.WriteAllBytes(report, _dialog.Files["Results_2026_03_02_10_00.pdf"]);

        // Both fail on a warning. The check decodes only the pages' contents; the copy decodes every stream.
        Assert.Equal("checking " + report, Child.Run("qpdf", ["--check", report]));
        Child.Run("qpdf", ["--decode-level=all", "--stream-data=uncompress", report, Path.Combine(folder, "plain.pdf")]);
    }

    /// <summary>
    /// The publisher's list may hold empty places. They get no link, but the references after them
    /// keep their positions.
    /// </summary>
    [Fact]
    public void EachReferenceLinksToItsIdentifierInItsPlaceAndTheEmptyPlaceStaysEmpty()
    {
        Export(label: 0);

        var links = Pages()[0].GetHyperlinks();
        // OfType drops the null entries, leaving the addresses in printed order.
        Assert.Equal(Publisher.Current.References.OfType<Reference>().Select(reference => reference.Address),
            links.Select(link => link.Uri));
        // The visible text ends with the identifier alone, which is the address without its
        // resolver prefix.
        Assert.All(links, link => Assert.EndsWith(link.Uri["https://doi.org/".Length..], link.Text.Trim()));
        // Subtracting the lower link's top from the upper one's gives a positive row height.
        double[] steps = [.. links.Zip(links.Skip(1), (above, below) => Math.Round(above.Bounds.Top - below.Bounds.Top))];
        // One row is 23 points. The 46 is two rows, so the empty place lies between the third and
        // fourth links.
        Assert.Equal([23, 23, 46, 23, 23], steps);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EndorsementAndTrialsAreClaimedOnlyWhenThePublisherClaimsThem(bool claimed)
    {
        if (claimed)
        {
            // The replacements match the file's exact spacing. If publisher.json were laid out
            // differently they would change nothing, and the claimed case would fail.
            ReplaceContent("publisher.json", Content.Text("publisher", ".json")
                .Replace("\"validated\": false", "\"validated\": true")
                .Replace("\"scientificTechnological\": null", "\"scientificTechnological\": \"PRUEBA\""));
        }

        Export(label: 0);

        string text = string.Join(' ', Pages().Select(TextOf));
        Assert.Equal(claimed, text.Contains("Memoravia posee el aval Científico-tecnológico"));
        Assert.Equal(claimed, text.Contains("muy elevada fiabilidad"));
        // The denials are checked as well, so a report that left out both the claim and its denial
        // would not pass.
        Assert.Equal(!claimed, text.Contains("no cuenta con el aval"));
        Assert.Equal(!claimed, text.Contains("procede de un modelo de demostración"));
    }

    /// <summary>
    /// Label 2 has no outcome to print, and the second case lacks an image. Both must end in the
    /// callback with Failed, not in an exception that reaches the caller.
    /// </summary>
    [Theory]
    [InlineData(2, null, "no outcome")]
    [InlineData(0, "UI/Images/emblem-rotafin.png", "No resource with name UI/Images/emblem-rotafin")]
    public void AReportThatCannotBeMadeIsAFailureAndNothingIsExported(long label, string? missing, string error)
    {
        if (missing != null)
            ReplaceContent(missing, null);

        Export(label);

        Assert.Equal(ExportResult.Failed, _outcome);
        Assert.Empty(_dialog.Files);
        // One warning has to hold both the general message and the cause.
        Assert.Single(Warnings, line => line.Contains("Data error exporting PDF.\n") && line.Contains(error));
    }

    /// <summary>
    /// A file can be absent, or present in the folder and still impossible to open.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABoldFaceThatCannotBeReadGivesWayToTheRegularOne(bool isMissing)
    {
        const string Bold = "Fonts/CorvaneSharpSans-Bold.ttf";
        ReplaceContent(Bold, null);
        // The link points at nothing, so the name exists but reading it fails. The real file has
        // to be gone first, or the link could not be created under its name.
        if (!isMissing)
            File.CreateSymbolicLink(Path.Combine(Content.Folder, Bold), Path.Combine(Content.Folder, "nowhere.ttf"));

        byte[] font = new GenericFontResolver().GetFont("CorvaneSharpSans-Bold");

        Assert.Equal(Content.Bytes("Fonts/CorvaneSharpSans-Regular", ".ttf"), font);
    }

    private static string TextOf(Page page) =>
        string.Join(' ', page.GetWords().Select(word => word.Text.Trim()).Where(word => word != ""));

    /// <summary>
    /// The user is built directly and not logged in, since the controller takes it as an argument.
    /// With paper null the controller chooses the size itself. The tests read _outcome straight
    /// afterwards without running a frame, so the callback has to come before this returns.
    /// </summary>
    private void Export(long label, FirstTime firstTime = FirstTime.Yes, PageSize? paper = null)
    {
        var user = new UserModel("id", 0, Users.Answers with { IsFirstTime = firstTime });
        var exporter = Scene.Add(new ResultExportingController { Paper = paper });
        exporter.OnPressExport(new(label, 1, 0, 1), user, result => _outcome = result.Result);
    }

    /// <summary>
    /// The file name holds the world's date and time, 2 March 2026 at 10:00, which is also the date
    /// printed on the first page.
    /// </summary>
    private Page[] Pages() => [.. PdfDocument.Open(_dialog.Files["Results_2026_03_02_10_00.pdf"]).GetPages()];
}
