using Tessarin.Ambulo;
using Tessarin.Results;
using Tessarin.User;
using static ModelTool.GameRanges;
using Cartela = Tessarin.Cartela;
using Rotafin = Tessarin.Rotafin;

namespace ModelTool;

/// <summary>
/// An invented player. Every number in here is an assumption of ours, not a finding; docs/model.md lists them. Abilities are
/// in standard deviations, with 0 for an average unimpaired player of 70.
/// </summary>
internal sealed class SimulatedPerson
{
    private const string Unused = "simulated";

    /// <summary>How far an impairment of one ability alone lowers it, times the severity.</summary>
    private const double SingleLoss = 2.0;

    private readonly Random _random;
    private readonly int _age;
    private readonly bool _usesMouse;
    private readonly double _episodic, _semantic, _motor;

    // A factor on every time, from habit far more than from health.
    private readonly double _slowness;

    private SimulatedPerson(Random random, Impairment impairment)
    {
        _random = random;
        _age = random.Next(YoungestAge, OldestAge + 1);
        _usesMouse = random.Chance(0.5);

        double decades = (_age - 70) / 10.0;
        double decline = impairment == Impairment.None ? 0 : 0.6 + 0.8 * random.NextDouble();
        double general = random.Normal(0.6) - 0.2 * decades;
        (double episodic, double semantic, double motor) = impairment switch
        {
            Impairment.AllThree => (2.0, 1.3, 0.9),
            Impairment.Episodic => (SingleLoss, 0, 0),
            Impairment.Semantic => (0, SingleLoss, 0),
            Impairment.Motor => (0, 0, SingleLoss),
            _ => (0, 0, 0),
        };
        _episodic = general + random.Normal(0.8) - episodic * decline;
        _semantic = general + random.Normal(0.8) - semantic * decline;
        _motor = general + random.Normal(0.8) - motor * decline;
        _slowness = Math.Exp(random.Normal(0.45) + 0.06 * decades + 0.15 * decline);
    }

    /// <summary>
    /// Half of a cohort is impaired, at every age: half of those in all three abilities, and the rest in one alone, a third in
    /// each. The same seed gives the same cohort.
    /// </summary>
    public static Sitting[] Cohort(int seed, int size)
    {
        var random = new Random(seed);
        return [.. Enumerable.Range(0, size).Select(Kind).Select(impairment =>
            new Sitting(new SimulatedPerson(random, impairment).Play(), impairment))];
    }

    private static Impairment Kind(int i) => (i % 2, i / 2 % 6) switch
    {
        (0, _) => Impairment.None,
        (_, < 3) => Impairment.AllThree,
        (_, 3) => Impairment.Episodic,
        (_, 4) => Impairment.Semantic,
        _ => Impairment.Motor,
    };

    // Through the program's own formatter, so that the order and the rounding are those of a real sitting.
    private float[] Play() => ResultDataFormatter.SampleValuesToFloatArray(
        ResultDataFormatter.GetAsCSV(PlayCards(), PlayWheel(), PlayWalks(), default(UserData) with { Age = _age })![1]);

    private ResultsModel PlayWalks() => new(Unused, Unused,
        [
            FreeWalk(AmbuloPhase.RI_A1, ease: 0.8),
            FreeWalk(AmbuloPhase.RI_A2, ease: 1.6),
            FreeWalk(AmbuloPhase.RI_A3, ease: 1.9),
            FreeWalk(AmbuloPhase.RI_B1, ease: 0.8),
            FreeWalk(AmbuloPhase.RL_CP, ease: 1.7),
            CuedWalk(AmbuloPhase.RCL_CP1),
            CuedWalk(AmbuloPhase.RCL_CP2),
            CuedWalk(AmbuloPhase.RCL_CP3),
            CuedWalk(AmbuloPhase.RCL_CP4),
        ],
        Unused, Unused);

    /// <param name="ease">The log odds that an average player touches an item.</param>
    private PhaseResultsModel FreeWalk(AmbuloPhase phase, double ease)
    {
        int guesses = _random.Successes(ListItems, ease + 0.6 * _episodic + _random.Normal(0.3));
        int repetitions = _random.Successes(guesses, -3.2 - 0.3 * _episodic);
        return new(Unused, WalkSeconds(guesses + repetitions), guesses, 0, ListItems - guesses + GoalZones, repetitions, phase);
    }

    private PhaseResultsModel CuedWalk(AmbuloPhase phase)
    {
        int guesses = _random.Successes(ItemsOfAKind, 2.0 + 0.6 * _episodic);
        int failures = _random.Successes(ListItems - ItemsOfAKind, -3.3 - 0.3 * (_episodic + _semantic) + _random.Normal(0.6));
        return new(Unused, WalkSeconds(guesses + failures), guesses, failures, ItemsOfAKind - guesses, 0, phase);
    }

    // With a mouse, the one pointer must leave Forward for every touch.
    private float WalkSeconds(int touches) =>
        (float)(FastestWalk + (10 + touches * (_usesMouse ? 2.2 : 1.4)) * Math.Pow(_slowness, 1.6) * _random.Factor(0.25));

    private Rotafin.ResultsModel PlayWheel() => new(Unused, Unused, [.. WheelPhases.Select(WheelPhase)], Unused, Unused);

    private Rotafin.PhaseResultsModel WheelPhase((double Seconds, double BallRadius) phase, int number)
    {
        double typical = TypicalDeviation * Math.Exp((_usesMouse ? 0.12 : -0.12) - 0.22 * _motor);
        double tracking = Math.Max(SmallestDeviation, typical * _random.Factor(0.18));
        double firstContact = Math.Min(phase.Seconds, 0.02 + 0.8 * _slowness * _random.Factor(0.7));

        // The share of a round scatter with this mean distance that falls within the ball.
        double share = 1 - Math.Exp(-Math.PI / 4 * Math.Pow(phase.BallRadius / tracking, 2));
        double overBall = (phase.Seconds - firstContact) * share;
        double deviation = double.Lerp(tracking, LargestDeviation, firstContact / phase.Seconds);
        return new(number, (float)deviation, (float)firstContact, (float)overBall, [], [], Unused);
    }

    private Cartela.ResultsModel PlayCards()
    {
        double knowledge = 2.9 + 0.5 * _semantic;
        double pace = 2.8 * _slowness * Math.Exp(-0.1 * _semantic);
        double[] times = [.. Enumerable.Range(0, Rounds).Select(_ => FastestAnswer + pace * _random.Factor(0.5))];

        int answered = times.Count(time => time < RoundLimit);
        int omissions = Rounds - answered;
        int guesses = _random.Successes(answered, Math.Max(0, knowledge));
        float points = guesses + OmissionPoints * omissions + TutorialPoints * _random.Successes(TutorialRounds, knowledge);
        float seconds = (float)times.Sum(time => Math.Min(time, RoundLimit));
        float average = answered == 0 ? 0 : seconds / answered;
        return new(Unused, Unused, seconds, average, guesses, answered - guesses, omissions, points, Unused, Unused, Unused);
    }
}

internal enum Impairment { None, AllThree, Episodic, Semantic, Motor }

internal sealed record Sitting(float[] Row, Impairment Impairment)
{
    public bool IsImpaired => Impairment != Impairment.None;
}
