namespace Quorvel;

/// <summary>Which owned-count badges of the booster bar to redraw.</summary>
public enum BoosterBadges
{
    Thunder = 1,
    PlusBall = 2,
    Both = 7,
}
