namespace Tessmoor;

public delegate void SimpleCallback();

public delegate void SimpleBoolCallback(bool value);

public delegate void SimpleIntCallback(int value);

public delegate void SimpleFloatCallback(float value);

public delegate void SimpleStringCallback(string value);

public delegate void SimpleVector2Callback(Vector2 value);

static class CallbackExtensions
{
    /// <summary>Runs the callbacks in order. One that throws is logged, and stops neither the others nor the caller.</summary>
    public static void RunEach(this SimpleCallback? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
