/*
 * Adds uniform draws to Random; a value listed twice in the choices is twice as likely.
 */
namespace Spinneret.Playtest.Monkeys;

internal static class Dice
{
    public static T Pick<T>(this Random dice, IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    public static float Between(this Random dice, float least, float most) => Scalar.Lerp(least, most, dice.NextSingle());
}
