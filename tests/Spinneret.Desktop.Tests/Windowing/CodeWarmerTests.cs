using Spinneret.Desktop.Windowing;

namespace Spinneret.Desktop.Tests.Windowing;

public sealed class CodeWarmerTests
{
    // It runs on a thread of its own, where anything it let through would end the game.
    [Fact]
    public void The_game_s_code_is_compiled_ahead_without_a_fault()
    {
        var compiled = CodeWarmer.Warm(CodeWarmer.Ours());

        Assert.True(compiled > 5000, $"Only {compiled} methods were compiled.");
    }
}
