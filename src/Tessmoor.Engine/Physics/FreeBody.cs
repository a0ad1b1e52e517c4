namespace Tessmoor.Engine;

/// <summary>Lets its node fly under forces and gravity, a fixed step at a time. It collides with nothing.</summary>
public sealed class FreeBody : Component
{
    static readonly Vector3 gravity = new(0, -9.81f, 0);

    Vector3 force;

    /// <summary>In world units a second.</summary>
    public Vector3 Velocity { get; set; }

    public float Mass { get; set; } = 1;
    public bool UsesGravity { get; set; } = true;

    /// <summary>Pushes for the length of the next fixed step.</summary>
    public void AddForce(Vector3 push) => force += push;

    protected override void OnDisable() => force = Vector3.Zero;

    protected override void FixedUpdate()
    {
        Velocity += (force / Mass + (UsesGravity ? gravity : Vector3.Zero)) * Clock.FixedDelta;
        Node.Position += Velocity * Clock.FixedDelta;
        force = Vector3.Zero;
    }
}
