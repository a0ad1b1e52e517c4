/*
 * Tests unlocking, selecting and saving skins across several databases. `StartSkins` builds a
 * controller with a database of hats and one of coats and initialises it; since the scene does not
 * contain it, each test calls the helper again after a restart to see what was saved. The skins
 * are bare IDs, so only ownership and selection are examined.
 */
namespace Tessmoor.Framework.Tests;

public sealed class SkinTests
{
    [Fact]
    public void EachDatabaseRestoresItsSelectionOrFallsBackOnItsFirstSkin()
    {
        using var game = ServicesScene.Start();
        var skins = StartSkins(hats: ["cap", "crown"], coats: ["cape", "cloak"]);
        Assert.Equal(["cap"], skins.GetUnlockedSkins<Hats>().Select(skin => skin.ID));

        skins.UnlockSkin("crown", select: true);
        skins.UnlockSkin("cloak", select: true);
        game.Restart();

        // The selected crown is no longer in the list, so hats fall back on the first entry,
        // beret, although cap was unlocked before. The coats keep their cloak.
        skins = StartSkins(hats: ["beret", "cap"], coats: ["cape", "cloak"]);
        Assert.Equal(("beret", "cloak"), (skins.GetSelectedSkin<Hats>()!.ID, skins.GetSelectedSkin<Coats>()!.ID));
    }

    [Fact]
    public void UnlockingAndSelectingEachReachTheSaveFileOnTheirOwn()
    {
        using var game = ServicesScene.Start();
        // This session settles the starting selection, so each later one makes a single change. If
        // unlocking or selecting relied on the other to request a save, a restart would lose it.
        StartSkins(hats: ["cap", "crown"]);
        game.Restart();
        StartSkins(hats: ["cap", "crown"]).UnlockSkin("crown");
        game.Restart();

        var skins = StartSkins(hats: ["cap", "crown"]);
        Assert.Equal((true, false), (skins.IsSkinUnlocked("crown"), skins.IsSkinSelected("crown")));
        skins.SelectSkin("crown");
        game.Restart();
        Assert.True(StartSkins(hats: ["cap", "crown"]).IsSkinSelected("crown"));
    }

    [Fact]
    public void UnknownSkinsAndEmptyDatabasesChangeNothing()
    {
        using var game = ServicesScene.Start();
        var skins = StartSkins(hats: ["cap"]);
        skins.UnlockSkin("halo", select: true);

        Assert.False(skins.IsSkinUnlocked("halo"));
        Assert.True(skins.IsSkinSelected("cap"));
        // The result is null only if both calls return null, so an empty database has neither a
        // selected nor a random skin.
        Assert.Null(skins.GetSelectedSkin<Coats>() ?? skins.GetRandomSkin<Coats>());
        Assert.Equal(
            ["[Skin Controller] There are no skin with id:'halo' in any connected skin databases"], game.Logged(LogLevel.Error));
    }

    [Fact]
    public void ARewardSelectsItsSkinAndThenHidesItself()
    {
        using var game = ServicesScene.Start();
        var skins = StartSkins(hats: ["cap", "crown"]);
        var reward = new Node("Pack").Add(new SkinReward { SkinID = "crown", DisableIfSkinIsUnlocked = true });
        Assert.False(reward.CheckDisableState());

        reward.ApplyReward();
        // Applying the reward unlocks the crown as well as selecting it, which turns the disable
        // check true and switches the node off.
        Assert.Equal((true, true, false), (skins.IsSkinSelected("crown"), reward.CheckDisableState(), reward.Node.IsActive));
    }

    static SkinController StartSkins(string[] hats, string[]? coats = null)
    {
        // Without coats the second database is empty but still present, which the test of empty
        // databases depends on.
        AbstractSkinDatabase[] databases = [new Hats { Skins = Named(hats) }, new Coats { Skins = Named(coats ?? []) }];
        var controller = new Node("Skins").Add(new SkinController { Handler = new SkinsHandler { SkinsProviders = databases } });
        controller.Init();
        return controller;

        static Skin[] Named(string[] ids) => Array.ConvertAll(ids, id => new Skin { ID = id });
    }

    sealed class Skin : AbstractSkinData;

    /// <summary>
    /// Each database is a type of its own because the controller's generic calls pick a database by
    /// type.
    /// </summary>
    sealed class Hats : GenericSkinDatabase<Skin>;

    sealed class Coats : GenericSkinDatabase<Skin>;
}
