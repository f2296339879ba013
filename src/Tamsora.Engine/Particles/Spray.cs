namespace Tamsora.Engine.Particles;

/// <summary>One kind of particle in an effect, and how its particles fly. Ranges are drawn from for each particle.</summary>
public sealed record Spray(Mesh Mesh, int Count, float Lifetime)
{
    /// <summary>The particles leave one after another without end, instead of in one burst.</summary>
    public bool Streams { get; init; }

    /// <summary>Seconds over which the particles of a burst leave.</summary>
    public float Stagger { get; init; }

    public Vector3 Origin { get; init; }

    /// <summary>Particles start on a level circle of this radius round the origin.</summary>
    public float Radius { get; init; }

    public (float Min, float Max) Rise { get; init; }

    /// <summary>The level speed away from the origin.</summary>
    public (float Min, float Max) Outward { get; init; }

    /// <summary>A velocity that all particles share.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>How fast the air takes a particle's starting speed away, per second.</summary>
    public float Drag { get; init; }

    public (float Start, float End) Size { get; init; } = (1, 1);

    /// <summary>Particles tumble at up to this many degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The mesh's +z side is turned to the camera, and it spins only in the screen's plane.</summary>
    public bool FacesCamera { get; init; }

    /// <summary>Particles end by turning see-through, instead of by shrinking.</summary>
    public bool Fades { get; init; }

    public float Unlit { get; init; }

    /// <summary>Tints, dealt to the particles in turn.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
