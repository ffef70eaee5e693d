namespace Zorvid.Game;

/// <summary>Turns each frame's touches into a tap or a drag. Nothing else reads touches: components ask whether the tap hit them.</summary>
public sealed class InputManager : Component
{
    /// <summary>The physics layer of everything that can be tapped.</summary>
    public const int TapLayer = 8;
    public const float RayLength = 550;

    /// <summary>The sum of squared movements from which a touch is a drag.</summary>
    private const float DragLimit = 50;

    /// <summary>Panels that block world taps inside them while they show.</summary>
    public List<RectNode> rectsToCheck = [];

    /// <summary>Panels that block all world taps while they show.</summary>
    public List<Node> objectsTocheck = [];
    public ParticleEmitter touchPS = null!;

    /// <summary>A pinch happened during this touch.</summary>
    public bool wasPinched;

    private DataHolder data = null!;
    private Camera cam = null!;
    private Touch touch;
    private bool isTouched;
    private BoxCollider? hitInfo;
    private int rayCounter;
    private float distTraveled;
    private bool lastOverUI;

    /// <summary>The screen position of the last single touch.</summary>
    public Vector2 touchPos { get; private set; }

    public int layerMask { get; private set; } = 1 << TapLayer;

    protected override FramePhase Phase => FramePhase.Early;

    private bool IsTap => touch.Phase == TouchPhase.Ended && distTraveled < DragLimit && !IsOverUI();

    public void Construct(DataHolder _data) => data = _data;

    /// <summary>This frame holds a tap on the collider.</summary>
    public bool CheckHitCollider(BoxCollider col) => hitInfo == col && IsTap;

    /// <summary>This frame holds a tap on something else, or on nothing.</summary>
    public bool CheckOtherHit(BoxCollider col) => hitInfo != col && IsTap;

    public bool CheckOtherHit(BoxCollider[] cols) => IsTap && Array.IndexOf(cols, hitInfo) < 0;

    /// <summary>The touch's movement in this frame. Every call adds it to the distance that makes a drag.</summary>
    public Vector2 GetTouchDelta()
    {
        if (!isTouched || IsOverUI() || touch.Phase != TouchPhase.Moved)
            return Vector2.Zero;
        distTraveled += touch.Delta.LengthSquared();
        if (!wasPinched || Host.Input.Touches.Count != 1)
            return touch.Delta;

        // After a pinch the remaining finger starts a fresh drag.
        wasPinched = false;
        distTraveled = 0;
        return Vector2.Zero;
    }

    public bool IsOverUI()
    {
        if (distTraveled >= DragLimit)
            return lastOverUI;
        foreach (var rect in rectsToCheck)
        {
            if (rect.ActiveInHierarchy && rect.ContainsScreenPoint(touchPos))
                return lastOverUI = true;
        }
        return lastOverUI = objectsTocheck.Exists(static panel => panel.ActiveInHierarchy);
    }

    public void SetLayerTo(int layerIndex) => layerMask = 1 << layerIndex;

    protected override void OnFirstFrame() => cam = Scene.Camera!;

    protected override void OnFrame()
    {
        var touches = Host.Input.Touches;
        if (touches.Count == 1)
            Read(touches[0]);
        GetTouchDelta();
        CastRay();
        isTouched = touches.Count > 0;
        if (isTouched)
            return;
        distTraveled = 0;
        touch = default;
    }

    private void Read(Touch single)
    {
        touch = single;
        touchPos = single.Position;
        if (single.Phase != TouchPhase.Began)
            return;

        // The wheel's pinch lifts both fingers at once; left standing, the mark would swallow this touch's first movement.
        wasPinched = false;
        touchPS.Node.Position = cam.ScreenToWorld(touchPos) + cam.Node.Forward;
        touchPS.Play();
    }

    private void CastRay()
    {
        if (distTraveled >= DragLimit)
            return;
        int skip = data.levelData.raycastSkip;
        if (!isTouched)
        {
            rayCounter = skip - 1;
            hitInfo = null;
        }
        else if (++rayCounter % skip == 0)
        {
            hitInfo = Scene.Physics.Raycast(cam.ScreenToRay(touchPos), RayLength, layerMask);
        }
    }
}
