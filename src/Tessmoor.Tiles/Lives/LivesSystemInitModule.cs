namespace Tessmoor;

/// <summary>Starts the lives. It comes after the save store and the tweens.</summary>
[RegisterModule("Lives System", false, 0)]
public sealed class LivesSystemInitModule : InitModule
{
    public override string ModuleName => "Lives System";

    public LivesData? LivesData { get; init; }

    /// <summary>The module that the game ships with.</summary>
    public static LivesSystemInitModule Load() => new() { LivesData = LivesData.Load() };

    public override void CreateComponent()
    {
        if (LivesData is null)
            Log.Error("LivesData is not assigned in Project Init Settings");
        else
            LivesSystem.Init(LivesData);
    }
}
