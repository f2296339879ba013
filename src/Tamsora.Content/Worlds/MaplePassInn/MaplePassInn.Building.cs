/*
 * Builds the inn's first rooms and its farmyard, wall by wall. LayOutBuilding calls one method for
 * each, and they share the wall runs, the fence and the boards declared at the top. Unlike the
 * layouts of the fair, these write each wall out as a pair of end points, and a doorway is simply
 * the gap between two of them. Neighbouring rooms share walls, so an opening has to be looked up
 * in whichever method draws that side.
 */
namespace Tamsora.Content.Worlds;

// The rooms and yards that stand from the start.
public static partial class MaplePassInn
{
    /// <summary>
    /// Goes where things hang: in the barn and the kitchen, lamps, braids and utensils are placed
    /// along log walls, not along stone ones.
    /// </summary>
    private static Run LogWall => Lodges.LogWall(Theme);

    private static Run StoneWall => Lodges.StoneWall(Theme.Masonry);

    private static Run Fence => Lodges.RailFence(Paint.Walnut);

    private static Run Worktop => Clutter.Worktop(Color.Hex(0x7C9B55));

    private static Surface Boards => Floors.Planks(Color.Hex(0xA8703F), alongZ: true);

    private static void LayOutBuilding(Scenery s)
    {
        LayOutFarmyard(s);
        LayOutBarn(s);
        LayOutKitchen(s);
        LayOutBakehouse(s);
        LayOutHall(s);
    }

    /// <summary>
    /// The fence stops half a unit short of the barn's corner, at x -27.5 where the barn's walls
    /// begin at -27.
    /// </summary>
    private static void LayOutFarmyard(Scenery s) => s
        .Floor(Floors.Mottled(Color.Hex(0xDDBE87), Floors.PavingLevel, 3), Farmyard)
        .Wall(Fence, (-44, -37), (-44, -18))
        .Wall(Fence, (-44, -37), (-16, -37))
        .Wall(Fence, (-44, -18), (-27.5, -18))
        .Wall(Fence, (-16, -37), (-16, -18.5))
        .Put(Highlands.Haystack, (-42.2, -35.2), (-40, -34.4), (-42.2, -32.6))
        .Put(Highlands.Pumpkins, (-41.6, -29.6), (-17.6, -34.2))
        .Put(Clutter.Sacks, (-30.6, -26.9))
        .Line(Highlands.SheafRack, (-26, -36.2), (-18.6, -36.2))
        .Put(Lamps.Post(Theme), (-27.2, -36.2), (-16.8, -25, -90), (-43.2, -27.8, 90))
        .Put(Lamps.Overhead, (-35, -27), (-24, -28));

    /// <summary>
    /// The gaps are the ways through: x -19 to -13 at the back, z -12.6 to -6 towards the kitchen,
    /// and x -18 to -14.4 at the front. The gable sits at the middle of the log wall, (-18 - 1) / 2
    /// = -9.5.
    /// </summary>
    private static void LayOutBarn(Scenery s) => s
        .Floor(Floors.Planks(Color.Hex(0xC2A277)), Barn)
        .Wall(LogWall, (-27, -18), (-27, -1))
        .Wall(StoneWall, (-27, -18), (-19, -18))
        .Wall(StoneWall, (-13, -18), (-13, -16))
        .Wall(StoneWall, (-13, -16), (-13, -12.6))
        .Wall(StoneWall, (-13, -6), (-13, -1))
        .Wall(StoneWall, (-27, -1), (-18, -1))
        .Wall(StoneWall, (-14.4, -1), (-13, -1))
        .Put(Lamps.Hanging(Theme), (-27, -9.7, 90), (-27, -17.5, 90))
        .Put(Lodges.Gable(Theme), (-27, -9.5, 90))
        .Put(Hangings.Braids, (-27, -1.9, 90))
        .Put(Lamps.Overhead, (-22, -12), (-17, -7));

    /// <summary>
    /// The side at x -13 is missing here because LayOutBarn draws it. Of the others, the side at x
    /// 14 is open from z -12 to -8 and the front from x -6.4 to 8. The moon window marks the middle
    /// of the log wall: (-10.5 + 14) / 2 = 1.75.
    /// </summary>
    private static void LayOutKitchen(Scenery s) => s
        .Floor(Floors.Slabs(Color.Hex(0x9DB5B2), 1.5), Kitchen)
        .Wall(LogWall, (-10.5, -16), (14, -16))
        .Wall(StoneWall, (-13, -16), (-10.5, -16))
        .Wall(StoneWall, (14, -16), (14, -12))
        .Wall(StoneWall, (14, -8), (14, -1))
        .Wall(StoneWall, (-13, -1), (-6.4, -1))
        .Wall(StoneWall, (8, -1), (14, -1))
        .Wall(Worktop, (-10, -15), (10.6, -15))
        .Put(Hangings.Utensils, (-7, -16))
        .Put(Lodges.Persimmons, (-2.3, -16), (11.6, -16))
        .Put(Hangings.MoonWindow(Theme), (1.75, -16))
        .Put(Hangings.Jars, (7.6, -16))
        .Put(Lamps.Hanging(Theme), (-4.4, -16), (4.4, -16))
        .Put(Lodges.Woodpile, (12.2, -14.8))
        .Put(Lamps.Overhead, (-7, -8), (5, -8));

    private static void LayOutBakehouse(Scenery s) => s
        .Floor(Floors.Checked(Color.Hex(0xF6E8CC), Color.Hex(0xC9D39A)), Bakehouse)
        .Wall(Walls.Tall(Theme with { Plaster = Paint.Cream }), (-8, -33), (8, -33))
        .Wall(StoneWall, (-8, -33), (-8, -20))
        .Wall(StoneWall, (8, -33), (8, -20))
        .Wall(StoneWall, (-8, -20), (8, -20))
        .Put(Hangings.Transom, (-4, -33), (4, -33))
        .Put(Clutter.Sacks, (6.3, -31.6))
        .Put(Clutter.Urns, (-6.2, -21.2))
        .Put(Clutter.Produce(Paint.Red), (6.8, -21.4, 90))
        .Put(Lamps.Hanging(Theme), (0, -33))
        .Put(Lamps.Overhead, (0, -26));

    /// <summary>
    /// The outer wall leaves z 8.8 to 14.4 open for the gate. The two blocks take up 0.8 at either
    /// end of that, which leaves 9.6 to 13.6, just the door's width of 4 round its middle at 11.6.
    /// Change the wall, gate, door and blocks together, and the forecourt's paving, which spans the
    /// same opening.
    /// </summary>
    private static void LayOutHall(Scenery s) => s
        .Floor(Boards, Hall)
        .Floor(Floors.Planks(Color.Hex(0xE8C48C)), Lobby)
        .Cover(Floors.Rug(Color.Hex(0x6E9750), Paint.Cream), new(-6, -0.6, 5.4, 12.2))
        .Cover(Floors.Rug(Theme.Accent, Paint.Cream), new(8.8, 2.8, 14.4, 11.2))
        .Put(Lamps.Overhead, (-1, 2), (-1, 10), (14, 7))
        .Wall(StoneWall, (14, -1), (20, -1))
        .Wall(StoneWall, (20, -1), (20, 8.8))
        .Wall(StoneWall, (20, 14.4), (20, 15.5))
        .Wall(StoneWall, (13, 15.5), (20, 15.5))
        .Line(Walls.Gate(Theme with { Masonry = Theme.Timber }), (20, 9.3), (20, 13.9))
        .Door(Theme, (20, 11.6, 90), width: 4)
        .Block(new(19.6, 8.8, 20.4, 9.6))
        .Block(new(19.6, 13.6, 20.4, 14.4))
        .Put(Furnishings.TeaCabinet, (13, 0.1))
        .Put(Plants.Potted(Scarlet), (18.8, 0.3), (15.6, 0.2))
        .Put(Highlands.Pumpkins, (10.2, 0.6));
}
