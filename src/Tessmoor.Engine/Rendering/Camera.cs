namespace Tessmoor.Engine;

/// <summary>Looks at the world along +z, without perspective.</summary>
public sealed class Camera : Component
{
    /// <summary>The size at which a sprite's pixels are the design screen's.</summary>
    public const float DesignSize = 9.6f;

    const float Distance = 10;

    static Camera? main;

    /// <summary>The camera enabled last. A scene that shows the world needs one.</summary>
    public static Camera Main => main ?? throw new InvalidOperationException("The scene has no camera.");

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = DesignSize;

    /// <summary>The size as an angle: the degrees that the view's height spans, seen from the usual distance.</summary>
    public float FieldOfView
    {
        get => 2 * float.RadiansToDegrees(MathF.Atan(Size / Distance));
        set => Size = Distance * MathF.Tan(float.DegreesToRadians(Math.Clamp(value, 1, 179)) / 2);
    }

    public float Aspect => Screen.Size.X / Screen.Size.Y;
    public Vector3 Forward => Vector3.UnitZ;

    /// <summary>From the world to screen pixels; the design view where there is no camera.</summary>
    internal static Matrix3x2 View => ViewFrom(main?.Node.Position ?? default, main?.Size ?? DesignSize);

    // Early, so that every other component of a scene finds the camera when it is created.
    protected internal override int ExecutionOrder => int.MinValue;

    /// <summary>Adds the usual camera to the scene: in front of the origin, at the design size.</summary>
    public static Camera AddToScene() => new Node("Main Camera").Placed(0, 0, -Distance).Add(new Camera());

    public Vector2 WorldToScreen(Vector3 point) => Vector2.Transform(point.Flat(), ViewFrom(Node.Position, Size));

    public Vector2 ScreenToWorld(Vector2 point) => Node.Position.Flat() + (point - Screen.Size / 2) * (2 * Size / Screen.Size.Y);

    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point).AtDepth(Node.Position.Z), Forward);

    protected override void OnEnable() => main = this;

    protected override void OnDisable()
    {
        if (main == this)
            main = null;
    }

    static Matrix3x2 ViewFrom(Vector3 position, float size) => Matrix3x2.CreateTranslation(-position.Flat())
        * Matrix3x2.CreateScale(Screen.Size.Y / (2 * size)) * Matrix3x2.CreateTranslation(Screen.Size / 2);
}
