using Zorvid.Desktop;

namespace Zorvid.Tests;

public sealed class ButtonCopiesTests
{
    private const int Mouse = 4;
    private const int Pointer = 2;
    private const int Left = 1;
    private const int Right = 3;

    public static TheoryData<string, ButtonEvent[], int> Deliveries => new()
    {
        // With no window manager the pointer's copies come between the mouse's own press and release.
        { "one click, bare", [Down(Mouse, 100), Down(Pointer, 100), Up(Mouse, 100), Up(Pointer, 100)], 1 },
        // A window manager that holds the press back first hands it over after the release, a whole click again.
        { "one click, window manager", [Down(Mouse, 100), Up(Mouse, 100), Down(Pointer, 100), Up(Pointer, 100)], 1 },
        // A busy machine reads real clicks in one batch; their own times tell them apart, even a millisecond apart.
        {
            "a double click read at once",
            [
                Down(Mouse, 100), Up(Mouse, 100), Down(Pointer, 100), Up(Pointer, 100),
                Down(Mouse, 101), Up(Mouse, 101), Down(Pointer, 101), Up(Pointer, 101),
            ],
            2
        },
        // One device never copies itself, so presses of one mouse within a millisecond are all real.
        { "two presses of one mouse at once", [Down(Mouse, 100), Up(Mouse, 100), Down(Mouse, 100), Up(Mouse, 100)], 2 },
        {
            "a chord of two buttons, window manager",
            [
                Down(Mouse, 100), Down(Mouse, 100, Right), Up(Mouse, 100), Up(Mouse, 100, Right),
                Down(Pointer, 100), Down(Pointer, 100, Right), Up(Pointer, 100), Up(Pointer, 100, Right),
            ],
            2
        },
    };

    [Theory]
    [MemberData(nameof(Deliveries))]
    public void Each_click_passes_once_however_its_events_are_handed_over(string delivery, ButtonEvent[] events, int presses)
    {
        var copies = new ButtonCopies();

        var passed = events.Where(happened => !copies.IsCopy(happened)).ToList();

        Assert.True(presses == passed.Count(happened => happened.Pressed), delivery);
        Assert.Equal(passed.Count(happened => happened.Pressed), passed.Count(happened => !happened.Pressed));
    }

    private static ButtonEvent Down(int device, ulong time, int button = Left) => new(true, button, time, device);

    private static ButtonEvent Up(int device, ulong time, int button = Left) => new(false, button, time, device);
}
