namespace Quorvel.Rendering;

/// <summary>Takes the engine's values over to Skia.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>The colour as a tint, without its alpha, which the paint applies.</summary>
    public static SKColor ToTint(this Color color) => color.WithAlpha(1).ToSkia();

    public static Color Faded(this Color color, float alpha) => color.WithAlpha(color.A * alpha);

    public static void SetTransform(this SKCanvas canvas, Matrix3x2 matrix) =>
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    /// <summary>Multiplies all that is painted on the canvas by a colour, as a tint.</summary>
    public static void Modulate(this SKCanvas canvas, SKColor tint)
    {
        if (tint == SKColors.White)
            return;

        canvas.ResetMatrix();
        canvas.DrawColor(tint, SKBlendMode.Modulate);
    }

    /// <summary>Takes points measured from a widget's upper left corner, y down, into its node's space.</summary>
    public static Matrix3x2 FromUpperLeft(this Rect box) => new(1, 0, 0, -1, box.Min.X, box.Max.Y);

    private static byte ToByte(float component) => (byte)(Math.Clamp(component, 0, 1) * 255 + 0.5f);
}
