namespace Tamsora.Content.Worlds;

/// <summary>
/// Floors, walls and props that are shown together. It is laid out once and put into any number of scenes; what stands near
/// each other is merged into one mesh, built when first drawn. The camera sees faces that look along +x (down and to the
/// left of the screen) and +z (down and to the right).
/// </summary>
public sealed class Scenery
{
    private const float ChunkSize = 36;
    private const float WallThickness = 0.6f;

    private readonly Dictionary<(int X, int Z, bool CastsShadow), Chunk> m_Chunks = [];
    private readonly List<Footprint> m_Floors = [];
    private readonly List<Footprint> m_Obstacles = [];
    private readonly List<Action<Node>> m_Fixtures = [];
    private readonly Rng m_Rng = new(seed: 7);

    public Scenery(Action<Scenery> layOut) => layOut(this);

    /// <summary>Ground that people walk on.</summary>
    public Scenery Floor(Surface surface, Area area) => Walkable(area).Cover(surface, area);

    /// <summary>Lets people walk over ground that is drawn by something else.</summary>
    public Scenery Walkable(Area area)
    {
        m_Floors.Add(area.Footprint);
        return this;
    }

    /// <summary>Keeps people out of an area.</summary>
    public Scenery Block(Area area)
    {
        m_Obstacles.Add(area.Footprint);
        return this;
    }

    /// <summary>Ground that is only looked at, or a rug on a floor.</summary>
    public Scenery Cover(Surface surface, Area area) => Draw(area.Centre, castsShadow: false, (m, rng) => surface(m, area, rng));

    /// <summary>Something long that people can't pass.</summary>
    public Scenery Wall(Run run, Spot from, Spot to)
    {
        m_Obstacles.Add(Footprint.Wall(from.Position, to.Position, WallThickness));
        return Line(run, from, to);
    }

    /// <summary>Something long that is in nobody's way. Whichever end comes first, its front faces the camera.</summary>
    public Scenery Line(Run run, Spot from, Spot to)
    {
        var along = to.Position - from.Position;
        var middle = from.Position + (along / 2);
        float yaw = Angles.YawOf(along.X >= along.Z ? along : -along) - 90;
        return Draw(middle, castsShadow: true, (m, rng) =>
        {
            using (m.At(middle, yaw))
            {
                run(m, along.Length(), rng);
            }
        });
    }

    /// <summary>A copy of a prop on each spot.</summary>
    public Scenery Put(Decor decor, params ReadOnlySpan<Spot> spots)
    {
        foreach (var spot in spots)
        {
            if (decor.Blocks.Width > 0)
            {
                m_Obstacles.Add(Footprint.Box(spot.Position, (float)decor.Blocks.Width, (float)decor.Blocks.Depth, spot.Yaw));
            }

            Decorate(decor, spot);
        }

        return this;
    }

    /// <summary>Copies of a prop from one spot to another, all facing as the first.</summary>
    public Scenery Row(Decor decor, Spot first, Spot last, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float share = i / (count - 1f);
            Put(decor, first with { X = float.Lerp(first.X, last.X, share), Z = float.Lerp(first.Z, last.Z, share) });
        }

        return this;
    }

    /// <summary>Fills what the camera can reach of an area with props picked, nudged and turned at random.</summary>
    public Scenery Scatter(Area area, double spacing, Func<Spot, bool> inReach, params Decor[] choices)
    {
        foreach (var (cell, _, _) in area.Cells(spacing, spacing))
        {
            Spot spot = (cell.X + Nudge(cell.Width), cell.Z + Nudge(cell.Depth), m_Rng.Range(0f, 360f));
            if (inReach(spot))
            {
                Decorate(m_Rng.Pick(choices), spot);
            }
        }

        return this;

        double Nudge(double size) => size * m_Rng.Range(-0.3f, 0.3f);
    }

    /// <summary>Something with nodes and components of its own, such as a door; it is made anew for each scene.</summary>
    public Scenery Fixture(Spot spot, Action<Node> build)
    {
        m_Fixtures.Add(parent => build(spot.Under(parent, "Fixture")));
        return this;
    }

    /// <summary>Puts it all under a new node; its floors and obstacles count while that node is shown.</summary>
    public Node Build(Node parent, string name)
    {
        var node = default(Spot).Under(parent, name);
        foreach (var (key, chunk) in m_Chunks)
        {
            node.Add(new MeshVisual(chunk.Mesh) { CastsShadow = key.CastsShadow, IsStill = true });
        }

        m_Floors.ForEach(floor => WalkArea.m_Instance.AddFloor(floor, node));
        m_Obstacles.ForEach(obstacle => WalkArea.m_Instance.AddObstacle(obstacle, node));
        m_Fixtures.ForEach(build => build(node));
        return node;
    }

    private void Decorate(Decor decor, Spot spot)
    {
        if (decor.Light is var (at, radius, color))
        {
            Fixture(spot, node => node.AddChild("Light", at).Add(new NightLight(color, (float)radius)));
        }

        if (decor.Life is { } life)
        {
            Fixture(spot, life);
        }

        Draw(spot.Position, castsShadow: true, (m, rng) =>
        {
            using (m.At(spot.Position, spot.Yaw))
            {
                decor.Draw(m, rng);
            }
        });
    }

    private Scenery Draw(Vector3 near, bool castsShadow, Action<MeshBuilder, Rng> draw)
    {
        var key = ((int)MathF.Round(near.X / ChunkSize), (int)MathF.Round(near.Z / ChunkSize), castsShadow);
        if (!m_Chunks.TryGetValue(key, out var chunk))
        {
            List<Action<MeshBuilder>> pieces = [];
            var mesh = MeshBuilder.Lazy(m => pieces.ForEach(piece => piece(m)), skipsUndersides: true);
            m_Chunks[key] = chunk = new Chunk(mesh, pieces);
        }

        // Seeded by place, so that adding one prop doesn't change the look of all the others.
        int seed = (int)(near.X * 7919) ^ (int)(near.Z * 104729);
        chunk.Pieces.Add(m => draw(m, new Rng(seed)));
        return this;
    }

    private sealed record Chunk(Mesh Mesh, List<Action<MeshBuilder>> Pieces);
}
