namespace Tamsora.Content.Worlds;

/// <summary>What stands in and by the water: piles, lotus, and stalls that float.</summary>
public static class Waterside
{
    /// <summary>The posts that a pier stands on, seen along its water side.</summary>
    public static Run Piles(Color wood) => (m, length, rng) =>
    {
        m.Box(wood.Darker(0.2f), (0, -0.3, 0), (length, 0.28, 0.3));
        foreach (double x in Spacing.Posts(length, 2.5))
        {
            m.Cylinder(wood.Varied(rng), (x, -0.6, 0), 0.2, rng.Range(0.75f, 1.05f), sides: 6);
        }
    };

    /// <summary>A patch of lotus leaves, some in flower.</summary>
    public static Decor Lotus(Color flower) => new((m, rng) => m.Around(5, i =>
    {
        const double water = Floors.GroundLevel + 0.1;
        double away = rng.Range(0.6f, 2.2f);
        m.Disc(Color.Lerp(Hues.Leaf, Hues.DarkLeaf, rng.Next()), (0, water, away), rng.Range(0.45f, 0.75f), 7);
        if (i % 2 == 0)
        {
            m.Cone(flower.Varied(rng), (0, water + 0.02, away), 0.28, 0.3, topRadius: 0.12, sides: 5)
                .Sphere(Paint.Yellow, (0, water + 0.25, away), 0.08, 5);
        }
    }));

    /// <summary>A bamboo raft with a market barrow on it.</summary>
    public static Decor Raft(Color cloth, Color left, Color right)
    {
        var stall = Streets.Stall(cloth, left, right);
        return new((m, rng) =>
        {
            foreach (var (z, _) in Spacing.Bays(3.4, 0.42))
            {
                m.Tube(Paint.Straw.Varied(rng, 0.1f), 0.2, 6, (-2.6, 0, z), (2.6, 0, z));
            }

            using (m.At((0, 0.12, 0)))
            {
                stall.Draw(m, rng);
            }
        });
    }
}
