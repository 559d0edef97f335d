/*
 * The local position, rotation and scale are the stored truth, and the world matrix and rotation
 * are a cache derived from them. Setters write local values and call MarkMoved, which marks the
 * object and its descendants stale; reading a world value calls UpdatePose, which first brings the
 * ancestors up to date. World setters convert through the parent and end in the local setters. The
 * cache keeps one rule: below a stale object everything is stale too.
 */
namespace Farshore.Platform.Scenes;

// Position, rotation and scale. The world pose is worked out when it is read and kept until something above it moves.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private bool isPoseStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    public Vector3 Position
    {
        get => Parent is null ? localPosition : WorldMatrix.Translation;
        // The parent's full inverse is applied, scale included, so the result depends on where the
        // parent is at this moment.
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            UpdatePose();
            return worldRotation;
        }

        // World rotation is parent times local, so the parent's conjugate on the left leaves the
        // local part. The conjugate is the inverse only for unit length, which the LocalRotation
        // setter provides for.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The product of the scales up to the root; exact unless a turned object sits under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? localScale : Parent.WorldScale * localScale;
        // Under a parent of world scale 2, asking for 6 stores a local scale of 3.
        set => LocalScale = Parent is null ? value : Divide(value, Parent.WorldScale);
    }

    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(localRotation);
            // Scaling the rows applies the scale before the rotation, along the object's own axes,
            // since vectors multiply from the left.
            matrix.X *= localScale.X;
            matrix.Y *= localScale.Y;
            matrix.Z *= localScale.Z;
            matrix.Translation = localPosition;
            return matrix;
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            UpdatePose();
            return ref worldMatrix;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    /// <summary>Turns the forward axis to a point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        var direction = (point - Position).Normalized();
        if (direction != Vector3.Zero)
        {
            Rotation = Rotations.Look(direction);
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        // Undoes the pose in reverse order: position, rotation, then scale. Without a parent or
        // rotation, at (1, 0, 0) with scale 2, the world point (5, 0, 0) becomes (4, 0, 0) and
        // then (2, 0, 0).
        return Divide(Quaternion.Conjugate(localRotation).Rotate(inParent - localPosition), localScale);
    }

    // An axis scaled to nothing is left as it is, so that no infinity enters a pose.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void MarkMoved()
    {
        // Stopping here is right only because the descendants of a stale object are stale already;
        // several moves between two reads thus walk the subtree once.
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in ChildSpan)
        {
            child.MarkMoved();
        }
    }

    private void UpdatePose()
    {
        if (!isPoseStale)
        {
            return;
        }

        isPoseStale = false;
        worldRotation = localRotation;
        worldMatrix = LocalMatrix;
        if (Parent is not null)
        {
            // Reading the parent's WorldMatrix also refreshes its worldRotation, which the next
            // line takes straight from the field, so these two lines must keep their order.
            worldMatrix *= Parent.WorldMatrix;
            worldRotation = Parent.worldRotation * localRotation;
        }
    }
}
