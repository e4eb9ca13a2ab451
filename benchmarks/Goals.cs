namespace Quorvel.Benchmarks;

/// <summary>Gathers each goal's figure beside its target, and prints them together at the end.</summary>
internal sealed class Goals
{
    private readonly List<(string Name, string Figure, string Target, bool Met)> rows = [];

    public bool AllMet => rows.TrueForAll(row => row.Met);

    /// <summary>Adds a figure that should not exceed its target, and prints it at once.</summary>
    public void AtMost(string name, double figure, double target, string format = "F2", string unit = "")
    {
        var row = (name, $"{figure.ToString(format)}{unit}", $"{target.ToString(format)}{unit}", figure <= target);
        rows.Add(row);
        Console.WriteLine($"  {name}: {row.Item2} (goal at most {row.Item3}){(row.Item4 ? "" : "  NOT MET")}");
    }

    public void Print()
    {
        Console.WriteLine();
        Console.WriteLine($"{"Goal",-66}{"measured",12}{"target",12}  met");
        foreach (var (name, figure, target, met) in rows)
            Console.WriteLine($"{name,-66}{figure,12}{target,12}  {(met ? "yes" : "NO")}");

        Console.WriteLine(AllMet ? "All goals are met." : "Some goals are not met.");
    }
}
