/*
 * Holds the text styles that the Ui builders share; a with expression copies one and leaves the
 * shared value unchanged.
 */
namespace Quorvel;

/// <summary>The type sizes of the interface. Vary one with <c>TextStyles.Label with { Size = 30 }</c>.</summary>
public static class TextStyles
{
    public static readonly TextStyle Banner = new(68, FontWeight.Heavy, Shadow: true);
    public static readonly TextStyle Score = new(48, FontWeight.Heavy, Shadow: true);
    public static readonly TextStyle Title = new(40, FontWeight.Heavy, Shadow: true);
    /// <summary>
    /// Ui.Button picks this from a height of 72 up, and Label below; Ui.Text makes its box 32 * 1.4
    /// = 44.8 high.
    /// </summary>
    public static readonly TextStyle Button = new(32);
    public static readonly TextStyle Label = new(26);
    public static readonly TextStyle Body = new(27, FontWeight.Medium);
    public static readonly TextStyle Small = new(22, FontWeight.Medium);
    public static readonly TextStyle Badge = new(20);
    public static readonly TextStyle Caption = new(18, Spacing: 2, Capitals: true);
}
