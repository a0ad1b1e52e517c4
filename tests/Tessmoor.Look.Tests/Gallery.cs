/*
 * Builds sample screens that a test can look up by name in Pages and draw on a canvas it supplies.
 * Pieces sets out single widgets in one column and leaves the rows of buttons to Buttons, while
 * the other pages put together whole screens: two pop-ups and one made of layers placed straight
 * on the canvas. The methods add nodes and keep nothing between calls, so each call needs a fresh
 * canvas. Texts and amounts are samples, chosen partly to strain the layout.
 */
namespace Tessmoor.Look.Tests;

/// <summary>Screens that between them use every piece of the kit.</summary>
static class Gallery
{
    /// <summary>
    /// KitTests draws one test case from each key and also uses the key in the name of the saved
    /// picture, so a new page is tested once it is entered here, and renaming a key renames its
    /// picture.
    /// </summary>
    public static readonly Dictionary<string, Action<RectNode>> Pages = new()
    {
        ["pieces"] = Pieces,
        ["settings"] = Settings,
        ["offer"] = Offer,
        ["win"] = Win,
    };

    /// <summary>
    /// Fills one column from top to bottom, so the order of the calls is the order on screen.
    /// </summary>
    static void Pieces(RectNode canvas)
    {
        var page = canvas.AddColumn(spacing: 22);
        var top = page.AddRow(130);
        top.AddIconButton(Icons.Home, ButtonStyles.Neutral);
        top.AddLifeCounter(hasPlus: true).Label.Text = "19:59";
        top.AddCoinCounter(hasPlus: true).Label.Text = "1.25K";
        top.AddIconButton(Icons.Settings, ButtonStyles.RoundNeutral, 120);

        var status = page.AddRow(110);
        status.AddCounter(Icons.Clock, "02:48");
        status.AddLabel("LEVEL 12", TextStyles.Title);
        var lives = status.AddLifeCounter();
        // Turned on by hand, and with a longer time, so that the page shows this state of the
        // counter as well as the one in the top row.
        lives.Infinity.Node.SetActive(true);
        lives.Label.Text = "01:59:59";

        page.AddRibbon("A ribbon", RibbonStyles.Green);
        Buttons(page);
        page.AddBubble("Tap three tiles of a kind to clear them from the dock.");
        page.AddRow(20);
        page.AddToast("Not enough coins!");
        var last = page.AddRow(128);
        // A part-filled bar shows both the fill and the empty track.
        last.AddProgressBar().Fill.FillAmount = 0.6f;
        last.AddSpinner();
    }

    /// <summary>
    /// Puts the button variants side by side: with an icon, a price, a badge, a tint, a long text,
    /// no text, and disabled.
    /// </summary>
    static void Buttons(RectNode page)
    {
        var first = page.AddRow(150);
        first.AddButton("Play", ButtonStyles.Primary, Icons.Play, width: 480);
        first.AddVideoButton("Revive", ButtonStyles.Reward, width: 480);
        var second = page.AddRow(150);
        // One long word has no space to break at, so it tries how a label fits into 480 units.
        second.AddButton("Datenschutzeinstellungen", ButtonStyles.Neutral, width: 480);
        // WithPrice hands the button on, so the assignment at the end of the chain disables the
        // button itself. The check for reachable buttons in KitTests leaves it out for that
        // reason.
        second.AddButton("Buy", ButtonStyles.Primary, width: 480).WithPrice("900").Interactable = false;
        var small = page.AddRow(116);
        small.AddButton("Leave", ButtonStyles.Danger, width: 300, height: 116);
        // The text is empty, so the price has to stand alone on the button.
        small.AddButton("", ButtonStyles.Primary, width: 300, height: 116).WithPrice("250");
        small.AddIconButton(Icons.Pause, ButtonStyles.Primary, 116);
        small.AddIconButton(Icons.SoundOff, ButtonStyles.RoundReward, 112);

        var powers = page.AddRow(190, spacing: 50);
        // One digit here and two on the next button try the badge with both lengths of text.
        powers.AddIconButton(Sprite.Load("icons/power-undo"), ButtonStyles.Neutral, 160).Node.AddBadge("3");
        powers.AddIconButton(Sprite.Load("icons/power-shuffle"), ButtonStyles.Neutral, 160).Node.AddBadge("12");
        powers.AddIconButton(Icons.PowerHint, ButtonStyles.Neutral, 160).Node.AddPlusBadge();
        // The colour is set on the background after the button is made, since it is not part of
        // the style passed in.
        powers.AddIconButton(Sprite.Load("icons/power-extra-slot"), ButtonStyles.Tintable, 160)
            .View.Background.Color = Palette.Purple;
    }

    /// <summary>
    /// The first switch is left as it starts and the second is turned off, so the page shows the
    /// knob at both ends.
    /// </summary>
    static void Settings(RectNode canvas)
    {
        var popUp = PopUpFrame.Add(canvas, "Settings");
        popUp.Body.AddRowButton("Sound", Icons.SoundOn).AddSwitch();
        popUp.Body.AddRowButton("Music", Icons.MusicOff).AddSwitch().IsOn = false;
        popUp.Body.AddRowButton("Privacy policy", Icons.Shield);

        var well = popUp.Body.AddWell();
        well.AddLabel("Language", TextStyles.Heading);
        var flags = well.AddRow(130, spacing: 30);
        // Four flags of 140 with three gaps of 30 take 4 * 140 + 3 * 30 = 650 units of the row.
        foreach (var flag in new[] { Icons.FlagEnglish, Icons.FlagFrench, Icons.FlagGerman, Icons.FlagItalian })
            flags.AddPictureButton(flag, 140, 105);
    }

    static void Offer(RectNode canvas)
    {
        var popUp = PopUpFrame.Add(canvas, "Out of lives", RibbonStyles.Red);
        var picture = popUp.Body.AddWell().AddRect("Picture").Sized(260, 260);
        // The rays are wider than their 260 unit parent, and are added before the heart so that it
        // stands in front of them.
        picture.AddRays(400, Color.White);
        picture.AddIcon(Icons.HeartBroken, 250);
        popUp.Body.AddLabel("A new life comes every twenty minutes, or right now for a video.", TextStyles.Body);
        var card = popUp.Body.AddCard(spacing: 8);
        card.AddLabel("Next life in", TextStyles.Caption);
        card.AddLabel("12:34", TextStyles.Heading);
        popUp.Footer.AddVideoButton("+1 life", ButtonStyles.Primary);
        popUp.Footer.AddButton("Wait", ButtonStyles.Neutral);
    }

    /// <summary>
    /// Layers are added from back to front, the shade first, so reordering the calls changes what
    /// covers what. Glow, rays and trophy share the centre (0, 120) and must be moved together; a
    /// greater y lies higher.
    /// </summary>
    static void Win(RectNode canvas)
    {
        canvas.AddFill(Palette.Shade);
        canvas.AddGlow(900).At(0, 120).Alpha = 0.6f;
        canvas.AddRays(1100).At(0, 120);
        canvas.AddIcon(Icons.Trophy, 460).At(0, 120).Node.AddSparkles(560, 560);
        // The pop-in starts 0.2 seconds late, so a picture of the page has to be taken after that
        // delay and the animation; KitTests runs 0.8 seconds first.
        canvas.AddRibbon("Level complete!", RibbonStyles.Gold, 960).At(0, 560).Node.AddPopIn(delay: 0.2f);
        canvas.AddLabel("+120", TextStyles.Reward).At(0, -200);
        canvas.AddLabel("Well done!", TextStyles.Display).At(0, -370);
        canvas.AddButton("Next", ButtonStyles.Primary, Icons.Next, 600, 180).At(0, -600).Node.AddPulse();
        canvas.AddConfetti().At(0, 200);
    }
}
