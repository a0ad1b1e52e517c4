using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;
using Tessmoor.Desktop;

namespace Tessmoor.Testing;

/// <summary>
/// The game without a window: repeatable from its seed, and as fast as the machine allows. An exception in any callback
/// fails the frame in which it was logged.
/// </summary>
public sealed partial class TestGame : IDisposable
{
    public const float FrameTime = 1 / 60f;

    static readonly MethodInfo[] unloaders = FindUnloaders();

    readonly List<LogEntry> log = [];
    readonly List<Exception> faults = [];
    readonly GameHost host;
    GameLoop loop;

    TestGame(IReadOnlyList<Scene> scenes, int seed, Action<string>? prepareData, Func<GameHost, GameHost>? configure)
    {
        host = new GameHost
        {
            Scenes = scenes,
            DataFolder = Directory.CreateTempSubdirectory("tessmoor-").FullName,
            Log = Record,
            Seed = seed,
            WallClock = WallClock,
            OpenLink = OpenedLinks.Add,
            Vibrator = Vibrator,
        };
        host = configure?.Invoke(host) ?? host;
        prepareData?.Invoke(DataFolder);
        loop = Launch();
        ThrowFaults();
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder => host.DataFolder;

    /// <summary>The date and time on the wall. It moves with the frames, and a test may move it further.</summary>
    public FakeTimeProvider WallClock { get; } = new(new DateTimeOffset(2026, 3, 14, 12, 0, 0, TimeSpan.Zero));

    public List<Uri> OpenedLinks { get; } = [];

    public RecordingVibrator Vibrator { get; } = new();

    /// <summary>Lets a test provoke an exception in a callback; it then shows only in the log.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>What was logged since the start, or since <see cref="ClearLog"/>.</summary>
    public LogEntry[] LogEntries
    {
        get
        {
            lock (log)
                return [.. log];
        }
    }

    /// <summary>Starts the whole game at its first scene.</summary>
    /// <param name="prepareData">Fills the data folder, given by its path, before the start.</param>
    public static TestGame Start(int seed = 1, Action<string>? prepareData = null) => Start(GameScenes.All, seed, prepareData);

    public static TestGame Start(
        IReadOnlyList<Scene> scenes, int seed = 1, Action<string>? prepareData = null,
        Func<GameHost, GameHost>? configure = null) =>
        new(scenes, seed, prepareData, configure);

    /// <summary>Starts one scene that holds a camera and what the layout adds.</summary>
    public static TestGame StartScene(Action? layout = null, int seed = 1, Action<string>? prepareData = null) =>
        Start([new Scene("Test", () => { Camera.AddToScene(); layout?.Invoke(); })], seed, prepareData);

    public string[] Logged(LogLevel level) => [.. LogEntries.Where(entry => entry.Level == level).Select(entry => entry.Message)];

    public void ClearLog()
    {
        lock (log)
            log.Clear();
    }

    public void Step(int frames = 1, float frameTime = FrameTime)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(TimeSpan.FromSeconds(frameTime));
            Stepping?.Invoke();
            loop.Step(frameTime);
            ThrowFaults();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    /// <summary>Steps until a condition holds, and fails when it does not within the time given.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var framesLeft = seconds / FrameTime; !condition(); framesLeft--)
        {
            if (framesLeft <= 0)
                throw new TimeoutException($"Not within {seconds} s: {what}");
            Step();
        }
    }

    public void SetFocus(bool hasFocus)
    {
        loop.SetFocus(hasFocus);
        ThrowFaults();
    }

    /// <summary>Minimises the window, or brings it back: the wall clock goes on, and the frames stepped meanwhile are lost.</summary>
    public void SetAway(bool isAway)
    {
        loop.SetAway(isAway);
        ThrowFaults();
    }

    /// <summary>Closes the game as a player would, and starts it again on the same data folder.</summary>
    public void Restart(TimeSpan timeAway = default)
    {
        loop.Dispose();
        WallClock.Advance(timeAway);
        loop = Launch();
        ThrowFaults();
    }

    /// <summary>Starts the game again as after a power cut: with what it had saved, and no chance to save more.</summary>
    public void RestartAfterCrash()
    {
        BackgroundWrites.WaitForAll();
        var saved = Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllBytes);
        loop.Dispose();
        Array.ForEach(Directory.GetFiles(DataFolder), File.Delete);
        foreach (var (path, bytes) in saved)
            File.WriteAllBytes(path, bytes);
        Restart();
    }

    public void Dispose()
    {
        loop.Dispose();
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowFaults();
    }

    GameLoop Launch()
    {
        foreach (var unloader in unloaders)
            unloader.Invoke(null, null);
        return new GameLoop(host);
    }

    void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Exception is not null && !ExpectsExceptions)
                faults.Add(entry.Exception);
        }
    }

    void ThrowFaults()
    {
        lock (log)
        {
            if (faults.Count == 0)
                return;

            var fault = new AggregateException("The game logged an exception.", faults);
            faults.Clear();
            throw fault;
        }
    }

    static MethodInfo[] FindUnloaders() =>
    [
        .. new[] { "Look", "Ads", "Framework", "Tiles", "Puzzles" }
            .SelectMany(project => Assembly.Load($"Tessmoor.{project}").GetTypes())
            .Where(type => type.IsDefined(typeof(StaticUnloadAttribute)))
            .Select(type => type.GetMethod("UnloadStatic", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                ?? throw new MissingMethodException(type.Name, "UnloadStatic")),
    ];
}
