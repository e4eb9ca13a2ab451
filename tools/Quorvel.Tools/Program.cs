using System.CommandLine;
using Quorvel.Tools;

var root = new RootCommand("Tools for Quorvel's developers.")
{
    GalleryCommand.Create(),
    RankingServerCommand.Create(),
};

return root.Parse(args).Invoke();
