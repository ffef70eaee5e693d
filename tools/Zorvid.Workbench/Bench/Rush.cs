namespace Zorvid.Workbench;

/// <summary>The heaviest load that a player can bring about: the storm and the speed boost together, without end.</summary>
internal static class Rush
{
    /// <summary>Long enough for every line to fill and every pool to reach its size.</summary>
    public const int WarmUpSteps = 120 * GameTime.FramesPerSecond;

    public static void Sustain(SceneParts parts)
    {
        if (!parts.Bonuses.dirtBonus.isActive)
            parts.Bonuses.dirtBonus._Bonus();
        if (!parts.Bonuses.speedBoost.isActive)
            parts.Bonuses.speedBoost._Bonus();
    }

    public static int Vehicles(SceneParts parts) => parts.Worlds.Sum(world =>
        world.Pool.cars.Count(car => car.Node.ActiveSelf) + world.Pool.trucks.Count(truck => truck.Node.ActiveSelf));
}
