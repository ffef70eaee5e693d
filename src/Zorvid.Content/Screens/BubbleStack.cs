namespace Zorvid.Content;

/// <summary>Stacks the slots whose hint bubble is showing, so that the bubbles stay at the top and off the wash.</summary>
internal sealed class BubbleStack : Widget
{
    private const float Pitch = 150;

    private (RectNode Slot, List<Button> Bubbles)[] slots = [];

    protected override FramePhase Phase => FramePhase.Late;

    protected override void OnFirstFrame() => slots = [.. Node.Children.Select(slot => ((RectNode)slot, slot.FindAll<Button>()))];

    protected override void OnFrame()
    {
        int shown = 0;
        foreach (var (slot, bubbles) in slots)
        {
            if (bubbles.Exists(static bubble => bubble.IsLive))
                slot.AnchoredPosition = new Vector2(0, -Pitch * shown++);
        }
    }
}
