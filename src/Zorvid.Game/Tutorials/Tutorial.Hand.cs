namespace Zorvid.Game;

public abstract partial class Tutorial
{
    /// <summary>Canvas units a second, toward a thing in the world.</summary>
    protected const float HandSpeed = 1700;

    /// <summary>Puts the hand a little below a building.</summary>
    protected static readonly Vector2 BelowBuilding = new(0, -100);

    protected RectNode Hand => mainSettings.handRect;

    /// <summary>Waits for the camera to rest, then moves the hand to where it shows the object.</summary>
    protected IEnumerable<Wait> PointAt(Node target, Vector2 offset, float speed, Clip gesture)
    {
        while (mover.moving)
            yield return Wait.Frame;
        var holder = (RectNode)Hand.Parent!;
        var point = holder.ScreenToLocal(mover.Scene.Camera!.WorldToScreen(target.Position)) - holder.Size * holder.Pivot + offset;
        foreach (var wait in MoveHand(() => point, speed, gesture))
            yield return wait;
    }

    /// <summary>Moves the hand to an element of the interface, following it if it slides.</summary>
    protected IEnumerable<Wait> PointAt(RectNode element, Vector2 offset, float speed, Clip gesture) =>
        MoveHand(() => element.AnchoredPosition + offset, speed, gesture);

    /// <summary>Moves an element over the dark blocker with the hand beside it, and returns the parent that it had.</summary>
    protected Node? PutOverBlocker(Node element, Node blocker)
    {
        var previousParent = element.Parent;
        element.SetParent(blocker);
        Hand.SetParent(blocker);
        return previousParent;
    }

    protected void AnchorHandLike(RectNode element) => (Hand.AnchorMin, Hand.AnchorMax) = (element.AnchorMin, element.AnchorMax);

    protected void StopHandGesture()
    {
        var animator = mainSettings.handAnimator;
        animator.Play(null);
        animator.Default = null;
        animator.Enabled = false;
    }

    /// <summary>Ends the gesture and puts the hand back to rest.</summary>
    protected void ReleaseHand()
    {
        StopHandGesture();
        mainSettings.ResetHand();
    }

    private IEnumerable<Wait> MoveHand(Func<Vector2> target, float speed, Clip gesture)
    {
        while (Hand.AnchoredPosition != target())
        {
            Hand.AnchoredPosition = Maths.MoveTowards(Hand.AnchoredPosition, target(), speed * Time.UnscaledDelta);
            yield return Wait.Frame;
        }
        var animator = mainSettings.handAnimator;
        animator.Default = gesture;
        animator.Enabled = true;
        animator.Play(gesture);
    }

    /// <summary>The hand that all lessons share, and where it rests.</summary>
    public sealed class TutorialSettings
    {
        public Animator handAnimator = null!;

        /// <summary>Its first child is the tap mark.</summary>
        public RectNode handRect = null!;

        /// <summary>Taken from the scene, together with <see cref="parent"/>, when left at zero.</summary>
        public Vector3 startPos;
        public Node? parent;

        public void SetStartPos()
        {
            if (Maths.Approximately(startPos, Vector3.Zero))
                (startPos, parent) = (new Vector3(handRect.AnchoredPosition, 0), handRect.Parent);
        }

        public void ResetHand()
        {
            handRect.SetParent(parent);
            handRect.AnchorMin = handRect.AnchorMax = new Vector2(0.5f);
            handRect.AnchoredPosition = new Vector2(startPos.X, startPos.Y);
            handRect.Scale = 1;
            handRect.Children[0].LocalScale = Vector3.Zero;
        }
    }
}
