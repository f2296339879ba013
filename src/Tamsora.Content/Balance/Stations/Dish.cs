namespace Tamsora.Content.Balance;

/// <summary>A dish and what it is worth; each is several times dearer to make, and to eat, than the one before.</summary>
/// <param name="Type">Its kind.</param>
/// <param name="Meat">What it is named after.</param>
/// <param name="Worth">Its prices and values, as a multiple of the first dish's.</param>
public sealed record Dish(PRODUCE_TYPE Type, string Meat, double Worth)
{
    public static IReadOnlyList<Dish> All { get; } =
    [
        new(PRODUCE_TYPE.BEEF_NOODLE, "Beef", 1),
        new(PRODUCE_TYPE.CHICKEN_NOODLE, "Chicken", 4),
        new(PRODUCE_TYPE.SHRIMP_NOODLE, "Shrimp", 14),
        new(PRODUCE_TYPE.CRAB_NOODLE, "Crab", 36),
        new(PRODUCE_TYPE.OCTOPUS_NOODLE, "Octopus", 80),
    ];

    public bool IsSeafood => Type >= PRODUCE_TYPE.SHRIMP_NOODLE;
}
