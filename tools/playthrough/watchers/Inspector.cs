/*
 * Checks the elements on screen whenever the driver reaches a moment, and writes a journal error
 * for each one at fault. Fault tries its rules in order and gives the first that fits, so an
 * element is reported once a moment at most.
 */
using System.Text.RegularExpressions;

namespace Playthrough;

/// <summary>Logs an error for whatever on screen breaks the rules of the look, or shows a key in place of its text.</summary>
public static partial class Inspector
{
    private const float SmallestText = 28;
    private const float SmallestTarget = 66;

    public static void Watch(Driver driver) => driver.MomentReached += moment =>
    {
        foreach (var element in driver.OnScreen)
        {
            if (Fault(element) is { } fault)
                Journal.Error($"{moment}: {element} \"{element.Find<TextElement>()?.PlainText}\" {fault}.");
        }
    };

    /// <summary>
    /// The target rule comes first so that buttons without text are measured too. The shorter side
    /// decides: 200 by 60 is too small.
    /// </summary>
    private static string? Fault(Element element) => element switch
    {
        Button or Toggle or Label { IsClickable: true }
            when Math.Min(element.Bounds.Width, element.Bounds.Height) < SmallestTarget => "is too small a target",
        not TextElement or TextElement { Text: "" } => null,
        TextElement { Overflows: true } => "does not fit its box",
        TextElement { Name: not "debug-phase-info" } text when Key().IsMatch(text.Text) => "is a key, not a text",
        { Computed.FontSize: < SmallestText } => "is set too small",
        _ when !element.Lineage().Any(above => above is ScrollView) && IsCut(element) => "is cut off",
        _ => null,
    };

    /// <summary>
    /// One unit of rounding is let through: 99 visible of 100 passes, 98 does not.
    /// </summary>
    private static bool IsCut(Element element) =>
        element.VisibleBounds.Width < element.Bounds.Width - 1 || element.VisibleBounds.Height < element.Bounds.Height - 1;

    /// <summary>
    /// Finds a capital, an underscore, then a capital or digit, as the T_P in RESULT_POS.
    /// </summary>
    [GeneratedRegex("[A-Z]_[A-Z0-9]")]
    private static partial Regex Key();
}
