namespace Zorvid.Workbench;

/// <summary>Watches a game from inside its scene, and notes when each milestone is passed and what each world earns.</summary>
internal sealed class PaceWatch(ScriptedPlayer player, DataHolder data) : Component
{
    /// <summary>The sets are compared by how long it takes to buy this many upgrades.</summary>
    public const int UpgradesToCompare = 150;

    private const int FramesPerLook = 15;
    private const int FramesPerTally = 60 * GameTime.FramesPerSecond;
    private const int SecondBayLevel = 4;

    private readonly Dictionary<Milestone, double> passed = [];
    private readonly double[] earnedThisMinute = new double[PerWorld.Count];
    private readonly double?[] arrivedAt = new double?[PerWorld.Count];
    private long frames;
    private double skipped;
    private double lastAffordableAt;

    public enum Milestone
    {
        FirstUpgrade,
        FirstLevel,
        SecondBay,
        Mall,
        TyreShop,
        TruckWash,
        ComparedUpgrades,
        Uk,
        Canada,
        Japan,
        Everything,
    }

    /// <summary>Game time since the start, the skipped stretches included.</summary>
    public double Seconds => (double)frames / GameTime.FramesPerSecond + skipped;

    /// <summary>The total of all payouts.</summary>
    public double Earned { get; private set; }

    /// <summary>Each world's income per second over the last whole minute.</summary>
    public double[] Income { get; } = new double[PerWorld.Count];

    /// <summary>
    /// The seconds from the arrival in a world to the end of the first minute in which it earned more than the one before.
    /// </summary>
    public double?[] OutEarnedAfter { get; } = new double?[PerWorld.Count];

    public double LongestWaitIn15Minutes { get; private set; }

    public double LongestWaitIn2Hours { get; private set; }

    /// <summary>The smallest payout of the newest world, in units of the least amount that the balance could then take in.</summary>
    public double SmallestPayout { get; private set; } = double.PositiveInfinity;

    public int UpgradesBought => player.Purchases.Sum(item => item.Offer().Level);

    /// <summary>The time at which a milestone was passed, or null.</summary>
    public double? this[Milestone milestone] => passed.TryGetValue(milestone, out double at) ? at : null;

    public void Construct(MoneyCounter money) => money.PayoutShown += CountPayout;

    public void Skip(double seconds) => skipped += seconds;

    protected override void OnFrame()
    {
        if (++frames % FramesPerLook == 0)
            Look();
        if (frames % FramesPerTally == 0)
            Tally();
    }

    private void CountPayout(float amount, Vector3 place)
    {
        int world = (int)MathF.Round(place.X / data.levelData.map2deltaX);
        earnedThisMinute[world] += amount;
        Earned += amount;
        float balance = MathF.Max(player.Save.money, 1);
        if (world == data.OpenedWorlds() - 1)
            SmallestPayout = Math.Min(SmallestPayout, amount / (MathF.BitIncrement(balance) - balance));
    }

    private void Look()
    {
        var save = player.Save;
        bool affordable = player.Cheapest()?.Offer().IsAffordable(save.money) == true;
        // A wait counts toward the stretch in which it began.
        if (lastAffordableAt < 15 * 60)
            LongestWaitIn15Minutes = Math.Max(LongestWaitIn15Minutes, Seconds - lastAffordableAt);
        if (lastAffordableAt < 2 * 3600)
            LongestWaitIn2Hours = Math.Max(LongestWaitIn2Hours, Seconds - lastAffordableAt);
        if (affordable)
            lastAffordableAt = Seconds;
        arrivedAt[save.curField] ??= Seconds;

        Note(Milestone.FirstUpgrade, affordable);
        Note(Milestone.FirstLevel, save.level > 0);
        Note(Milestone.SecondBay, save.GetCapacityLevel(0) >= SecondBayLevel);
        Note(Milestone.Mall, save.GetMallLevel(0) > 0);
        Note(Milestone.TyreShop, save.GetTyreLevel(0) > 0);
        Note(Milestone.TruckWash, save.truckWashOpened[0]);
        Note(Milestone.ComparedUpgrades, UpgradesBought >= UpgradesToCompare);
        for (int world = 1; world < data.OpenedWorlds(); world++)
            Note(Milestone.Uk + (world - 1), true);
        Note(Milestone.Everything, player.Purchases.All(item => item.Offer().IsLast));
    }

    private void Note(Milestone milestone, bool reached)
    {
        if (reached)
            passed.TryAdd(milestone, Seconds);
    }

    private void Tally()
    {
        for (int world = 0; world < PerWorld.Count; world++)
        {
            Income[world] = earnedThisMinute[world] / 60;
            if (world > 0 && Income[world] > Income[world - 1])
                OutEarnedAfter[world] ??= Seconds - arrivedAt[world];
        }
        Array.Clear(earnedThisMinute);
    }
}
