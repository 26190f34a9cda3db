/*
 * Works out the values in Computed from style sheets, the template's declarations and the values
 * set by code. A change only marks the element, and its ancestors as having stale children; the
 * work waits for Restyle, which Document calls on the root around its layout passes. Restyle goes
 * from parent to child, since children inherit values and variables: MatchRules collects
 * declarations, Cascade turns them into values, and Ease moves those in transition. Show writes
 * Computed and asks for layout or painting.
 */
namespace Engine.UI;

public partial class Element
{
    private static readonly Dictionary<string, string> NoVariables = [];

    private readonly List<string> _classes;
    private readonly List<StyleSheet> _sheets = [];
    private readonly List<Easing> _easings = [];
    private Declaration[] _declarations = [];
    private Dictionary<string, string> _variables = NoVariables;
    /// <summary>
    /// The values that the last cascade arrived at; during a transition Computed is still on its
    /// way to them.
    /// </summary>
    private Style? _cascaded;
    private Staleness _staleness = Staleness.Rules;
    private States _states;

    /// <summary>
    /// In rising order of work, because Stale and Restyle keep the larger of two: Children only
    /// eases and descends, Values also cascades, and Rules matches the sheets first.
    /// </summary>
    private enum Staleness { Fresh, Children, Values, Rules }

    /// <summary>Values set by code. They win over every style sheet.</summary>
    public Style Style { get; }

    /// <summary>The values in force, as of the last layout.</summary>
    public Style Computed { get; } = new();

    /// <summary>A disabled element and its children ignore the pointer and match ":disabled".</summary>
    public bool IsEnabled
    {
        get => !_states.HasFlag(States.Disabled);
        set => SetState(States.Disabled, !value);
    }

    public bool IsEnabledInTree => IsEnabled && (Parent?.IsEnabledInTree ?? true);

    /// <summary>The template's "style" attribute.</summary>
    internal Declaration[] OwnDeclarations { get; set; } = [];

    internal States States => _states | (IsEnabledInTree ? 0 : States.Disabled) | (Parent == null ? States.Root : 0);

    public bool HasClass(string name) => _classes.Contains(name);

    public void AddClass(string name) => SetClass(name, true);

    public void RemoveClass(string name) => SetClass(name, false);

    public void SetClass(string name, bool present)
    {
        if (present == HasClass(name))
            return;

        if (present)
            _classes.Add(name);
        else
            _classes.Remove(name);
        Stale(Staleness.Rules);
    }

    /// <summary>Applies a style sheet to this element and everything in it.</summary>
    public void AddSheet(string path)
    {
        _sheets.Add(StyleSheet.Load(path));
        Stale(Staleness.Rules);
    }

    /// <summary>The colour in a custom property such as "--track-color", if one is in force.</summary>
    public Color? CustomColor(string name) => _variables.TryGetValue(name, out string? text) ? Color.Parse(text) : null;

    internal void SetState(States state, bool on)
    {
        if (_states.HasFlag(state) == on)
            return;

        _states ^= state;
        Stale(Staleness.Rules);
    }

    internal void Restyle() => Restyle(Staleness.Fresh);

    /// <summary>Runs after the style sheets have been matched against this element anew.</summary>
    protected virtual void OnStyled() { }

    private void Stale(Staleness staleness)
    {
        _staleness = (Staleness)Math.Max((int)_staleness, (int)staleness);
        Parent?.Stale(Staleness.Children);
    }

    private void Restyle(Staleness atLeast)
    {
        var staleness = (Staleness)Math.Max((int)_staleness, (int)atLeast);
        // Cleared before the work, so that the mark Ease sets below survives and brings the next
        // Restyle back here.
        _staleness = Staleness.Fresh;
        if (staleness == Staleness.Fresh)
            return;

        if (staleness == Staleness.Rules)
            MatchRules();
        bool heirsChange = staleness >= Staleness.Values && Cascade();
        if (_easings.Count > 0)
            Ease();
        if (staleness == Staleness.Rules)
            OnStyled();

        // A child takes the larger of this and its own mark, so one that is stale itself is
        // restyled even when handed Fresh.
        foreach (var child in _children)
            child.Restyle(staleness == Staleness.Rules ? Staleness.Rules : heirsChange ? Staleness.Values : Staleness.Fresh);
    }

    private void MatchRules()
    {
        // Light rules come before heavy ones. OrderBy is stable, so among equal weights the sheets
        // of outer elements precede those of inner ones, and the template's own declarations come
        // last whatever the weights.
        _declarations =
        [
            .. Lineage().Reverse().SelectMany(element => element._sheets).SelectMany(sheet => sheet.Rules)
                .Where(rule => rule.Selector.Matches(this)).OrderBy(rule => rule.Selector.Weight)
                .SelectMany(rule => rule.Declarations),
            .. OwnDeclarations,
        ];

        var inherited = _variables = Parent?._variables ?? NoVariables;
        foreach (var variable in _declarations.Where(declaration => declaration.IsVariable))
        {
            // The dictionary is shared with the parent until this element declares a variable;
            // writing without the copy would change the parent's.
            if (_variables == inherited)
                _variables = new(inherited);
            _variables[variable.Name] = variable.Substitute(_variables);
        }
    }

    /// <summary>Works the values out again. True when one that the children inherit has changed.</summary>
    private bool Cascade()
    {
        // The right side is evaluated from left to right, so before holds the previous style, or
        // null the first time, and now the new one.
        var (before, now) = (_cascaded, _cascaded = new Style());
        foreach (var declaration in _declarations)
        {
            if (!declaration.IsVariable)
                declaration.ApplyTo(now, _variables);
        }

        bool heirsChange = false;
        foreach (var property in Css.All)
        {
            now[property] = Style[property] ?? now[property]
                ?? (property.IsInherited ? Parent?.Computed[property] : property.Initial);
            if (before != null && Equals(before[property], now[property]))
                continue;

            heirsChange |= property.IsInherited;
            _easings.RemoveAll(easing => easing.Property == property);
            // Starts from the value on show, so a transition interrupted halfway turns without a
            // jump. The first cascade has nothing to ease from and shows its values at once.
            if (before != null && property.Blend != null && now.TransitionSeconds > 0)
                _easings.Add(new Easing(property, Computed[property]!, Clock.RealNow, now.TransitionSeconds));
            else
                Show(property, now[property]);
        }

        return heirsChange;
    }

    private void Ease()
    {
        foreach (var easing in _easings)
            Show(easing.Property, easing.Property.Blend!(easing.From, _cascaded![easing.Property]!, easing.Progress));
        _easings.RemoveAll(easing => easing.Progress >= 1);
        Stale(Staleness.Children);
    }

    private void Show(StyleProperty property, object? value)
    {
        Computed[property] = value;
        if (property.Sizes)
            Remeasure();

        // A document's opacity is applied when it is composed, so that fading a page paints nothing again.
        if (property != Css.Opacity || Parent != null)
            Repaint();
    }

    private sealed record Easing(StyleProperty Property, object From, double Start, float Seconds)
    {
        /// <summary>
        /// Slow at both ends: 0.1 seconds into 0.4, Linear is 0.25 and Progress is 0.0625 * 2.5,
        /// about 0.16.
        /// </summary>
        public float Progress => Linear * Linear * (3 - 2 * Linear);

        private float Linear => Math.Min(1, (float)(Clock.RealNow - Start) / Seconds);
    }
}
