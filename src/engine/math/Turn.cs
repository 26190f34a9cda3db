namespace Engine;

/// <summary>Rotations in degrees. A positive yaw (Y) turns right and a positive pitch (X) looks down.</summary>
public static class Turn
{
    /// <summary>Roll about Z, then pitch about X, then yaw about Y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    /// <summary>The upright rotation whose forward axis lies along <paramref name="direction"/>.</summary>
    public static Quaternion Toward(Vector3 direction)
    {
        float level = new Vector2(direction.X, direction.Z).Length();
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, level), 0);
    }

    /// <summary>The angle between two rotations; below about 0.16 degrees it counts as 0.</summary>
    public static float Between(Quaternion a, Quaternion b)
    {
        float dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
    }

    /// <summary>Spherical interpolation along the shorter arc, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Sweep(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Math.Clamp(t, 0, 1)));

    /// <summary>Normalised linear interpolation along the shorter arc, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Math.Clamp(t, 0, 1));
}
