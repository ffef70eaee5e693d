namespace Zorvid.Workbench;

/// <summary>What one step of the rules costs, in time and in garbage, with one, two and four full worlds.</summary>
internal static class StepBench
{
    private const int Steps = 10 * 60 * GameTime.FramesPerSecond;
    private const double MedianBudgetMs = 0.33;
    private const double WorstBudgetMs = 2;
    private const int BytesBudget = 1024;

    /// <summary>Room for caches and wobbling timings. A cost that grew with the square of the vehicles would read 4.</summary>
    private const double GrowthAllowance = 1.5;

    public static void Measure(Scorecard card)
    {
        // The largest first: it also warms up the compiler for the others.
        var (four, two, one) = (Play(4), Play(2), Play(1));
        foreach (var run in (Run[])[one, two])
        {
            card.Note($"vehicles_with_{run.Worlds}_worlds", run.Vehicles);
            card.Note($"step_median_ms_with_{run.Worlds}_worlds", run.Times.Median);
        }
        card.Note("vehicles", four.Vehicles);
        card.AtMost("step_median_ms", four.Times.Median, MedianBudgetMs);
        card.AtMost("step_99th_percentile_ms", four.Times.Percentile(99), WorstBudgetMs);
        card.AtMost("cost_of_a_vehicle_4_worlds_over_1", four.CostOfVehicle / one.CostOfVehicle, GrowthAllowance);
        card.AtMost("bytes_allocated_a_step", four.Bytes / Steps, BytesBudget);
        card.AtMost("full_collections_in_ten_minutes", four.FullCollections, 0);
    }

    private static Run Play(int worlds)
    {
        using var game = TestGame.Start(new GameSetup { Data = data => Saves.FullyBuilt(data, worlds) });
        var parts = game.Parts;
        Action step = () =>
        {
            Rush.Sustain(parts);
            game.Step();
        };
        for (int i = 0; i < Rush.WarmUpSteps; i++)
            step();

        var times = new Timings(Steps);
        var vehicles = new List<int>(Steps / GameTime.FramesPerSecond);
        GC.Collect();
        int collections = GC.CollectionCount(GC.MaxGeneration);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Steps; i++)
        {
            times.Time(step);
            if (i % GameTime.FramesPerSecond == 0)
                vehicles.Add(Rush.Vehicles(parts));
        }
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        return new Run(worlds, vehicles.Average(), times, allocated, GC.CollectionCount(GC.MaxGeneration) - collections);
    }

    private sealed record Run(int Worlds, double Vehicles, Timings Times, double Bytes, int FullCollections)
    {
        public double CostOfVehicle => Times.Median / Vehicles;
    }
}
