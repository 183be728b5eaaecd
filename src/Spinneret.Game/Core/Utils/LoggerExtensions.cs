/*
 * Puts a context in square brackets before a log text, given as a string or taken from an object's
 * runtime type.
 */
namespace Spinneret.Game.Core.Utils;

public static class LoggerExtensions
{
    public static string LogFormat(this string body, string context) => $"[{context}] {body}";

    public static string LogFormat(this string body, object context) => body.LogFormat(context.GetType().Name);
}
