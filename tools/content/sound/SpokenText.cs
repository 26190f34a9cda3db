using System.Text.RegularExpressions;

namespace ContentTool;

/// <summary>Turns a text written for the screen into one that the Spanish voice reads naturally.</summary>
public static class SpokenText
{
    private static readonly (string Pattern, MatchEvaluator Replace)[] Rules =
    [
        (@"<br\s*/?>", _ => "\n"),

        // The voice would halt at each opening mark and quotation mark.
        (@"</?[a-zA-Z][^<>]*>|[¿¡«»“”""•]", _ => ""),

        // A line break ends a sentence, unless the sentence plainly goes on in lower case.
        (@"(?<=[\w)%])\s*(\n\s*\n|\n\s*(?=\p{Lu})|\z)", _ => ". "),

        // The voice spells out some words in capitals, which is right only for those without vowels, like "PDF".
        (@"\b(?=\w*[AEIOUÁÉÍÓÚY])\p{Lu}+\b", word => word.Value.ToLowerInvariant()),
        (@"(?<=\d)\s*/\s*(?=\d)", _ => " de "),
        (@"(?<=\d)[-–](?=\d)", _ => " a "),

        // It reads every numeral as masculine.
        (@"\b([2-9]?)1(?=\s+(?!(días?|para|hasta)\b)(\w+(as?|ión|iones)|vez|veces|fotos?|calles?)\b)", Feminine),
        (@"\s*(…|\.\.\.)", _ => "."),
        (@"\s*[—–·]\s*", _ => ", "),
        (@"\s+", _ => " "),
    ];

    public static string From(string text) =>
        Rules.Aggregate(text.Trim(), (result, rule) => Regex.Replace(result, rule.Pattern, rule.Replace)).Trim();

    private static string Feminine(Match numeral) => numeral.Groups[1].Value switch
    {
        "" => "una",
        "2" => "veintiuna",
        var tens => $"{tens}0 y una",
    };
}
