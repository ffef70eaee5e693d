namespace Zorvid.Game;

/// <summary>One bonus plane: it flies straight on until it leaves the bounds, and pays once when it is tapped.</summary>
public sealed class PlaneController : Component
{
    public const int Rolls = 0;
    public const int Turns = 1;

    private const float LabelRisePixels = 10;
    private const float LabelDepth = 10;

    /// <summary>How long the burst stays where it went off, once the label has gone.</summary>
    private const float BurstLingerSeconds = 1;

    /// <summary>The stunt after a tap: <see cref="Rolls"/> about its length, or <see cref="Turns"/> about its upright.</summary>
    public int animType;

    /// <summary>The kind: its template's position.</summary>
    public int index;
    public BoxCollider col = null!;
    public ParticleEmitter MoneyExplosion = null!;
    public MoneyEffectAnim MoneyAnim = null!;
    public bool touched;

    /// <summary>The world that it flies over.</summary>
    public int curMap;

    private InputManager input = null!;
    private DataHolder data = null!;
    private PlayerGlobalSettings settings = null!;
    private MoneyCounter money = null!;

    /// <summary>The burst's place on the plane.</summary>
    private Vector3 explosionStartPos;

    public FlyBonus flyBonus { get; set; } = null!;

    /// <summary>The factor drawn for the last payout.</summary>
    public float randomMultiplier { get; private set; }

    public Node MoneyUI => MoneyAnim.Node;

    /// <summary>How far the plane is inside its flight bounds.</summary>
    public float DepthInBounds => flyBonus.DepthInBounds(Node.Position, curMap);

    public void Construct(InputManager _input, DataHolder _data, PlayerGlobalSettings _settings, MoneyCounter _money) =>
        (input, data, settings, money) = (_input, _data, _settings, _money);

    protected override void OnCreate() => explosionStartPos = MoneyExplosion.Node.LocalPosition;

    // A plane that left the bounds soon after a tap left its burst behind.
    protected override void OnEnable() => StowBurst();

    protected override void OnFrame()
    {
        Node.Position += Node.Forward * (flyBonus.planeSpeed * Time.Delta);
        if (!touched && input.CheckHitCollider(col))
        {
            touched = true;
            GetMoney();
            flyBonus.AddCounter();
            StartRoutine(TouchAnim());
            StartRoutine(DeactivateObj());
        }
        if (DepthInBounds < 0 || curMap != settings.curField)
            Node.SetActive(false);
    }

    private void GetMoney()
    {
        randomMultiplier = Random.Range(0.8f, 2);
        MoneyExplosion.Node.SetParent(Node.Parent, keepWorldPose: true);
        MoneyExplosion.Play();

        var table = data.ProfitLive[curMap];
        float washMultiplier = data.ProfitMultiplierLive[curMap].Multipliers[settings.GetProfitMultiplierLevel(curMap)];
        float popularity = data.ProfitMiltiplierPopularityLive[curMap].Multipliers[settings.GetModelsLevel(0, curMap)];
        float levelFactor = table.Profits[settings.GetProfitLevel(curMap)];
        float profit = table.DefaultProfit + table.DefaultProfit * (washMultiplier + popularity) * levelFactor;
        flyBonus.profit = profit + randomMultiplier * profit;

        float payout = Rounding.ToEven(flyBonus.profit);
        var pointer = Host.Input.Touches[0].Position;
        MoneyAnim.Show(money, payout, Scene.Camera!.ScreenToWorld(pointer + new Vector2(0, LabelRisePixels), LabelDepth));
        MoneyUI.SetAsFirstChild();
        money.AddToNumber(payout);
    }

    private IEnumerable<Wait> TouchAnim()
    {
        var start = Node.LocalEuler;
        var axis = animType == Rolls ? Vector3.UnitZ : Vector3.UnitY;
        for (float share = 0; share < 1;)
        {
            share += Time.Delta / flyBonus.touchAnimTime;
            Node.LocalEuler = start + axis * (360 * Maths.Clamp01(share));
            yield return Wait.Frame;
        }
    }

    private IEnumerable<Wait> DeactivateObj()
    {
        yield return Wait.Seconds(MoneyAnim.AnimDuration);
        MoneyUI.SetActive(false);
        yield return Wait.Seconds(BurstLingerSeconds);
        StowBurst();
    }

    private void StowBurst()
    {
        var burst = MoneyExplosion.Node;
        if (burst.Parent == Node)
            return;
        burst.SetParent(Node);
        (burst.LocalPosition, burst.LocalRotation) = (explosionStartPos, Quaternion.Identity);
    }
}
