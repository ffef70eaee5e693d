using Newtonsoft.Json;

namespace Zorvid.Workbench;

/// <summary>A command's figures, each with the bound that it must keep. They are printed as a table and then as one line of JSON.</summary>
/// <param name="table">
/// False for a command that prints its figures in a table of its own: then only those that miss their bounds are listed.
/// </param>
internal sealed class Scorecard(bool table = true)
{
    private readonly Dictionary<string, object> figures = [];
    private bool ok = true;

    /// <summary>Records a figure that has no bound.</summary>
    public void Note(string name, double value) => Add(name, value, "", true);

    public void AtMost(string name, double value, double limit) => Add(name, value, $"at most {limit:0.###}", value <= limit);

    public void AtLeast(string name, double value, double limit) => Add(name, value, $"at least {limit:0.###}", value >= limit);

    public void Between(string name, double value, double low, double high) =>
        Add(name, value, $"{low:0.###} to {high:0.###}", value >= low && value <= high);

    /// <summary>Prints the line of JSON and returns the exit code.</summary>
    public int Finish()
    {
        figures["ok"] = ok;
        Console.WriteLine(JsonConvert.SerializeObject(figures));
        return ok ? 0 : 1;
    }

    private void Add(string name, double value, string bound, bool holds)
    {
        figures[name] = Math.Round(value, 3);
        ok &= holds;
        if (table || !holds)
            Console.WriteLine($"{name,-40}{value,12:0.###}   {bound,-20}{(holds ? "" : "MISSED")}".TrimEnd());
    }
}
