/*
 * Turns tagged text into paragraphs of words, each word a list of runs that share one style. Parse
 * cuts the text at tags, spaces and newlines, then walks the pieces while carrying the bold,
 * underline and alignment state forward, across newlines too. Plain drops the same tags and keeps
 * the rest.
 */
using System.Text.RegularExpressions;

namespace Engine.UI;

internal readonly record struct TextRun(string Text, bool Bold, bool Underlined);

/// <summary>What is never broken across lines.</summary>
internal sealed class Word : List<TextRun>;

/// <summary>A null alignment leaves it to the style.</summary>
internal sealed record Paragraph(List<Word> Words, TextAlign? Align);

/// <summary>Reads the tags &lt;u&gt;, &lt;b&gt; and &lt;align=left|center|right|justified&gt;, in any letter case.</summary>
internal static partial class RichText
{
    public static string Plain(string text) => Tag().Replace(text, "");

    public static List<Paragraph> Parse(string text)
    {
        List<Paragraph> paragraphs = [new([], null)];
        TextAlign? align = null;
        bool bold = false, underlined = false, inWord = false;

        // The pattern's capturing group makes Split return the separators as well. Neighbouring
        // separators leave empty pieces between them, which are dropped.
        foreach (string token in Boundary().Split(text).Where(token => token.Length > 0))
        {
            if (token is " " or "\n")
            {
                // Only ends the word, so several spaces in a row add no empty words.
                inWord = false;
                if (token == "\n")
                    paragraphs.Add(new Paragraph([], align));
                continue;
            }

            switch (Tag().IsMatch(token) ? token.ToLowerInvariant() : null)
            {
                case "<u>" or "</u>":
                    underlined = token[1] != '/';
                    break;
                case "<b>" or "</b>":
                    bold = token[1] != '/';
                    break;
                case "</align>":
                    align = null;
                    break;
                case { } tag:
                    // "justified" is not the enum's own name, so it is mapped by hand. For the
                    // others the slice keeps the bare keyword: "<align=left>" gives "left".
                    align = tag == "<align=justified>"
                        ? TextAlign.Justify
                        : CssValue.Keyword<TextAlign>(tag["<align=".Length..^1]);
                    // Applies to the whole current paragraph, even to words before the tag. A
                    // closing tag changes only the paragraphs that follow.
                    paragraphs[^1] = paragraphs[^1] with { Align = align };
                    break;
                default:
                    // A tag does not end a word: "a<b>b</b>" is one word of two runs, so no line
                    // break can fall between them.
                    if (!inWord)
                        paragraphs[^1].Words.Add([]);
                    paragraphs[^1].Words[^1].Add(new TextRun(token, bold, underlined));
                    inWord = true;
                    break;
            }
        }

        return paragraphs;
    }

    private const string TagPattern = "</?[ub]>|<align=(?:left|center|right|justified)>|</align>";

    [GeneratedRegex(TagPattern, RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Tag();

    [GeneratedRegex($"({TagPattern}| |\n)", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)]
    private static partial Regex Boundary();
}
