internal static class Alpha
{
    public static Color White(float alpha) => Color.White with { A = alpha };

    /// <summary>Each frame closes the elapsed share of what is left, so most of the change comes early.</summary>
    public static IEnumerator<Wait> Fade(float from, float to, float seconds, Action<Color> show)
    {
        yield return Wait.Tween(seconds, share => show(White(from = float.Lerp(from, to, share))));
    }
}
