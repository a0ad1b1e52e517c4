namespace Tessmoor;

/// <summary>A button that calls the method.</summary>
public sealed class ButtonAttribute(string text = "") : BaseAttribute
{
    public string Text => text;
}

/// <summary>A button beside the value, which calls a method of its owner.</summary>
public sealed class InlineButtonAttribute(string text, string methodName) : BaseAttribute
{
    public string Text => text;
    public string MethodName => methodName;
}

/// <summary>A button that opens a page of help.</summary>
public sealed class HelpButtonAttribute(string text, string url) : BaseAttribute
{
    public string Text => text;
    public string Url => url;
}

/// <summary>Calls a method of the owner after each edit.</summary>
public sealed class OnValueChangedAttribute(string methodName) : BaseAttribute
{
    public string MethodName => methodName;
}

/// <summary>A slider between two limits.</summary>
public sealed class SliderAttribute(float min, float max) : BaseAttribute
{
    public float Min => min;
    public float Max => max;
}

/// <summary>A slider with two handles, for a range.</summary>
public sealed class MinMaxSliderAttribute(float min, float max) : BaseAttribute
{
    public float Min => min;
    public float Max => max;
}

/// <summary>A pair of buttons for a flag.</summary>
public sealed class OnOffAttribute : BaseAttribute;

/// <summary>A switch for a flag.</summary>
public sealed class ToggleAttribute : BaseAttribute;

/// <summary>Lets several values of an enumeration be ticked.</summary>
public sealed class EnumFlagsAttribute : BaseAttribute;

/// <summary>A list whose rows can be dragged.</summary>
public sealed class ReorderableListAttribute : BaseAttribute;

/// <summary>A text filled in by <see cref="UniqueIDUtils"/>.</summary>
public sealed class UniqueIDAttribute : BaseAttribute;
