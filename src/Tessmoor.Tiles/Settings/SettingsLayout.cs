/*
 * Builds the settings page inside a pop-up frame: two sound switches, one for vibration, and a
 * line with two links. AddLine makes the rows at one fixed height, and the switch methods add the
 * component that drives each row. The frame's own sizing is then turned off, because UISettings
 * adds up the heights of the rows that are present and sets the panel's height itself.
 */
using Tessmoor.Look;

namespace Tessmoor;

/// <summary>The settings pop-up, and the button that opens it.</summary>
static class SettingsLayout
{
    // The page adds up the heights of its rows, so each row brings its own gap.
    const float RowHeight = 168;
    /// <summary>
    /// Split into 14 above and 14 below each face, so a row of 168 shows a face of 140 and two
    /// neighbours stand 28 apart.
    /// </summary>
    const float RowGap = 28;

    public static SettingsPanelButton AddSettingsButton(this Node parent) =>
        parent.AddIconButton(Icons.Settings, ButtonStyles.Neutral).Node.Add(new SettingsPanelButton());

    public static UISettings Build(RectNode canvas)
    {
        var page = canvas.AddPage("Settings");
        // The frame's own entrance is off because UISettings slides the panel in.
        var frame = PopUpFrame.Add(page, "Settings", popsIn: false);
        var rows = frame.Body;
        AddSoundSwitch(rows, "Sound", Icons.SoundOn, AudioType.Sound);
        AddSoundSwitch(rows, "Music", Icons.MusicOn, AudioType.Music);
        AddHapticSwitch(rows);
        AddLinks(rows);
        LeaveHeightToPage(frame);

        return page.Add(new UISettings
        {
            BackgroundImage = frame.Shade,
            PanelRectTransform = frame.Panel,
            ContentRectTransform = rows,
            CloseButton = frame.CloseButton,
        });
    }

    static void LeaveHeightToPage(PopUpFrame frame)
    {
        var (panel, rows) = (frame.Panel.Require<Stack>(), frame.Body.Require<Stack>());
        // Left on, this stack could resize the panel against the height that UISettings sets.
        panel.Enabled = false;
        (rows.FitsContent, rows.Spacing, rows.Alignment) = (false, 0, Anchor.Top);
        // The last row already brings 14 of empty space below its face, so the bottom margin gives
        // up as much: a padding of 60 becomes 46, and 60 is still seen. UISettings later reads
        // these margins back from the column's SizeDelta.
        frame.Body.Stretched(panel.Padding with { Bottom = panel.Padding.Bottom - RowGap / 2 });
    }

    static void AddSoundSwitch(Node rows, string text, Sprite glyph, AudioType type)
    {
        var row = AddLine(rows, text, glyph);
        // Goes on the button's own node, since SettingsButtonBase looks for its Button there when
        // it is created.
        row.Node.Add(new SettingsSoundToggleButton
        {
            Type = type,
            SelectionImage = AddSelection(row),
            ImageRef = row.AddSwitch().Track,
            ActiveSprite = Surfaces.SwitchTrackOn,
            DisableSprite = Surfaces.SwitchTrackOff,
        });
    }

    static void AddHapticSwitch(Node rows)
    {
        var row = AddLine(rows, "Vibration", Icons.VibrationOn);
        row.Node.Add(new SettingsHapticToggleButton
        {
            SelectionImage = AddSelection(row),
            ImageRef = row.AddSwitch().Track,
            ActiveSprite = Surfaces.SwitchTrackOn,
            DisableSprite = Surfaces.SwitchTrackOff,
        });
    }

    static void AddLinks(RectNode rows)
    {
        const float Gap = 16;
        var group = rows.AddRow(RowHeight, Gap);
        // A link without an address hides its own row. With both hidden the group counts as absent
        // and adds no height; with one left it still counts in full.
        group.Add(new SettingsElementsGroup());

        // Two halves and the gap fill the line: at a width of 900 each link gets 442, and 442 + 16
        // + 442 = 900.
        var width = (rows.Size.X - Gap) / 2;
        AddLine(group, "Privacy", Icons.Shield).Sized(width, RowHeight).Node.Add(new SettingsPrivacyButton());
        AddLine(group, "Terms", Icons.Document).Sized(width, RowHeight).Node.Add(new SettingsTermsButton());
    }

    static Button AddLine(Node parent, string text, Sprite glyph)
    {
        var row = parent.AddRowButton(text, glyph);
        row.Sized(row.Box.Size.X, RowHeight).View.Face.Stretched(new Insets(0, RowGap / 2, 0, RowGap / 2));
        return row;
    }

    /// <summary>
    /// Sets just the tint and the place. SettingsToggleButton hides the image on creation and fades
    /// it in when the row is selected.
    /// </summary>
    static Image AddSelection(Button row)
    {
        var selection = row.View.Face.AddImage(Surfaces.Rounded).Stretched(new Insets(4, 4, 4, 14));
        selection.Color = Palette.Blue;
        return selection;
    }
}
