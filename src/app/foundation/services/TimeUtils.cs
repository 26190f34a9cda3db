/*
 * Reads the clock as epoch seconds in UTC or as date text in local time, and turns a duration into
 * display text. It keeps no state, so calls need no order.
 */
using System.Globalization;

public static class TimeUtils
{
    public static long SecondsSinceEpochUtc() => Clock.UtcNow.ToUnixTimeSeconds();

    public static long EpochNowUtcSeconds() => SecondsSinceEpochUtc();

    /// <summary>The culture's long date, or else date and time as "yyyy:MM:dd:HH:mm".</summary>
    public static string TimeStampNowLocalString(bool longString) => longString
        ? Clock.LocalNow.ToLongDateString()
        : Clock.LocalNow.ToString("yyyy:MM:dd:HH:mm", CultureInfo.InvariantCulture);

    /// <summary>Always "dd/MM/yyyy", whatever <paramref name="longString"/> is.</summary>
    public static string TimeStampNowLocalPrettyString(bool longString = false) =>
        Clock.LocalNow.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    public static int CalculateAgeYears(int yearOfBirth) => Clock.UtcNow.Year - yearOfBirth;

    /// <summary>
    /// The cast drops fractions before the split, so 75.9 gives 75 and then "1:15". Below 60 one
    /// decimal is kept, so 9.5 gives "9.5 s".
    /// </summary>
    public static string GetTimerFormatted(float timeSeconds) => timeSeconds >= 60
        ? $"{(int)timeSeconds / 60}:{(int)timeSeconds % 60:D2}"
        : FormattableString.Invariant($"{timeSeconds:0.0} s");
}
