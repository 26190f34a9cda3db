namespace ContentTool;

/// <summary>The sound effects: a few notes each, struck on a soft bell.</summary>
internal static class Chimes
{
    private const int Rate = 44_100;
    private const double AttackSeconds = 0.008;
    private const double FadeFraction = 0.25;

    private static readonly (double Ratio, double Strength)[] Partials =
        [(1, 1), (1.003, 0.3), (2, 0.28), (3, 0.08), (4.2, 0.03)];

    // Pitches stay under 2 kHz, where older ears still hear well.
    public static Sound Touch => Ring(0.5, decay: 0.08, (0, 84), (0.045, 88), (0.09, 91), (0.135, 93)).AtLoudness(-26);

    public static Sound Mission => Ring(1.5, decay: 0.45, (0, 60), (0.13, 67), (0.26, 72), (0.39, 76)).AtLoudness(-22);

    /// <summary>Climbs while the splash video's path is drawn, and comes to rest on a chord as the name appears.</summary>
    public static Sound Splash(double seconds) =>
        Ring(seconds, decay: 0.9, (0.3, 60), (0.65, 64), (1, 67), (1.35, 69), (1.9, 48), (1.93, 64), (1.96, 72), (2.8, 79))
            .AtLoudness(-25);

    public static void SaveEffects(Repository repository)
    {
        Touch.Save(Path.Combine(repository.Content, "Audio/Effects/touch.ogg"));
        Mission.Save(Path.Combine(repository.Content, "Audio/Effects/mission.ogg"));
    }

    /// <param name="notes">When each is struck, in seconds, and its MIDI key (60 is middle C).</param>
    private static Sound Ring(double seconds, double decay, params (double At, int Key)[] notes)
    {
        float[] samples = new float[(int)(seconds * Rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double time = (double)i / Rate;
            double fade = Math.Min(1, (1 - time / seconds) / FadeFraction);
            samples[i] = (float)(fade * notes.Sum(note => Bell(note.Key, time - note.At, decay)));
        }

        return new Sound(samples, Rate);
    }

    /// <summary>Higher partials die away sooner.</summary>
    private static double Bell(int key, double age, double decay)
    {
        double phase = Math.Tau * 440 * Math.Pow(2, (key - 69) / 12.0) * age;
        return age < 0 ? 0 : Math.Min(1, age / AttackSeconds)
            * Partials.Sum(p => p.Strength * Math.Sin(phase * p.Ratio) * Math.Exp(-age * p.Ratio / decay));
    }
}
