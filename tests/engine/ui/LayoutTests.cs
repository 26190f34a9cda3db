/*
 * Checks how documents are laid out, styled, repainted and refused when malformed. Show, from the
 * base class, builds a page out of a template and a style sheet and runs a frame, after which
 * bounds and computed styles can be read. A test that changes an element runs another frame before
 * it looks again, since layout and style follow with the frame.
 */
namespace Tests.Interface;

public class LayoutTests : InterfaceTest
{
    /// <summary>
    /// Boxes stack downward unless told otherwise. With padding 10 and gap 5, b starts at 10 + 50 +
    /// 5 = 65 and gets the remaining 300 - 20 - 50 - 5 = 225 of height. In the wrapping row 100 +
    /// 10 + 295 exceeds 400, so b moves to a second line at 50 + 10 = 60. Of two boxes too high
    /// together, only the one with flex-shrink gives way: a keeps its 50 and b falls to 250.
    /// </summary>
    [Theory]
    [InlineData("", "#b { height: 20px }", 0, 50, 400, 20)]
    [InlineData("padding: 10px; gap: 5px", "#b { flex: 1; margin: 0 20px }", 30, 65, 340, 225)]
    [InlineData("flex-direction: row", "#b { flex-grow: 1; max-width: 150px }", 100, 0, 150, 300)]
    [InlineData("flex-direction: row", "#a { flex: 1; max-width: 50px } #b { flex: 1 }", 50, 0, 350, 300)]
    [InlineData("flex-direction: row; justify-content: space-between; align-items: center",
        "#b { width: 25%; height: 100px }", 300, 100, 100, 100)]
    [InlineData("flex-direction: row; flex-wrap: wrap; gap: 10px", "#b { width: 295px; height: 10px }", 0, 60, 295, 10)]
    [InlineData("justify-content: flex-end; align-items: center", "#b { width: 100px; height: 10px }", 150, 290, 100, 10)]
    [InlineData("", "#b { height: 500px; flex-shrink: 1 }", 0, 50, 400, 250)]
    [InlineData("", "#b { position: absolute; right: 10px; bottom: 20px; width: 30px; height: 40px }", 360, 240, 30, 40)]
    [InlineData("", "#b { position: absolute; inset: 10px }", 10, 10, 380, 280)]
    [InlineData("", "#a { display: none } #b { height: 10px; left: -5px }", -5, 0, 400, 10)]
    public void Boxes_go_where_the_style_puts_them(string parent, string rules, float x, float y, float width, float height)
    {
        var root = Show(
            $"<Element style='width: 400px; height: 300px; {parent}'><Element name='a' /><Element name='b' /></Element>",
            "#a { width: 100px; height: 50px }" + rules);

        Assert.Equal(new Rect(x, y, width, height), root.Get("b").Bounds);
    }

    [Fact]
    public void Text_wraps_beside_a_fixed_box_and_its_tags_take_no_room()
    {
        var root = Show("""
            <Element style='flex-direction: row; width: 400px'><Element style='width: 100px' /><Label name='long' /></Element>
            <Label name='plain' text='uno dos' style='align-self: flex-start' />
            <Label name='tagged' text='&lt;ALIGN=JUSTIFIED>&lt;u>uno&lt;/u> dos&lt;/align>' style='align-self: flex-start' />
            """);
        var label = root.Get<Label>("long");
        label.Text = "Una frase que no cabe en una sola línea de la caja";
        Frames();

        // The row is 400 wide and the fixed box takes 100. The text must wrap within the other
        // 300, to about three times the height of the one-line label.
        Assert.Equal(300, label.Bounds.Width, 0.1);
        Assert.InRange(label.Bounds.Height / root.Get("plain").Bounds.Height, 2.9, 3.1);
        Assert.False(label.Overflows);
        Assert.Equal(root.Get("plain").Bounds.Width, root.Get("tagged").Bounds.Width);
    }

    [Fact]
    public void The_cascade_weighs_selectors_inherits_and_follows_changes()
    {
        var root = Show("<Element class='card'><Label name='title' class='big' /></Element>", """
            :root { --size: 40px; color: #ff0000 }
            .card .big { font-size: var(--size) }
            .big { font-size: 10px }
            .card.small { --size: 20px }
            Label:disabled { color: #0000ff }
            """);
        var title = root.Get("title");
        // The later .big rule loses to .card .big, which has two classes: weight goes before
        // order. The colour comes down from :root.
        Assert.Equal((40, Color.Hex(0xff0000)), (title.Computed.FontSize, title.Computed.TextColor));

        // Both changes are made on the parent only. The variable gets its new value from
        // .card.small and reaches the title, and the parent's disabled state makes Label:disabled
        // match the child, whose own rule then beats the inherited colour.
        title.Parent!.AddClass("small");
        title.Parent.IsEnabled = false;
        Frames();
        Assert.Equal((20, Color.Hex(0x0000ff)), (title.Computed.FontSize, title.Computed.TextColor));
    }

    [Fact]
    public void Only_what_changed_is_painted_again()
    {
        var root = Show(
            "<Element name='a' /><Element name='b' />", "#a, #b { width: 100px; height: 50px; background-color: #000000 }");
        var document = root.Document!;
        // Taking the damage also clears it, so this discards what the first frame painted and
        // leaves only later changes to be seen.
        document.TakeDamage();

        root.Style.Opacity = 0.5f;
        Frames();
        // A new opacity on the root asks for no repainting, whereas hiding b below damages the
        // place it had.
        Assert.True(document.TakeDamage().IsEmpty);

        root.Get("b").Style.IsShown = false;
        Frames();
        // The damage has a margin of 2 round the box, and the intersection cuts off what would lie
        // left of the canvas.
        Assert.Equal(new Rect(0, 50, 100, 50).Grown(2).Intersection(Canvas.Bounds), document.TakeDamage());
    }

    /// <summary>
    /// Show does not throw for a bad page; the failure is reported, and ExpectError looks for a
    /// message with the file's name and the reason.
    /// </summary>
    [Theory]
    [InlineData("<Lable />", "", "page.xml: line 1: <Lable>")]
    [InlineData("<Label txt='a' />", "", "page.xml: line 1: <Label> does not take txt")]
    [InlineData("<Label>", "", "page.xml: The 'Label' start tag")]
    [InlineData("", "a { colour: #000000 }", "page.css: colour: there is no such property")]
    [InlineData("", "a { width: 3em }", "page.css: width: expected")]
    [InlineData("", "a { width: 3px  b { width: 1px }", "page.css: the braces")]
    [InlineData("", "a { background-image: url(\"gone\") }", "page.css: background-image: there is no picture")]
    public void A_malformed_file_fails_with_its_name_and_the_reason(string xml, string css, string message)
    {
        Show(xml, css);
        ExpectError(message);
    }
}
