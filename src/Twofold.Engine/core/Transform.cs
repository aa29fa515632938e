using System.Numerics;

namespace Twofold.Engine.Core;

/// <summary>
/// Position, scale and rotation (degrees about z) of an object relative to its parent.
/// World depth is z: smaller z is nearer the camera.
/// </summary>
public sealed class Transform
{
    readonly List<Transform> children = new();

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int ChildCount => children.Count;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    /// <summary>Rotation about the z axis, in degrees, counter-clockwise.</summary>
    public float LocalRotation { get; set => Change(ref field, value); }

    public Transform GetChild(int index) => children[index];

    /// <summary>Depth in the hierarchy: 0 for a root object.</summary>
    public int Depth => Parent == null ? 0 : Parent.Depth + 1;

    /// <summary>World position; setting it keeps the parent and changes the local position.</summary>
    public Vector3 Position
    {
        get => Parent == null ? LocalPosition : Parent.TransformPoint(LocalPosition);
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    /// <summary>World scale, the product of the scales up the hierarchy (rotation ignored).</summary>
    public Vector3 LossyScale => Parent == null ? LocalScale : Parent.LossyScale * LocalScale;

    public float Rotation => Parent == null ? LocalRotation : Parent.Rotation + LocalRotation;

    /// <summary>Local x/y/z into world coordinates.</summary>
    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * LocalScale;
        var rotated = Rotate(new Vector2(scaled.X, scaled.Y), LocalRotation);
        var inParent = new Vector3(rotated.X + LocalPosition.X, rotated.Y + LocalPosition.Y, scaled.Z + LocalPosition.Z);
        return Parent == null ? inParent : Parent.TransformPoint(inParent);
    }

    /// <summary>World x/y/z into local coordinates (a zero scale maps everything to 0).</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var inParent = Parent == null ? world : Parent.InverseTransformPoint(world);
        var offset = inParent - LocalPosition;
        var unrotated = Rotate(new Vector2(offset.X, offset.Y), -LocalRotation);
        return new Vector3(Divide(unrotated.X, LocalScale.X), Divide(unrotated.Y, LocalScale.Y), Divide(offset.Z, LocalScale.Z));
    }

    /// <summary>Moves this object under a new parent (null for a root), keeping its world position by default.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException("An object cannot be parented under itself");
        }
        var world = Position;
        var wasActive = Object.ActiveInHierarchy;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        if (keepWorldPosition) Position = world;
        Object.Engine.OnReparented(Object, wasActive);
        Object.MarkChanged();
    }

    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    public Transform? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Object.Name == name) return child;
        }
        return null;
    }

    public int SiblingIndex => Parent == null ? 0 : Parent.children.IndexOf(this);

    /// <summary>Moves this object last among its siblings, so it draws above them.</summary>
    public void SetAsLastSibling()
    {
        if (Parent == null) return;
        if (Parent.children[^1] == this) return;
        Parent.children.Remove(this);
        Parent.children.Add(this);
        Object.MarkChanged();
    }

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        Object.MarkChanged();
    }

    static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0f) return v;
        var radians = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(radians);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    static float Divide(float value, float by) => by == 0f ? 0f : value / by;
}
