namespace Tamsora.Engine.Animation;

/// <summary>An animator's pose as one matrix for each bone. Bones are not nodes: they only exist while being drawn.</summary>
public sealed class Rig(Animator animator, IReadOnlyList<Bone> bones)
{
    private Matrix4x4[]? _matrices;
    private long _posedAt = -1;

    /// <summary>From the model at rest to the model as posed, for all that hangs from a bone.</summary>
    public Matrix4x4 this[int bone] => (_posedAt == Time.Frame && _matrices is not null ? _matrices : Pose())[bone];

    private Matrix4x4[] Pose()
    {
        _matrices ??= new Matrix4x4[bones.Count];
        _posedAt = Time.Frame;
        Span<BonePose> poses = stackalloc BonePose[bones.Count];
        animator.Sample(poses);
        for (int i = 0; i < poses.Length; i++)
        {
            var (pivot, parent) = bones[i];
            _matrices[i] = parent == Bone.None ? poses[i].About(pivot) : poses[i].About(pivot) * _matrices[parent];
        }

        return _matrices;
    }
}
