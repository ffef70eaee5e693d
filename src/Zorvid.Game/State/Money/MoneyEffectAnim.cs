namespace Zorvid.Game;

/// <summary>The label that rises over a building when it pays. It sits on a rectangle that is hidden in between.</summary>
public sealed class MoneyEffectAnim : Component
{
    private const float LabelScale = 0.5f;
    private const float Rise = 300;

    public Label text = null!;

    /// <summary>The seconds of the rise.</summary>
    public float AnimDuration = 1.2f;

    private LayoutAnimator objSlay = null!;
    private Action hide = null!;
    private Vector2 startPos;
    private float shownAmount = float.NaN;

    private RectNode Rect => (RectNode)Node;

    /// <summary>Shows a payout over a point of the world.</summary>
    public void Show(MoneyCounter money, float amount, Vector3 worldPoint)
    {
        if (Node.Parent != money.Canvas)
        {
            Node.SetParent(money.Canvas);
            Node.SetAsFirstChild();
        }
        Node.SetActive(true);
        Rect.Scale = LabelScale;
        Rect.PlaceOver(worldPoint);
        if (amount != shownAmount)
            text.Text = "+" + money.NumShortener(shownAmount = amount);
        StartAnim();
        money.ReportPayout(amount, worldPoint);
    }

    public void StartAnim()
    {
        objSlay.Cancel();
        objSlay.MoveTo(Rect.AnchoredPosition + new Vector2(0, Rise), AnimDuration, hide);
    }

    protected override void OnCreate()
    {
        objSlay = Node.Find<LayoutAnimator>() ?? Node.Add(new LayoutAnimator());
        startPos = Rect.AnchoredPosition;
        hide = Hide;
    }

    private void Hide()
    {
        Node.SetActive(false);
        Rect.AnchoredPosition = startPos;
    }
}
