using System.Globalization;

namespace Tessarin.Rotafin;

/// <summary>One measured phase in the making. Each sample stands for one fixed step, whatever the frame rate.</summary>
internal sealed class PhaseSamples(int phaseNumber)
{
    private const float DeviationPerUnit = 100;

    private readonly string _timeStamp = Clock.UtcNow.UtcDateTime.ToString(CultureInfo.CurrentCulture);
    private readonly List<Vector3> _pointer = [], _ball = [];
    private float _phaseTime, _timeOverBall;
    private float? _firstContact;

    /// <summary>A phase's deviation as the distance on the wheel, which is modelled life-sized.</summary>
    public static float InCentimetres(float deviation) => deviation / DeviationPerUnit / Car.UnitsPerMetre * 100;

    public void Take(BallTarget target)
    {
        _phaseTime += Clock.FixedStep;
        _pointer.Add(target.PointerPoint);
        _ball.Add(target.Ball.Position);
        if (!target.IsUnderPointer)
            return;

        _timeOverBall += Clock.FixedStep;
        _firstContact ??= _phaseTime;
    }

    /// <summary>A phase without contact gives its whole length as the time of the first.</summary>
    public PhaseResultsModel ToRecord() => new(
        phaseNumber, _pointer.Zip(_ball, Vector3.Distance).Average() * DeviationPerUnit, _firstContact ?? _phaseTime,
        _timeOverBall, _pointer, _ball, _timeStamp);
}
