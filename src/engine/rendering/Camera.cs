namespace Engine;

/// <summary>Looks along its object's forward axis and fills the <see cref="Canvas"/>.</summary>
public sealed class Camera : Component
{
    public const float Aspect = Canvas.Width / Canvas.Height;

    /// <summary>The camera that is drawn: the live one, or the first of several.</summary>
    public static Camera? Main => World.Live<Camera>().FirstOrDefault();

    /// <summary>Degrees from the top edge of the picture to the bottom edge.</summary>
    public float FieldOfView { get; set; } = 50;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    public Viewpoint Viewpoint => new(Object.Position, Object.Rotation, FieldOfView, Aspect, Near, Far);

    /// <summary>Canvas pixels that one unit covers at a depth of one unit.</summary>
    private float FocalLength => Canvas.Height / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));

    /// <summary>The ray from the camera's position through a point of the canvas.</summary>
    public Ray RayThrough(Vector2 canvasPoint)
    {
        var offset = canvasPoint - Canvas.Bounds.Center;
        var direction = Vector3.Normalize(new Vector3(offset.X, -offset.Y, FocalLength));
        return new Ray(Object.Position, Vector3.Transform(direction, Object.Rotation));
    }

    /// <summary>Where a point of the world shows, which may be off the canvas; null when it is behind the camera.</summary>
    public Vector2? ToCanvas(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint - Object.Position, Quaternion.Conjugate(Object.Rotation));
        return seen.Z > 0 ? Canvas.Bounds.Center + new Vector2(seen.X, -seen.Y) * (FocalLength / seen.Z) : null;
    }
}
