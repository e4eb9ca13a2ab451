/*
 * Fills an album with the map tool's pictures, mostly by reusing painters from BrickArt,
 * MechanismArt and IconArt. AddTo registers them all; AddDoor combines a brick painter with a door
 * painter for the four turning bricks. Only the eraser and the marker's frame are drawn from
 * shapes given here.
 */
namespace Quorvel;

/// <summary>The cells and brushes of the map tool that do not appear on the board under the same name.</summary>
internal static class MapToolArt
{
    private const float Size = BrickArt.Size;

    public static void AddTo(Album album)
    {
        album.Centred("brick_warning", Size, Size, canvas => BrickArt.Gem(canvas, Palette.Alert));
        album.Centred("Bluishgreen_A01", Size, Size, canvas => BrickArt.Gem(canvas, Palette.Mint));
        // The second names are those MechanismArt.AddTo registers, so a rename there must be
        // matched here.
        album.Alias("GageStar", "spinner");
        album.Alias("LengthAttack", "slider_across");
        album.Alias("BreadthAttack", "slider_upright");
        album.Emblem("Finger", Size, Eraser);
        album.Emblem("ingame_clear_icon_re", 48, canvas => IconArt.Paint(canvas, "restart", Palette.Brass));
        album.Frame("tool_marker", Size, Size, (canvas, box) =>
            canvas.Stroke(Figure.Chamfer(box.Shrunk(2), 13), Palette.Brass, 5), bleed: 2);
        AddDoor(album, "tool_brick_turn_1", BrickArt.Gem, MechanismArt.ShutDoors);
        // Over a Fixed brick the doors are stamped at 0.82, which brings the open leaves' outer
        // edge from 35 to 28.7 units from the centre.
        AddDoor(album, "tool_brick_turn_2", BrickArt.Fixed, canvas => canvas.Stamp(0, 0, 0.82f, MechanismArt.ShutDoors));
        AddDoor(album, "tool_brick_turn_3", BrickArt.Gem, MechanismArt.OpenDoors);
        AddDoor(album, "tool_brick_turn_4", BrickArt.Fixed, canvas => canvas.Stamp(0, 0, 0.82f, MechanismArt.OpenDoors));
    }

    private static void AddDoor(Album album, string name, Action<SKCanvas, Color> brick, Action<SKCanvas> doors) =>
        album.Centred(name, Size, Size, canvas =>
        {
            // The brick goes first, since the doors would otherwise be hidden under it.
            brick(canvas, Palette.Tiers[4]);
            doors(canvas);
        });

    private static void Eraser(SKCanvas canvas)
    {
        using var slanted = canvas.Placed(0, 0, degrees: -40);
        // The clip is set after the turn, so it slants with the eraser and rounds the corners of
        // the plain rectangles below.
        using var inside = canvas.Inside(Figure.RoundBox(new(-30, -15, 30, 15), 6));
        canvas.Fill(new SKRect(-30, -15, 30, 15), Palette.Blue);
        canvas.Fill(new SKRect(-30, -15, -8, 15), Palette.Weights[3]);
        canvas.Fill(new SKRect(-30, 7, 30, 15), Palette.Ink.WithAlpha(0.25f));
    }
}
