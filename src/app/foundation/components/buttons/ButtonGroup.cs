/*
 * Lays out buttons from a list of text and action pairs inside one inner row or column. The
 * constructor does the work: it sets up the container, then instantiates a template for each
 * definition that has an action, connects it and applies sizes and margins. Spacing comes from
 * explicit margins if they are given, and otherwise from a style class in horizontal groups.
 */
namespace UIComponents;

/// <summary>A row or column of buttons. Sizes are pixels, and one of 0 or less is left unset.</summary>
public sealed class ButtonGroup : Element
{
    public ButtonGroup()
    {
    }

    public ButtonGroup(
        IReadOnlyList<ButtonDefinition> buttons, Justify justifyContent = Justify.SpaceAround, bool wrap = false,
        bool horizontal = true, float maxWidth = -1, float minButtonWidth = -1, float buttonWidth = -1, float fontSize = 32,
        float buttonMarginX = -1, float buttonMarginY = -1)
    {
        var row = Add(new Element { Name = "button-group" });
        row.Style.Direction = horizontal ? Direction.Row : Direction.Column;
        (row.Style.MaxWidth, row.Style.FontSize) = (IfSet(maxWidth), fontSize);
        // Wrapping and justification exclude each other: with wrap set, justifyContent is ignored.
        if (wrap)
            row.Style.Wraps = true;
        else
            row.Style.Justify = justifyContent;

        foreach (var (index, (text, action)) in buttons.Index())
        {
            if (action == null)
                continue;

            var holder = row.Add(Template.Instantiate("UI/Templates/p-button"));
            holder.Connect("button", text, action);
            (holder.Style.MinWidth, holder.Style.Width) = (IfSet(minButtonWidth), IfSet(buttonWidth));
            // The whole gap sits on the right of a button, so a margin of 10 leaves 20 pixels
            // before the next. The index counts definitions, including those that make no button.
            if (buttonMarginX > 0 && index < buttons.Count - 1)
                holder.Style.MarginRight = 2 * buttonMarginX;
            if (buttonMarginY > 0)
                holder.Style.MarginTop = holder.Style.MarginBottom = buttonMarginY;
            // The holder is already in the row here, so a count above 1 means that it is not the
            // first one built.
            if (buttonMarginX <= 0 && horizontal && row.Children.Count > 1)
                holder.AddClass("spaced");
        }
    }

    private static Length IfSet(float pixels) => pixels > 0 ? pixels : Length.Auto;

    /// <summary>One without an action makes no button.</summary>
    public readonly record struct ButtonDefinition(string ButtonText, Action? OnClickAction);
}
