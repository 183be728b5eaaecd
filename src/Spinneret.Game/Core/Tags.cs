/*
 * Holds tag strings as constants, so that callers share one spelling.
 */
namespace Spinneret.Game.Core;

public static class Tags
{
    public const string Player = "Player";
    public const string Barn = "Barn";
    public const string Hole = "Hole";
}
