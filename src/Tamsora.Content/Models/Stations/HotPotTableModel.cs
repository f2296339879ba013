/*
 * Lays everything out on an oval: OnOval turns a bearing, a radius and a height into a point, and
 * the seats, the conveyor and the counter's pots and lanterns go through it. Draw makes the fixed
 * look for each finish, while the constructor adds what moves or switches: seats, cook, steam,
 * ingredients and chopping. Conveyor works out its loop afresh from Root when called, so a loop
 * fetched earlier does not follow a table that has moved.
 */
namespace Tamsora.Content.Models;

/// <summary>An oval counter for eight with a conveyor round it, and the cook and the great pot in its middle.</summary>
public sealed class HotPotTableModel : StationModel
{
    /// <summary>
    /// Applies to x only. The radii below are true along z and 1.4 times as long along x, so Outer
    /// reaches 3.2 to the front and 4.48 to the side.
    /// </summary>
    private const float Stretch = 1.4f;
    private const float Outer = 3.2f;
    private const float Inner = 1.62f;
    /// <summary>
    /// The middle of the dark strip, which runs from Inner + 0.08 = 1.70 to Belt + 0.32 = 2.34.
    /// Move Inner and Belt together or goods will ride off centre.
    /// </summary>
    private const float Belt = 2.02f;
    private const float Top = DiningTableModel.TopHeight;
    private const float BeltTop = Top + 0.12f;
    /// <summary>
    /// Used both for the corners of the rings and for the points of the conveyor's loop, which lie
    /// 15 degrees apart.
    /// </summary>
    private const int Sides = 24;

    /// <summary>
    /// Bearings from the middle; the first guests sit at the back, facing the camera, and the front stays open.
    /// </summary>
    private static readonly float[] SeatBearings = [200, 238, 160, 275, 122, 312, 85, 48];

    /// <summary>
    /// Y is the height of the stand's top: Draw builds it from the floor at 0.45, 0.55 high. The
    /// chopping block's 1.5 is likewise 0.45 + 1.05.
    /// </summary>
    private static readonly Xyz GreatPot = (1.25, 1, 0.1);
    private static readonly Xyz ChoppingBlock = (-0.1, 1.5, 0.6);
    private static readonly Mesh[] Looks = Finish.Meshes(Draw);

    public HotPotTableModel(Node parent)
        : base(parent, Looks)
    {
        // Two overlapping circles stand in for the oval: they reach 5.15 to the sides, just past
        // the seats.
        BlockCircle(Outer + 0.6f, x: -1.35f);
        BlockCircle(Outer + 0.6f, x: 1.35f);
        Seats = [.. SeatBearings.Select(SeatAt)];
        Fit(Chair.Looks, Seats);
        LightAtNight(radius: 7);
        RawPos = Anchor("RawPos", (-1.4, 1, 0.1));
        ProductEndPos = Anchor("ProductEndPos", ChoppingBlock with { Z = 1 });
        // Stands in the gap that the seats leave at the front, between bearings 312 and 48, and
        // outside the blocked circles.
        ProductStartPos = Anchor("ProductStartPos", (-0.8, 0, Outer + 1.3), yaw: 180);
        SnapPos = Anchor("SnapPos", OnOval(0, Belt, BeltTop));

        Cook = new PersonModel(Main.AddChild("Cook", new Vector3(-0.1f, 0.45f, -0.55f)), Outfits.HotPotCook);
        Main.AddEffect("Steam", GreatPot with { Y = 1.9f }, Effects.Steam);
        IngredientSkins =
        [
            .. Food.Dishes.Select(dish =>
                Main.AddPart("Ingredient", BundleModel.Ingredients[(int)Food.ToppingOf(dish)], ChoppingBlock).Hidden()),
        ];
        // Takes the first dish's ingredient, so the skins must be made before this and Food.Dishes
        // must not be empty.
        CookingProps = [IngredientSkins[0], Main.AddEffect("Chopping", ChoppingBlock, Effects.Chopping).Hidden()];
        DishProp = Cook.Hold(Props.Cleaver);
    }

    public PersonModel Cook { get; }

    /// <summary>A chair shows while its seat is active.</summary>
    public List<Node> Seats { get; }

    public Node RawPos { get; }

    public Node ProductEndPos { get; }

    /// <summary>Where the carrier stands to deliver.</summary>
    public Node ProductStartPos { get; }

    public Node SnapPos { get; }

    /// <summary>The piece on the chopping block, for each dish.</summary>
    public List<Node> IngredientSkins { get; }

    /// <summary>What shows while a dish is being cooked; the first is the ingredient.</summary>
    public List<Node> CookingProps { get; }

    public Node DishProp { get; }

    /// <summary>The conveyor's loop in world space, for where the table stands now.</summary>
    public Spline Conveyor() =>
        Spline.Loop([.. Enumerable.Range(0, Sides).Select(i => Root.ToWorld(OnOval(360f * i / Sides, Belt, BeltTop)))]);

    private static Vector3 OnOval(float bearing, float radius, float height)
    {
        // Bearing 0 points along +z, to the front, and 90 along +x.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(bearing));
        return new Vector3(sin * radius * Stretch, height, cos * radius);
    }

    private static void Draw(MeshBuilder m, Finish finish)
    {
        // The rings are drawn round and stretched here. Each profile starts where a neighbour
        // ends, so a changed radius or height must be changed in both.
        using (m.Scaled((Stretch, 1, 1)))
        {
            m.Lathe(finish.Body, default, Sides, (Outer - 0.55, 0), (Outer - 0.55, Top - 0.18))
                .Lathe(finish.Trim, default, Sides, (Outer - 0.45, 0), (Outer - 0.45, 0.18), (Outer - 0.55, 0.22))
                .Lathe(finish.Trim, default, Sides, (Outer, Top - 0.2), (Outer, Top - 0.03), (Outer - 0.1, Top))
                .Lathe(finish.IsLacquer ? finish.Body : finish.Top, default, Sides, (Outer - 0.1, Top), (Belt + 0.4, Top))
                .Lathe(finish.Metal, default, Sides, (Belt + 0.4, Top), (Belt + 0.38, BeltTop + 0.03), (Belt + 0.32, BeltTop))
                .Lathe(Paint.Charcoal, default, Sides, (Belt + 0.32, BeltTop), (Inner + 0.08, BeltTop))
                .Lathe(finish.Metal, default, Sides, (Inner + 0.08, BeltTop), (Inner, BeltTop + 0.03), (Inner, 0.45))
                .Disc(Paint.Cream, (0, 0.45, 0), Inner, Sides)
                .Around(Sides, _ => m.Tile(Paint.Slate, (0, BeltTop + 0.005, Belt - 0.02), 0.04, 0.6));
        }

        // Drawn outside the stretch so that the pots stay round; OnOval has already applied it to
        // their positions.
        m.Cylinder(Paint.Charcoal, GreatPot with { Y = 0.45f }, 0.6, 0.55).Cylinder(finish.Body, (-1.4, 0.45, 0.1), 0.66, 0.55)
            .Cylinder(Paint.Pine, ChoppingBlock with { Y = 0.45f }, 0.58, 1.05, bevel: 0.05);
        Cookware.HotPot(m, GreatPot, radius: 0.78);
        foreach (float bearing in new[] { 180, 256, 104, 335, 25 })
        {
            // The worktop runs from 2.42 to 3.1. A pot centred at 2.77 with a lip of 0.315 just
            // fits, from 2.455 to 3.085 at bearing 180.
            Cookware.HotPot(m, OnOval(bearing, Outer - 0.43f, Top), radius: 0.3);
        }

        finish.Lantern(m, OnOval(219, Outer - 0.35f, Top));
        finish.Lantern(m, OnOval(141, Outer - 0.35f, Top));
    }

    private Node SeatAt(float bearing)
    {
        var edge = OnOval(bearing, Outer, 0);
        // Dividing x by the stretch squared gives the oval's normal, so a guest faces the edge
        // squarely rather than the table's middle. At bearing 45 the normal lies about 36 degrees
        // from +z, where a line from the middle would lie at 54.
        var outward = Vector3.Normalize(edge with { X = edge.X / (Stretch * Stretch) });
        return Anchor("Seat", edge + outward * 0.62f, Angles.YawOf(-outward));
    }
}
