namespace Vantoro.Engine;

/// <summary>
/// A rod, centred on its node, that tumbles under gravity and comes to rest on the ground. It is two point
/// masses held a length apart, and meets nothing but the ground.
/// </summary>
/// <param name="halfLength">From the centre to one end, in the node's frame.</param>
public sealed class RigidBody(Vector3 halfLength, float radius) : Component
{
    private const float LongestStep = 1 / 240f;
    private const float Restitution = 0.4f;
    private const float Friction = 0.7f;

    private End head;
    private End foot;
    private bool wasTouching;

    /// <summary>Stays where it is put, until a push sets it free.</summary>
    public bool IsKinematic { get; set; } = true;

    /// <summary>Changes the velocity of the rod's middle, and by <paramref name="twist"/> more that of its head.</summary>
    public void Push(Vector3 velocity, Vector3 twist = default)
    {
        if (IsKinematic)
        {
            head = new End(Node.TransformPoint(halfLength), Vector3.Zero);
            foot = new End(Node.TransformPoint(-halfLength), Vector3.Zero);
            IsKinematic = wasTouching = false;
        }
        head.Velocity += velocity + twist;
        foot.Velocity += velocity - twist;
    }

    /// <summary>Pushes the rod away from a point: at a speed there, and not at all beyond the reach.</summary>
    public void AddExplosion(float speed, Vector3 centre, float reach)
    {
        Vector3 away = Node.WorldPosition - centre;
        Push(away.Normalized() * speed * Maths.Clamp01(1 - away.Length() / reach));
    }

    protected override void OnUpdate()
    {
        if (IsKinematic || Time.Delta == 0)
            return;
        int steps = (int)MathF.Ceiling(Time.Delta / LongestStep);
        bool touching = false;
        for (int i = 0; i < steps; i++)
            touching |= Step(Time.Delta / steps);

        Quaternion turn = Rotations.FromTo(
            Node.TransformDirection(halfLength),
            head.Position - foot.Position
        );
        Node.WorldRotation = Quaternion.Normalize(turn * Node.WorldRotation);
        Node.WorldPosition = (head.Position + foot.Position) / 2;
        Node.Get<ColliderListener>()?.Report(wasTouching, touching, Node.WorldPosition.Flat());
        wasTouching = touching;
    }

    private bool Step(float seconds)
    {
        bool touching = Move(ref head, seconds) | Move(ref foot, seconds);
        Vector3 axis = (head.Position - foot.Position).Normalized();
        Vector3 middle = (head.Position + foot.Position) / 2;
        head.Position = middle + axis * halfLength.Length();
        foot.Position = middle - axis * halfLength.Length();

        Vector3 parting = axis * Vector3.Dot(head.Velocity - foot.Velocity, axis) / 2;
        head.Velocity -= parting;
        foot.Velocity += parting;
        return touching;
    }

    private bool Move(ref End end, float seconds)
    {
        end.Velocity.Y += Maths.Gravity * seconds;
        end.Position += end.Velocity * seconds;
        if (end.Position.Y > radius)
            return false;

        float bounce = MathF.Max(-end.Velocity.Y, 0) * (1 + Restitution);
        Vector3 sliding = Vectors.MoveTowards(end.Velocity.Flat(), Vector3.Zero, Friction * bounce);
        end = new End(end.Position with { Y = radius }, sliding with { Y = end.Velocity.Y + bounce });
        return true;
    }

    private struct End(Vector3 position, Vector3 velocity)
    {
        public Vector3 Position = position;
        public Vector3 Velocity = velocity;
    }
}
