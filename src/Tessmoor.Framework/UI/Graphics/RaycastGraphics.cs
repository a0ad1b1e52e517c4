namespace Tessmoor;

/// <summary>A rectangle that catches the pointer and shows nothing.</summary>
public sealed class RaycastGraphics : Graphic
{
    protected override void Draw(QuadMesh mesh) { }
}
