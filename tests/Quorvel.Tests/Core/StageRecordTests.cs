/*
 * Pins down the byte format of a saved stage and how damaged or oversized records are treated.
 * Stage builds a stage whose fields match Bytes, value for value, so a field that moves, changes
 * size or is lost breaks the comparison. The tests write through SaveDataUtility or put raw bytes
 * into Preferences, and then load the record again.
 */
namespace Quorvel.Tests;

public sealed class StageRecordTests
{
    private const string Key = SaveDataUtility.StageKey;

    /// <summary>
    /// The first and last rows take 28 and 43 bytes. The middle one is the unit list: a count of 4
    /// bytes, then 29 bytes for each unit. The false is a flag that Stage leaves unset.
    /// </summary>
    private static readonly byte[] Bytes = RecordFixture.Encode(
    [
        1, 2, 3, 4, 5, 6, 7.5f,
        1, 2, 21, 22.5f, 23.5f, 24, 25, 26, true,
        9.5f, 10, 11, true, false, 14, 15, 16, 17, true, 19.5f, 20, 21,
    ]);

    [Fact]
    public void A_stage_record_has_its_fields_in_order_and_reads_back()
    {
        using var host = new HeadlessHost();
        SaveDataUtility.Save_Stage(Key, Stage());
        Assert.Equal(75 + 29, Bytes.Length);
        Assert.Equal(Bytes, Preferences.GetBytes(Key));

        host.Restart();
        Assert.Equivalent(Stage(), SaveDataUtility.Load_Stage(), strict: true);

        SaveDataUtility.Save_Stage_Clean();
        Assert.Equal([0], Preferences.GetBytes(Key));
        Assert.Null(SaveDataUtility.Load_Stage());
    }

    [Fact]
    public void A_cut_stage_record_is_no_record_unless_it_ends_where_older_ones_did()
    {
        using var host = new HeadlessHost();
        var readable = new List<(int Missing, int Remaining, int Before)>();
        for (var missing = 0; missing <= Bytes.Length; missing++)
        {
            Preferences.Set(Key, Bytes[..^missing]);
            if (SaveDataUtility.Load_Stage() is { } stage)
                readable.Add((missing, stage.remainblockcount, stage.before_blockcount));
        }

        // Without the last 4 bytes before_blockcount reads as 0, and without the last 8
        // remainblockcount does too. Every other cut, down to an empty record, loads as null.
        Assert.Equal([(0, 20, 21), (4, 20, 0), (8, 0, 0)], readable);
    }

    [Fact]
    public void A_board_of_more_than_687_units_leaves_the_earlier_record()
    {
        using var host = new HeadlessHost();
        // At 75 bytes and 29 more for each unit, 687 units make 19,998 bytes and 688 make 20,027,
        // so the size limit lies between the two.
        Assert.True(SaveDataUtility.Save_Stage(Key, Board(units: 687)));
        Assert.False(SaveDataUtility.Save_Stage(Key, Board(units: 688)));
        Assert.Equal(687, SaveDataUtility.Load_Stage()!.objectlist.Count);
    }

    private static Save_Stage Board(int units) => new() { objectlist = [.. Enumerable.Repeat(new Save_Stage_Object(), units)] };

    private static Save_Stage Stage() => new()
    {
        stagenum = 1,
        stage_score = 2,
        fireballcount = 3,
        stage_lastcreateblockcount = 4,
        stage_maxcreateblockcount = 5,
        stage_nextcreateline = 6,
        BirckBoard_Y = 7.5f,
        objectlist =
        [
            new()
            {
                IsBlockOrItem = SavedUnit.Item, BrickOrItemType = 21, X = 22.5f, Y = 23.5f,
                BlockHP = 24, ArrayX = 25, ArrayY = 26, IsWall = true,
            },
        ],
        Dummy_X = 9.5f,
        temp_remain_line = 10,
        start_plusballcount = 11,
        isballplus = true,
        ispassball = 14,
        before_ballcount = 15,
        m_buyball_count = 16,
        m_beforepassballcount = 17,
        m_passballison = true,
        m_passballcount = 19.5f,
        remainblockcount = 20,
        before_blockcount = 21,
    };
}
