namespace Tessmoor;

/// <summary>The moment of the frame at which a tween is advanced.</summary>
public enum UpdateMethod { Update = 0, FixedUpdate = 1, LateUpdate = 2 }
