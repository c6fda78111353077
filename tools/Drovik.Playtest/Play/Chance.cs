namespace Drovik.Playtest.Play;

public static class Chance
{
    extension(Dice dice)
    {
        /// <summary>From the normal spread, of mean 0 and deviation 1.</summary>
        public float Normal()
        {
            // Never the logarithm of 0.
            var (near, round) = (1 - dice.Range(0f, 0.999_999f), dice.Range(0, MathF.Tau));
            return MathF.Sqrt(-2 * MathF.Log(near)) * MathF.Cos(round);
        }

        /// <summary>Between a person's quickest and slowest reaction to what the screen shows.</summary>
        public double Reaction() => dice.Range(1 / 3f, 4 / 5f);
    }
}
