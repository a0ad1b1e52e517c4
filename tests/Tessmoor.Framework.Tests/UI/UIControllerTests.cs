/*
 * Checks how the controller shows and hides pages, counts pop-ups and forgets the last scene. The
 * test pages open at once but never finish hiding by themselves, so a test decides when a hide
 * ends by calling OnPageClosed or DisablePage. Callbacks and events write to `heard`, whose order
 * is part of what is checked.
 */
namespace Tessmoor.Framework.Tests.UI;

public sealed class UIControllerTests : IDisposable
{
    readonly List<string> heard = [];
    readonly TestGame game = ServicesScene.Start(canvas =>
    {
        AddPage<Home>(canvas);
        AddPage<Shop>(canvas);
        // Sits one level deeper than the others, so the controller must not take it for a page.
        AddPage<Nested>(canvas.AddRect("Group"));
        canvas.Add(new UIController()).SetUp();
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void APageTakesPressesFromItsShowUntilItsHideAndIsSeenUntilThatEnds()
    {
        var home = UIController.GetPage<Home>()!;
        UIController.PageOpened += (_, type) => heard.Add($"opened {type.Name}");
        UIController.PageClosed += (_, type) => heard.Add($"closed {type.Name}");
        Assert.Equal((false, false), State());

        UIController.ShowPage<Home>();
        // A second show of an open page must not raise PageOpened again.
        UIController.ShowPage<Home>();
        Assert.Equal((true, true), State());

        UIController.HidePage<Home>(() => heard.Add("callback"));
        // The hide is under way: the page is still drawn but no longer takes presses.
        Assert.Equal((true, false), State());

        UIController.OnPageClosed(home);
        Assert.Equal((false, false), State());
        // The event comes before the callback given to HidePage.
        Assert.Equal(["opened Home", "closed Home", "callback"], heard);

        (bool IsSeen, bool TakesPresses) State() =>
            (game.Capture().Quads.Length > 0, HitTest.Canvas(new Vector2(100)).Graphic is not null);
    }

    [Fact]
    public void AllPagesShareOneCallbackThatRunsOnce()
    {
        UIController.ShowPage<Home>();
        UIController.HidePage<Home>(() => heard.Add("replaced"));
        // The page is not shown, so there is nothing to wait for and the callback runs at once.
        UIController.HidePage<Shop>(() => heard.Add("already hidden"));
        UIController.ShowPage<Shop>();
        // Takes the place of "replaced", although that one was given for another page.
        UIController.HidePage<Shop>(() =>
        {
            heard.Add("latest");
            // Closes a second page from within the callback, which must not run the same callback
            // again.
            UIController.DisablePage<Shop>();
        });

        // Ends the hide of Home, and with it runs the callback last given for Shop.
        UIController.DisablePage<Home>();

        Assert.Equal(["already hidden", "latest"], heard);
        Assert.False(UIController.IsDisplayed<Shop>());
    }

    [Fact]
    public void OnlyTheFirstDirectChildOfATypeIsAPage()
    {
        var first = UIController.GetPage<Home>();
        AddPage<Home>(UIController.MainCanvas.Node);

        // Collects the pages again. Only the added Home is reported, so the list starts empty;
        // otherwise Shop would be reported too.
        game.Find<UIController>().Init();

        Assert.Same(first, UIController.GetPage<Home>());
        Assert.Null(UIController.GetPage<Nested>());
        Assert.Contains($"{typeof(Home).FullName} is already added", Assert.Single(game.Logged(LogLevel.Error)));
    }

    [Fact]
    public void PopUpsAreCountedOnceAndCloseInAnyOrder()
    {
        var (home, shop) = (UIController.GetPage<Home>()!, UIController.GetPage<Shop>()!);
        UIController.PopupOpened += Note;
        UIController.PopupClosed += Note;

        UIController.OnPopupWindowOpened(home);
        UIController.OnPopupWindowOpened(home);
        UIController.OnPopupWindowOpened(shop);
        UIController.OnPopupWindowClosed(home);
        UIController.OnPopupWindowClosed(home);
        // Home is closed, and its second close must not count against Shop, which is still open.
        Assert.True(UIController.IsPopupOpened);
        UIController.OnPopupWindowClosed(shop);

        Assert.False(UIController.IsPopupOpened);
        Assert.Equal(["Home True", "Shop True", "Home False", "Shop False"], heard);

        void Note(IPopupWindow window, bool state) => heard.Add($"{window.GetType().Name} {state}");
    }

    [Fact]
    public void NothingOfTheLastSceneReachesTheNext()
    {
        // Kept past its scene so that its late reports can be sent to the new controller below.
        var old = UIController.GetPage<Home>()!;
        UIController.ShowPage<Home>();
        UIController.OnPopupWindowOpened(old);
        UIController.HidePage<Home>(() => heard.Add("old callback"));
        Overlay.Show(0.2f, () => heard.Add("old overlay"));

        game.Reenter();
        UIController.ShowPage<Shop>();
        // Closing a page runs the pending callback, so this would bring out one left from the last
        // scene.
        UIController.DisablePage<Shop>();
        UIController.ShowPage<Home>();
        UIController.HidePage<Home>(() => heard.Add("new callback"));
        // The old page must not complete the hide of the new Home, although they share a type.
        UIController.OnPageClosed(old);
        UIController.OnPopupWindowOpened(old);
        // Longer than the 0.2 s of the old overlay, whose callback must not come either.
        game.Run(0.5f);

        Assert.Empty(heard);
        Assert.False(UIController.IsPopupOpened);
    }

    /// <summary>
    /// The white fill makes the page both visible and able to catch presses, the two things State
    /// reads.
    /// </summary>
    static void AddPage<T>(Node parent) where T : UIPage, new()
    {
        var page = parent.AddRect(typeof(T).Name).Stretched().AsNestedCanvas();
        page.AddFill(Color.White);
        page.Add(new T());
    }

    /// <summary>Opens at once, and leaves the end of its hide to the test.</summary>
    abstract class TestPage : UIPage, IPopupWindow
    {
        public bool IsOpened => IsPageDisplayed;

        public override void Init() { }

        /// <summary>
        /// Reports the opening itself, as a page with a real animation would do at its end.
        /// </summary>
        public override void PlayShowAnimation() => UIController.OnPageOpened(this);

        public override void PlayHideAnimation() { }
    }

    /// <summary>
    /// Pages are found by their type, so empty subclasses are enough to tell them apart.
    /// </summary>
    sealed class Home : TestPage;

    sealed class Shop : TestPage;

    sealed class Nested : TestPage;
}
