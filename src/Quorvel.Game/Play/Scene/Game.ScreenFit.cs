namespace Quorvel;

public sealed partial class Game
{
    private const float TallScreen = 1.0625f;
    private const float BannerSqueeze = 0.93f;
    private const float BannerDrop = -50;

    /// <summary>How near the wall a ball may come to rest, as a part of the wall's distance from the middle.</summary>
    private const float LauncherReach = 328f / 350;

    /// <summary>How much taller than the layout the board's part of the screen is.</summary>
    private float fY = 1;

    /// <summary>How far from the middle a ball may come to rest, in the world.</summary>
    private float checkvalue_1f;

    /// <summary>The world corners of the field and of the angle bar.</summary>
    private Vector2 boardLeftBottom, boardRightTop, dragpositionLeftBottom, dragpositionRightTop;

    /// <summary>Whether the screen is tall enough for a banner beside the game.</summary>
    internal bool iswide { get; private set; }

    private bool HasBanner => iswide && !Account.Instance.ADFREEBUY;

    private void FitToScreen()
    {
        fY = UIRoot.UnitsPerWorld * 2 / UIRoot.LayoutSize.Y;
        iswide = fY >= TallScreen;
        if (HasBanner)
        {
            AdMgr._Instance.ShowBannerAd();
            _anchor_center.At(0, BannerDrop).Scaled(1, BannerSqueeze);
            fY *= BannerSqueeze;
        }

        // The launcher undoes the squeeze, so that balls stay round.
        foreach (var node in (Node[])[character.Node, ballContainer, airplaneObj, _turorialguild_line])
            node.Scaled(1, 1 / _anchor_center.LocalScale.Y);
    }

    private void MeasureBoard()
    {
        boardLeftBottom = Vector2.Transform(new Vector2(-BoardGeometry.WallX, BoardGeometry.Floor), board.ToWorld);
        boardRightTop = Vector2.Transform(new Vector2(BoardGeometry.WallX, BoardGeometry.Ceiling), board.ToWorld);
        (dragpositionLeftBottom, dragpositionRightTop) = angleBar.WorldBox;
        checkvalue_1f = boardRightTop.X * LauncherReach;
    }
}
