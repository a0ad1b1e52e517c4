namespace Tessmoor;

/// <summary>The place for a development switch that spares lives. The game as shipped always spends them.</summary>
public static class DoNotSpendLivesMenu
{
    public static bool CanLivesBeSpent() => true;
}
