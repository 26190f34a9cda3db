/*
 * Parses selectors and tests elements against them. Parse goes from left to right and links each
 * compound to the one before it through _outer, so the selector it returns is the rightmost.
 * Matches therefore starts at the element itself and works outwards through its ancestors.
 */
using System.Text.RegularExpressions;

namespace Engine.UI;

[Flags]
internal enum States { None = 0, Hover = 1, Pressed = 2, Disabled = 4, Checked = 8, Focus = 16, Root = 32 }

/// <summary>
/// A chain such as "Button.primary:hover > #icon": tags, names, classes and states, as children or descendants.
/// </summary>
internal sealed partial class Selector
{
    private readonly Selector? _outer;
    private readonly bool _outerIsParent;
    private readonly string? _tag;
    private readonly string? _name;
    private readonly List<string> _classes = [];
    private readonly States _states;

    /// <summary>
    /// Weight builds on that of the outer selector. "Button.primary:hover &gt; #icon" has 1 + 100 +
    /// 100 = 201 for its first compound and 10,201 in all.
    /// </summary>
    private Selector(string compound, Selector? outer, bool outerIsParent)
    {
        (_outer, _outerIsParent, Weight) = (outer, outerIsParent, outer?.Weight ?? 0);
        if (Compound().Match(compound) is not { Success: true } match)
            throw new FormatException($"\"{compound}\" is not a selector.");

        foreach (string part in match.Groups[1].Captures.Select(capture => capture.Value))
        {
            switch (part)
            {
                case ['#', .. var name]:
                    (_name, Weight) = (name, Weight + 10_000);
                    break;
                case ['.', .. var name]:
                    _classes.Add(name);
                    Weight += 100;
                    break;
                // States are combined, so ":hover:focus" asks for both at once.
                case [':', .. var state]:
                    (_states, Weight) = (_states | CssValue.Keyword<States>(state), Weight + 100);
                    break;
                default:
                    (_tag, Weight) = (part, Weight + 1);
                    break;
            }
        }
    }

    /// <summary>Among rules that match, the heavier wins, and then the later.</summary>
    public int Weight { get; }

    public static Selector Parse(string text)
    {
        Selector? selector = null;
        bool isChild = false;
        foreach (string word in CssValue.Words(text))
        {
            if (word != ">")
                selector = new Selector(word, selector, isChild);
            isChild = word == ">";
        }

        // Empty text and a chain that ends in ">" are rejected.
        return selector != null && !isChild ? selector : throw new FormatException($"\"{text}\" is not a selector.");
    }

    public bool Matches(Element element)
    {
        if ((_tag != null && _tag != element.Tag) || (_name != null && _name != element.Name))
            return false;
        foreach (string name in _classes)
        {
            if (!element.HasClass(name))
                return false;
        }

        if (_states != States.None && !element.States.HasFlag(_states))
            return false;
        if (_outer == null)
            return true;

        // With ">" the loop stops after the parent. Otherwise it goes on upwards, since a nearer
        // ancestor may fail on its own outer part where a farther one matches.
        for (var above = element.Parent; above != null; above = _outerIsParent ? null : above.Parent)
        {
            if (_outer.Matches(above))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Each part is one capture of the group, as "Button" and ".primary". The atomic group keeps a
    /// part whole; without it a long bad compound could be split in exponentially many ways before
    /// it fails.
    /// </summary>
    [GeneratedRegex(@"^(?>([#.:]?[\w-]+))+$")]
    private static partial Regex Compound();
}
