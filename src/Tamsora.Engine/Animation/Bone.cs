namespace Tamsora.Engine.Animation;

/// <summary>A joint of a rig: the point it turns about, in the model at rest, and the earlier bone it hangs from.</summary>
public readonly record struct Bone(Vector3 Pivot, int Parent = Bone.None)
{
    public const int None = -1;
}
