using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the buttons that packs are taken with.</summary>
public static class RewardButtonLayout
{
    const float Width = 280;
    const float Height = 130;

    /// <summary>Adds a button with a coin and the price that it is given later.</summary>
    public static UICurrencyButton AddCurrencyButton(
        this Node parent, ButtonStyle? style = null, float width = Width, float height = Height)
    {
        style ??= ButtonStyles.Primary;
        var button = parent.AddButton("", style, width: width, height: height).WithPrice("");
        var view = button.View;
        button.Node.Name = "Buy";
        return button.Node.Add(new UICurrencyButton
        {
            Button = button,
            ButtonImage = view.Background,
            ButtonText = view.Price!,
            CurrencyImage = view.PriceIcon!,
            TextAndIconCanvasGroup = view.Face.Require<CanvasGroup>(),
            ActiveButtonSprite = style.Raised,
            DisabledButtonSprite = style.Disabled,
        });
    }

    /// <summary>Adds the button of a <see cref="TimerRewardsHolder"/>, whose label is the timer's text.</summary>
    public static Button AddTimerButton(this Node parent, float height = Height)
    {
        var button = parent.AddButton(TimerRewardsHolder.DEFAULT_BUTTON_TEXT, ButtonStyles.Reward, width: Width, height: height);
        var label = button.View.Label;

        // Out of the button's row, because the holder sizes it.
        label.Node.SetParent(button.View.Face, keepWorld: false);
        label.At(0, 0).Style = label.Style with { HasEvenDigits = true };
        return button;
    }
}
