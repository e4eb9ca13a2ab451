namespace Quorvel;

/// <summary>A stage in progress, from which the game scene can take it up again.</summary>
public sealed class Save_Stage
{
    public int stagenum, stage_score;

    /// <summary>The launcher's balls and this turn's bonus balls.</summary>
    public int fireballcount;

    /// <summary>How far the stage's rows have been brought onto the board.</summary>
    public int stage_lastcreateblockcount, stage_maxcreateblockcount, stage_nextcreateline;

    /// <summary>How far the board has come down.</summary>
    public float BirckBoard_Y;

    public List<Save_Stage_Object> objectlist = [];

    /// <summary>The x of the launch point.</summary>
    public float Dummy_X;

    /// <summary>The rows still to come.</summary>
    public int temp_remain_line;

    public int start_plusballcount;

    /// <summary>The plus-ball booster is in effect.</summary>
    public bool isballplus;

    /// <summary>A line destroy is under way.</summary>
    public bool islinedestroy;

    /// <summary>The brick-pass count.</summary>
    public int ispassball;

    /// <summary>The ball count before the turn.</summary>
    public int before_ballcount;

    /// <summary>The balls bought for this turn.</summary>
    public int m_buyball_count;

    public int m_beforepassballcount;
    public bool m_passballison;
    public float m_passballcount;

    /// <summary>The bricks left on the board, now and before the turn.</summary>
    public int remainblockcount, before_blockcount;

    internal void Transfer(BinaryCodec codec)
    {
        codec.Field(ref stagenum);
        codec.Field(ref stage_score);
        codec.Field(ref fireballcount);
        codec.Field(ref stage_lastcreateblockcount);
        codec.Field(ref stage_maxcreateblockcount);
        codec.Field(ref stage_nextcreateline);
        codec.Field(ref BirckBoard_Y);
        codec.List(objectlist, unit => unit.Transfer(codec));
        TransferTurn(codec);

        // Older records end before one or both of these.
        if (codec.HasMore)
            codec.Field(ref remainblockcount);

        if (codec.HasMore)
            codec.Field(ref before_blockcount);
    }

    private void TransferTurn(BinaryCodec codec)
    {
        codec.Field(ref Dummy_X);
        codec.Field(ref temp_remain_line);
        codec.Field(ref start_plusballcount);
        codec.Field(ref isballplus);
        codec.Field(ref islinedestroy);
        codec.Field(ref ispassball);
        codec.Field(ref before_ballcount);
        codec.Field(ref m_buyball_count);
        codec.Field(ref m_beforepassballcount);
        codec.Field(ref m_passballison);
        codec.Field(ref m_passballcount);
    }
}
