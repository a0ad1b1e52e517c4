namespace Tessmoor.Testing;

static class Dice
{
    extension(Random dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public Vector2 PointIn(Rect area) => area.PointAt(new Vector2(dice.NextSingle(), dice.NextSingle()));

        /// <summary>From 1 to a limit, with 1 to 10 as likely as 10 to 100.</summary>
        public int UpTo(int limit) => (int)Math.Pow(limit + 1, dice.NextDouble());
    }
}
