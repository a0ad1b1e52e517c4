namespace Tessmoor;

/// <summary>Copies of a template that are used again and again. A copy is free while it is switched off.</summary>
public interface IPool
{
    /// <summary>Unique among the registered pools.</summary>
    string Name { get; }

    /// <summary>Registers the pool, once.</summary>
    void Init();

    /// <summary>A copy, switched on; null when the pool is capped and full, or could not be registered.</summary>
    Node? GetPooledObject();

    /// <summary>Adds free copies until the pool has that many in all.</summary>
    void CreatePoolObjects(int count);

    /// <summary>Switches every copy off.</summary>
    /// <param name="resetParent">Moves each back to the pool's container first.</param>
    void ReturnToPoolEverything(bool resetParent = false);

    /// <summary>Destroys the copies. The pool stays registered.</summary>
    void Clear();
}
