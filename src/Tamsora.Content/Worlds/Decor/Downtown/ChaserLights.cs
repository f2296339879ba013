namespace Tamsora.Content.Worlds;

/// <summary>Bulbs round a sign that light in turn, so that the light seems to run.</summary>
public static class ChaserLights
{
    private const int Circuits = 3;
    private const double Pitch = 0.55;

    /// <summary>A circuit that is off sinks this far, into the board.</summary>
    private const float Sunk = -0.15f;

    private static readonly AnimationSet Chasing = new(new AnimationState("Chase", 0.75f, (t, bones) =>
        bones[(int)(t * Circuits) % Circuits].Offset.Z = Sunk)
    { Loops = true });

    /// <summary>Strings bulbs along a path on a board that faces +z.</summary>
    public static Action<Node> Along(Xyz at, (double X, double Y)[] path)
    {
        Xyz[] bulbs = [.. path.Zip(path.Skip(1), Between).SelectMany(stretch => stretch)];
        (Bone, Mesh)[] circuits =
            [.. Enumerable.Range(0, Circuits).Select(first => (new Bone(Vector3.Zero), Circuit(bulbs, first)))];
        return sign => sign.AddMechanism("Bulbs", at, Chasing, circuits);
    }

    private static IEnumerable<Xyz> Between((double X, double Y) from, (double X, double Y) to)
    {
        double length = double.Hypot(to.X - from.X, to.Y - from.Y);
        return Spacing.Bays(length, Pitch)
            .Select(bay => 0.5 + (bay.At / length))
            .Select(share => (Xyz)(double.Lerp(from.X, to.X, share), double.Lerp(from.Y, to.Y, share), 0));
    }

    private static Mesh Circuit(Xyz[] bulbs, int first) => MeshBuilder.Lazy(m =>
    {
        for (int i = first; i < bulbs.Length; i += Circuits)
        {
            using (m.At(bulbs[i], pitch: 90))
            using (m.Glowing())
            {
                m.Disc(Paint.Lamp, default, 0.19, 6);
            }
        }
    });
}
