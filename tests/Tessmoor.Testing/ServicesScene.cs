namespace Tessmoor.Testing;

/// <summary>A test scene with a canvas, in which the save store, tweens, audio, currencies and haptics run as shipped.</summary>
public static class ServicesScene
{
    /// <param name="layout">Fills the canvas, at every start and every load of the scene.</param>
    public static TestGame Start(Action<RectNode>? layout = null, Func<GameHost, GameHost>? configure = null) =>
        TestGame.Start([new Scene("Services", () => Build(layout))], configure: configure);

    static void Build(Action<RectNode>? layout)
    {
        var node = new Node("Initializer");
        InitModule[] modules =
        [
            new SaveInitModule(), TweenInitModule.Load(),
            AudioInitModule.Load(), CurrencyInitModule.Load(), new HapticInitModule(),
        ];
        node.Add(new Initializer { Settings = new ProjectInitSettings { Modules = modules }, EventSystem = node });

        Camera.AddToScene();
        var canvas = new RectNode("Canvas").AsScreenCanvas();
        layout?.Invoke(canvas);
    }
}
