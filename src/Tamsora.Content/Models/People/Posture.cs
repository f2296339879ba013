namespace Tamsora.Content.Models;

/// <summary>The words in which people's clips are written. Angles are degrees; limbs swing forward by positive ones.</summary>
internal readonly ref struct Posture(Span<BonePose> bones, float progress)
{
    private readonly Span<BonePose> m_Bones = bones;

    public float Progress { get; } = progress;

    private ref BonePose this[Joint joint] => ref m_Bones[(int)joint];

    /// <summary>Swings between -1 and 1, so many times in the clip.</summary>
    public float Wave(float times = 1, float shift = 0) => MathF.Sin((Progress * times + shift) * MathF.Tau);

    /// <summary>Bounces from 0 up to 1 and back, so many times in the clip.</summary>
    public float Beat(float times = 1) => MathF.Abs(Wave(times / 2));

    /// <summary>Eases up to 1 after <paramref name="from"/>, stays there and is back at 0 by <paramref name="to"/>.</summary>
    public float During(float from, float to, float ramp = 0.08f)
    {
        float amount = Math.Clamp(Math.Min(Progress - from, to - Progress) / ramp, 0, 1);
        return amount * amount * (3 - 2 * amount);
    }

    public Posture Lift(float height)
    {
        this[Joint.Root].Offset.Y += height;
        return this;
    }

    public Posture LieBack()
    {
        this[Joint.Root].Turn.X = -86;
        this[Joint.Root].Offset = new Vector3(0, 0.42f, 1.1f);
        return this;
    }

    /// <summary>The head stays nearly level, as a real one does, which keeps the face in view.</summary>
    public Posture Body(float lean, float twist = 0, float sway = 0) => Turn(Joint.Body, lean, twist, sway).Head(-0.7f * lean);

    public Posture Head(float nod, float turn = 0, float tilt = 0) => Turn(Joint.Head, nod, turn, tilt);

    public Posture Left(float raise, float spread = 0, float inward = 0) => Turn(Joint.LeftArm, -raise, inward, -spread);

    public Posture Right(float raise, float spread = 0, float inward = 0) => Turn(Joint.RightArm, -raise, -inward, spread);

    public Posture Arms(float raise, float spread = 0, float inward = 0) =>
        Left(raise, spread, inward).Right(raise, spread, inward);

    public Posture Legs(float left, float right) => Turn(Joint.LeftLeg, -left, 0, 0).Turn(Joint.RightLeg, -right, 0, 0);

    public Posture Eyes(float open)
    {
        this[Joint.Eyes].Scale.Y *= Math.Max(open, 0.18f);
        return this;
    }

    public Posture Mouth(float open)
    {
        this[Joint.Mouth].Scale.Y = 1 + open;
        return this;
    }

    public Posture Frown()
    {
        this[Joint.Mouth].Turn.Z = 180;
        return Eyes(0.6f);
    }

    public Posture Blink() => Eyes(1 - During(0.6f, 0.66f, 0.02f));

    public Posture Breathe()
    {
        this[Joint.Body].Scale.Y = 1 + 0.015f * Wave();
        return Blink();
    }

    /// <summary>Two steps, with a bounce on each.</summary>
    public Posture Stride(float length, float bounce) =>
        Legs(length * Wave(), -length * Wave()).Lift(bounce * (1 - Beat(2))).Body(0, 5 * Wave(), 2.5f * Wave());

    public Posture SwingArms(float reach, float spread = 6) => Left(-reach * Wave(), spread).Right(reach * Wave(), spread);

    public Posture Carry() => Arms(72, 0, 4).Body(-4);

    /// <summary>Arms have no elbows, so the shoulders come forward to bring them across the chest.</summary>
    public Posture CrossArms()
    {
        this[Joint.LeftArm].Offset = new Vector3(-0.04f, -0.14f, 0.36f);
        this[Joint.RightArm].Offset = new Vector3(0.04f, -0.2f, 0.32f);
        return Left(84, 0, 90).Right(70, 0, 90).Body(-3);
    }

    public Posture Sit() => Legs(78, 78).Lift(0.1f);

    private Posture Turn(Joint joint, float x, float y, float z)
    {
        this[joint].Turn += new Vector3(x, y, z);
        return this;
    }
}
