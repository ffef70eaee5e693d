namespace Zorvid.Game;

/// <summary>Each world's wash statistics since the last level-up, and the income per second modelled from them.</summary>
public sealed class RPSHolder
{
    public float unitTypeTrueAverage;

    /// <summary>The mean time of a wash. It has a meaning only where <see cref="unitCounter"/> is above 0.</summary>
    public float[] TimeBetweenCars = new float[PerWorld.Count];

    public int[] unitCounter = new int[PerWorld.Count];
    public float[] RPS = new float[PerWorld.Count];
    public float[] unitTimes = new float[PerWorld.Count];

    /// <summary>Counts one wash of so many seconds in a world.</summary>
    public void AddTime(float time, int index)
    {
        index = Reach(index);
        unitTimes[index] += time;
        unitCounter[index]++;
    }

    public void CalculateTimeBetweenCars(int index)
    {
        index = Reach(index);
        if (unitCounter[index] > 0)
            TimeBetweenCars[index] = unitTimes[index] / unitCounter[index];
    }

    public void SetToZeroAll()
    {
        unitCounter = new int[PerWorld.Count];
        unitTimes = new float[PerWorld.Count];
    }

    /// <summary>Saves from the time of three worlds hold shorter arrays.</summary>
    internal void Pad()
    {
        TimeBetweenCars = PerWorld.Padded(TimeBetweenCars);
        unitCounter = PerWorld.Padded(unitCounter);
        RPS = PerWorld.Padded(RPS);
        unitTimes = PerWorld.Padded(unitTimes);
    }

    private int Reach(int index)
    {
        Pad();
        return Math.Min(index, PerWorld.Count - 1);
    }
}
