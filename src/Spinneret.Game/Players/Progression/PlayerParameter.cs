/*
 * Pairs a parameter with its value; in ValueIn the first match wins, and a type missing from the
 * array counts as 0.
 */
using System.ComponentModel.DataAnnotations;

namespace Spinneret.Game.Players.Progression;

public sealed record PlayerParameter(PlayerUpgrade.Parameter ParameterType, [Range(-1000, 100_000)] int Value)
{
    public static int ValueIn(PlayerParameter[] parameters, PlayerUpgrade.Parameter type)
    {
        foreach (var parameter in parameters)
        {
            if (parameter.ParameterType == type)
                return parameter.Value;
        }

        return 0;
    }
}
