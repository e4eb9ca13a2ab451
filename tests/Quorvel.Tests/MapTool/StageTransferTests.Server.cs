/*
 * Checks what the map tool reports when the trouble or the choice lies with the file server: a
 * missing folder, refused rights, two saves at once, logins written into an address. Except for
 * addresses that reach no server, the tests start a real FTP program through Serve, point a
 * headless host at it through HostFor, press the tool's buttons and compare the report with the
 * files in the server's folder. An FtpProxy goes in between where a listing has to be cut or a
 * save slowed down.
 */
using System.Net;
using System.Net.Sockets;
using Quorvel.MapTool;

namespace Quorvel.Tests;

// What the designer is told of the server itself: which folder it keeps the stages in, what it refused, and where it is.
public sealed partial class StageTransferTests
{
    /// <summary>
    /// Two blocks of one row each: the first holds the kinds and the second the numbers, so column
    /// 2 reads as 1:4 in the grid. With 8 bytes for a [data] line and 20 for a row, the text is 56
    /// bytes long.
    /// </summary>
    private const string SmallStage = "[data]\r\n0,1,0,0,0,0,0,0,0,\r\n[data]\r\n0,4,0,0,0,0,0,0,0,\r\n";

    /// <summary>
    /// The server starts without the folder, and neither opening the tool nor loading makes it: the
    /// load is told of the 550 reply, and it takes a save to create the folder.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib, true)]
    [InlineData(FtpServer.Pyftpdlib, false)]
    [InlineData(FtpServer.Vsftpd, true)]
    [InlineData(FtpServer.Vsftpd, false)]
    public void An_address_of_the_server_alone_means_the_usual_folder_which_the_first_save_makes(
        string program, bool canWrite)
    {
        using var server = Serve(program, canWrite: canWrite, isFresh: true);
        using var host = HostFor(server, address: server.ServerAddress);
        var tool = host.OpenMapTool();
        Assert.Equal($"Stages are kept in {server.Address}", tool.Report.Text);

        host.Retype("Input_Stage", "4");
        host.Click("BtnLoad");
        Assert.StartsWith("Loading 4.txt failed: The server has no folder /00_SaveMap/07_Quorvel/ (550 ", tool.Report.Text);

        host.Click("Btn_Brick0 1,1 BtnSave");
        if (!canWrite)
        {
            Assert.StartsWith("Saving 4.txt failed: The server refused to make the folder /00_SaveMap/07_Quorvel/ (550 ",
                tool.Report.Text);
            Assert.False(Directory.Exists(server.Folder));
            return;
        }

        Assert.StartsWith($"Saved 4.txt in {server.Address}", tool.Report.Text);
        Assert.Equal(tool.StageText(), File.ReadAllText(Path.Combine(server.Folder, "4.txt")));
        host.Click("BtnClear BtnLoad");
        Assert.Equal(("Loaded 4.txt", "1:1"), (tool.Report.Text, tool.Row(1)));
    }

    /// <summary>
    /// The server confirms the cut listing as a whole one. The folder holds forty other names, so that what arrives of the
    /// listing before the cut is a name or two, while the stage itself is shorter than the cut.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.Vsftpd)]
    public void A_listing_cut_short_never_makes_a_load_say_that_the_file_is_absent(string program)
    {
        using var server = Serve(program);
        foreach (var decoy in Enumerable.Range(1, 40))
            server.Put($"{decoy}.{new string('x', 20)}.txt", "");
        server.Put("30.txt", SmallStage);
        // The cut at 66 bytes lets the 56 bytes of the stage through whole but ends the listing
        // early, so a listing without 30.txt proves nothing about the file.
        using var proxy = new FtpProxy(server.Address) { CutDownloadAfter = SmallStage.Length + 10 };
        using var host = HostFor(server, address: proxy.Address);
        var tool = host.OpenMapTool();

        host.Retype("Input_Stage", "30");
        host.Click("BtnLoad");
        Assert.Equal(("Loaded 30.txt", ". 1:4"), (tool.Report.Text, tool.Row(1)));
        // Without a cut the load would succeed anyway and the test would show nothing.
        Assert.NotEqual(0, proxy.Cuts);

        File.Delete(Path.Combine(server.Folder, "30.txt"));
        host.Click("BtnLoad");
        Assert.Equal($"There is no 30.txt in {proxy.Address}", tool.Report.Text);
    }

    /// <summary>
    /// One tool saves through a slow link while the other saves the same stage directly, or the draft is removed by hand: a
    /// save takes only drafts older than a few request time-outs for ones that a save which broke off left.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib, true)]
    [InlineData(FtpServer.Pyftpdlib, false)]
    [InlineData(FtpServer.Vsftpd, true)]
    [InlineData(FtpServer.Vsftpd, false)]
    public void Two_saves_of_one_stage_at_once_both_end_and_a_draft_that_vanished_is_told(string program, bool byAnotherSave)
    {
        using var server = Serve(program);
        using var proxy = new FtpProxy(server.Address) { Delay = TimeSpan.FromMilliseconds(300) };
        using var host = HostFor(server, address: proxy.Address);
        host.Pace = TimeSpan.FromMilliseconds(5);
        var slow = host.OpenMapTool();
        host.Retype("Input_Stage", "6");
        host.Click("Btn_Brick0 1,1");

        host.Tap("BtnSave");
        var draft = "";
        // The draft is on the server's disk only from the start of the slow save's upload until
        // its rename, so the frames run until it shows up; what follows has to happen inside that
        // gap.
        host.RunUntil(() => (draft = Directory.GetFiles(server.Folder, "6.txt.*.tmp").SingleOrDefault() ?? "") != "");
        if (byAnotherSave)
        {
            // This store goes to the server directly, without the proxy's delay, so its save can
            // end while the slow one is still under way.
            var store = new StageStore(server.Address, server.User, FtpServer.Password);
            var other = new NewMapTool(new Rng(1)) { Store = store, fileName = "6" }.Run("Btn_Brick0 1,2 BtnSave");
            Assert.StartsWith("Saved 6.txt", other.Report.Text);
        }
        else
        {
            File.Delete(draft);
        }

        host.RunUntil(() => !slow.IsBusy);
        var vanished = $"The draft {Path.GetFileName(draft)} vanished from the server before it could take the place of 6.txt.";
        Assert.StartsWith(
            byAnotherSave ? $"Saved 6.txt in {proxy.Address}" : $"Saving 6.txt failed: {vanished}", slow.Report.Text);
        // When both saves succeed, the slow one renames last and its stage is what 6.txt holds;
        // when its draft was deleted, nothing is left at all, since 6.txt did not exist before.
        string[] left = byAnotherSave ? ["6.txt"] : [];
        Assert.Equal(left, Directory.GetFiles(server.Folder).Select(Path.GetFileName));
        if (byAnotherSave)
            Assert.Equal(slow.StageText(), File.ReadAllText(Path.Combine(server.Folder, "6.txt")));
    }

    /// <summary>
    /// Renaming is refused in each of these cases, so the outcome turns on the other rights:
    /// without storing there is no draft, with storing alone the draft cannot be removed and stays,
    /// and with deleting as well the tool cleans it up.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib, "read only", "The server refused to store the draft (550 ", false)]
    [InlineData(FtpServer.Pyftpdlib, "store only", "The server refused to rename the draft over 5.txt (550 ", true)]
    [InlineData(FtpServer.Pyftpdlib, "store and delete", "The server refused to rename the draft over 5.txt (550 ", false)]
    [InlineData(FtpServer.Vsftpd, "read only", "The server refused to store the draft (550 ", false)]
    [InlineData(FtpServer.Vsftpd, "store only", "The server refused to rename the draft over 5.txt (550 ", true)]
    public void A_refused_step_is_named_with_the_draft_that_it_leaves(string program, string rights, string told, bool leaves)
    {
        using var server = Serve(
            program, canWrite: rights != "read only", canRename: false, canDelete: rights == "store and delete");
        server.Put("5.txt", SmallStage);
        using var host = HostFor(server);
        var tool = host.OpenMapTool();
        host.Retype("Input_Stage", "5");

        // The second round shows that drafts add up where deleting is refused: one after the first
        // save, two after the second, with exactly one of them named in the report.
        foreach (var save in Enumerable.Range(1, 2))
        {
            host.Click("Btn_Brick0 1,1 BtnSave");
            Assert.StartsWith($"Saving 5.txt failed: {told}", tool.Report.Text);
            var drafts = Directory.GetFiles(server.Folder, "5.txt.*.tmp").Select(Path.GetFileName).ToList();
            Assert.Equal(leaves ? save : 0, drafts.Count);
            // The server's reply stands in brackets, so the text from the last bracket on is what
            // the tool itself adds about the draft.
            Assert.Equal(
                leaves ? $"); the draft {drafts.Single(draft => tool.Report.Text.Contains(draft!))} is left on it." : ").",
                tool.Report.Text[tool.Report.Text.LastIndexOf(')')..]);
        }

        Assert.Equal(SmallStage, File.ReadAllText(Path.Combine(server.Folder, "5.txt")));
    }

    /// <summary>
    /// A login written into the address wins over the settings' own, and its password is told nowhere; a one-letter
    /// password leaves the other letters of a message as they are.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib, FtpServer.Password, null)]
    [InlineData(FtpServer.Pyftpdlib, "t", "530 Authentication failed")]
    [InlineData(FtpServer.Vsftpd, FtpServer.Password, null)]
    [InlineData(FtpServer.Vsftpd, "t", "530 Login incorrect")]
    public void A_login_in_the_address_is_used_and_its_password_is_never_shown(string program, string password, string? reply)
    {
        using var server = Serve(program);
        var login = new Uri(server.Address).GetComponents(UriComponents.HostAndPort | UriComponents.Path, UriFormat.UriEscaped);
        var address = $"ftp://{server.User}:{password}@{login}";
        // The settings carry a login that the server would refuse, so a save can only succeed with
        // the one in the address.
        using var host = new HeadlessHost(new()
        {
            Settings = { ["MapTool:StageFolder"] = address, ["MapTool:User"] = "nobody", ["MapTool:Password"] = "wrong-9917" },
        });
        var tool = host.OpenMapTool();
        var shown = $"ftp://{server.User}@{login}";
        Assert.Equal($"Stages are kept in {shown}", tool.Report.Text);

        host.Retype("Input_Stage", "99");
        host.Click("Btn_Brick0 1,1 BtnSave");
        // The password t also occurs in the ordinary words of this message, so the text would not
        // match if each t were blanked out.
        var told = reply is null
            ? "Saved 99.txt in "
            : $"Saving 99.txt failed: The server refused the login of {server.User} ({reply}).";
        Assert.StartsWith(told, tool.Report.Text);
        Assert.Equal(password == FtpServer.Password, File.Exists(Path.Combine(server.Folder, "99.txt")));
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Message.Contains(FtpServer.Password));
    }

    /// <summary>An address that cannot be read is shown as it was written, but for the login in it.</summary>
    [Theory]
    [InlineData("ftp://no-such-server.invalid/", "There is no server called no-such-server.invalid (", "")]
    [InlineData("ftp://127.0.0.1:{0}/", "Nothing at 127.0.0.1:{0} takes connections: is the file server running?", "")]
    [InlineData("ftp://me:pw@127.0.0.1:70000/", "The port 70000 in the stage folder's address is out of range: a port is 1 to",
        "ftp://127.0.0.1:70000/")]
    [InlineData("ftp://127.0.0.1:99999999999/", "The port 99999999999 in the stage folder's address is out of range", "")]
    [InlineData("ftp://me:pw@127.0.0.1:0/", "The port 0 in the stage folder's address is out of range", "")]
    [InlineData("ftp://me:p/w@[127.0.0.1/", "The stage folder is no ftp:// address.", "ftp://[127.0.0.1/")]
    public void An_address_that_reaches_no_server_says_why(string address, string told, string shown)
    {
        // The system picks a free port for the listener, and stopping it again leaves a port
        // number at which nothing listens.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        var store = new StageStore(string.Format(address, port), "me", "pw");

        var report = new NewMapTool(new Rng(1)) { Store = store, fileName = "1" }.Run("BtnLoad").Report.Text;
        Assert.StartsWith($"Loading 1.txt failed: {string.Format(told, port)}", report);
        Assert.DoesNotContain("pw", report);
        // The store's name is what the tool shows as the place of the stages, so neither form of
        // the password may be in it, even where the address cannot be parsed, as in the case with
        // a slash in the password and an open bracket.
        Assert.DoesNotContain("pw", store.Name);
        Assert.DoesNotContain("p/w", store.Name);
        if (shown != "")
            Assert.Equal(shown, store.Name);
    }
}
