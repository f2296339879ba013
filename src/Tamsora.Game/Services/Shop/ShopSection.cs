namespace Tamsora.Game.Services;

/// <summary>The parts of the shop's list, from the top down.</summary>
public enum ShopSection
{
    /// <summary>The chests; in the event, its tokens.</summary>
    Managers = 0,

    /// <summary>The skip currency and the time warps.</summary>
    Skips = 1,

    /// <summary>What is bought once and kept.</summary>
    Packages = 2,
    Diamonds = 3,
}
