namespace Engine;

// Space is left-handed: +X is right, +Y is up and +Z is forward.
public sealed partial class SceneObject
{
    private Matrix4x4? _toWorld;

    public Vector3 LocalPosition
    {
        get;
        set { field = value; Moved(); }
    }

    public Quaternion LocalRotation
    {
        get;
        set { field = value; Moved(); }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set { field = value; Moved(); }
    } = Vector3.One;

    public Matrix4x4 ToWorld => _toWorld ??=
        Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
        * Matrix4x4.CreateTranslation(LocalPosition) * (Parent?.ToWorld ?? Matrix4x4.Identity);

    public Vector3 Position
    {
        get => ToWorld.Translation;
        set => LocalPosition = Parent != null && Matrix4x4.Invert(Parent.ToWorld, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion Rotation
    {
        get => Parent == null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Quaternion.Normalize(Parent == null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    /// <summary>The scale in the world; exact unless a stretched parent holds a turned child.</summary>
    public Vector3 Scale => LocalScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Sets the local position and the local Euler angles in degrees, for scene builders.</summary>
    public SceneObject Place(Vector3 position, Vector3 degrees = default)
    {
        LocalPosition = position;
        LocalRotation = Turn.Euler(degrees);
        return this;
    }

    private void Moved()
    {
        // A child's matrix is never known without its parent's, so an unknown one ends the descent.
        if (_toWorld == null)
            return;

        _toWorld = null;
        foreach (var child in _children)
            child.Moved();
    }
}
