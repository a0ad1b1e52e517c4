using Tessmoor.Ads;

namespace Tessmoor.Testing;

/// <summary>A player's way through the first scene and through ads.</summary>
public static class AdSteps
{
    const string Accept = "Yes, please";

    /// <summary>Enough for an ad that was asked for to appear, or for its close to be heard.</summary>
    const int RoundTripFrames = 3;

    extension(TestGame game)
    {
        public LocalAdNetwork AdNetwork => (LocalAdNetwork)AdNetworks.Current;

        /// <summary>The format of the ad that covers the screen, or null.</summary>
        public FullScreenFormat? ShowingAd => game.AdNetwork.Stage.ShowingFormat;

        /// <summary>False during an ad's lead-in, when it already takes the presses.</summary>
        public bool IsAdInView => game.AdNetwork.Stage.Showing?.Get<AdScreen>() is not null;

        /// <summary>Goes from the start to the menu, past the form or the app-open ad, and lets the ads load.</summary>
        public TestGame OpenMenu()
        {
            game.RunUntil(() =>
            {
                if (game.AdNetwork.Stage.Showing is not null)
                    game.Click(game.ShowingAd is null ? game.ButtonOnAdScreen(Accept) : game.AdScreen.CloseButton);
                return Scenes.ActiveName == "Menu" && game.AdNetwork is { IsBusy: false, Stage.Showing: null };
            }, what: "the menu is open");
            return game;
        }

        /// <summary>Closes the full-screen ad that shows, if any, and lets the next one load. A reward is given up.</summary>
        public TestGame CloseAds()
        {
            game.Step(RoundTripFrames);
            return game.ShowingAd is null ? game : game.WaitForAd().Leave(game.AdScreen.CloseButton);
        }

        /// <summary>Waits out the lead-in of the ad that has taken the screen, and its fading in.</summary>
        public TestGame WaitForAd()
        {
            game.RunUntil(() => game.IsAdInView && !HitTest.Canvas(Screen.Area.Center).IsAppearing, what: "the ad is in view");
            return game;
        }

        /// <summary>Waits for the rewarded ad that was asked for, watches it to its end and collects the reward.</summary>
        public TestGame WatchRewardedAd()
        {
            game.RunUntil(() => game.ShowingAd == FullScreenFormat.Rewarded, seconds: 5, what: "a rewarded ad shows");
            return game.Leave(game.AdScreen.ContinueButton);
        }

        AdScreen AdScreen => game.AdNetwork.Stage.Showing!.Require<AdScreen>();

        Button ButtonOnAdScreen(string name) =>
            game.AdNetwork.Stage.Showing!.GetInTree<Button>().Single(button => button.Node.Name == name);

        TestGame Leave(Button button)
        {
            game.Click(button);
            game.Step(RoundTripFrames);
            game.RunUntil(() => !game.AdNetwork.IsBusy);

            // The ads manager hears of a load a frame later, through its queue.
            game.Step();
            return game;
        }
    }
}
