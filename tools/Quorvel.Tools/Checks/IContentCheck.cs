namespace Quorvel.Tools;

/// <summary>One group of checks on the packaged content. The check command finds and runs every class that has this.</summary>
internal interface IContentCheck
{
    /// <summary>One line for each fault, which begins with what is at fault.</summary>
    /// <param name="options">How to start a host that sees the content under check.</param>
    IEnumerable<string> FindFaults(HostOptions options);
}
