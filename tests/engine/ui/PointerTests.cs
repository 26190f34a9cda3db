/*
 * Checks how pointer, wheel and text events reach the interface: presses, clicks, drags, scrolling
 * and focus. A test shows a small page, sends events with Post and reads the controls' values, or
 * _calls, where handlers note what they were told. Positions are in canvas units, 1920 wide, and
 * events given to one Post are handled in their order.
 */
using static Engine.HostEvent;

namespace Tests.Interface;

public class PointerTests : InterfaceTest
{
    private static readonly Vector2 Inside = new(50, 50);
    private static readonly Vector2 Outside = new(900, 900);

    private readonly List<string> _calls = [];

    [Fact]
    public void Presses_between_two_frames_all_count_and_say_where_they_landed()
    {
        ShowButton();

        // Three presses arrive together, and none may be lost or merged. Only the two on the
        // button click, but the third is still listed, as one that missed the interface.
        Post(new PointerDown(Inside), new PointerUp(Inside), new PointerDown(Inside), new PointerUp(Inside),
            new PointerDown(Outside), new PointerUp(Outside));

        Assert.Equal(["down", "up", "click", "down", "up", "click"], _calls);
        Assert.Equal([true, true, false], Pointer.Presses.Select(press => press.OnInterface));
        // Holds although the last event lifted the pointer: presses that are already over still
        // count.
        Assert.True(Pointer.IsTouching);
    }

    [Theory]
    [InlineData("released elsewhere")]
    [InlineData("page gone")]
    [InlineData("disabled")]
    [InlineData("covered")]
    [InlineData("minimised")]
    public void A_held_button_is_released_once_and_without_a_click(string how)
    {
        var button = ShowButton();
        Post(new PointerDown(Inside));

        // For three of the cases the cause is a change to the page, not an event; the pointer move
        // posted further down then gives the interface something to handle.
        button.IsEnabled = how != "disabled";
        button.Document!.Object.IsActive = how != "page gone";
        if (how == "covered")
            Scene.Add(new Document(sortingOrder: 1)).Root.Style.BackgroundColor = Color.Black;
        Post(how switch
        {
            "released elsewhere" => new PointerUp(Outside),
            "minimised" => new SuspendChanged(true),
            _ => new PointerMoved(Inside),
        });
        Assert.Equal(["down", "up"], _calls);

        // The real release comes after the button was already let go, and must add neither a
        // second "up" nor a click.
        Post(new PointerUp(Inside));
        Assert.Equal(["down", "up"], _calls);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_a_button_but_leaves_it_a_shaky_click()
    {
        var root = Show(
            "<ScrollView style='height: 200px'><Button style='height: 1000px' /></ScrollView>", ".scroll-bar { width: 60px }");
        var scroll = root.Get<ScrollView>();
        root.Get<Button>().Clicked += () => _calls.Add("click");

        // A drift of 15 units up still counts as a click and does not scroll. The second drag, of
        // 100, scrolls by its full length, and the button under it gets no click.
        Post(new PointerDown(new(50, 150)), new PointerMoved(new(55, 135)), new PointerUp(new(55, 135)));
        Post(new PointerDown(new(50, 150)), new PointerMoved(new(50, 50)), new PointerUp(new(50, 50)));
        Assert.Equal(["click"], _calls);
        Assert.Equal(100, scroll.Offset);

        // A press at the lower end of the 60 wide bar jumps to the end: 1000 of content less 200
        // in view is 800. The wheel then asks for far more than there is and stops at 0.
        Post(new PointerDown(new(1900, 199)), new PointerUp(new(1900, 199)));
        Assert.Equal(800, scroll.Offset);
        Post(new Wheel(Inside, -100));
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void A_long_drop_down_stays_inside_the_canvas_and_scrolls_to_its_last_choice()
    {
        // Opened 900 down on a canvas 1080 high, the list has less than 180 units below the field
        // but may be 800 high, so it must be moved to fit. Equal Bounds and VisibleBounds show
        // that nothing cuts it off.
        var root = Show("<Dropdown style='margin-top: 900px' />", "Button { height: 70px } .dropdown-list { max-height: 800px }");
        var dropdown = root.Get<Dropdown>();
        dropdown.Choices = [.. Enumerable.Range(55, 45).Select(age => age.ToString())];

        Click(dropdown);
        var list = root.Get<ScrollView>();
        Assert.Equal(list.Bounds, list.VisibleBounds);
        Seconds(0.5);
        Post(new Wheel(list.Bounds.Center, 100));
        Click(list.Content.Children[^1]);

        Assert.Equal("99", dropdown.Value);
        // Choosing closes the list, which takes its scroll view out of the page.
        Assert.Null(root.Find<ScrollView>());
    }

    [Fact]
    public void A_slider_follows_a_drag_past_its_end_and_a_text_field_takes_keys_while_focused()
    {
        var root = Show("<Slider /><TextField />", ".slider-track, TextField { height: 100px }");

        Post(new PointerDown(new(480, 50)));
        // The track is 1920 wide, so 480 is a quarter of it.
        Assert.Equal(25, root.Get<Slider>().Value);
        // The slider keeps the pointer after it has left the track, and stops at its maximum. The
        // "x" is typed before the field has focus, and so is missing from the final text.
        Post(new PointerMoved(new(5000, 700)), new PointerUp(Outside), new TextTyped("x"));
        Assert.Equal(100, root.Get<Slider>().Value);

        Click(root.Get<TextField>());
        // The backspace arrives as typed text and removes the last letter.
        Post(new TextTyped("Año"), new TextTyped("\b"));
        Assert.Equal("Añ", root.Get<TextField>().Value);
    }

    /// <summary>
    /// The button covers the canvas from 0 to 100 both ways, so Inside lands on it and Outside does
    /// not. The handlers are attached after the first frame, before any event is posted.
    /// </summary>
    private Button ShowButton()
    {
        var button = Show("<Button style='width: 100px; height: 100px' />").Get<Button>();
        button.PointerDown += _ => _calls.Add("down");
        button.PointerUp += _ => _calls.Add("up");
        button.Clicked += () => _calls.Add("click");
        return button;
    }
}
