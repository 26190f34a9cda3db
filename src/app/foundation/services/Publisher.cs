namespace Tessarin;

/// <summary>What only a publisher can supply, from "publisher.json". No screen or report claims more than it says.</summary>
/// <param name="Validated">Whether the bundled model was validated in trials with people.</param>
/// <param name="References">Up to seven places, of which any may stay empty.</param>
public sealed record Publisher(string Credits, string Authorship, Societies Societies, bool Validated, Reference?[] References)
{
    public const string PDF_ASSETS_PATH = "PDFAssets/";

    public static Publisher Current => Content.Cached("publisher", Content.Data<Publisher>);

    /// <summary>Three pictures, by resource path.</summary>
    public string[] Logos
    {
        get;
        init => field = value.Length == 3 ? value : throw new ArgumentException("\"logos\" needs three pictures.");
    } = [PDF_ASSETS_PATH + "assoca_logo", PDF_ASSETS_PATH + "assocb_logo", PDF_ASSETS_PATH + "assocc_logo"];

    public Reference?[] References { get; } =
        References.Length <= 7 ? References : throw new ArgumentException("\"references\" has seven places.");

    /// <summary>The sentence that stands over the logos: who endorses the program, or that nobody does.</summary>
    public string Endorsement => Societies.Endorsements.ToArray() switch
    {
        [] => "Esta versión de Memoravia no cuenta con el aval de ninguna sociedad médica o científica.",
        [var only] => $"Memoravia cuenta con {only}.",
        [.. var first, var last] => $"Memoravia cuenta con {string.Join(", ", first)} y {last}.",
    };

    /// <summary>Fills an interface text's "{model}", "{endorsement}", "{credits}" and "{authorship}".</summary>
    public string Complete(string text) => text
        .Replace("{model}", Localized.Common(Validated ? "MODEL_VALIDATED" : "MODEL_DEMONSTRATION"))
        .Replace("{endorsement}", Endorsement)
        .Replace("{credits}", Credits)
        .Replace("{authorship}", Authorship);
}

/// <summary>The endorsing societies by kind of endorsement. Each name follows "de la" in a sentence.</summary>
public sealed record Societies(string? ScientificTechnological = null, string? Scientific = null, string? Institutional = null)
{
    internal IEnumerable<string> Endorsements =>
    [
        .. Phrase("científico-tecnológico", ScientificTechnological),
        .. Phrase("científico", Scientific),
        .. Phrase("institucional", Institutional),
    ];

    private static string[] Phrase(string kind, string? society) =>
        string.IsNullOrWhiteSpace(society) ? [] : [$"el aval {kind} de la {society}"];
}

/// <summary>An article, by its DOI and perhaps its PubMed number, or a thesis, by its web address.</summary>
public sealed record Reference(string? Doi = null, string? Pmid = null, string? Thesis = null)
{
    public string Identifier { get; } = Doi ?? Thesis ?? throw new ArgumentException("A reference needs \"doi\" or \"thesis\".");

    public string Address => Doi != null ? "https://doi.org/" + Doi : Identifier;
}
