namespace Tessmoor;

/// <summary>The sides of a cell, named as in a table of rows: up is towards row 0, which is down on the screen.</summary>
public enum Direction
{
    Up = 0,
    Right = 1,
    Down = 2,
    Left = 3,
}

/// <summary>A cell of the board; layer 0 is the top one. Equality and the hash ignore the layer.</summary>
public readonly record struct ElementPosition(int X, int Y, int LayerId)
{
    public static readonly ElementPosition Empty = new(-1, -1, -1);

    /// <summary>The step to each neighbour, indexed by <see cref="Direction"/>.</summary>
    public static readonly IReadOnlyList<ElementPosition> DIRECTION_OFFSET =
        [new(0, -1, 0), new(1, 0, 0), new(0, 1, 0), new(-1, 0, 0)];

    public ElementPosition(ElementPosition other) : this(other, other.LayerId)
    {
    }

    public ElementPosition(ElementPosition other, int layerId) : this(other.X, other.Y, layerId)
    {
    }

    public ElementPosition UpNeighbourPos => Neighbour(Direction.Up);

    public ElementPosition RightNeighbourPos => Neighbour(Direction.Right);

    public ElementPosition BottomNeighbourPos => Neighbour(Direction.Down);

    public ElementPosition LeftNeighbourPos => Neighbour(Direction.Left);

    /// <summary>The sum stays on the layer of the left operand.</summary>
    public static ElementPosition operator +(ElementPosition left, ElementPosition right) =>
        new(left.X + right.X, left.Y + right.Y, left.LayerId);

    public ElementPosition Neighbour(Direction direction) => this + DIRECTION_OFFSET[(int)direction];

    public bool IsEmpty() => X == -1 || Y == -1 || LayerId == -1;

    public bool Equals(ElementPosition other) => Equals(other.X, other.Y);

    public bool Equals(int x, int y) => X == x && Y == y;

    public override int GetHashCode() => (X + Y) * (X + Y + 1) / 2 + Y;

    public override string ToString() => $"(x:{X}, y:{Y}, layerId:{LayerId})";
}
