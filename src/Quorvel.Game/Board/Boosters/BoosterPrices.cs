namespace Quorvel;

/// <summary>What a use of a booster costs in carats when the player has none of it in stock.</summary>
internal static class BoosterPrices
{
    public const int PlusBall = 100;
    public const int Thunder = 100;
    public const int Undo = 200;
}
