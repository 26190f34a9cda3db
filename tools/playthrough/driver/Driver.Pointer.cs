namespace Playthrough;

public sealed partial class Driver
{
    /// <summary>Raised after a tap's frame.</summary>
    public event Action<Vector2>? Tapped;

    /// <summary>Where the pointer is being held down, if it is.</summary>
    public Vector2? Held { get; private set; }

    /// <summary>Everything that is drawn, back to front, whether or not something covers it.</summary>
    public IEnumerable<Element> OnScreen
    {
        get
        {
            world.Overlay.LayOut();
            return world.Overlay.Documents.SelectMany(document => Shown(document.Root))
                .Where(element => element.Computed.IsVisible);
        }
    }

    public bool Shows(string text) =>
        OnScreen.OfType<TextElement>()
            .Any(element => element.PlainText.Contains(text, StringComparison.InvariantCultureIgnoreCase));

    /// <summary>Presses at a canvas point or, if already down, drags there. It takes effect in the next frame.</summary>
    public void Hold(Vector2 point)
    {
        world.Post(new HostEvent.PointerMoved(point));
        if (Held == null)
            world.Post(new HostEvent.PointerDown(point));
        Held = point;
    }

    public void Release()
    {
        if (Held is { } point)
            world.Post(new HostEvent.PointerUp(point));
        Held = null;
    }

    /// <summary>A press and its release between two frames.</summary>
    public void Tap(Vector2 point)
    {
        Release();
        Hold(point);
        Release();
        Step();
        Tapped?.Invoke(point);
    }

    /// <summary>
    /// The control that a user could press now, perhaps after scrolling: enabled, shown and not covered. It is found by its name,
    /// by the name of an element around it, or by its text in any letter case.
    /// </summary>
    public Element? Offered(string nameOrText) => OnScreen
        .Where(element => element.Name == nameOrText
            || (element is TextElement text && text.PlainText.Equals(nameOrText, StringComparison.InvariantCultureIgnoreCase)))
        .Select(element => element.Lineage().FirstOrDefault(IsControl) ?? Shown(element).FirstOrDefault(IsControl))
        .LastOrDefault(control => control is { IsEnabledInTree: true } && IsUncovered(ScrollViewAround(control) ?? control));

    /// <summary>Clicks the first of these that is offered. False when none is.</summary>
    public bool TryClick(params string[] namesOrTexts)
    {
        if (namesOrTexts.Select(Offered).FirstOrDefault(control => control != null) is not { } control)
            return false;

        Click(control);
        return true;
    }

    /// <summary>Waits until the control is offered, and clicks it.</summary>
    public void Click(string nameOrText)
    {
        WaitUntil(() => Offered(nameOrText) != null, $"\"{nameOrText}\"");
        TryClick(nameOrText);
    }

    /// <summary>Rolls the wheel until the control is in view, and clicks it.</summary>
    public void Click(Element control)
    {
        for (int rolls = 0; rolls < 200 && ScrollViewAround(control) is { } view && !IsUncovered(control); rolls++)
        {
            world.Post(new HostEvent.Wheel(view.Bounds.Center, Math.Sign(control.Bounds.Center.Y - view.Bounds.Center.Y)));
            Step();
        }

        Tap(control.Bounds.Center);
    }

    /// <summary>
    /// Opens a drop-down and picks a choice, pausing after each click as a person does: a click that follows another at once
    /// and in the same place is the second half of a double click.
    /// </summary>
    public void Choose(string dropdown, string choice)
    {
        Click(dropdown);
        Wait(0.5);
        Click(choice);
        Wait(0.5);
    }

    private static IEnumerable<Element> Shown(Element root)
    {
        var pending = new Stack<Element>([root]);
        while (pending.TryPop(out var element))
        {
            if (element.Computed is { IsShown: false } or { Opacity: <= 0 })
                continue;

            yield return element;
            for (int i = element.Children.Count - 1; i >= 0; i--)
                pending.Push(element.Children[i]);
        }
    }

    private static bool IsControl(Element element) => element is Button or Toggle or Label { IsClickable: true };

    private static ScrollView? ScrollViewAround(Element element) => element.Lineage().OfType<ScrollView>().FirstOrDefault();

    private bool IsUncovered(Element element) => world.Overlay.Pick(element.Bounds.Center)?.Lineage().Contains(element) ?? false;
}
