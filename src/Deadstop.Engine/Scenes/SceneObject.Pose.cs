namespace Deadstop.Engine;

// X is right, y is up, z is away from the viewer. Euler angles are in degrees: see Rotations.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3? _localEuler;
    private Matrix4x4 _worldMatrix;
    private bool _worldMatrixValid;

    /// <summary>Grows whenever the world matrix is worked out or moved, so what is made from it can be kept.</summary>
    internal int WorldMatrixVersion { get; private set; }

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = value;
            _localEuler = null;
            InvalidatePose();
        }
    }

    /// <summary>Reads back exactly as it was set, until the rotation is set some other way.</summary>
    public Vector3 LocalEuler
    {
        get => _localEuler ?? Rotations.ToEuler(_localRotation);
        set
        {
            LocalRotation = Rotations.FromEuler(value);
            _localEuler = value;
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            InvalidatePose();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            LocalPosition = Parent?.ToLocal(value) ?? value;

            // Cells are found by truncation, so a position must read back exactly, not by way of the parent.
            _ = WorldMatrix;
            _worldMatrix.Translation = value;
            WorldMatrixVersion++;
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Euler
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The product of the scales down to here, which ignores the skew of a turned, stretched parent.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? _localScale : Parent.WorldScale * _localScale;
        set
        {
            var above = Parent?.WorldScale ?? Vector3.One;
            if (above.X * above.Y * above.Z != 0)
                LocalScale = value / above;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (!_worldMatrixValid)
            {
                var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
                local.Translation = _localPosition;
                _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                _worldMatrixValid = true;
                WorldMatrixVersion++;
            }

            return ref _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>Under a scale of zero, where every point is the same, the answer is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    private void InvalidatePose()
    {
        if (!_worldMatrixValid)
            return;
        _worldMatrixValid = false;
        foreach (var child in _children)
            child.InvalidatePose();
    }
}
