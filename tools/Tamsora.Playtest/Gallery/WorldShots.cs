/*
 * Takes the pictures of the worlds, opening a fresh game for each world and closing it before the
 * next. A shot sets the state through the save, the clock or a manager, lets the game run for a
 * moment, then points the camera and snaps. The helpers read the current scene and the singletons,
 * so they work only while a game is open.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>Every world: empty, growing and full, near and far, by day and night, and to the edges of the view.</summary>
public static class WorldShots
{
    /// <summary>
    /// Minutes into the day, as the game's clock counts them: 720 is 12 × 60.
    /// </summary>
    const int Noon = 720;
    const int Midnight = 1;

    static IEnumerable<int> Worlds => Enumerable.Range(0, Catalogue.Build().Worlds.Count);

    /// <summary>
    /// Looked up at each use and not kept, since the loops open a new game for every world.
    /// </summary>
    static CameraHandler View => CameraHandler.m_Instance;

    [Shot]
    public static void Empty(Studio studio)
    {
        foreach (int world in Worlds)
        {
            using var game = Playing.InWorld(world).Wait(3);
            studio.Snap(Name("empty"));
            LookAt(studio, ROOM_TYPE.DINING, View.MiddleSize).Snap(Name("empty-near"));
            game.Manager.m_TimeCount = Midnight;
            // The short wait lets the game run on with the new clock before the picture. The view
            // goes back to its home because the picture before moved it to the dining room.
            studio.Wait(0.01f).Look(View.Home, View.ZoomBounds[1]).Snap(Name("empty-night"));
        }
    }

    [Shot]
    public static void Expanding(Studio studio)
    {
        foreach (int world in Worlds)
        {
            using var game = Playing.InWorld(world).Wait(1);
            var first = ExpandManager.m_Instance.Items[0];
            ExpandManager.m_Instance.OnExpand(first, new BigNumber(), first.m_Time);
            studio.Wait(3).Snap(Name("expanding"));
        }
    }

    [Shot]
    public static void Full(Studio studio)
    {
        foreach (int world in Worlds)
        {
            using var game = Playing.InWorld(world, save => save.FullyBuilt()).Wait(100);
            foreach (var (minute, time) in ((int, string)[])[(Noon, "day"), (Midnight, "night")])
            {
                game.Manager.m_TimeCount = minute;
                studio.Wait(0.01f).Look(View.Home, View.ZoomBounds[1]).Snap(Name($"full-{time}"));
                LookAt(studio, ROOM_TYPE.DINING, View.MiddleSize).Snap(Name($"dining-{time}"));
                LookAt(studio, ROOM_TYPE.WARE_HOUSE, View.MiddleSize).Snap(Name($"warehouse-{time}"));
                LookAt(studio, ROOM_TYPE.KITCHEN, View.ZoomBounds[0]).Snap(Name($"kitchen-{time}"));
            }
        }
    }

    [Shot]
    public static void LockedRoom(Studio studio)
    {
        using var game = Playing.FirstWorld(save => save.Expanded(1, 7)).Wait(1);
        LookAt(studio, ROOM_TYPE.PACK, View.MiddleSize).Snap(Name("locked-room"));
    }

    /// <summary>Dragged as far as it goes, on the tallest of screens.</summary>
    [Shot]
    public static void Edges(Studio studio)
    {
        foreach (int world in Worlds)
        {
            using var game = new Playing(new PlayingSetup { World = world, ScreenSize = Tallest }).Wait(1);
            SnapEdges(studio);
        }
    }

    /// <summary>The tallest of screens, which sees the most of a world's surroundings.</summary>
    public static Vector2 Tallest => new(1080, 2400);

    /// <summary>Drags the current world's view to each of its corners in turn.</summary>
    public static void SnapEdges(Studio studio)
    {
        var camera = Scene.Current.Camera.Node;
        for (int corner = 0; corner < 4; corner++)
        {
            // The remainder picks the side in X and the quotient the side in Z: corner 2 gives
            // BoundsX[0] and BoundsZ[1], and is saved as edge-3. The height stays as it was.
            camera.LocalPosition = camera.LocalPosition with { X = View.BoundsX[corner % 2], Z = View.BoundsZ[corner / 2] };
            // 432 by 960 is 0.4 of Tallest, so the picture keeps that screen's proportions.
            studio.Snap(Name($"edge-{corner + 1}"), 432, 960);
        }
    }

    /// <summary>
    /// The prefix comes from the scene now open, which keeps the pictures of different worlds apart
    /// though the subjects are the same.
    /// </summary>
    static string Name(string subject) => $"{Scene.Current.Name.ToLowerInvariant()}-{subject}";

    static Studio LookAt(Studio studio, ROOM_TYPE room, float size) =>
        studio.Look(GameManager.m_Instance.RoomOf(room).Node.Position, size);
}
