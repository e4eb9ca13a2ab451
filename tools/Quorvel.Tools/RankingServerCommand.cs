using System.CommandLine;

namespace Quorvel.Tools;

/// <summary>Runs the tests' ranking server, so that the ranking screens can be tried by hand.</summary>
internal static class RankingServerCommand
{
    public static Command Create()
    {
        var port = new Option<int>("--port") { Description = "The UDP port", DefaultValueFactory = _ => 5900 };
        var command = new Command("ranking-server", "Serves sample rankings on this machine until Enter is pressed.") { port };
        command.SetAction(line =>
        {
            using var server = new RankingServer(line.GetValue(port));
            Console.WriteLine(
                $"Start the game with QUORVEL_Ranking__Address=127.0.0.1 QUORVEL_Ranking__Port={server.Port}. Enter stops.");
            Console.ReadLine();
        });
        return command;
    }
}
