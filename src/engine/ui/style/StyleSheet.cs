/*
 * Turns CSS text into a flat list of rules in source order. Comments are stripped first, then
 * rules are matched back to back, and text left after the last match is an error. Load goes
 * through the content cache, and the constructor does all the parsing.
 */
using System.Text.RegularExpressions;

namespace Engine.UI;

internal sealed record StyleRule(Selector Selector, Declaration[] Declarations);

/// <summary>
/// A CSS resource. Unlike a browser it skips nothing: whatever it cannot read is a <see cref="ContentException"/>.
/// </summary>
public sealed partial class StyleSheet
{
    private StyleSheet(string file, string text)
    {
        text = Comment().Replace(text, "");
        int end = 0;
        foreach (Match rule in Rule().Matches(text))
        {
            // \G makes each match start where the last one ended, so the summed lengths give the
            // offset of the first unread character.
            end += rule.Length;
            // Parsed once per block: in "a, b { }" both rules share this array.
            var declarations = Declaration.ParseBlock(file, rule.Groups[2].Value);
            try
            {
                foreach (string chain in rule.Groups[1].Value.Split(','))
                    Rules.Add(new StyleRule(Selector.Parse(chain), declarations));
            }
            catch (FormatException error)
            {
                throw new ContentException(file, error.Message);
            }
        }

        // In "a{} b{" the match covers three characters and "b{" is left, which is reported.
        if (text[end..].Trim() is { Length: > 0 } rest)
            throw new ContentException(file, $"the braces do not pair up at \"{rest.Split('\n')[0]}\".");
    }

    internal List<StyleRule> Rules { get; } = [];

    public static StyleSheet Load(string path) =>
        Content.Cached(path, static path => new StyleSheet(path + ".css", Content.Text(path, ".css")));

    [GeneratedRegex(@"/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex Comment();

    [GeneratedRegex(@"\G([^{}]+)\{([^{}]*)\}")]
    private static partial Regex Rule();
}
