using System.Diagnostics;

namespace Quorvel.Tests.Support;

/// <summary>A real FTP server on loopback, serving a folder of its own to one user.</summary>
public sealed class FtpServer : IDisposable
{
    public const string User = "kelvorapc";
    public const string Password = "sesame-4821";

    // It serves until its input closes, so it cannot outlive the tests.
    private const string Script = """
        import logging, sys, threading
        from pyftpdlib.authorizers import DummyAuthorizer
        from pyftpdlib.handlers import FTPHandler
        from pyftpdlib.servers import FTPServer

        root, user, password, rights = sys.argv[1:]
        logging.basicConfig(level=logging.CRITICAL)
        FTPHandler.authorizer = DummyAuthorizer()
        FTPHandler.authorizer.add_user(user, password, root, perm=rights)
        FTPHandler.auth_failed_timeout = 0.01
        server = FTPServer(("127.0.0.1", 0), FTPHandler)
        threading.Thread(target=server.serve_forever, daemon=True).start()
        print(server.address[1], flush=True)
        sys.stdin.read()
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quorvel-ftp-");
    private readonly Process process;

    public FtpServer(bool canList = true, bool canWrite = true)
    {
        Folder = root.CreateSubdirectory("00_SaveMap/07_Quorvel").FullName;
        string[] arguments = ["-c", Script, root.FullName, User, Password, "er" + (canList ? "l" : "") + (canWrite ? "w" : "")];
        process = Process.Start(new ProcessStartInfo("/usr/bin/python3", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var port = process.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Install python3-pyftpdlib.");
        Address = $"ftp://127.0.0.1:{port}/00_SaveMap/07_Quorvel/";
    }

    /// <summary>The address of the stage folder.</summary>
    public string Address { get; }

    /// <summary>The stage folder on the disk.</summary>
    public string Folder { get; }

    /// <summary>Takes the server off the network and leaves its files.</summary>
    public void Stop()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
        root.Delete(recursive: true);
    }
}
