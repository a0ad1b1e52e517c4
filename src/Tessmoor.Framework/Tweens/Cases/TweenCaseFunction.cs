namespace Tessmoor;

/// <summary>A case that takes one object from a start value to a result. It ends with the object's node, if it has one.</summary>
public abstract class TweenCaseFunction<TObject, TValue> : TweenCase
{
    protected TweenCaseFunction(TObject tweenObject, TValue startValue, TValue resultValue)
    {
        TweenObject = tweenObject;
        StartValue = startValue;
        ResultValue = resultValue;
        ParentObject = (tweenObject as IPlaced)?.Node;
    }

    public TObject TweenObject { get; }
    public TValue StartValue { get; set; }
    public TValue ResultValue { get; }
}
