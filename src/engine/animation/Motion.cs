namespace Engine;

/// <summary>What an <see cref="Animator"/> plays in one state: poses and events over <paramref name="seconds"/>.</summary>
public sealed class Motion(float seconds = 0, bool loops = false)
{
    private readonly List<(float Time, Action Raise)> _events = [];
    private Action<float>? _pose;

    public float Seconds => seconds;

    public bool Loops => loops && seconds > 0;

    /// <summary>In order of time.</summary>
    internal IReadOnlyList<(float Time, Action Raise)> Events => _events;

    /// <summary>Adds a function that poses things for a progress from 0 to 1.</summary>
    public Motion Pose(Action<float> pose)
    {
        _pose += time => pose(seconds > 0 ? time / seconds : 1);
        return this;
    }

    /// <summary>Adds a value that passes smoothly through keys, timed in seconds.</summary>
    public Motion Track(Action<float> set, params (float Time, float Value)[] keys)
    {
        var curve = new Curve([.. keys.Select(key => new Vector2(key.Time, key.Value))]);
        _pose += time => set(curve.At(time));
        return this;
    }

    /// <inheritdoc cref="Track(Action{float}, ValueTuple{float, float}[])"/>
    public Motion Track(Action<Vector3> set, params (float Time, Vector3 Value)[] keys)
    {
        Curve Along(int axis) => new([.. keys.Select(key => new Vector2(key.Time, key.Value[axis]))]);

        Curve x = Along(0), y = Along(1), z = Along(2);
        _pose += time => set(new Vector3(x.At(time), y.At(time), z.At(time)));
        return this;
    }

    /// <summary>Adds a call made when playback passes <paramref name="time"/> seconds, however long the frame.</summary>
    public Motion Event(float time, Action raise)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, seconds);
        _events.Insert(_events.FindLastIndex(other => other.Time <= time) + 1, (time, raise));
        return this;
    }

    internal void PoseAt(float time) => _pose?.Invoke(time);
}
