/*
 * Gathers the tools as subcommands of one command line, runs the one that the arguments name and
 * returns its exit code.
 */
using System.CommandLine;
using Quorvel.Tools;

var root = new RootCommand("Tools for Quorvel's developers.")
{
    AutoplayCommand.Create(),
    CheckCommand.Create(),
    GalleryCommand.Create(),
    MacBundleCommand.Create(),
    MonkeyCommand.Create(),
    RankingServerCommand.Create(),
    SkippedCommand.Create(),
    StagesCommand.Create(),
};

return root.Parse(args).Invoke();
