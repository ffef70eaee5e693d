/*
 * Runs LaunchCommand with a start callback in place of the game, to check parsing, exit codes and
 * error lines.
 */
using Zorvid.Desktop;

namespace Zorvid.Tests;

public sealed class LaunchCommandTests
{
    private readonly StringWriter errors = new();

    [Fact]
    public void Every_option_reaches_the_game()
    {
        LaunchOptions? seen = null;

        int code = LaunchCommand.Run(
            "--data-dir saves --config-url http://localhost/a.json --size 405x720 --seed 7 --debug".Split(' '),
            options => seen = options, errors);

        Assert.Equal(0, code);
        var wanted = new LaunchOptions { DataFolder = "saves", ConfigUrl = "http://localhost/a.json", Size = new(405, 720) };
        // The two compare by value, so an option parsed wrongly or left at its default fails here.
        Assert.Equal(wanted with { Seed = 7, Debug = true }, seen);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size 540", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--config-url example", "--config-url")]
    [InlineData("--debug", "no display")]
    public void What_prevents_a_start_is_one_line_and_a_failing_exit(string arguments, string named)
    {
        // The callback throws whenever it is reached, yet the first six cases must name the option
        // instead of the display, which shows they were refused before the start. The last has
        // valid arguments and gets that far.
        int code = LaunchCommand.Run(arguments.Split(' '), _ => throw new StartUpException("no display."), errors);

        Assert.NotEqual(0, code);
        Assert.Contains(named, Assert.Single(errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries)));
    }
}
