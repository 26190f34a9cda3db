using System.Globalization;
using System.Text;
using ONNXModels;
using PdfSharp;
using PdfSharp.Pdf;
using Tessarin.User;

namespace Tessarin.Results;

/// <summary>Writes the PDF report and hands it to the export dialog.</summary>
public sealed class ResultExportingController : Singleton<ResultExportingController>
{
    public const string COGNITIVE = "COGNITIVE", COGNITIVE_PARAGRAPH = "COGNITIVE_PARAGRAPH";
    public const string GENDER = "GENDER", AGE = "AGE", DATE = "DATE";
    public const string PDF_ASSETS_PATH = Publisher.PDF_ASSETS_PATH;

    // On a desktop, choosing a place in the save dialog is the permission, so it is always granted.
    private const string PermissionGranted = "Granted";

    private readonly PendingExport _export;

    public ResultExportingController() => _export = new PendingExport(this);

    /// <summary>Null leaves it to the PDF writer: A4 in a metric region, and US Letter elsewhere.</summary>
    public PageSize? Paper { get; init; }

    public static string GetHeader(bool favorable) => favorable ? "Estado Cognitivo Favorable" : "Riesgo Detectado";

    public static string GetGender(Gender gender) => gender switch
    {
        Gender.Male => "Masculino",
        Gender.Female => "Femenino",
        Gender.Other => "Otro",
        _ => "No indicado",
    };

    public static string GetResultParagraph(bool favorable, bool isFirstTime) =>
        favorable ? ReportTexts.Favourable : isFirstTime ? ReportTexts.FirstRisk : ReportTexts.SecondRisk;

    /// <summary>
    /// Never throws: <paramref name="onDone"/> hears how it ended. A label other than 0 or 1 has no report and fails. A press
    /// while the dialog is open is ignored.
    /// </summary>
    public void OnPressExport(
        SampleClassificationDataModel classificationData, UserModel user, Action<ExportAnswer>? onDone = null)
    {
        if (_export.IsOpen)
            return;

        string stamp = TimeUtils.TimeStampNowLocalString(longString: false).Replace(':', '_');
        string path = PendingExport.PathOf($"{DataPersistenceManager.ReportFilePrefix}{stamp}.pdf");
        try
        {
            HandleResultsExport(classificationData, user, path, onDone);
        }
        catch (Exception error)
        {
            LogWarning("Data error exporting PDF.\n" + (FileIO.IsNoRoom(error) ? error.Message : error.ToString()));
            _export.Fail(path, error, onDone);
        }
    }

    public PdfDocument GeneratePDF(IReadOnlyDictionary<string, string> resultStrings) =>
        new Report(resultStrings, Publisher.Current, Paper).Write();

    /// <summary>A picture of the resources as the PDF writer takes one from memory: "base64:" and the file's bytes.</summary>
    public static string LoadImageFromResources(string resourcePath) =>
        "base64:" + Convert.ToBase64String(File.ReadAllBytes(
            Content.Find(resourcePath, ".png") ?? throw new ArgumentException("No resource with name " + resourcePath)));

    /// <summary>Asks for leave to read or write files, without waiting for the answer. Here both are always granted.</summary>
    public void RequestPermissionAsynchronously(bool readPermissionOnly) => Log("Permission result: " + PermissionGranted);

    public void Log(string message) => Logger.Log(this, message);

    public void LogWarning(string message) => Logger.LogWarning(this, message);

    /// <summary>Draws a picture of the resources <paramref name="width"/> wide, keeping its proportions.</summary>
    internal static void AddImageToSection(Sheet section, string resourcePath, double x, double y, double width) =>
        section.Picture(LoadImageFromResources(resourcePath), x, y, width);

    protected override void OnWake()
    {
        base.OnWake();
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        GenericFontResolver.Install();
    }

    private void HandleResultsExport(
        SampleClassificationDataModel results, UserModel userData, string path, Action<ExportAnswer>? onDone)
    {
        bool favorable = results.Prediction switch
        {
            0 => true,
            1 => false,
            var label => throw new ArgumentException($"The label {label} is no outcome, so it has no report."),
        };

        RequestPermissionAsynchronously(readPermissionOnly: false);
        var resultStrings = new Dictionary<string, string>
        {
            [COGNITIVE] = GetHeader(favorable).ToUpperInvariant(),
            [COGNITIVE_PARAGRAPH] = GetResultParagraph(favorable, userData.UserData.IsFirstTime == FirstTime.Yes),
            [GENDER] = GetGender(userData.UserData.Gender),
            [AGE] = userData.UserData.Age.ToString(CultureInfo.InvariantCulture),
            [DATE] = TimeUtils.TimeStampNowLocalPrettyString(),
        };
        StorageExportPDF(resultStrings, path, onDone);
    }

    private void StorageExportPDF(Dictionary<string, string> resultStrings, string path, Action<ExportAnswer>? onDone)
    {
        using (var document = GeneratePDF(resultStrings))
            WholeStreams.Save(document, path);
        _export.Offer(path, onDone);
        Log("Permission result: " + PermissionGranted);
    }
}
