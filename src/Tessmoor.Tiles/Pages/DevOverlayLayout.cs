/*
 * Builds two rows in the overlay: icon buttons that call the development methods of UIGame
 * directly, and ten digit keys that type into a label. The text of that label is the only state,
 * shared by the closures of the keys and of the play command.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>Builds the development overlay: a row of commands, and a box for a level's number with its own keys.</summary>
static class DevOverlayLayout
{
    const int MostDigits = 4;

    public static void Fill(RectNode overlay, UIGame game)
    {
        var commands = overlay.AddRow(height: 100, spacing: 12);
        AddCommand(commands, Icons.Back, game.PrevLevelDev);
        AddCommand(commands, Icons.Replay, game.ReloadDev);
        AddCommand(commands, Icons.Next, game.NextLevelDev);
        AddCommand(commands, Icons.Check, game.CompleteDev);
        AddCommand(commands, Icons.Close, game.HideDev);

        var box = commands.AddPanel(Surfaces.Rounded, 220, 90).Node.AddLabel("", TextStyles.Heading);
        AddCommand(commands, Icons.Play, () =>
        {
            // The text is handed over before the box is cleared. An empty box does not parse as a
            // number, so the game ignores it.
            game.OnLevelInputUpdatedDev(box.Text);
            box.Text = "";
        });

        // The game takes no keyboard.
        var keys = overlay.AddRow(height: 100, spacing: 4).At(0, -110);
        foreach (var digit in "1234567890")
        {
            // A digit too many starts a new number: with "1234" in the box, the key 5 leaves "5".
            keys.AddButton($"{digit}", ButtonStyles.Neutral, width: 100, height: 100).Clicked +=
                () => box.Text = box.Text.Length < MostDigits ? box.Text + digit : $"{digit}";
        }
    }

    static void AddCommand(Node row, Sprite icon, Action run) =>
        row.AddIconButton(icon, ButtonStyles.RoundReward, 100).Clicked += run;
}
