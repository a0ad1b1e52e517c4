namespace Tessmoor;

/// <summary>A value that overrides a default only while it is switched on.</summary>
public abstract class ToggleType<T>(bool enabled, T value)
{
    public bool Enabled => enabled;
    public T Value { get; private set; } = value;

    /// <summary>Takes the value from data that stores it under its former name, "newValue".</summary>
    public T NewValue { set => Value = value; }

    public T Handle(T defaultValue) => Enabled ? Value : defaultValue;
}

public sealed class BoolToggle(bool enabled, bool value) : ToggleType<bool>(enabled, value);

public sealed class FloatToggle(bool enabled, float value) : ToggleType<float>(enabled, value);

public sealed class IntToggle(bool enabled, int value) : ToggleType<int>(enabled, value);

public sealed class LongToggle(bool enabled, long value) : ToggleType<long>(enabled, value);

public sealed class StringToggle(bool enabled, string? value) : ToggleType<string?>(enabled, value);

public sealed class DoubleToggle(bool enabled, double value) : ToggleType<double>(enabled, value);

public sealed class ObjectToggle(bool enabled, Node? value) : ToggleType<Node?>(enabled, value);

public sealed class AudioClipToggle(bool enabled, SoundClip? value) : ToggleType<SoundClip?>(enabled, value);
