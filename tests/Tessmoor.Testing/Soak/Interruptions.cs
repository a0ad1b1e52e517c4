namespace Tessmoor.Testing;

static class Interruptions
{
    /// <summary>Plays, but breaks off after the first frame that meets a condition, even in the middle of a drag.</summary>
    public static void PlayUntil(this TestGame game, Func<bool> isOver, Action play)
    {
        var interruption = new OperationCanceledException();
        game.Stepped += Interrupt;
        try
        {
            play();
        }
        catch (OperationCanceledException caught) when (caught == interruption)
        {
        }
        finally
        {
            game.Stepped -= Interrupt;
        }

        void Interrupt()
        {
            if (isOver())
                throw interruption;
        }
    }
}
