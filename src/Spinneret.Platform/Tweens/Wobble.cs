/*
 * Builds a table of offsets whose first and last entries stay zero, so a shaken or punched value
 * starts and ends at rest. Shake and Punch fill the entries between, shrinking them by Fade, and
 * At eases from one entry to the next.
 */
namespace Spinneret.Platform.Tweens;

/// <summary>Offsets that swing to and fro and die down, from zero to zero.</summary>
internal readonly struct Wobble(Vector3[] turns)
{
    public static Wobble Shake(Vector3 strength, float seconds, int vibrato, float randomness)
    {
        var dice = Stage.Current.Tweens.Dice;
        var turns = Turns(seconds, vibrato);
        var heading = Stray(180);
        for (var i = 1; i < turns.Length - 1; i++)
        {
            // Half a turn plus a stray sends each swing roughly opposite the one before.
            heading += 180 + Stray(randomness);
            var direction = Vectors.Right.Rotated(Rotations.FromAngles(0, Stray(randomness), heading));

            // A strength on one axis alone would otherwise lose most of its swing to the other two.
            direction = (direction * strength).Normalized();
            turns[i] = direction * strength * Fade(i, turns);
        }

        return new(turns);

        float Stray(float degrees) => (dice.NextSingle() * 2 - 1) * degrees;
    }

    public static Wobble Punch(Vector3 reach, float seconds, int vibrato, float elasticity)
    {
        var turns = Turns(seconds, vibrato);
        for (var i = 1; i < turns.Length - 1; i++)
            turns[i] = reach * Fade(i, turns) * (i % 2 == 1 ? 1 : -elasticity);

        return new(turns);
    }

    public Vector3 At(float amount)
    {
        var place = Scalar.Clamp01(amount) * (turns.Length - 1);
        // At amount 1 the last pair is kept, so swing + 1 stays inside the table.
        var swing = Math.Min((int)place, turns.Length - 2);
        return Vector3.Lerp(turns[swing], turns[swing + 1], Ease.InOutSine.At(place - swing));
    }

    private static Vector3[] Turns(float seconds, int vibrato) => new Vector3[Math.Max((int)(seconds * vibrato), 2) + 1];

    /// <summary>
    /// With six entries, turn 1 has full strength and turn 4 has 1 - 3/5 = 0.4.
    /// </summary>
    private static float Fade(int turn, Vector3[] turns) => 1 - (turn - 1f) / (turns.Length - 1);
}
