namespace Engine;

/// <summary>
/// Plays one of its named motions at a time, in scaled time, beginning with the first it was given:
/// <c>new Animator { ["idle"] = new Motion().Pose(...), ["exit"] = new Motion(0.8f).Pose(...).Event(0.8f, ...) }</c>.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Motion> _states = [];
    private float _time;
    private int _nextEvent;
    private int _plays;

    /// <summary>While off, time stands still and nothing is posed.</summary>
    public bool Enabled { get; set; } = true;

    public string? State { get; private set; }

    /// <summary>False once stopped, or at the end of a motion that does not loop.</summary>
    public bool IsPlaying { get; private set; }

    public Motion this[string state]
    {
        get => _states.GetValueOrDefault(state) ?? throw new KeyNotFoundException($"There is no animation state \"{state}\".");
        set
        {
            _states[state] = value;
            if (State == null)
                (State, IsPlaying) = (state, true);
        }
    }

    /// <summary>
    /// Starts a state from its beginning. Its first pose is taken at once; events come from the next update on.
    /// </summary>
    public void Play(string state)
    {
        var motion = this[state];
        (State, IsPlaying, _time, _nextEvent) = (state, true, 0, 0);
        _plays++;
        if (Enabled)
            motion.PoseAt(0);
    }

    /// <summary>Leaves things as they are posed.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!Enabled || !IsPlaying)
            return;

        var motion = this[State!];
        _time += Clock.Delta;
        motion.PoseAt(motion.Loops ? _time % motion.Seconds : MathF.Min(_time, motion.Seconds));
        while (RaiseEvents(motion) && _time >= motion.Seconds)
        {
            IsPlaying = motion.Loops;
            if (!IsPlaying)
                return;
            (_time, _nextEvent) = (_time - motion.Seconds, 0);
        }
    }

    /// <summary>False when an event stopped the playback or began another.</summary>
    private bool RaiseEvents(Motion motion)
    {
        int play = _plays;
        while (_nextEvent < motion.Events.Count && motion.Events[_nextEvent].Time <= _time)
        {
            motion.Events[_nextEvent++].Raise();
            if (play != _plays || !IsPlaying || !Enabled)
                return false;
        }

        return true;
    }
}
