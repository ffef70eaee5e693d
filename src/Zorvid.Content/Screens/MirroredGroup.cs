namespace Zorvid.Content;

/// <summary>Gives a group in a right corner the margin and scale that the screen's layout has given its twin on the left.</summary>
internal sealed class MirroredGroup(RectNode twin) : Widget
{
    protected override void OnFirstFrame() =>
        (Rect.AnchoredPosition, Rect.Scale) = (twin.AnchoredPosition * new Vector2(-1, 1), twin.Scale);
}
