namespace Quorvel.MapTool;

/// <summary>An open folder of stage files, on a file server or on this machine.</summary>
internal interface IStageFolder : IDisposable
{
    HashSet<string> List();

    /// <summary>Looks one file up by its name, without a listing.</summary>
    bool Has(string name);

    string Read(string name);

    /// <returns>The folder's own words for the outcome.</returns>
    string Write(string name, string text);
}
