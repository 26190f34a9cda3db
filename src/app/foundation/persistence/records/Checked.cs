using System.Runtime.CompilerServices;

namespace Tessarin;

/// <summary>Passes a constructor's argument on, or refuses it with an error whose message is the parameter's name.</summary>
internal static class Checked
{
    public static T That<T>(T value, bool isSound, [CallerArgumentExpression(nameof(value))] string name = "") =>
        isSound ? value : throw new ArgumentException(name);

    public static T Present<T>(T? value, [CallerArgumentExpression(nameof(value))] string name = "") where T : class =>
        value ?? throw new ArgumentException(name);

    public static string NotEmpty(string value, [CallerArgumentExpression(nameof(value))] string name = "") =>
        That(value, !string.IsNullOrEmpty(value), name);

    /// <summary>NaN passes.</summary>
    public static T NotNegative<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : INumber<T> =>
        That(value, !(value < T.Zero), name);
}
