/*
 * Pins down the bytes of the ranking messages and the rules for nicknames, ranking rows and flags.
 * Requests are encoded and compared with hex joined from the constants, which all describe the one
 * Player. Answers go the other way: Answer, imported from RankingServer, builds their bytes, and
 * RankingAnswer.ReadAll turns these back into typed responses. Damaged input has to end in
 * InvalidDataException and in no other exception.
 */
using CsCheck;
using static Quorvel.Tests.Support.RankingServer;

namespace Quorvel.Tests;

public sealed class RankingProtocolTests
{
    /// <summary>
    /// The length is a little-endian int that counts UTF-8 bytes, not characters: the single
    /// character "별" takes three.
    /// </summary>
    private const string Name = "03000000 ebb384";
    /// <summary>
    /// Three little-endian ints: 0x12, 0x2a and 0x64 are Player's 18, 42 and 100.
    /// </summary>
    private const string Progress = "12000000 2a000000 64000000";
    private const string Version = "03000000 312e32";
    private const string OS = "01000000 4c";
    /// <summary>
    /// A null country is written as length zero with no bytes after it.
    /// </summary>
    private const string NoCountry = "00000000";
    private const string NickTime = "0807060504030201";
    /// <summary>
    /// The pay list travels as JSON text of 0x11 = 17 bytes, followed by Player's last five numbers
    /// as ints.
    /// </summary>
    private const string Tail = "11000000 7b225061796c697374223a5b332c375d7d 01000000 02000000 03000000 04000000 05000000";

    private static readonly PlayerStanding Player =
        new("별", 18, 42, 100, "1.2", "L", null, 0x0102030405060708, new MyPayList([3, 7]), 1, 2, 3, 4, 5);

    [Fact]
    public void Requests_are_exact_to_the_byte()
    {
        Check(new RequestCheckServerVersionData_v37("1.2", "Android"),
            "bc1d4b8c3065024e 03000000 312e32 07000000 416e64726f6964");
        Check(new RequestRankData_v37(Player), $"f797a69245fa18e6 {Name} {Progress} {Version} {OS} {NoCountry} {Tail}");
        Check(new RequestReflashRankData_v37(Player),
            $"9a9bd7007353203e {Name} {Progress} {Version} {OS} {NoCountry} {NickTime} {Tail}");
        // The same pieces as in the refresh request, but in another order, so the two encoders
        // can't share one field sequence.
        Check(new RequestRankListData_v37(Player),
            $"cfdff380c9f6997a {Name} {Version} {NickTime} {OS} {Progress} {NoCountry} {Tail}");

        // The spaces only make the hex readable and are removed here. The comparison is
        // case-sensitive, so the constants must stay in lower case.
        static void Check(IRankingRequest request, string hex) =>
            Assert.Equal(hex.Replace(" ", ""), Convert.ToHexStringLower(request.Encode()));
    }

    [Fact]
    public void The_answers_of_one_message_are_read_in_order()
    {
        // Four answers lie back to back in one buffer, so the reader has to find where each one
        // ends. Code 1004 must come out as LowVersion.
        byte[] message =
        [
            .. Answer(Exchange.Version, 1004), .. Answer(Exchange.Nickname),
            .. Answer(Exchange.Lists), .. Answer(Exchange.Refresh),
        ];

        Assert.Collection(RankingAnswer.ReadAll(message),
            first => Assert.Equal(new ResponseCheckServerVersion_v37(ErrorCode.LowVersion, ServerTime.Ticks), first),
            second => Assert.IsType<ResponseInputData_v37>(second),
            third => Assert.Equal(new(362, 10, 24, 45, "You"),
                Assert.IsType<ResponseRankListData_v37>(third).RankDataInfo_MyCountry.MyRank),
            fourth => Assert.IsType<ResponseReflashRankData_v37>(fourth));
    }

    [Fact]
    public void A_cut_or_damaged_answer_fails_only_as_invalid_data()
    {
        var good = Answer(Exchange.Lists);
        // The cut is never empty and never the whole message. ToList reads to the end, so a
        // failure that comes late still falls inside the assertion.
        Gen.Int[1, good.Length - 1]
            .Sample(cut => { Assert.Throws<InvalidDataException>(() => RankingAnswer.ReadAll(good[..cut]).ToList()); });
        // Eight bytes are overwritten in place and the length stays the same. The first eight are
        // left alone, because the cast below needs the answer to remain a list answer.
        Gen.Select(Gen.Int[8, good.Length - 8], Gen.Byte.Array[8]).Sample((at, noise) =>
        {
            byte[] damaged = [.. good[..at], .. noise, .. good[(at + 8)..]];
            var failure = Record.Exception(() =>
                ((ResponseRankListData_v37)RankingAnswer.ReadAll(damaged).First()).RankDataInfo.ParseRows());
            // Noise may land where it does no harm, so success is accepted too. Any other
            // exception returns false, which makes the sample fail.
            return failure is null or InvalidDataException;
        }, iter: 300);
    }

    /// <summary>
    /// The exchange and its code together decide whether a bad time matters: Nickname fails with 0
    /// but is read with 1002, while Lists is read with 0 and fails with 1007.
    /// </summary>
    [Theory]
    [InlineData(Exchange.Version, 0, true)]
    [InlineData(Exchange.Version, 1004, true)]
    [InlineData(Exchange.Refresh, 0, true)]
    [InlineData(Exchange.Nickname, 1002, true)]
    [InlineData(Exchange.Lists, 0, true)]
    [InlineData(Exchange.Nickname, 0, false)]
    [InlineData(Exchange.Lists, 1007, false)]
    public void A_server_time_out_of_range_spoils_only_an_answer_that_keeps_it(Exchange exchange, int code, bool read)
    {
        // The last value is the first tick count that a DateTime can't hold.
        foreach (var ticks in new[] { -1, long.MaxValue, DateTime.MaxValue.Ticks + 1 })
        {
            var failure = Record.Exception(() => RankingAnswer.ReadAll(Answer(exchange, code, ticks)).Single());
            Assert.Equal(read, failure is null);
            Assert.True(read || failure is InvalidDataException);
        }
    }

    [Fact]
    public void Rows_that_are_not_json_are_skipped_and_missing_members_are_zero()
    {
        // Only the first and last rows survive. The unknown Extra is ignored, and a Rank of the
        // wrong type drops its whole row instead of becoming zero.
        string[] rows =
            ["""{"NickName":"A","Rank":1,"Extra":[]}""", "", "null", "{", """{"Rank":"x"}""", """{"Rank":2,"Flag":7}"""];

        Assert.Equal([new(Rank: 1, NickName: "A"), new(Rank: 2, Flag: 7)], new RankDataInfo(rows, new(), default).ParseRows());
    }

    /// <summary>
    /// Ten characters pass and eleven fail. The banned word is found inside a longer name, but
    /// "Darn" passes against "darn", so case counts. The signs × and ÷ are refused although they
    /// sit among the accented letters in Unicode.
    /// </summary>
    [Theory]
    [InlineData("Marlow77", null)]
    [InlineData("가나다라마바사아자차", null)]
    [InlineData("ÄßüỹЯ星ひ", null)]
    [InlineData("Jesús", null)]
    [InlineData("SørenÿÞ", null)]
    [InlineData("Hùng", null)]
    [InlineData("Thúy", null)]
    [InlineData("Darn", null)]
    [InlineData("xdarnx", RankWarning.NicknameBanned)]
    [InlineData("ElevenChars", RankWarning.NicknameInvalid)]
    [InlineData("a b", RankWarning.NicknameInvalid)]
    [InlineData("ab\n", RankWarning.NicknameInvalid)]
    [InlineData("a×b", RankWarning.NicknameInvalid)]
    [InlineData("a÷b", RankWarning.NicknameInvalid)]
    [InlineData("a😀", RankWarning.NicknameInvalid)]
    public void Nicknames_follow_the_character_and_word_rules(string nickname, RankWarning? expected) =>
        Assert.Equal(expected, NicknameRules.Check(nickname, ["darn"]));

    [Fact]
    public void Every_slot_of_the_picker_has_a_flag_of_its_own()
    {
        // Slots run from 0 to 193. Codes are lowered before they are compared, so two that differ
        // only in case count as duplicates, and the flag files are looked up in lower case.
        var codes = Enumerable.Range(0, 194).Select(flag => CountryFlags.CodeOf(flag)!.ToLowerInvariant()).ToList();

        Assert.Distinct(codes);
        Assert.All(codes, code => Assert.True(File.Exists(Path.Combine(Platform.PackagedContent, "flags", $"{code}.svg")), code));
    }
}
