/*
 * Gives the power-ups of an offer and fills in the icon, amount and floating text that go with
 * each. PUReward passes Init and ApplyReward on to its PUData entries. Init has to come first,
 * since it records where the floating text rests and each flight starts from there. PUController
 * must have registered the power-ups by then, or the icons are left as they were.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Grants power-ups as part of an offer.</summary>
public sealed class PUReward : Reward
{
    public required PUData[] PowerUpsData { get; init; }

    public override void Init() => Array.ForEach(PowerUpsData, data => data.Init());

    public override void ApplyReward() => Array.ForEach(PowerUpsData, data => data.Apply());

    /// <summary>One power-up of the offer, and what shows it.</summary>
    public sealed class PUData(PUType powerUpType, int amount)
    {
        const float RiseTime = 1;

        static readonly Vector2 rise = new(0, 100);

        Vector2 floatingTextPosition;
        TweenCase? moveCase;
        TweenCase? fadeCase;

        public PUType PowerUpType => powerUpType;
        public int Amount => amount;
        public Image? IconImage { get; init; }
        public Label? AmountText { get; init; }
        public Label? PurchaseFloatingText { get; init; }
        public string TextFormating { get; init; } = "x{0}";

        internal void Init()
        {
            floatingTextPosition = PurchaseFloatingText?.Box.AnchoredPosition ?? default;
            if (IconImage is not null && PUController.GetPowerUpBehavior(powerUpType) is { } behavior)
                IconImage.Sprite = behavior.Settings.Icon;
            // An amount of 3 reads "x3" with the default format, and plain "3" when the format is
            // empty.
            AmountText?.Text = TextFormating.Length > 0 ? string.Format(TextFormating, amount) : $"{amount}";
        }

        internal void Apply()
        {
            PUController.AddPowerUp(powerUpType, amount);
            if (PurchaseFloatingText is { } label)
                Float(label);
        }

        void Float(Label label)
        {
            // A second grant within RiseTime would otherwise leave two pairs of tweens on one
            // label, and the older fade would switch it off in the middle of the new flight.
            moveCase.KillActive();
            fadeCase.KillActive();
            label.Node.SetActive(true);
            (label.Text, label.Alpha, label.Box.AnchoredPosition) = ($"+{amount}", 1, floatingTextPosition);

            moveCase = label.Box.DOAnchoredPosition(floatingTextPosition + rise, RiseTime).SetEasing(Ease.Type.SineIn);
            fadeCase = label.DOFade(0, RiseTime).SetEasing(Ease.Type.QuintIn).OnComplete(() =>
            {
                label.Box.AnchoredPosition = floatingTextPosition;
                label.Node.SetActive(false);
            });
        }
    }
}
