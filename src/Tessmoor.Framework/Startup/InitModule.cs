namespace Tessmoor;

/// <summary>The settings of a process-wide service, and the step that starts it.</summary>
public abstract class InitModule
{
    public abstract string ModuleName { get; }

    public abstract void CreateComponent();
}
