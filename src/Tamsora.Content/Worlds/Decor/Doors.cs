namespace Tamsora.Content.Worlds;

/// <summary>Low double doors that swing open for whoever comes near.</summary>
public static class Doors
{
    private const float SwingDegrees = 88;
    private const float ZoneDepth = 5;

    /// <summary>Hangs a door in a gap; at a yaw of zero the gap lies along x.</summary>
    public static Scenery Door(this Scenery scenery, WorldTheme theme, Spot spot, double width)
    {
        var leaf = MeshBuilder.Lazy(m => Leaf(m, theme, (width / 2) - 0.04));
        return scenery.Fixture(spot, gap =>
        {
            // A door tells the sides apart along its own x, and turns each leaf about the leaf's z.
            var door = gap.AddChild("Door", yaw: 90);
            door.Add(new TriggerZone { Size = new Vector2(ZoneDepth, (float)width) });
            door.Add(new Door { DLeft = Hang(side: -1), DRight = Hang(side: 1), m_RotVolume = SwingDegrees });

            Node Hang(int side)
            {
                var hinge = door.AddChild("Hinge", Vector3.UnitZ * (float)(side * width / 2));
                hinge.LocalRotation = Angles.Euler(-90, 0, 0);
                hinge.AddPart("Leaf", leaf).LocalRotation = Angles.Euler(90, 0, 0) * Angles.Yaw(side * 90);
                return hinge;
            }
        });
    }

    private static void Leaf(MeshBuilder m, WorldTheme theme, double width)
    {
        m.Box(theme.Timber, (width / 2, 0.3, 0), (width, 0.2, 0.18)).Box(theme.Timber, (width / 2, 1.6, 0), (width, 0.2, 0.18));
        m.Box(theme.Timber, (0.1, 0.1, 0), (0.2, 1.9, 0.2)).Box(theme.Timber, (width - 0.1, 0.3, 0), (0.2, 1.5, 0.2));
        m.Box(theme.Accent, (width / 2, 0.5, 0), (width - 0.4, 1.1, 0.08));
        m.Sphere(Paint.Gold, (width - 0.42, 1.05, 0), 0.16, sides: 6);
    }
}
