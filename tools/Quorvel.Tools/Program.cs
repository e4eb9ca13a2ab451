using System.CommandLine;

var root = new RootCommand("Tools for Quorvel's developers.")
{
};

return root.Parse(args).Invoke();
