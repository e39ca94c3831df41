namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Look-ups between a humanoid's transforms and its bones.</summary>
public static class AnimatorExtensions
{
    public static Dictionary<Transform, HumanoidBone> GetBones(this Animator animator)
    {
        var bones = new Dictionary<Transform, HumanoidBone>();
        for (var bone = HumanoidBone.Hips; bone <= HumanoidBone.End; bone++) bones.TryAddBone(animator, bone);
        return bones;
    }

    public static void TryAddBone(this Dictionary<Transform, HumanoidBone>? bones, Animator animator, HumanoidBone bone)
    {
        if (bone is >= 0 and < HumanoidBone.End && animator.GetBone(bone) is { } transform) bones?.TryAdd(transform, bone);
    }

    /// <summary>The bone that a transform is; the chest when it is none.</summary>
    public static HumanoidBone GetBone(this Animator animator, Transform transform) => animator.GetBones().GetValueOrDefault(transform, HumanoidBone.Chest);
}
