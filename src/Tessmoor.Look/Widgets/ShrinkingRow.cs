namespace Tessmoor.Look;

/// <summary>Scales its row down when that is wider than the parent, so that a long translation stays on its button.</summary>
sealed class ShrinkingRow(Stack row, float margin) : Component
{
    protected override void LateUpdate()
    {
        row.Arrange();
        var room = ((RectNode)Node.Parent!).Size.X - 2 * margin;
        var width = row.Box.Size.X;
        Node.Scaled(room > 0 && width > room ? room / width : 1);
    }
}
