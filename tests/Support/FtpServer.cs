using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quorvel.Tests.Support;

/// <summary>A real FTP server on loopback, serving a folder of its own to one user.</summary>
/// <remarks>
/// Two servers stand in for the makers' one, since they differ where it matters: pyftpdlib refuses to list a folder that the
/// user may not list, while vsftpd lists a folder that it cannot read as empty and says that all went well. pyftpdlib can also
/// do without SIZE, an extension that a server need not have.
/// </remarks>
public sealed class FtpServer : IDisposable
{
    public const string Pyftpdlib = "pyftpdlib";
    public const string Vsftpd = "vsftpd";

    /// <summary>pyftpdlib, answering SIZE as a command it does not know.</summary>
    public const string PyftpdlibWithoutSize = "pyftpdlib without SIZE";

    /// <summary>pyftpdlib, knowing neither SIZE nor MLST.</summary>
    public const string PyftpdlibWithoutSizeOrMlst = "pyftpdlib without SIZE or MLST";

    private const string VsftpdProgram = "/usr/sbin/vsftpd";

    // It serves until its input closes, so it cannot outlive the tests.
    private const string Script = """
        import logging, sys, threading
        from pyftpdlib.authorizers import DummyAuthorizer
        from pyftpdlib.handlers import FTPHandler
        from pyftpdlib.servers import FTPServer

        root, user, password, rights, unknown = sys.argv[1:]
        logging.basicConfig(level=logging.CRITICAL)
        FTPHandler.proto_cmds = {name: command for name, command in FTPHandler.proto_cmds.items() if name not in unknown.split()}
        FTPHandler.authorizer = DummyAuthorizer()
        FTPHandler.authorizer.add_user(user, password, root, perm=rights)
        FTPHandler.auth_failed_timeout = 0.01
        server = FTPServer(("127.0.0.1", 0), FTPHandler)
        threading.Thread(target=server.serve_forever, daemon=True).start()
        print(server.address[1], flush=True)
        sys.stdin.read()
        """;

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("quorvel-ftp-");
    private readonly string program;
    private readonly Process process;

    /// <param name="program">
    /// <see cref="Pyftpdlib"/>, <see cref="PyftpdlibWithoutSize"/>, <see cref="PyftpdlibWithoutSizeOrMlst"/> or
    /// <see cref="Vsftpd"/>.
    /// </param>
    /// <param name="canList">Without it pyftpdlib refuses to list the stage folder, and vsftpd cannot read it.</param>
    /// <param name="canWrite">Whether the user may store files and make folders.</param>
    /// <param name="canRename">Whether the user may rename files; vsftpd takes it together with the right to delete.</param>
    /// <param name="canDelete">Whether the user may delete files.</param>
    /// <param name="isFresh">Whether the stage folder is yet to be made, as on a server that no tool has saved to.</param>
    public FtpServer(
        string program = Pyftpdlib,
        bool canList = true,
        bool canWrite = true,
        bool canRename = true,
        bool canDelete = true,
        bool isFresh = false)
    {
        this.program = program;
        var served = program == Vsftpd ? root.CreateSubdirectory("served") : root;
        Folder = Path.Combine(served.CreateSubdirectory("00_SaveMap").FullName, "07_Quorvel");
        if (!isFresh)
            Directory.CreateDirectory(Folder);

        (process, var port) = program == Vsftpd
            ? StartVsftpd(served.FullName, canList, canWrite, canRename && canDelete, isFresh)
            : StartPyftpdlib(canList, canWrite, canRename, canDelete);
        ServerAddress = $"ftp://127.0.0.1:{port}/";
        Address = $"{ServerAddress}00_SaveMap/07_Quorvel/";
    }

    /// <summary>Why the server cannot be started on this machine; null when it can.</summary>
    public static string? Unavailable(string program) => program switch
    {
        Vsftpd when !File.Exists(VsftpdProgram) => "vsftpd is not installed; test.sh installs it.",
        Vsftpd when !Environment.IsPrivilegedProcess => "vsftpd needs root to hand each session to its ftp user.",
        Vsftpd when !File.ReadLines("/etc/passwd").Any(line => line.StartsWith("ftp:")) => "vsftpd's ftp user is missing.",
        _ => null,
    };

    /// <summary>The address of the stage folder.</summary>
    public string Address { get; }

    /// <summary>The address of the server alone, which names no folder.</summary>
    public string ServerAddress { get; }

    /// <summary>The stage folder on the disk.</summary>
    public string Folder { get; }

    /// <summary>vsftpd lets in only its anonymous user, whom the password list below keeps to one password.</summary>
    public string User => program == Vsftpd ? "anonymous" : "kelvorapc";

    public const string Password = "sesame-4821";

    /// <summary>Puts a file in the stage folder that the server may replace.</summary>
    /// <param name="age">How long ago the file was last written.</param>
    public void Put(string name, string text, TimeSpan age = default)
    {
        var file = Path.Combine(Folder, name);
        File.WriteAllText(file, text);
        SetMode(file, (UnixFileMode)0b110_110_110);
        File.SetLastWriteTimeUtc(file, DateTime.UtcNow - age);
    }

    /// <summary>Takes the server off the network and leaves its files.</summary>
    public void Stop()
    {
        if (process.HasExited)
            return;

        process.StandardInput.Close();
        process.WaitForExit();
    }

    public void Dispose()
    {
        Stop();
        process.Dispose();
        root.Delete(recursive: true);
    }

    private (Process, int) StartPyftpdlib(bool canList, bool canWrite, bool canRename, bool canDelete)
    {
        var rights = "er" + (canList ? "l" : "") + (canWrite ? "wm" : "") + (canRename ? "f" : "") + (canDelete ? "d" : "");
        var unknown = program switch
        {
            PyftpdlibWithoutSize => "SIZE",
            PyftpdlibWithoutSizeOrMlst => "SIZE MLST",
            _ => "",
        };
        string[] arguments = ["-c", Script, root.FullName, User, Password, rights, unknown];
        var server = Process.Start(new ProcessStartInfo("/usr/bin/python3", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;

        var port = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Install python3-pyftpdlib.");
        return (server, int.Parse(port));
    }

    /// <summary>
    /// Runs vsftpd as root in the foreground on a free port, with everything under this server's own folder. After the login
    /// each session runs as the ftp user, shut into the served folder, so that the folder's mode decides what it may read.
    /// </summary>
    private (Process, int) StartVsftpd(string served, bool canList, bool canWrite, bool canReplace, bool isFresh)
    {
        var empty = root.CreateSubdirectory("empty").FullName;

        // The session must be able to pass through every folder above the stage folder, and must not write in its root; on a
        // fresh server it makes the stage folder itself.
        foreach (var folder in new[] { root.FullName, served })
            SetMode(folder, (UnixFileMode)0b111_101_101);
        SetMode(Path.GetDirectoryName(Folder)!, isFresh ? (UnixFileMode)0b111_111_111 : (UnixFileMode)0b111_101_101);
        if (!isFresh)
            SetMode(Folder, canList ? (UnixFileMode)0b111_111_111 : (UnixFileMode)0b011_011_011);

        var passwords = Path.Combine(root.FullName, "passwords");
        File.WriteAllText(passwords, Password + "\n");
        var port = FreePort();
        var config = Path.Combine(root.FullName, "vsftpd.conf");
        File.WriteAllLines(config,
        [
            "listen=YES", "listen_address=127.0.0.1", $"listen_port={port}", "background=NO",
            "anonymous_enable=YES", "local_enable=NO", "no_anon_password=NO", "secure_email_list_enable=YES",
            $"email_password_file={passwords}", $"anon_root={served}", $"secure_chroot_dir={empty}",
            $"write_enable={(canWrite ? "YES" : "NO")}", "anon_upload_enable=YES", "anon_mkdir_write_enable=YES",
            $"anon_other_write_enable={(canReplace ? "YES" : "NO")}",
            "anon_world_readable_only=NO", "anon_umask=022", "delay_failed_login=0",
            "seccomp_sandbox=NO", "isolate=NO", "isolate_network=NO",
            "xferlog_enable=NO", "syslog_enable=NO", "dirmessage_enable=NO",
        ]);

        // The shell stops the server when its input closes, which it does when the tests end, however they end, and waits until
        // the server is gone, so that a stopped server takes no more connections.
        string[] arguments = ["-c", "\"$0\" \"$1\" & read -r line; kill $!; wait $!", VsftpdProgram, config];
        var server = Process.Start(new ProcessStartInfo("/bin/sh", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        })!;

        Patience.WaitUntil(() => server.HasExited || Answers(port));
        if (server.HasExited)
            throw new InvalidOperationException($"vsftpd: {server.StandardError.ReadToEnd()}");

        return (server, port);
    }

    /// <summary>Only vsftpd, which runs on Unix alone, looks at the modes.</summary>
    private static void SetMode(string path, UnixFileMode mode)
    {
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, mode);
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private static bool Answers(int port)
    {
        try
        {
            using var client = new TcpClient();
            client.Connect(IPAddress.Loopback, port);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
