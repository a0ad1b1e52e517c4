namespace Tessmoor;

/// <summary>One place in the dock's row. A temporary one has no pictures.</summary>
public sealed class SlotBehavior : Component
{
    /// <summary>How long the row takes to make room for the extra slot.</summary>
    public const float MoveTime = 0.1f;

    const int OrderStep = 5;
    const int FirstOrder = 10;

    TweenCase? colorCase;
    TweenCase? placeCase;
    TweenCase? scaleCase;
    int spriteSortOrder;
    bool isTemp;

    /// <summary>From the slot to the place of its element.</summary>
    public Vector3 Offset { get; init; }

    public Node? Visuals { get; init; }
    public SpriteView? BackImage { get; init; }
    public SpriteView? OutlineImage { get; init; }

    /// <summary>The anchor on which the element rests.</summary>
    public Node SlotablePos => field ??= Node.AddChild("Slotable Position").Placed(Offset.X, Offset.Y, Offset.Z);

    public SlotCase? SlotCase { get; private set; }
    public bool IsOccupied => SlotCase is not null;
    public Vector3 Position => Node.Position;
    public Vector3 Scale { get; private set; } = Vector3.One;
    public Vector3 Rotation { get; private set; }

    /// <summary>Creates the slot that continues a row, one step after its last.</summary>
    public static SlotBehavior GetTempSlot(SlotBehavior last, SlotBehavior secondToLast)
    {
        var node = new Node("Temp Slot", last.Node.Parent)
        {
            Position = 2 * last.SlotablePos.Position - secondToLast.SlotablePos.Position,
        };
        return node.Add(new SlotBehavior { isTemp = true, spriteSortOrder = last.spriteSortOrder + OrderStep });
    }

    /// <param name="spriteSortOrder">The slot's number; a higher one draws its element in front.</param>
    public void Init(int spriteSortOrder, Vector3 position, Vector3 scale)
    {
        Node.Position = position;
        Visuals?.Scaled(MathF.Min(scale.X, scale.Y));
        (Scale, Rotation) = (Node.LocalScale, Node.EulerAngles);
        this.spriteSortOrder = spriteSortOrder * OrderStep + FirstOrder;
    }

    /// <summary>Takes an element that flies in.</summary>
    public void Assign(SlotCase slotCase, bool instant)
    {
        SlotCase = slotCase;

        // A temporary slot may be gone before the flight begins.
        if (isTemp)
            slotCase.SubmitMove(SlotablePos.Position, spriteSortOrder, instant);
        else
            slotCase.SubmitMove(SlotablePos, spriteSortOrder, instant);
    }

    /// <summary>Takes an element that slides over from another slot.</summary>
    public void AssingFast(SlotCase slotCase)
    {
        SlotCase = slotCase;
        slotCase.Behavior.SetSortingOrder(spriteSortOrder);
        slotCase.ShiftMove(SlotablePos);
    }

    /// <summary>Empties the slot, and hands over what it held.</summary>
    public SlotCase? RemoveSlot()
    {
        var removed = SlotCase;
        SlotCase = null;
        return removed;
    }

    public void ChangePosition(Vector3 newPosition) => placeCase = Node.DOMove(newPosition, MoveTime);

    public void Appear(float seconds, float delay, Ease.Type easing)
    {
        Node.LocalScale = Vector3.Zero;
        scaleCase = Node.DOScale(1f, seconds, delay).SetEasing(easing);
    }

    public void Hide()
    {
        placeCase.KillActive();
        scaleCase.KillActive();
        Node.LocalScale = Vector3.Zero;
    }

    /// <summary>Gives the slot a colour, while its old one shrinks away on top.</summary>
    public void RestoreColor(Color color)
    {
        if (BackImage is null || OutlineImage is null)
            return;

        colorCase.KillActive();
        (OutlineImage.Color, BackImage.Color) = (BackImage.Color, color);
        OutlineImage.Enabled = true;
        colorCase = OutlineImage.Node.Scaled(1).DOScale(0f, 0.15f).OnComplete(() => OutlineImage.Enabled = false);
    }

    public void ClearColor()
    {
        colorCase.KillActive();
        BackImage?.Color = Color.White;
        OutlineImage?.Enabled = false;
    }

    /// <summary>Returns the element, if there is one, to its pool.</summary>
    public void Clear()
    {
        ClearColor();
        RemoveSlot()?.Clear(disableBlock: true);
    }

    // An element at rest goes where its slot goes, also one that set off for it before the slot moved.
    protected override void LateUpdate()
    {
        if (SlotCase is { IsMoving: false })
            SlotCase.Behavior.Transform.Position = SlotablePos.Position;
    }
}
