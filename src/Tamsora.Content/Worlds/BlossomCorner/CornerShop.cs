namespace Tamsora.Content.Worlds;

/// <summary>
/// The walls and lights of the corner shop and of its wings, in any world's colours. The first world is built on this plan, and the
/// lantern fair is laid out the same, so that both keep their stations where the walls leave room for them.
/// </summary>
internal static class CornerShop
{
    // The rooms, and the sites of the wings in the order that they are built.
    public static readonly Area Warehouse = new(-18, -17.5, -8, -2.5);
    public static readonly Area Kitchen = new(-8, -14.5, 13, -2.5);
    public static readonly Area Hall = new(-8, -2.5, 13, 19);
    public static readonly Area Terrace = new(13, -1, 21, 19);
    public static readonly Area Lounge = new(-22, -2.5, -8, 10);
    public static readonly Area Annex = new(-18, -24, -8, -17.5);
    public static readonly Area Veranda = new(21, -1, 29, 19);
    public static readonly Area Yard = new(13, -12, 25, -1);

    /// <summary>
    /// The line of the chef tables, nearer the serving stand than the worktops along the back wall: those who take the dishes
    /// to the stand carry them at half their pace, so a full dining room keeps up only if that walk is short.
    /// </summary>
    public const double Stoves = -8;

    public static Scenery WarehouseWalls(this Scenery s, WorldTheme theme) => s
        .Wall(Walls.Tall(theme), (-18, -17.5), (-18, -2.5))
        .Wall(Walls.Low(theme), (-18, -2.5), (-13.5, -2.5))
        .Wall(Walls.Low(theme), (-10, -2.5), (-8, -2.5))
        .Wall(Walls.Low(theme), (-8, -17.5), (-8, -8.4))
        .Wall(Walls.Low(theme), (-8, -4.2), (-8, -2.5))
        .Door(theme, (-8, -6.3, 90), width: 3.4)
        .Put(Lamps.Overhead, (-12.5, -6), (-12.5, -15));

    /// <summary>The kitchen's walls, with the first cook's worktop and the fridge beside it.</summary>
    public static Scenery KitchenWalls(this Scenery s, WorldTheme theme, Run worktop) => s
        .Wall(Walls.Tall(theme), (-8, -14.5), (13, -14.5))
        .Wall(Walls.Low(theme), (13, -14.5), (13, -8.6))
        .Wall(Walls.Low(theme), (13, -4.4), (13, -1))
        .Wall(Walls.Partition(theme), (-8, -2.5), (-5.6, -2.5))
        .Wall(Walls.Partition(theme), (7.2, -2.5), (13, -2.5))
        .Wall(worktop, (-5.6, -13.5), (-1.2, -13.5))
        .Put(Clutter.Fridge, (-6.6, -13.4))
        .Put(Lamps.Overhead, (-2, -6.5), (8, -6.5));

    /// <summary>The hall's walls, with the gateway that the guests come in by.</summary>
    public static Scenery HallWalls(this Scenery s, WorldTheme theme) => s
        .Wall(Walls.Low(theme), (-8, -2.5), (-8, -1.2))
        .Wall(Walls.Low(theme), (-8, 2), (-8, 9.8))
        .Wall(Walls.Tall(theme), (-8, 10), (-8, 19))
        .Wall(Walls.Low(theme), (-8, 19), (4.3, 19))
        .Wall(Walls.Low(theme), (10.3, 19), (13, 19))
        .Wall(Walls.Low(theme), (13, 2.6), (13, 8))
        .Wall(Walls.Low(theme), (13, 12.4), (13, 19))
        .Line(Walls.Gate(theme), (5, 19), (9.6, 19))
        .Door(theme, (7.3, 19), width: 4)
        .Block(new(4.3, 18.6, 5.3, 19.4))
        .Block(new(9.3, 18.6, 10.3, 19.4))
        .Put(Lamps.Overhead, (-2, 3), (7.5, 3), (-2, 13), (7.5, 13));

    public static Scenery LoungeWalls(this Scenery s, WorldTheme theme, Run railing) => s
        .Wall(Walls.Tall(theme), (-22, -2.5), (-22, 10))
        .Wall(Walls.Low(theme), (-22, -2.5), (-18, -2.5))
        .Wall(railing, (-21.5, 10), (-8.5, 10));

    public static Scenery AnnexWalls(this Scenery s, WorldTheme theme) => s
        .Wall(Walls.Tall(theme), (-18, -24), (-18, -17.5))
        .Wall(Walls.Low(theme), (-18, -24), (-13.4, -24))
        .Wall(Walls.Low(theme), (-8, -24), (-8, -17.5));

    public static Scenery VerandaRailing(this Scenery s, Run railing) => s
        .Wall(railing, (29, -1), (29, 19))
        .Wall(railing, (21.3, 19), (29, 19))
        .Wall(railing, (21.3, -1), (29, -1));

    public static Scenery YardWalls(this Scenery s, WorldTheme theme) => s
        .Wall(Walls.Low(theme), (13, -12), (25, -12))
        .Wall(Walls.Low(theme), (25, -12), (25, -6.4));

    /// <summary>A cooking station's share of the kitchen, which is a lumber room until then.</summary>
    public static ExpansionPlan KitchenBay(double x, Run worktop, Decor left, Decor right) =>
        new(new Area(x - 3.3, -14, x + 3.3, Stoves + 1.4), new Scenery(s => s.Wall(worktop, (x - 2.9, -13.5), (x + 2.9, -13.5))))
        {
            Waiting = new(s => s.Put(left, (x - 1.5, -13)).Put(right, (x + 1.6, -12.8))),
        };
}
