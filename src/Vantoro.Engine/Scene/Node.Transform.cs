/*
 * Keeps a node's place relative to its parent and derives the world values from it. Position,
 * rotation and scale are the source; the world matrix is a cache, rebuilt on the first read after
 * a change. Setters mark the node and its descendants stale, and WorldMatrix works back up through
 * the parents when it is read. World setters convert to local values and go through the local
 * setters, so they invalidate too.
 */
namespace Vantoro.Engine;

// Axes are left-handed: x right, y up, z forward. A positive turn about y takes +z to +x.
public partial class Node
{
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 scale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool isMatrixStale = true;

    /// <summary>Relative to the parent, like <see cref="Rotation"/> and <see cref="Scale"/>.</summary>
    public Vector3 Position
    {
        get
        {
            OnTransformRead();
            return position;
        }
        set
        {
            position = value;
            InvalidateTransform();
        }
    }

    public Quaternion Rotation
    {
        get
        {
            OnTransformRead();
            return rotation;
        }
        set
        {
            rotation = value;
            InvalidateTransform();
        }
    }

    public Vector3 Scale
    {
        get => scale;
        set
        {
            scale = value;
            InvalidateTransform();
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isMatrixStale)
            {
                // Must come before the fields are read and while the flag is still set: an
                // override that assigns Position here then finds the node stale already, and its
                // change goes into this matrix.
                OnTransformRead();
                Matrix4x4 local = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
                local.Translation = position;
                // Vectors are rows, so the local step comes first: x = 1 under an unturned parent
                // at x = 5 with scale 2 lands at 7. Reading the parent's matrix also refreshes it,
                // so a fresh node never sits below a stale one, which InvalidateTransform relies
                // on.
                worldMatrix = Parent == null ? local : local * Parent.WorldMatrix;
                isMatrixStale = false;
            }
            return worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>
    /// Not cached: each read multiplies the rotations up to the root. Scale plays no part.
    /// </summary>
    public Quaternion WorldRotation
    {
        get => Parent == null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent == null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 Right => TransformDirection(Vector3.UnitX);
    public Vector3 Up => TransformDirection(Vector3.UnitY);
    public Vector3 Forward => TransformDirection(Vector3.UnitZ);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// A scale of zero leaves the matrix without an inverse, and the result is then the node's own
    /// origin.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse)
            ? Vector3.Transform(world, inverse)
            : Vector3.Zero;

    /// <summary>
    /// Turns only, so the length is kept, while TransformPoint also scales and moves.
    /// </summary>
    public Vector3 TransformDirection(Vector3 local) => WorldRotation.Rotate(local);

    public Vector3 InverseTransformDirection(Vector3 world) =>
        Quaternion.Inverse(WorldRotation).Rotate(world);

    public void LookAt(Vector3 worldPoint) =>
        WorldRotation = Rotations.LookRotation(worldPoint - WorldPosition);

    /// <summary>Takes the local position, rotation and scale from a matrix.</summary>
    public void SetTRS(Matrix4x4 matrix)
    {
        // TransformNormal leaves the translation out, so these are the matrix's turned and scaled
        // axes: their directions give the rotation and their lengths the scale.
        Vector3 right = Vector3.TransformNormal(Vector3.UnitX, matrix);
        Vector3 up = Vector3.TransformNormal(Vector3.UnitY, matrix);
        Vector3 forward = Vector3.TransformNormal(Vector3.UnitZ, matrix);
        Position = matrix.Translation;
        Rotation = Rotations.LookRotation(forward, up);
        Scale = new Vector3(right.Length(), up.Length(), forward.Length());
    }

    /// <summary>Puts the node on its parent, unturned and unscaled.</summary>
    public void Reset() => (Position, Rotation, Scale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    /// <summary>
    /// Copies local values, so under a different parent the node can end up elsewhere in the world.
    /// </summary>
    public void Copy(Node other) =>
        (Position, Rotation, Scale) = (other.Position, other.Rotation, other.scale);

    /// <summary>Lets a node work out its position and rotation only when they are wanted.</summary>
    private protected virtual void OnTransformRead() { }

    private protected void InvalidateTransform()
    {
        // Everything below a stale node is stale already.
        if (isMatrixStale)
            return;
        isMatrixStale = true;
        foreach (Node child in children)
            child.InvalidateTransform();
    }
}
