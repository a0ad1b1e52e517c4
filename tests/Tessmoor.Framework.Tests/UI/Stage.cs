namespace Tessmoor.Framework.Tests.UI;

/// <summary>What the interface tests share.</summary>
static class Stage
{
    public static RectNode AddCanvas() => new RectNode("Canvas").AsScreenCanvas();

    public static void Reenter(this TestGame game)
    {
        Scenes.Load(0);
        game.Step();
    }

    /// <summary>Something of the game to judge a picture against.</summary>
    public static void AddBackdrop() => new Node("Backdrop").AddSprite("backdrops/autumn", layer: SortingLayer.Backdrop);

    /// <summary>Has the controller set up once its scene is wired, as the game does it.</summary>
    public static void SetUp(this UIController controller) => controller.Node.Add(new Starter(controller));

    sealed class Starter(UIController controller) : Component
    {
        protected override void OnCreate()
        {
            controller.Init();
            controller.InitPages();
        }
    }
}
