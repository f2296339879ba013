/*
 * Describes each effect as data: a Spray pairs a mesh from Specks with numbers for its count,
 * life, motion and colours. The single sprays stream, while the arrays group the sprays of one
 * event, and Prefabs wraps those arrays in named templates that Template builds. Several sprays
 * are copies of another made by "with". Static initialisers run from top to bottom, so whatever a
 * spray, an array or Prefabs refers to must stand above it.
 */
namespace Tamsora.Content.Models;

/// <summary>The particle effects of the restaurant.</summary>
public static class Effects
{
    /// <summary>
    /// Must stay above Confetti, which reads it during initialisation and would otherwise get null.
    /// </summary>
    private static readonly Color[] Party =
        [Paint.Red, Paint.Yellow, Paint.Mint, Paint.Blue, Paint.Pink, Paint.Orange, Paint.Lime];

    /// <summary>
    /// Wisp is copied from this and replaces the count, radius, rise and size. A change to the
    /// lifetime, outward speed, fading, light or colour here also changes the steam of the bowls.
    /// </summary>
    public static Spray Steam { get; } = new(Specks.Puff, Count: 5, Lifetime: 1.9f)
    {
        Streams = true,
        Radius = 0.18f,
        Rise = (0.9f, 1.3f),
        Outward = (0, 0.15f),
        Size = (0.3f, 0.85f),
        Fades = true,
        Unlit = 0.7f,
        Colors = [Color.White.WithAlpha(0.6f)],
    };

    /// <summary>The thin steam of one bowl.</summary>
    public static Spray Wisp { get; } = Steam with { Count = 2, Radius = 0.1f, Rise = (0.4f, 0.6f), Size = (0.14f, 0.34f) };

    /// <summary>
    /// Uses the same white Puff mesh as the steam, so the fire colours come from Colors alone.
    /// </summary>
    public static Spray Flames { get; } = new(Specks.Puff, Count: 8, Lifetime: 0.5f)
    {
        Streams = true,
        Radius = 0.58f,
        Rise = (0.6f, 1),
        Outward = (0.1f, 0.3f),
        Size = (0.34f, 0.12f),
        Unlit = 1,
        Colors = [Paint.Orange, Paint.Yellow, Paint.Coral],
    };

    public static Spray Chopping { get; } = new(Specks.Paper, Count: 5, Lifetime: 0.55f)
    {
        Streams = true,
        Rise = (2.4f, 3.4f),
        Outward = (0.4f, 1.1f),
        Gravity = 11,
        Size = (0.2f, 0.2f),
        Spin = 600,
        Colors = [Paint.Lime, Paint.Green, Paint.White],
    };

    /// <summary>
    /// Differs from Chopping in its colours only, so a change to the motion there reaches the
    /// sawdust too.
    /// </summary>
    public static Spray Sawdust { get; } = Chopping with { Colors = [Paint.Pine, Paint.Oak, Paint.Yellow] };

    /// <summary>
    /// Rise is spread evenly about zero, so some puffs climb and others sink, and the direction of
    /// the wind comes from the Drift along -x.
    /// </summary>
    public static Spray Wind { get; } = new(Specks.Puff, Count: 7, Lifetime: 0.9f)
    {
        Streams = true,
        Radius = 0.35f,
        Drift = new Vector3(-3.6f, 0, 0),
        Rise = (-0.5f, 0.5f),
        Size = (0.14f, 0.3f),
        Fades = true,
        Unlit = 1,
        Colors = [Color.White.WithAlpha(0.7f)],
    };

    /// <summary>
    /// The mesh is a flat letter that reads correctly from its +z side, hence FacesCamera.
    /// </summary>
    public static Spray Snores { get; } = new(Specks.Snore, Count: 3, Lifetime: 2.7f)
    {
        Streams = true,
        Origin = new Vector3(0, 1.9f, -1.2f),
        Drift = new Vector3(0.2f, 0.85f, -0.2f),
        Size = (0.3f, 0.75f),
        FacesCamera = true,
        Spin = 10,
        Colors = [Paint.Sky],
        Unlit = 1,
    };

    /// <summary>
    /// A Glint is a cutout 0.02 thick, which would shrink to a line when seen edge-on, so it has to
    /// face the camera.
    /// </summary>
    public static Spray VipGlitter { get; } = new(Specks.Glint, Count: 3, Lifetime: 1.1f)
    {
        Streams = true,
        Origin = new Vector3(0, 1.9f, 0),
        Radius = 0.95f,
        Rise = (0.2f, 1.3f),
        Size = (0.55f, 0.4f),
        FacesCamera = true,
        Spin = 90,
        Unlit = 1,
        Colors = [Paint.Yellow, Paint.White],
    };

    /// <summary>
    /// Sets no Colors, because the Banknote mesh brings its own green and lime. CoinFountain does
    /// the same with its gold.
    /// </summary>
    public static Spray Banknotes { get; } = new(Specks.Banknote, Count: 14, Lifetime: 1.4f)
    {
        Streams = true,
        Origin = new Vector3(0.4f, 2.5f, 1.1f),
        Drift = new Vector3(0, 0, 3),
        Rise = (4, 6),
        Outward = (0.5f, 2.6f),
        Gravity = 4,
        Drag = 2,
        Size = (0.65f, 0.65f),
        Spin = 420,
        Unlit = 0.5f,
    };

    /// <summary>
    /// Coins turns this stream into a burst of six and keeps its rise, spread, gravity, size and
    /// spin, so tuning those here changes both.
    /// </summary>
    public static Spray CoinFountain { get; } = new(Specks.Coin, Count: 10, Lifetime: 1.2f)
    {
        Streams = true,
        Origin = new Vector3(0.5f, 2.3f, 0.5f),
        Rise = (4.5f, 6),
        Outward = (0.8f, 2),
        Gravity = 12,
        Size = (0.5f, 0.5f),
        Spin = 600,
        Unlit = 0.5f,
    };

    /// <summary>Money was earned here.</summary>
    public static Spray[] Coins { get; } =
    [
        CoinFountain with { Streams = false, Count = 6, Lifetime = 0.9f, Stagger = 0.12f, Origin = new Vector3(0, 2.8f, 0) },
    ];

    /// <summary>A station was improved: a ring on the floor, and arrows and stars that rise from it.</summary>
    public static Spray[] Upgrade { get; } =
    [
        new(Specks.Ring, Count: 1, Lifetime: 0.55f) { Size = (3, 8), Fades = true, Unlit = 1, Colors = [Paint.Yellow] },
        new(Specks.Arrow, Count: 4, Lifetime: 0.8f)
        {
            Stagger = 0.2f, Origin = Vector3.UnitY, Radius = 1.8f, Rise = (3.5f, 5), Size = (0.9f, 0.9f),
            FacesCamera = true, Unlit = 1, Colors = [Paint.Lime],
        },
        new(Specks.Star, Count: 9, Lifetime: 0.85f)
        {
            Origin = Vector3.UnitY, Radius = 0.8f, Rise = (6, 11), Outward = (3, 7), Drag = 3, Gravity = 2, Size = (0.75f, 0.5f),
            FacesCamera = true, Spin = 260, Unlit = 1, Colors = [Paint.Gold, Paint.Yellow, Paint.White],
        },
    ];

    /// <summary>Something new was opened: a puff of dust and a shower of paper.</summary>
    public static Spray[] Confetti { get; } =
    [
        new(Specks.Puff, Count: 12, Lifetime: 0.7f)
        {
            // The dust sets no Origin, while the paper starts one unit up. With a lifetime of 0.7
            // against 2.4, the dust clears long before the paper does.
            Radius = 1.5f, Rise = (0.5f, 2), Outward = (6, 9), Drag = 4, Size = (1.2f, 2.2f), Fades = true, Unlit = 0.8f,
            Colors = [Paint.Cream],
        },
        new(Specks.Paper, Count: 90, Lifetime: 2.4f)
        {
            Stagger = 0.25f, Origin = Vector3.UnitY, Rise = (12, 26), Outward = (2, 15), Drag = 2.6f, Gravity = 2.6f,
            Size = (0.5f, 0.5f), Spin = 700, Unlit = 0.8f, Colors = Party,
        },
    ];

    /// <summary>The effects that the game takes from pools by name. Each goes back to its pool when it is over.</summary>
    public static IReadOnlyList<Prefab> Prefabs { get; } =
    [
        Template("FxMoney", Coins), Template("FxUpgrade", Upgrade), Template("FxUpgradeIE", Upgrade),
        Template("FxConfetti", Confetti),
    ];

    /// <summary>
    /// Each run of the builder makes a new node and emitter, but the array of sprays is shared
    /// between them, and FxUpgrade and FxUpgradeIE even share one array. An instance must therefore
    /// not change its sprays.
    /// </summary>
    private static Prefab Template(string name, Spray[] sprays) => new(name, () =>
    {
        var node = new Node(name);
        var emitter = node.Add(new ParticleEmitter(sprays));
        // The time comes from the emitter, so the emitter has to be made first, and no second
        // number needs to be kept in step with the sprays.
        node.Add(new AutoDisable(emitter.Duration));
        return node;
    });
}
