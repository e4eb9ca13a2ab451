/*
 * Turns a content folder into the game's output tables through TableBuilder, exiting with 0 when
 * built, 1 for a malformed source and 2 for wrong arguments.
 */
using Quorvel.Tools;

if (args is not [var content, var output])
{
    Console.Error.WriteLine("Usage: Quorvel.TableBuilder <content folder> <output folder>");
    return 2;
}

try
{
    new TableBuilder(content, output).Build();
    return 0;
}
catch (InvalidDataException fault)
{
    Console.Error.WriteLine(fault.Message);
    return 1;
}
