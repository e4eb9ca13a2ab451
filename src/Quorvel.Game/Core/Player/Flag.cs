namespace Quorvel;

/// <summary>Reading the flags that one component raises for another.</summary>
public static class Flag
{
    /// <summary>Whether the flag was raised; it is lowered either way.</summary>
    public static bool Take(ref bool flag)
    {
        var raised = flag;
        flag = false;
        return raised;
    }
}
