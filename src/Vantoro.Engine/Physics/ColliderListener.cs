namespace Vantoro.Engine;

/// <summary>Tells whoever asks when the <see cref="RigidBody"/> on its node meets the ground, and where.</summary>
public sealed class ColliderListener : Component
{
    public Action<Vector3>? CollisionEnter { get; set; }
    public Action<Vector3>? CollisionStay { get; set; }
    public Action<Vector3>? CollisionExit { get; set; }

    internal void Report(bool wasTouching, bool isTouching, Vector3 place)
    {
        if (isTouching)
            (wasTouching ? CollisionStay : CollisionEnter)?.Invoke(place);
        else if (wasTouching)
            CollisionExit?.Invoke(place);
    }
}
