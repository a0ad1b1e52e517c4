namespace Tessmoor;

/// <summary>The scene's one label with the level's number. It shares its node with a <see cref="Label"/>.</summary>
[StaticUnload]
public sealed class UILevelNumberText : Component
{
    public const string LEVEL_LABEL = "LEVEL {0}";

    const float Overshoot = 1.05f;

    static UILevelNumberText? instance;

    /// <summary>False from the moment a hide begins, so that a show can still overrule it.</summary>
    public static bool IsDisplayed { get; private set; }

    public required UIScaleAnimation UIScalableObject { get; init; }

    Label LevelNumberText => Node.Require<Label>();

    public static void Show(bool immediately = false)
    {
        if (IsDisplayed || instance is not { } label)
            return;

        IsDisplayed = label.LevelNumberText.Enabled = true;
        label.UIScalableObject.Show(Overshoot, immediately: immediately);
    }

    public static void Hide(bool immediately = false)
    {
        if (!IsDisplayed || instance is not { } label)
            return;

        IsDisplayed = false;
        var text = label.LevelNumberText;
        label.UIScalableObject.Hide(Overshoot, immediately: immediately, onCompleted: () => text.Enabled = false);
    }

    public static void UpdateLevelNumber(int number) => instance?.LevelNumberText.Text = string.Format(LEVEL_LABEL, number);

    protected override void OnCreate() => instance = this;

    protected override void OnDestroy() => UnloadStatic();

    static void UnloadStatic() => (instance, IsDisplayed) = (null, false);
}
