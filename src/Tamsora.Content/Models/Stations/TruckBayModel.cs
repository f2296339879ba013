namespace Tamsora.Content.Models;

/// <summary>The marked pad, 5 by 10, that the truck backs onto. Its dock is at the +z end. It has one look.</summary>
public sealed class TruckBayModel(Node parent) : StationModel(parent, Looks)
{
    private static readonly Mesh[] Looks = [MeshBuilder.Lazy(Draw, skipsUndersides: true)];

    private static void Draw(MeshBuilder m)
    {
        m.Slab(Paint.Slate, default, (5, 0.06, 10), bevel: 0.04);
        for (int i = 0; i < 10; i++)
        {
            m.Box(i % 2 == 0 ? Paint.Yellow : Paint.Ink, (i * 0.46 - 2.07, 0, 4.75), (0.46, 0.24, 0.36));
        }

        for (int i = 0; i < 3; i++)
        {
            m.Extrude(Paint.White, (0, 0.06, i * 1.5 - 2), 0.005, (0, 0.9), (1, 0), (1, -0.45), (0, 0.45), (-1, -0.45), (-1, 0));
        }

        m.Mirrored(() => m.Tile(Paint.Yellow, (2.1, 0.065, -0.2), 0.2, 9)
            .Box(Paint.Orange, (2.2, 0.06, 3.9), (0.56, 0.08, 0.56))
            .Cone(Paint.Orange, (2.2, 0.1, 3.9), 0.24, 0.8, 0.05, sides: 7)
            .Lathe(Paint.White, (2.2, 0.1, 3.9), 7, (0.18, 0.3), (0.135, 0.5)));
    }
}
