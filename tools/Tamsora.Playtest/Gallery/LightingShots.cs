/*
 * Photographs one room corner twice, by day and by night, from the same stage. The room and the
 * pawn are meshes held by the class; the shot puts them on a fresh stage, adds a night light and
 * gives each pawn a different material. Between the two snaps only the Night value changes, so any
 * difference in the pictures comes from the lighting.
 */
namespace Tamsora.Playtest.Gallery;

/// <summary>A corner of a room that shows everything the renderer does: shadows, glass, tints, glow and lamplight.</summary>
public static class LightingShots
{
    private static readonly Color Lamplight = Color.Hex(0xFFD28A);

    private static readonly Mesh Room = MeshBuilder.Lazy(m =>
    {
        m.Box(Color.Hex(0xD9A066), (0, 0, 0), (16, 0.1, 16))
            .Box(Color.Hex(0xFFF4DE), (-8, 0, 0), (0.5, 5, 16.5), bevel: 0.1)
            .Box(Color.Hex(0xFFF4DE), (0, 0, -8), (16.5, 5, 0.5), bevel: 0.1)
            .Box(Color.Hex(0xC8553D), (0, 0, 8), (16.5, 1.2, 0.5), bevel: 0.1)
            .Box(Color.Hex(0xC8553D), (2, 0, -4), (7, 1.3, 1.6), bevel: 0.1)
            .Box(Color.Hex(0xBFE6FF).WithAlpha(0.4f), (3, 1.3, -4), (3, 1.2, 1.2))
            .Cylinder(Color.Hex(0x7A4A2A), (-2, 0, 3), 0.2, 1.2)
            .Cylinder(Color.White, (-2, 1.2, 3), 1.4, 0.15)
            .Cylinder(Color.Hex(0x7A4A2A), (11, 0, 7), 0.35, 4)
            .Sphere(Color.Hex(0xF7B2C8), (11, 5.5, 7), 2.3);
        // The bulb alone is drawn inside the Glowing scope. The light that goes with it is a
        // separate node in the shot, near this sphere, so move both together.
        using (m.Glowing())
        {
            m.Sphere(Lamplight, (-7, 3.6, 0), 0.5);
        }
    });

    private static readonly Mesh Pawn = MeshBuilder.Lazy(m =>
        m.Cylinder(Color.White, (0, 0, 0), 0.55, 1.9).Sphere(Color.Hex(0xFFD9B3), (0, 2.4, 0), 0.65));

    [Shot]
    public static void DayAndNight(Studio studio)
    {
        var stage = studio.Stage();
        stage.Add(new MeshVisual(Room) { CastsShadow = true });
        stage.AddChild("Lantern", new Vector3(-6, 3, 0)).Add(new NightLight(Lamplight, 8));
        Material[] materials =
        [
            new(Color.Hex(0x4DA3F5)),
            new(Color.Hex(0x58C24A), Flash: 0.5f),
            new(Color.White.WithAlpha(0.5f)),
            new(Color.White, Unlit: 1),
        ];
        for (int i = 0; i < materials.Length; i++)
        {
            // Pawns step 3 along x and 1.5 along z, from (-4, -1) for the first to (5, 3.5) for
            // the fourth. The height of 0.1 is the thickness of the floor slab, so they stand on
            // it.
            stage.AddChild("Pawn", new Vector3(i * 3 - 4, 0.1f, i * 1.5f - 1))
                .Add(new MeshVisual(Pawn) { Material = materials[i], BlobShadow = new Vector2(0.8f) });
        }

        studio.Snap("lighting-day", stage, 900);
        Scene.Current.Lighting.Night = 1;
        studio.Snap("lighting-night", stage, 900);
    }
}
