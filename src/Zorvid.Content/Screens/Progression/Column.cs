namespace Zorvid.Content;

/// <summary>Whenever it is shown, stacks the children that are not hidden from its top, and takes their height.</summary>
internal sealed class Column(float gap) : Widget
{
    protected override void OnEnable()
    {
        float height = 0;
        foreach (var row in Node.Children.OfType<RectNode>().Where(row => row.ActiveSelf))
        {
            row.AnchorMin = row.AnchorMax = Ui.Top;
            row.AnchoredPosition = new Vector2(0, -height - row.Size.Y / 2);
            height += row.Size.Y + gap;
        }
        Rect.SizeDelta = Rect.SizeDelta with { Y = height };
    }
}
