/*
 * Turns an XML round list into TestRounds in two stages. ParseXML reads the text into plain Round
 * records, and SerializeTest then loads a picture for each card and works out which side is
 * correct. ParseTest chains the two for a file name, but the first stage also works alone and
 * needs no pictures. Malformed rounds and missing files surface as exceptions, whereas a round
 * without a correct side only leaves a warning.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Tessarin.Cartela;

/// <summary>Reads a round list and finds its pictures. Any fault fails the whole list.</summary>
public static class TestDataSerializer
{
    public const string RESOURCE_TEST_TOKENS_PATH = "Cartela/Data/TokenLists";
    public const string RESOURCE_CARD_ILLUSTRATIONS_PATH = "Cartela/CardImages";

    private const string Prefix = "[DatamManager]: ";

    public static void Initialize() { }

    public static TestRounds ParseTest(string xmlFilename, bool isTutorial) =>
        SerializeTest(ParseXML(LoadXMLFromFilename(xmlFilename)), isTutorial);

    public static string LoadXMLFromFilename(string filename)
    {
        string path = $"{RESOURCE_TEST_TOKENS_PATH}/{filename}";
        return File.ReadAllText(Content.Find(path, ".xml") ?? throw Missing("XML", path));
    }

    public static Texture LoadTextureFromFilename(string filename)
    {
        string path = $"{RESOURCE_CARD_ILLUSTRATIONS_PATH}/{filename}";
        return Content.FindPicture(path) ?? throw Missing("Texture", path);
    }

    /// <summary>
    /// Rounds are taken at any depth and in document order, so the elements wrapped around them do
    /// not matter. A document with no round gives an empty list, while text that is not well-formed
    /// XML throws.
    /// </summary>
    public static List<Round> ParseXML(string xml) => [.. XDocument.Parse(xml).Descendants("round").Select(ParseRound)];

    public static TestRounds SerializeTest(List<Round> parsedRounds, bool isTutorial) =>
        new([.. parsedRounds.Select(CreateRound)], isTutorial);

    public static RoundData CreateRound(Round parsedRound)
    {
        var (top, left, right) =
            (CreateCard(parsedRound.ElementTop), CreateCard(parsedRound.ElementLeft), CreateCard(parsedRound.ElementRight));
        // Left is tested first and wins when both values are positive: 1 and 1 give Left, 0 and 2
        // give Right, 0 and 0 give None. The top card's value plays no part.
        var answer = parsedRound.ElementLeft.Value > 0 ? CardType.Left
            : parsedRound.ElementRight.Value > 0 ? CardType.Right
            : CardType.None;
        // The round is kept with CorrectCard set to None, so users of the list must be ready for
        // that value.
        if (answer == CardType.None)
        {
            Journal.Warning(Prefix + "Serializing Round data : Unknown correct answer.\n"
                + $"Card Data:\nTop Card: {top}Left Card: {left}Right Card: {right}");
        }

        return new RoundData(top, left, right, answer, parsedRound.ExplanationGood, parsedRound.ExplanationBad);
    }

    public static CardData CreateCard(RoundElement element) => new(LoadTextureFromFilename(element.IdName), element.TextName);

    private static Round ParseRound(XElement round)
    {
        // Position in the file decides the role: the first element is the top card, the second the
        // left, the third the right.
        RoundElement[] cards = [.. round.Descendants("element").Select(ParseElement)];
        if (cards is [var top, var left, var right])
            return new Round(top, left, right, Text(round, "explanation-good"), Text(round, "explanation-bad"));

        string fault =
            $"Parsing XML: Parsing Round -> Element count within round is different than 3. Element count = {cards.Length}";
        Journal.Error(Prefix + fault);
        throw new FormatException(fault);
    }

    private static RoundElement ParseElement(XElement element)
    {
        try
        {
            // A missing value node reads as an empty text, which int.Parse rejects with a
            // FormatException, so a forgotten node fails just like a mistyped one.
            int value = int.Parse(Text(element, "value"), CultureInfo.InvariantCulture);
            return new RoundElement(Text(element, "id-name"), value, Text(element, "text-name"));
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            const string Fault = "Parsing XML: Could not parse int value of Value node.";
            Journal.Error($"{Prefix}{Fault} Caught exception: [{error.GetType().Name} ; {error.Message}]");
            // Bad format and overflow both leave as FormatException, the type also thrown for a
            // wrong card count, with the first error kept inside.
            throw new FormatException(Fault, error);
        }
    }

    /// <summary>
    /// A missing child and an empty one look the same to callers.
    /// </summary>
    private static string Text(XElement parent, string child) => parent.Element(child)?.Value ?? "";

    private static FileNotFoundException Missing(string kind, string path) =>
        new($"Loading {kind} resource returned null. From path: [ {path} ]");

    /// <summary>A <paramref name="Value"/> above 0 marks the answer that fits.</summary>
    public readonly record struct RoundElement(string IdName, int Value, string TextName)
    {
        public override string ToString() => $"RoundElement [IdName = {IdName}] [Value = {Value}] [TextName = {TextName}]";
    }

    public readonly record struct Round(
        RoundElement ElementTop, RoundElement ElementLeft, RoundElement ElementRight,
        string ExplanationGood, string ExplanationBad)
    {
        public override string ToString() =>
            $"Parsed Round -- \nTop : {ElementTop}\nLeft : {ElementLeft}\nRight : {ElementRight}\n";
    }
}
