/*
 * Draws particles without simulating them. Play stores the start time and a new seed, and Draw
 * works out from the elapsed time which particles are in flight. DrawParticle and PlaceOf then
 * compute size, turn, tint and place. Their randomness comes from Dice, which hashes the seed with
 * the particle's number, so values hold from frame to frame until the next Play.
 */
namespace Tamsora.Engine.Particles;

/// <summary>
/// An effect made of sprays. It keeps only the time it started: each particle's flight is a formula of its number and
/// age, worked out when drawn. Particles move with the emitter's node.
/// </summary>
public sealed class ParticleEmitter(params Spray[] sprays) : Visual
{
    private const float PopInSeconds = 0.14f;
    private const float EndingShare = 0.3f;

    private static readonly Matrix4x4 TowardsCamera = Matrix4x4.CreateFromQuaternion(Camera.StandardRotation * Angles.Yaw(180));

    private double? _started;
    private int _seed;

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>Seconds until the last particle is gone; infinite when a spray streams.</summary>
    public float Duration => sprays.Max(spray => spray.Streams ? float.PositiveInfinity : spray.Stagger + spray.Lifetime);

    public bool IsPlaying => Time.Now - _started < Duration;

    public void Play()
    {
        _started = Time.Now;
        _seed = Rng.Looks.Range(0, int.MaxValue);
    }

    public void Stop() => _started = null;

    public override void Draw(DrawList list)
    {
        if (Time.Now - _started is not { } elapsed)
        {
            return;
        }

        foreach (var spray in sprays)
        {
            // A stream spaces its particles over one lifetime, so the flow has no gaps; a burst
            // with no stagger gets an interval of 0 and leaves all at once.
            float interval = (spray.Streams ? spray.Lifetime : spray.Stagger) / spray.Count;
            for (int i = 0; i < spray.Count && i * interval <= elapsed; i++)
            {
                double age = elapsed - i * interval;
                // With lifetime 2, count 10 and 5 seconds elapsed, slot 3 of a stream has age 4.4:
                // that is round 2, drawn as particle 23 at age 0.4. A burst shows round 0 only.
                int round = (int)(age / spray.Lifetime);
                if (round == 0 || spray.Streams)
                {
                    DrawParticle(list, spray, round * spray.Count + i, (float)(age % spray.Lifetime));
                }
            }
        }
    }

    protected internal override void OnEnabled()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected internal override void OnDisabled() => Stop();

    private void DrawParticle(DrawList list, Spray spray, int number, float age)
    {
        float life = age / spray.Lifetime;
        // Stays at 1 until the last 30% of the life, then falls to 0; at life 0.85 it is 0.5.
        float presence = Math.Min(1, (1 - life) / EndingShare);
        float size = float.Lerp(spray.Size.Start, spray.Size.End, life) * Math.Min(1, age / PopInSeconds);
        size *= spray.Fades ? 1 : presence;
        if (size <= 0)
        {
            return;
        }

        var world = Node.WorldMatrix;
        float turn = float.DegreesToRadians(spray.Spin) * age * (2 * Dice(number, 0) - 1);
        var matrix = Matrix4x4.CreateScale(size);
        if (spray.FacesCamera)
        {
            // This branch leaves out the node's rotation by not using its matrix, so the scale is
            // carried over separately, read from the length of the y axis.
            float nodeScale = Vector3.TransformNormal(Vector3.UnitY, world).Length();
            matrix *= Matrix4x4.CreateScale(nodeScale) * Matrix4x4.CreateRotationZ(turn) * TowardsCamera;
        }
        else
        {
            float heading = spray.Spin > 0 ? Dice(number, 1) * MathF.Tau : 0;
            matrix *= Matrix4x4.CreateFromYawPitchRoll(heading + turn / 2, turn, turn / 3) * world;
        }

        matrix.Translation = Node.ToWorld(PlaceOf(spray, number, age));
        var tint = spray.Colors[number % spray.Colors.Count] * Material.Tint;
        list.Add(spray.Mesh, matrix, new Material(spray.Fades ? tint.WithAlpha(tint.A * presence) : tint, Unlit: spray.Unlit));
    }

    private Vector3 PlaceOf(Spray spray, int number, float age)
    {
        // Stepping round by the golden angle spreads even a few particles evenly.
        const float GoldenAngle = 2.39996f;
        // Dice(0, 2) is the same for all particles, so it turns the whole circle by one random
        // angle per play.
        var (sin, cos) = MathF.SinCos(number % 1000 * GoldenAngle + Dice(0, 2) * MathF.Tau);
        var outward = new Vector3(sin, 0, cos);
        var velocity = spray.Drift + outward * float.Lerp(spray.Outward.Min, spray.Outward.Max, Dice(number, 3))
            + Vector3.UnitY * float.Lerp(spray.Rise.Min, spray.Rise.Max, Dice(number, 4));
        // Speed decays exponentially, and this is its integral: with drag 2, one second carries a
        // particle 0.43 times its starting speed instead of 1. The gravity term below is not
        // damped.
        float carried = spray.Drag > 0 ? (1 - MathF.Exp(-spray.Drag * age)) / spray.Drag : age;
        return spray.Origin + outward * spray.Radius + velocity * carried - Vector3.UnitY * (spray.Gravity * age * age / 2);
    }

    /// <summary>A number from 0 to 1 that is always the same for one particle and one question.</summary>
    private float Dice(int number, int question)
    {
        // Each number owns eight consecutive inputs, so a question must stay below 8 or it repeats
        // a value of the next particle.
        uint bits = (uint)(_seed + number * 8 + question) * 0x9E3779B9;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}
