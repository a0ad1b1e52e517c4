namespace Tessmoor.Puzzles;

/// <summary>Spins its node clockwise, gathering and losing speed as a rotor does.</summary>
sealed class Spinner : Component
{
    const float Response = 2.5f;

    float speed;

    /// <summary>The speed that it tends to, in degrees a second.</summary>
    public float Pull { get; set; }

    protected override void Update()
    {
        speed = float.Lerp(speed, Pull, MathF.Min(1, Response * Clock.Delta));
        Node.LocalAngle -= speed * Clock.Delta;
    }
}
