/*
 * Checks how captions, achievement rows, stage layouts, star thresholds and brick kinds are read,
 * and how faulty input is reported. Each test has its own temporary content folder, which the host
 * is given at the start; a test writes its files there before the call that reads them. The
 * loaders do not throw on the faulty rows and files tried here: they keep what they can use and
 * log the rest, so the tests compare both the result and host.Log.Problems.
 */
using System.Text;

namespace Quorvel.Tests;

public sealed class TableTests : IDisposable
{
    private readonly TempFolder content = new();
    private readonly HeadlessHost host;

    public TableTests() => host = new HeadlessHost(new() { ContentFolder = content.Path });

    public void Dispose()
    {
        host.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_built_tables_hold_the_captions_in_every_language()
    {
        Assert.Equal("Cancel", StringManager.Instance.GetString(StringIndex.Cancel));
        Assert.Equal("ตกลง", StringManager.GetString(Language.Thai, StringIndex.OK));
        Assert.Equal("[ffff00]Undefined String (500)[-]", StringManager.Instance.GetString((StringIndex)500));
        // These two numbers move when a member is inserted or removed before them, which would
        // attach the rows of the tables to the wrong names.
        Assert.Equal((91, 121), ((int)StringIndex.CommingSoon, (int)StringIndex.Count));
        Assert.DoesNotContain("", TableManager.Instance.GetAllStrings()!.Values.SelectMany(row => row.Texts));
        Assert.NotNull(TableManager.Instance.FindDummyPlayer(1));
        Assert.Empty(host.Log.Problems);
    }

    [Fact]
    public void A_faulty_binary_table_keeps_its_good_rows()
    {
        // A row is a four-byte index, here that of OK, followed by texts with their lengths in
        // front. The length 200 needs two bytes of seven bits each: 0xC8 gives 72 and 0x01 gives
        // 128. The zero bytes are empty texts, which is why the Korean caption is reported as
        // empty.
        byte[] row = [1, 0, 0, 0, 0xC8, 0x01, .. Encoding.UTF8.GetBytes(new string('x', 200)), .. new byte[13]];
        // The header promises three rows: a good one, a duplicate of it, and one that breaks off
        // inside its text.
        content.Write("Table/String.bytes", [3, 0, 0, 0, .. row, .. row, .. row[..50]]);

        Assert.Equal(200, StringManager.Instance.GetString(StringIndex.OK).Length);
        Assert.Equal("[ffff00]Empty String (OK)[-]", StringManager.GetString(Language.Korean, StringIndex.OK));
        Assert.Collection(host.Log.Problems,
            duplicate => Assert.Equal("StringIndex OK already exists.", duplicate),
            cut => Assert.Matches("^String .*row 3", cut));
    }

    [Fact]
    public void Achievement_rows_carry_values_over_and_faulty_ones_are_named()
    {
        const string Table = "a,b,c,d\r\n5,\"300\",StageClear,50,\"x,y\"\n\r6,350\r7,1,Typo,9\n8,many\n5,1\n";
        content.Write("DataBase/Achievement_Bricks.txt", Cryptography.EncryptAES256(Table, Settings.Text("Tables:Key"))!);
        Assert.True(DBMgr.Instance.LoadDataBase() && DBMgr.Instance.LoadDataBase());

        const AchievementType Kind = AchievementType.StageClear;
        Assert.Equal<DBAchievement>([new(5, 300, Kind, 50), new(6, 350, Kind, 50), new(7, 1, Kind, 9)],
            DBMgr.Instance.GetAll<DBAchievement>().Values.Cast<DBAchievement>());
        Assert.Equal([4, 5, 6], host.Log.Problems.Select(problem => int.Parse(problem.Split("Bricks.csv, line ")[1][..1])));
    }

    /// <summary>
    /// The text has 11 characters and is padded to one block of 16 bytes. Comparing with a fixed
    /// result catches a change that encryption and decryption would share, which a round trip would
    /// miss.
    /// </summary>
    [Fact]
    public void The_cipher_is_AES_256_CBC_with_the_keys_first_half_as_its_vector() =>
        Assert.Equal("rQ1wzem+OAVHe+Wg7SThLw==", Cryptography.EncryptAES256("Index,Count", "0123456789abcdefghijklmnopqrstuv"));

    [Theory]
    [InlineData("\r\n")]
    [InlineData("\n")]
    public void A_stage_file_is_read_bottom_row_first(string lineEnd)
    {
        // The first block holds the kinds, by number or name, and the second the hit counts. The
        // last row of each block becomes y = 0, so Normal with 7 comes first and 101, from the top
        // row, last.
        content.Write("map/x.txt", "[data]|0,101,|0,0,|Normal,99,|[data]|0,0,|0,0,|7,8,|".Replace("|", lineEnd));
        Account.Instance.ReadFile("x");

        var cells = Account.Instance.GetMap("x")!;
        Assert.Equal([(1, 7, 0, 0), (99, 8, 1, 0), (0, 0, 0, 1), (0, 0, 1, 1), (0, 0, 0, 2), (101, 0, 1, 2)],
            cells.Select(cell => ((int)cell.bricktype, cell.hp, (int)cell.brickpos_x, (int)cell.brickpos_y)));
        Assert.Equal(3, Account.Instance.GetMap_LineCount("x"));
        Assert.Equal("12,9,8,1", $"{MapXML_Score_Schema.Of(12, cells)}");
    }

    [Fact]
    public void Only_the_layout_of_the_stage_being_played_is_kept()
    {
        content.Write("map/x.txt", "[data]\n1,\n[data]\n5,\n");
        content.Write("map/y.txt", "[data]\n1,\n[data]\n7,\n");
        Account.Instance.ReadFile("x");
        var layout = Account.Instance.GetMap("x");
        Account.Instance.ReadFile("x");
        Assert.Same(layout, Account.Instance.GetMap("x"));

        Account.Instance.ReadFile("y");
        // A stage whose file does not exist leaves the layout of y in place.
        Account.Instance.ReadFile("missing");
        Assert.Equal("y", Account.Instance.m_stageInPlay?.Name);
    }

    /// <summary>
    /// In order: a kind name in the wrong case; a hit count that is no number, with the blank line
    /// counted; a second block wider than the first; a second block with a row too few, reported at
    /// its last line; a row of ten cells, which is too wide; and an empty file.
    /// </summary>
    [Theory]
    [InlineData("[data]|normal,|[data]|1,", 2)]
    [InlineData("[data]|1,||[data]|many,", 5)]
    [InlineData("[data]|1,|[data]|1,2,", 4)]
    [InlineData("[data]|1,|1,|[data]|1,", 5)]
    [InlineData("[data]|1,1,1,1,1,1,1,1,1,1,|[data]|1,", 2)]
    [InlineData("", 1)]
    public void A_malformed_stage_file_is_named_with_its_line_and_gives_no_layout(string text, int line)
    {
        content.Write("map/x.txt", text.Replace("|", "\r\n"));
        Account.Instance.ReadFile("x");

        Assert.StartsWith($"map/x, line {line}: ", Assert.Single(host.Log.Problems));
        Assert.Equal((null, 0), (Account.Instance.GetMap("x"), Account.Instance.GetMap_LineCount("x")));
    }

    [Fact]
    public void The_summary_gives_the_star_thresholds_and_names_its_faulty_lines()
    {
        content.Write("map/maps.txt", "12,36,26,4 13,9,9,1\r\n1,2,3\n14,9,x,1\n15,9,1,0\n12,9,0,1\n");
        var scores = StageScore.Instance;
        Assert.Equal("0,0", $"{scores.GetScore(12)}");

        scores.Initialize();
        // Stages 14 and 15 have faulty entries and so no thresholds, and 500,001 gets its values
        // without an entry in the file. The second entry for 12 is passed over without a report,
        // as its line count of 4 shows.
        Assert.Equal(["153,232", "0,0", "", "", "2000,3000"],
            new[] { 12, 13, 14, 15, 500_001 }.Select(stage => $"{scores.GetScore(stage)}"));
        Assert.Equal([4, 0, 70], new[] { 12, 14, 500_001 }.Select(scores.GetStageLine));
        Assert.Equal(["map/maps, line 2", "map/maps, line 3", "map/maps, line 4"],
            host.Log.Problems.Select(problem => problem.Split(':')[0]));
    }

    [Fact]
    public void The_kinds_agree_on_shapes_items_and_what_blocks_a_clear()
    {
        // The first digit in a brick's template must be its shape. A template without a digit
        // gives the character zero, hence -48, which Math.Max raises to shape 0.
        var bricks = BrickKind.All.Where(entry => entry.Value.IsBrick).ToList();
        Assert.All(bricks, brick =>
            Assert.Equal(Math.Max(0, brick.Value.Template!.FirstOrDefault(char.IsDigit) - '0'), (int)brick.Value.Shape));
        Assert.Equal([16, 17, 18, 19, 20, 21, 23, 120],
            bricks.Where(brick => !brick.Value.BlocksClear).Select(brick => (int)brick.Key).Order());
        Assert.Equal([16, 17, 18, 19, 20, 106, 120],
            bricks.Where(brick => !brick.Value.HasCount).Select(brick => (int)brick.Key).Order());
        Assert.Equal([0, 101, 105, 102, 103, 104, 0], Enum.GetValues<ItemType>().Select(item => (int)item.CellCode()));
    }
}
