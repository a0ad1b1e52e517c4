namespace Tessmoor;

/// <summary>Where the store is kept between runs.</summary>
public abstract class BaseSaveWrapper
{
    public static BaseSaveWrapper ActiveWrapper { get; } = new DefaultSaveWrapper();

    public abstract GlobalSave Load(string fileName);

    /// <summary>False when the store could not be kept; the reason has been logged, once for failures in a row.</summary>
    public abstract bool Save(GlobalSave globalSave, string fileName);

    public abstract void Delete(string fileName);

    /// <summary>Whether <see cref="Save"/> may be called off the main thread.</summary>
    public virtual bool UseThreads() => false;
}

/// <summary>A file in the persistent data folder.</summary>
public sealed class DefaultSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => Serializer.Deserialize<GlobalSave>(fileName);

    public override bool Save(GlobalSave globalSave, string fileName) => Serializer.Serialize(globalSave, fileName);

    public override void Delete(string fileName) => Serializer.DeleteFileAtPDP(fileName);

    public override bool UseThreads() => true;
}

/// <summary>For a browser, which has neither files nor threads: every run starts afresh.</summary>
public sealed class WebGLSaveWrapper : BaseSaveWrapper
{
    public override GlobalSave Load(string fileName) => new();

    public override bool Save(GlobalSave globalSave, string fileName) => true;

    public override void Delete(string fileName) { }
}
