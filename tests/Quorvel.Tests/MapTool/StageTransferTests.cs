/*
 * Checks that stages and the Score.txt summary travel between the map tool and its store whole or
 * not at all. Serve starts an FTP program, and HostFor makes a headless host whose settings point
 * at that server or at an FtpProxy before it, which slows or cuts transfers. A test then types a
 * stage name, clicks buttons and compares the report and the grid with the files in the server's
 * folder. Results are read straight after Click, while Tap leaves the work under way for tests
 * that look at the tool in the middle of it. LocalTool serves the tests that need no server.
 */
using System.Net;
using System.Net.Sockets;
using Quorvel.MapTool;

namespace Quorvel.Tests;

public sealed partial class StageTransferTests
{
    /// <summary>
    /// Nine columns of two bytes and a line end make 20 bytes, from which the sizes in the reports
    /// below can be worked out.
    /// </summary>
    private const string EmptyRow = "0,0,0,0,0,0,0,0,0,\r\n";

    /// <summary>
    /// The two reduced variants show that the round trip also works where the server knows no SIZE
    /// command, or neither SIZE nor MLST.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.PyftpdlibWithoutSize)]
    [InlineData(FtpServer.PyftpdlibWithoutSizeOrMlst)]
    [InlineData(FtpServer.Vsftpd)]
    public void A_stage_drawn_by_clicks_goes_to_the_server_and_comes_back_unchanged(string program)
    {
        using var server = Serve(program);
        using var host = HostFor(server);
        var tool = host.OpenMapTool();

        host.Retype("Input_Stage", "9000");
        host.Click("Btn_Brick0 1,1 12,9 PlusNum5 1,1 Btn_Brick1 1,4 Btn_Wall1_1 1,5 Btn_Brick71 1,6 Item 1,7 10,1 BtnSave");

        // A block lists the grid from the top down, so its last line is row 1. There the second
        // click on 1,1, with PlusNum5, has raised its 1 to 6, while 120, 106 and 101 have 0 in the
        // second block: these are the three cells that the report counts as having no number.
        var gap = string.Concat(Enumerable.Repeat(EmptyRow, 7));
        var saved = $"[data]\r\n0,0,0,0,0,0,0,0,1,\r\n{gap}1,0,0,4,120,106,101,0,0,\r\n"
            + $"[data]\r\n0,0,0,0,0,0,0,0,1,\r\n{gap}6,0,0,1,0,0,0,0,0,\r\n";
        Assert.Equal(saved, File.ReadAllText(Path.Combine(server.Folder, "9000.txt")));
        Assert.Equal("Save", tool.SelectedLabel);
        Assert.EndsWith("with no number in them (3).", tool.Report.Text);

        host.Click("BtnClear BtnLoad XMLCreate_Score");
        Assert.Equal((saved, "9000", "ScoreSave"), (tool.StageText(), tool.fileName, tool.SelectedLabel));
        Assert.Equal("9000,18,15,2\r\n", File.ReadAllText(Path.Combine(server.Folder, "Score.txt")));
    }

    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.Vsftpd)]
    public void The_game_plays_a_stage_from_the_server_by_the_exported_summary(string program)
    {
        using var server = Serve(program);
        using (var designer = HostFor(server))
        {
            designer.OpenMapTool();
            designer.Retype("Input_Stage", "7");
            designer.Click("Btn_Brick0 1,5 2,5 3,5 PlusNum5 3,5 BtnSave XMLCreate_Score");
        }

        using var content = new TempFolder();
        // In the game's content the summary goes by another name, maps.txt. Both files are copied
        // as raw bytes, so the game reads exactly what the tool wrote.
        content.Write("map/7.txt", File.ReadAllBytes(Path.Combine(server.Folder, "7.txt")));
        content.Write("map/maps.txt", File.ReadAllBytes(Path.Combine(server.Folder, "Score.txt")));
        using var player = new HeadlessHost(new() { ContentFolder = content.Path }).WithPlayer();
        var game = player.StartGame(stage: 7);
        // Each brick starts with 1, and PlusNum5 raises the one at 3,5 to 6. Sorting makes the
        // check independent of the order in the scene.
        Assert.Equal([1, 1, 6], Scenes.Root.InTree<Brick>().Select(brick => brick.remainHP).Order());
        Assert.Equal(3, StageScore.Instance.GetStageLine(7));

        // The three bricks stand one above another in column 5, so a single turn at 0 degrees is
        // enough to clear them.
        player.PlayTurn(degrees: 0);
        Assert.Equal(Game.State.GameClear, game.state);
    }

    /// <summary>
    /// Each row lists commands that its trouble makes fail. A read-only folder stops saving and
    /// exporting but is not listed for loading, and a folder that cannot be listed is given for a
    /// save only with the server that has no SIZE command to ask instead.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib, "refused login", "BtnSave BtnLoad XMLCreate_Score Btn_Right", "Authentication failed")]
    [InlineData(FtpServer.Pyftpdlib, "dead server", "BtnSave BtnLoad XMLCreate_Score Btn_Right", "takes connections")]
    [InlineData(FtpServer.Pyftpdlib, "read-only folder", "BtnSave XMLCreate_Score", "privileges")]
    [InlineData(FtpServer.Pyftpdlib, "unlistable folder", "BtnLoad XMLCreate_Score", "privileges")]
    [InlineData(FtpServer.PyftpdlibWithoutSize, "unlistable folder", "BtnSave", "not understood")]
    [InlineData(FtpServer.Vsftpd, "refused login", "BtnSave BtnLoad XMLCreate_Score Btn_Right", "Login incorrect")]
    [InlineData(FtpServer.Vsftpd, "dead server", "BtnSave BtnLoad XMLCreate_Score Btn_Right", "takes connections")]
    [InlineData(FtpServer.Vsftpd, "read-only folder", "BtnSave XMLCreate_Score", "Permission denied")]
    public void A_failure_shows_its_reason_and_keeps_the_work(string program, string trouble, string commands, string reason)
    {
        var password = trouble == "refused login" ? "wrong-9917" : FtpServer.Password;
        using var server = Serve(program, canList: trouble != "unlistable folder", canWrite: trouble != "read-only folder");
        using var host = HostFor(server, password);
        var tool = host.OpenMapTool();
        if (trouble == "dead server")
            server.Stop();

        host.Retype("Input_Stage", "5");
        host.Click("Btn_Brick0 1,1 1,2");
        foreach (var command in commands.Split(' '))
        {
            host.Click(command);
            Assert.Contains(reason, Assert.Single(host.Texts, text => text.Contains("failed")));
            // The label stays empty because it is set by work that succeeded, and neither the
            // stage name nor the grid follows a failed load or step.
            Assert.Equal(("", "5", "1:1 1:1"), (tool.SelectedLabel, tool.fileName, tool.Row(1)));
        }

        // One undo takes back the click on 1,2, so the failed commands have added no undo step of
        // their own.
        host.Click("BtnUndo");
        Assert.Equal("1:1", tool.Row(1));
        Assert.DoesNotContain(host.Log.Entries, entry => entry.Message.Contains(password));
    }

    /// <summary>
    /// vsftpd lists a folder that it cannot read as empty, and says that all went well. A file is then looked up by its name,
    /// but an export asks only for the summary, rather than for each of the stages.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib, true, "12,9,8,1\r\n", "Saved Score.txt with 1 stage in", "1 stage")]
    [InlineData(FtpServer.Vsftpd, true, "12,9,8,1\r\n", "Saved Score.txt with 1 stage in", "1 stage")]
    [InlineData(FtpServer.Vsftpd, false, "1,9,8,1\r\n2,9,7,1\r\n", "Score.txt keeps its 2 stages.", "2 stages")]
    public void An_empty_listing_costs_no_request_a_stage_and_a_summary_never_loses_its_stages(
        string program, bool readable, string exported, string report, string kept)
    {
        using var server = Serve(program, canList: readable);
        // Where the listing can be read, the export replaces the two old entries by the one for
        // stage 12; where it comes back empty, the old ones stay.
        server.Put("12.txt", "[data]\r\n0,1,0,0,0,0,0,0,0,\r\n[data]\r\n0,4,0,0,0,0,0,0,0,\r\n");
        server.Put("Score.txt", "1,9,8,1\r\n2,9,7,1\r\n");
        using var proxy = new FtpProxy(server.Address);
        using var host = HostFor(server, address: proxy.Address);
        var tool = host.OpenMapTool();

        host.Retype("Input_Stage", "12");
        host.Click("BtnLoad");
        Assert.Equal((". 1:4", "Load"), (tool.Row(1), tool.SelectedLabel));
        // The count is taken after the load, so that only the requests of the export are measured.
        // As stage numbers go up to 9000, asking for each would go far over the limit of 50.
        var before = proxy.Requests;
        host.Click("XMLCreate_Score");
        var summary = Path.Combine(server.Folder, "Score.txt");
        Assert.Equal(exported, File.ReadAllText(summary));
        Assert.Contains(report, tool.Report.Text);
        Assert.InRange(proxy.Requests - before, 1, 50);

        // With its last stage gone the folder has nothing to export, and the summary from before
        // must survive rather than be overwritten with an empty one.
        File.Delete(Path.Combine(server.Folder, "12.txt"));
        host.Click("XMLCreate_Score");
        Assert.Equal(exported, File.ReadAllText(summary));
        Assert.Contains($"Score.txt keeps its {kept}.", Assert.Single(host.Texts, text => text.Contains("No stage was found")));
    }

    /// <summary>
    /// With no stage and no summary there is nothing to lose, so an empty Score.txt is written,
    /// unlike when a summary already has stages.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.Vsftpd)]
    public void An_export_into_an_empty_folder_saves_an_empty_summary(string program)
    {
        using var server = Serve(program);
        using var host = HostFor(server);
        var tool = host.OpenMapTool();

        host.Click("XMLCreate_Score");
        Assert.Equal("", File.ReadAllText(Path.Combine(server.Folder, "Score.txt")));
        Assert.StartsWith("Saved Score.txt with 0 stages", tool.Report.Text);
    }

    /// <summary>Both servers answer a cut transfer of a small file as a whole one, so only its size tells.</summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.PyftpdlibWithoutSize)]
    [InlineData(FtpServer.Vsftpd)]
    public void A_cut_transfer_changes_no_file_and_no_grid(string program)
    {
        const string stage = "[data]\r\n0,1,0,0,0,0,0,0,0,\r\n[data]\r\n0,4,0,0,0,0,0,0,0,\r\n";
        const string summary = "1,9,8,1\r\n12,9,8,1\r\n";
        using var server = Serve(program);
        server.Put("12.txt", stage);
        server.Put("Score.txt", summary);
        using var proxy = new FtpProxy(server.Address) { CutUploadAfter = 5 };
        using var host = HostFor(server, address: proxy.Address);
        var tool = host.OpenMapTool();

        host.Retype("Input_Stage", "12");
        host.Click("Btn_Brick0 1,1 BtnSave");
        Assert.Equal("Saving 12.txt failed: 5 of its 336 bytes arrived, so 12.txt is as it was.", tool.Report.Text);
        host.Click("XMLCreate_Score");
        Assert.Equal("Saving Score.txt failed: 5 of its 10 bytes arrived, so Score.txt is as it was.", tool.Report.Text);
        Assert.Equal(2, proxy.Cuts);
        Assert.Equal(stage, File.ReadAllText(Path.Combine(server.Folder, "12.txt")));
        Assert.Equal(summary, File.ReadAllText(Path.Combine(server.Folder, "Score.txt")));
        Assert.Equal(["12.txt", "Score.txt"], Directory.GetFiles(server.Folder).Select(Path.GetFileName).Order());

        proxy.CutUploadAfter = null;
        host.Click("BtnSave");
        Assert.Equal(tool.StageText(), File.ReadAllText(Path.Combine(server.Folder, "12.txt")));
        Assert.Equal(["12.txt", "Score.txt"], Directory.GetFiles(server.Folder).Select(Path.GetFileName).Order());

        // The listing is shorter than the cut, and the stage longer.
        proxy.CutDownloadAfter = 100;
        host.Click("BtnClear Btn_Brick5 1,9");
        var drawn = tool.Row(1);
        host.Click("BtnLoad");
        Assert.Equal(
            ("Loading 12.txt failed: 100 of the 336 bytes of 12.txt arrived.", drawn), (tool.Report.Text, tool.Row(1)));
        host.Click("XMLCreate_Score");
        Assert.Equal("The export failed: 100 of the 336 bytes of 12.txt arrived.", tool.Report.Text);
        Assert.Equal(summary, File.ReadAllText(Path.Combine(server.Folder, "Score.txt")));
    }

    [Fact]
    public void While_a_slow_server_works_the_window_tells_of_it_and_refuses_clicks_and_keys()
    {
        using var server = Serve(FtpServer.Pyftpdlib);
        foreach (var stage in new[] { 3, 5, 8 })
            server.Put($"{stage}.txt", "[data]\r\n0,1,0,0,0,0,0,0,0,\r\n[data]\r\n0,4,0,0,0,0,0,0,0,\r\n");
        using var proxy = new FtpProxy(server.Address) { Delay = TimeSpan.FromMilliseconds(100) };
        using var host = HostFor(server, address: proxy.Address);
        // The pace is far shorter than the proxy's delay, so frames go on and input arrives while
        // the export waits for the server.
        host.Pace = TimeSpan.FromMilliseconds(5);
        var tool = host.OpenMapTool();
        host.Retype("Input_Stage", "12");
        host.Click("Btn_Brick0 1,1");

        host.Tap("XMLCreate_Score");
        host.Tap(new CellPlace(1, 2).Name);
        Assert.Contains(host.Texts, text => text.EndsWith("\nWait until it ends: the click on the grid was not taken."));
        host.Tap("BtnClear");
        host.Retype("Input_Stage", "7");
        Assert.Contains(host.Texts, text => text.StartsWith("Exporting") && text.EndsWith("that key was not taken."));
        Assert.Contains("12", host.Texts);

        var said = new HashSet<string>();
        host.RunUntil(() =>
        {
            // Only the first line of the text counts, as the notice about refused input is added
            // beneath the progress.
            said.UnionWith(host.Texts.Where(text => text.StartsWith("Exporting")).Select(text => text.Split('\n')[0]));
            return !tool.IsBusy;
        });
        Assert.Superset(new HashSet<string> { "Exporting: 1 of 3", "Exporting: 3 of 3" }, said);
        Assert.Equal(("Saved Score.txt with 3 stages", "ScoreSave"), (tool.Report.Text[..29], tool.SelectedLabel));
        Assert.Equal(("12", "1:1"), (tool.fileName, tool.Row(1)));
        Assert.Contains("12", host.Texts);
    }

    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.Vsftpd)]
    public void A_listing_that_broke_off_keeps_the_summary(string program)
    {
        using var server = Serve(program);
        foreach (var stage in Enumerable.Range(1, 300))
            server.Put($"{stage}.txt", "[data]\r\n0,1,0,0,0,0,0,0,0,\r\n[data]\r\n0,4,0,0,0,0,0,0,0,\r\n");
        // These 60 lines come to 591 bytes and pass the cut at 1000 whole, while even the bare
        // names of 300 stages take over 2500. The export thus reads the old summary in full but
        // sees only part of the folder.
        var summary = string.Concat(Enumerable.Range(1, 60).Select(stage => $"{stage},9,8,1\r\n"));
        server.Put("Score.txt", summary);

        // The cut falls inside the listing, after the summary's end.
        using var proxy = new FtpProxy(server.Address) { CutDownloadAfter = 1000 };
        using var host = HostFor(server, address: proxy.Address);
        var tool = host.OpenMapTool();

        host.Click("XMLCreate_Score");
        Assert.Matches(@"^The listing of \S+ broke off before \d+\.txt, so Score.txt is as it was\.$", tool.Report.Text);
        Assert.Equal(summary, File.ReadAllText(Path.Combine(server.Folder, "Score.txt")));
    }

    /// <summary>
    /// However far an upload got, its draft does not stay on the server: it is removed over the connection that the cut left,
    /// or over a new one, and any that a save before left goes at the next save of the name, once it is old enough to belong
    /// to no save under way.
    /// </summary>
    [Theory]
    [InlineData(FtpServer.Pyftpdlib)]
    [InlineData(FtpServer.Vsftpd)]
    public void A_cut_upload_leaves_no_draft_on_the_server(string program)
    {
        var tall = string.Concat(Enumerable.Repeat("1,1,1,1,1,1,1,1,1,\r\n", NewMapTool.m_heightcnt));
        var stage = $"[data]\r\n{tall}[data]\r\n{tall}";
        using var server = Serve(program);
        server.Put("12.txt", stage);
        // Both drafts are an hour old, but only the first belongs to stage 12. The other starts
        // with 120.txt and must outlive the saves of 12.
        server.Put("12.txt.0123456789abcdef0123456789abcdef.tmp", "[data]\r\n", age: TimeSpan.FromHours(1));
        server.Put("120.txt.0123456789abcdef0123456789abcdef.tmp", "[data]\r\n", age: TimeSpan.FromHours(1));
        using var proxy = new FtpProxy(server.Address);
        using var host = HostFor(server, address: proxy.Address);
        var tool = host.OpenMapTool();
        host.Retype("Input_Stage", "12");
        // Loading makes the tool hold the same text, so each cut below is measured against an
        // upload of stage.Length bytes.
        host.Click("BtnLoad");

        // The upload breaks after its first byte, after 2500 bytes and one byte before its end. In
        // the second case the control connection is cut as well, so the draft can only be removed
        // over a new connection.
        foreach (var (cut, network) in new[] { (1, false), (2500, true), (stage.Length - 1, false) })
        {
            proxy.CutUploadAfter = cut;
            proxy.CutsControl = network;
            host.Click("BtnSave");
            Assert.StartsWith("Saving 12.txt failed: ", tool.Report.Text);
            Assert.Equal(stage, File.ReadAllText(Path.Combine(server.Folder, "12.txt")));
            Assert.DoesNotContain(Directory.GetFiles(server.Folder), file => file.Contains("12.txt.") && !file.Contains("0123"));
        }

        proxy.CutUploadAfter = null;
        host.Click("BtnSave");
        Assert.StartsWith("Saved 12.txt", tool.Report.Text);
        string[] kept = ["12.txt", "120.txt.0123456789abcdef0123456789abcdef.tmp"];
        Assert.Equal(kept, Directory.GetFiles(server.Folder).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Closing_the_window_during_a_save_waits_for_it_and_says_so()
    {
        using var server = Serve(FtpServer.Pyftpdlib);
        using var proxy = new FtpProxy(server.Address) { Delay = TimeSpan.FromMilliseconds(50) };
        using var host = HostFor(server, address: proxy.Address);
        host.Pace = TimeSpan.FromMilliseconds(5);
        var tool = host.OpenMapTool();
        host.Retype("Input_Stage", "12");
        host.Click("Btn_Brick0 1,1");

        host.Tap("BtnSave");
        var said = new HashSet<string>();
        // The texts are gathered before each question, and the loop ends when HoldsClose no longer
        // holds the window back, which must not be before the save has ended.
        host.RunUntil(() =>
        {
            said.UnionWith(host.Texts);
            return !host.Runtime.HoldsClose();
        });
        Assert.Contains("Saving 12.txt…\nThe window closes once this has ended, in 15 s at most.", said);
        Assert.StartsWith("Saved 12.txt", tool.Report.Text);
        Assert.Equal(tool.StageText(), File.ReadAllText(Path.Combine(server.Folder, "12.txt")));
        Assert.Equal(["12.txt"], Directory.GetFiles(server.Folder).Select(Path.GetFileName));
        // 226 is the FTP reply for a completed transfer, so the log shows that the server
        // confirmed the upload.
        Assert.Contains(
            host.Log.Entries, entry => entry.Message.StartsWith("12.txt, ") && entry.Message.Contains("Upload : 226"));
    }

    /// <summary>The server takes longer to greet the tool than the tool may wait for one request.</summary>
    [Fact]
    public void A_close_cuts_off_work_that_outlasts_its_wait_and_says_so()
    {
        using var server = Serve(FtpServer.Pyftpdlib);
        server.Put("12.txt", "[data]\r\n[data]\r\n");
        using var proxy = new FtpProxy(server.Address) { Delay = TimeSpan.FromMilliseconds(150) };
        using var host = new HeadlessHost();
        // The tool is made by hand so that its store can have a time-out of 0.3 s; no window runs
        // it, so the test calls Collect and HoldsClose itself.
        var store = new StageStore(proxy.Address, server.User, FtpServer.Password) { Timeout = TimeSpan.FromSeconds(0.3) };
        var tool = new NewMapTool(new Rng(1)) { Store = store, fileName = "12" };

        tool.onBtnEvent_Make("BtnSave");
        // The loop ends in a round where both calls return false, so the close is no longer held
        // back. Wait then lets the cut-off work come to its end, and the second Collect brings its
        // outcome into the report.
        Patience.WaitUntil(() => !tool.Collect() && !tool.HoldsClose());
        tool.Wait();
        tool.Collect();
        Assert.Equal("Saving 12.txt was cut off as the tool closed.", tool.Report.Text);
        Assert.Contains(host.Log.Entries, entry => entry.Message == tool.Report.Text);
        Assert.Equal(["12.txt"], Directory.GetFiles(server.Folder).Select(Path.GetFileName));
    }

    /// <summary>
    /// Only a name made of the stage file, a number and .tmp is taken for an abandoned draft:
    /// 50.txt belongs to another stage, and backup is no number.
    /// </summary>
    [Fact]
    public void A_local_save_removes_the_drafts_that_a_run_cut_off_while_saving_left()
    {
        using var host = new HeadlessHost();
        string[] drafts = ["5.txt.4242.tmp", "50.txt.4242.tmp", "5.txt.backup.tmp"];
        foreach (var draft in drafts)
            File.WriteAllText(Path.Combine(host.DataFolder, draft), "[data]\r\n");

        LocalTool(host, "5").Run("BtnSave");
        Assert.Equal([false, true, true], drafts.Select(draft => File.Exists(Path.Combine(host.DataFolder, draft))));
        Assert.True(File.Exists(Path.Combine(host.DataFolder, "5.txt")));
    }

    [Fact]
    public void A_silent_server_times_out()
    {
        // The system accepts the connection for the listener, but nothing ever answers, so the
        // tool waits for a greeting that does not come.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var store = new StageStore($"ftp://me:secret@{listener.LocalEndpoint}", "me") { Timeout = TimeSpan.FromSeconds(0.2) };

        // The connection and the wait for the greeting each have their own wording, and either can give up first.
        var report = new NewMapTool(new Rng(1)) { Store = store }.Run("BtnLoad").Report.Text;
        Assert.Contains("timed out", report, StringComparison.OrdinalIgnoreCase);
        Assert.DoesNotContain("secret", store.Name);
    }

    /// <summary>
    /// The word Normal is read as kind 1, line ends may lack the carriage return, and two empty
    /// blocks clear the grid. The word Brick makes a file malformed, and 100 rows fit while 101 do
    /// not; after either refusal the 6:1 drawn before is still there.
    /// </summary>
    [Theory]
    [InlineData("[data]\nNormal,107,\n[data]\n7,3,\n", 1, "1:7 107:3", "Loaded")]
    [InlineData("[data]\r\n[data]\r\n", 1, "", "Loaded")]
    [InlineData("[data]\r\nBrick,\r\n[data]\r\n7,\r\n", 1, "6:1", "malformed")]
    [InlineData("[data]\r\n1,\r\n[data]\r\n1,\r\n", 100, "1:1", "Loaded")]
    [InlineData("[data]\r\n1,\r\n[data]\r\n1,\r\n", 101, "6:1", "does not fit")]
    public void A_file_is_loaded_whole_or_not_at_all(string text, int rows, string bottomRow, string report)
    {
        using var host = new HeadlessHost();
        var tool = LocalTool(host, "1").Run("Btn_BrickHB 1,1");
        var tall = text.Replace("1,\r\n", string.Concat(Enumerable.Repeat("1,\r\n", rows)));
        File.WriteAllText(Path.Combine(host.DataFolder, "1.txt"), tall);

        Assert.Equal(bottomRow, tool.Run("BtnLoad").Row(1));
        Assert.Contains(report, tool.Report.Text);
    }

    /// <summary>
    /// The name becomes part of a path and of FTP commands: ../ would lead out of the folder, and a
    /// line break would end one command and begin another, here DELE 2.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("../1")]
    [InlineData("1\r\nDELE 2")]
    public void A_name_that_could_reach_beyond_the_folder_is_refused(string name)
    {
        using var host = new HeadlessHost();

        Assert.Contains("only letters", LocalTool(host, name).Run("BtnSave").Report.Text);
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.txt"));
    }

    /// <summary>
    /// Stages run from 1 to 9000, and a step beyond either end stays put, as does one from a name
    /// that is no number. No file exists here, so the drawn brick remains on the grid through the
    /// step.
    /// </summary>
    [Theory]
    [InlineData("8999", "Btn_Right", "9000")]
    [InlineData("9000", "Btn_Right", "9000")]
    [InlineData("2", "Btn_Left", "1")]
    [InlineData("1", "Btn_Left", "1")]
    [InlineData("MapID", "Btn_Right", "MapID")]
    public void Stepping_stays_within_the_stages_and_goes_on_where_no_file_is(string from, string command, string to)
    {
        using var host = new HeadlessHost();
        var tool = LocalTool(host, from).Run($"Btn_Brick0 1,1 {command}");

        Assert.Equal((to, "1:1"), (tool.fileName, tool.Row(1)));
    }

    /// <summary>
    /// A plain folder in place of an ftp address makes the store keep the stages on the local disk,
    /// so these tests need no server.
    /// </summary>
    private static NewMapTool LocalTool(HeadlessHost host, string stage) =>
        new(new Rng(1)) { Store = new StageStore(host.DataFolder), fileName = stage };

    private static FtpServer Serve(
        string program,
        bool canList = true,
        bool canWrite = true,
        bool canRename = true,
        bool canDelete = true,
        bool isFresh = false)
    {
        // Skip throws, so the test ends here as skipped, not failed, where the server program is
        // not available.
        if (FtpServer.Unavailable(program) is { } reason)
            Assert.Skip(reason);

        return new FtpServer(program, canList, canWrite, canRename, canDelete, isFresh);
    }

    /// <param name="address">Where the tool reaches the server, when it is not directly.</param>
    private static HeadlessHost HostFor(FtpServer server, string password = FtpServer.Password, string? address = null) =>
        new(new()
        {
            Settings =
            {
                ["MapTool:StageFolder"] = address ?? server.Address,
                ["MapTool:User"] = server.User,
                ["MapTool:Password"] = password,
            },
        });
}
