using System.Numerics;

namespace LumarOrrivane.Engine.Scene;

public partial class Node
{
    /// <summary>A move of more world units than this in one step is a jump, and is not blended.</summary>
    private const float LongestBlendedMove = 2f;

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Vector3? eulerAsSet;

    // Whenever a node's matrix is stale, so are those of all its descendants.
    private Matrix4x4 worldMatrix;
    private bool stale = true;

    private Vector3 positionBeforeStep;
    private long movedStep = -1;
    private long snappedStep = -1;

    /// <summary>A subclass may work this out from other data; it then calls <see cref="MarkMoved"/>.</summary>
    public virtual Vector3 LocalPosition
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
            localRotation = value;
            eulerAsSet = null;
            MarkMoved();
        }
    }

    /// <summary>Degrees about x, y and z. Reads back as it was set, until the rotation is set another way.</summary>
    public Vector3 LocalEuler
    {
        get => eulerAsSet ?? Rotations.ToEuler(localRotation);
        set
        {
            if (eulerAsSet == value)
                return;
            LocalRotation = Rotations.FromEuler(value);
            eulerAsSet = value;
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

    /// <summary>The position in the world.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The rotation in the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>The rotation in the world, in degrees about x, y and z.</summary>
    public Vector3 Euler
    {
        get => Parent is null ? LocalEuler : Rotations.ToEuler(Rotation);
        set
        {
            if (Parent is null)
                LocalEuler = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>The product of the scales from here to the top; exact unless a stretched ancestor skews it.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>Takes local points to the world. It may be singular: use <see cref="ToLocal"/> to go back.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (stale)
                RebuildMatrix();
            return ref worldMatrix;
        }
    }

    public void SetPosition(float x, float y, float z) => Position = new Vector3(x, y, z);

    public void SetLocalPosition(float x, float y, float z = 0) => LocalPosition = new Vector3(x, y, z);

    public void SetEuler(float x, float y, float z) => Euler = new Vector3(x, y, z);

    public void SetLocalEuler(float x, float y, float z) => LocalEuler = new Vector3(x, y, z);

    public void SetScale(float scale) => LocalScale = new Vector3(scale);

    public void SetScale(float x, float y, float z = 1) => LocalScale = new Vector3(x, y, z);

    /// <summary>Turns the node about its own axes by Euler angles in degrees.</summary>
    public void Rotate(Vector3 euler) =>
        LocalRotation = Quaternion.Normalize(localRotation * Rotations.FromEuler(euler));

    public void Rotate(float x, float y, float z) => Rotate(new Vector3(x, y, z));

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A world point in this node's space. An axis that is scaled to nothing reads as 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Vector3 offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Divide(Vector3.Transform(offset, Quaternion.Conjugate(localRotation)), localScale, Vector3.Zero);
    }

    /// <summary>Says that this step's move is a jump: the node and those below it are not drawn on the way.</summary>
    public void Snap()
    {
        snappedStep = GameLoop.StepCount;
        foreach (Node child in children)
            child.Snap();
    }

    /// <summary>Where to draw the node: <paramref name="blend"/> runs from the step before (0) to the last (1).</summary>
    public Vector3 BlendedPosition(float blend)
    {
        Vector3 now = WorldMatrix.Translation;
        long step = GameLoop.StepCount;
        if (movedStep != step || snappedStep == step)
            return now;
        Vector3 move = now - positionBeforeStep;
        return move.LengthSquared() > LongestBlendedMove * LongestBlendedMove ? now : now - move * (1 - blend);
    }

    /// <summary>Has the world matrices of this node and those below it worked out anew when next read.</summary>
    protected internal void MarkMoved()
    {
        if (stale)
            return;
        stale = true;
        if (movedStep != GameLoop.StepCount)
        {
            movedStep = GameLoop.StepCount;
            positionBeforeStep = worldMatrix.Translation;
        }
        for (int i = 0; i < children.Count; i++)
            children[i].MarkMoved();
    }

    private static Vector3 Divide(Vector3 value, Vector3 by, Vector3 whereZero) =>
        new(
            by.X == 0 ? whereZero.X : value.X / by.X,
            by.Y == 0 ? whereZero.Y : value.Y / by.Y,
            by.Z == 0 ? whereZero.Z : value.Z / by.Z
        );

    private void RebuildMatrix()
    {
        Matrix4x4 local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.W = new Vector4(LocalPosition, 1);
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        stale = false;
    }

    private void LinkKeepingWorld(Node? parent)
    {
        (Vector3 position, Quaternion rotation, Vector3 scale) = (Position, Rotation, WorldScale);
        Link(parent);
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One, localScale);
    }
}
