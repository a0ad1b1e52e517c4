/*
 * Builds the settings pop-up once and returns its root, hidden, for the menu to switch on. The
 * switches pass presses to GameSetting and redraw when it raises Redrawn, so the setting itself
 * stays the only state. The language buttons pass presses to a LanguageController, which holds the
 * list of them.
 */
using Tessmoor.Ads;
using Tessmoor.Look;

namespace Tessmoor.Puzzles;

/// <summary>The pop-up with the three switches, the language picker and the privacy options.</summary>
static class SettingsLayout
{
    /// <summary>In the order of the stored choice. Each is called by its own name, whichever is chosen.</summary>
    static readonly (string Language, string OwnName, Sprite Flag)[] languages =
    [
        ("English", "ENGLISH", Icons.FlagEnglish), ("French", "FRANÇAIS", Icons.FlagFrench),
        ("German", "DEUTSCH", Icons.FlagGerman), ("Italian", "ITALIANO", Icons.FlagItalian),
    ];

    public static Node Build(Node canvas, GameSetting settings)
    {
        var popUp = canvas.AddPopUp(LanguageText.Setting);
        // Closing only hides the pop-up, so its switches stay subscribed to GameSetting for the
        // next opening.
        popUp.CloseButton.Does(() => popUp.Root.SetActive(false));

        AddSwitches(AddSection(popUp, LanguageText.Game), settings);
        AddPicker(AddSection(popUp, LanguageText.Languages));
        // The handler looks up the ads controller at each press; while there is none, the privacy
        // call is skipped.
        popUp.Body.AddRowButton(LanguageText.PrivacyPolicy, Icons.Shield)
            .Does(() => AdsController.Instance?.GetAdNetworkControllerInstance.OpenPrivacyOptions());
        return popUp.Root;
    }

    static Node AddSection(PopUpFrame popUp, LanguageText heading)
    {
        var well = popUp.Body.AddWell(spacing: 14);
        well.AddLabel(heading, TextStyles.Body, 600, 60);
        return well;
    }

    static void AddSwitches(Node well, GameSetting settings)
    {
        // GameSetting receives the row's icon, while the switch beside it is kept up to date by
        // AddSwitch.
        settings.GameSoundButtons.Add(AddSwitch(LanguageText.Sound, settings.OnSoundButtonClicked, () => settings.GameSound));
        settings.GameMusicButtons.Add(AddSwitch(LanguageText.Music, settings.OnMusicButtonClicked, () => settings.GameMusic));
        settings.GameVibrationButtons.Add(
            AddSwitch(LanguageText.Vibration, settings.OnVibrationButtonClicked, () => settings.GameVibration));

        Image AddSwitch(LanguageText text, Action toggle, Func<bool> isOn)
        {
            var row = well.AddRowButton(text, Icons.Settings).Does(toggle);
            var view = row.AddSwitch();
            // A press does not move the switch directly; the view follows Redrawn. The state comes
            // as a function because a plain bool would keep its value from build time.
            settings.Redrawn += () => view.IsOn = isOn();
            return row.View.Icon;
        }
    }

    static void AddPicker(Node well)
    {
        var buttons = new List<LanguageButton>();
        // The list is handed over empty and filled below, because AddLanguage already needs the
        // picker for its press handler.
        var picker = well.Add(new LanguageController { LanguageButtons = buttons });
        Node[] rows = [well.AddRow(130, spacing: 16), well.AddRow(130, spacing: 16)];
        // Two languages to a row: ids 0 and 1 give row 0, ids 2 and 3 row 1. A fifth language
        // would need a third row, or the index would run past the array.
        for (var id = 0; id < languages.Length; id++)
            buttons.Add(AddLanguage(rows[id / 2], id, picker));
    }

    static LanguageButton AddLanguage(Node row, int id, LanguageController picker)
    {
        // The id is both the place in the table and the LanguageID, so reordering the table
        // changes what an id means.
        var (language, ownName, flag) = languages[id];
        var button = row.AddPictureButton(Surfaces.Card, 338, 130);
        button.Node.Name = language;

        var face = button.View.Face;
        face.AddIcon(flag, 84).At(Anchor.Left, 64, 9);
        face.AddLabel(ownName, TextStyles.Caption with { Color = Palette.Ink, Wraps = false }).Sized(204, 60).At(48, 9);
        var tick = face.AddIcon(ButtonStyles.RoundPrimary.Raised, 60).At(Anchor.TopRight, -16, -10).Node;
        tick.AddIcon(Icons.Check, 40).At(0, 3);

        var choice = button.Node.Add(new LanguageButton
        {
            Language = language,
            LanguageID = id,
            ButtonImage = button.View.Background,
            ActiveSprite = ButtonStyles.Reward.Raised,
            InactiveSprite = Surfaces.Card,
            TickIcon = tick,
        });
        button.Does(() => picker.ChangeLanguage(choice));
        return choice;
    }
}
