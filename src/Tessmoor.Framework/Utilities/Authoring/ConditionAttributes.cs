namespace Tessmoor;

/// <summary>Depends on a flag or a method of the same object, given by its name.</summary>
public abstract class ConditionAttribute(string conditionName) : BaseAttribute
{
    public string ConditionName => conditionName;
}

/// <summary>A condition on whether a row is shown or can be edited.</summary>
public abstract class PropertyConditionAttribute(string conditionName) : ConditionAttribute(conditionName);

public sealed class ShowIfAttribute(string conditionName) : PropertyConditionAttribute(conditionName);

public sealed class HideIfAttribute(string conditionName) : PropertyConditionAttribute(conditionName);

public sealed class EnableIfAttribute(string conditionName) : PropertyConditionAttribute(conditionName);

public sealed class DisableIfAttribute(string conditionName) : PropertyConditionAttribute(conditionName);
