/*
 * Draws bodies between their last two step poses without letting physics see it. BeginStep and
 * EndStep enclose a physics step and record the way back from the new pose to the old; Apply and
 * Undo enclose drawing and shift each transform, then restore it. Kept serves both pairs in turn,
 * first as the pose before the step, then as the true pose during drawing, so the pairs must not
 * interleave.
 */
using System.Runtime.InteropServices;

namespace Vantro.Engine.Physics;

/// <summary>While a frame is drawn, takes back the part of each body's last step that is not yet due, so that nothing judders.</summary>
internal static class StepSmoothing
{
    private static readonly List<Mover> Movers = [];

    private static Span<Mover> All => CollectionsMarshal.AsSpan(Movers);

    public static void Add(Transform transform)
    {
        // Several users may share a transform, which is moved only once. Turn starts as identity
        // because a default quaternion is all zeros.
        if (IndexOf(transform) is var index and >= 0) All[index].Users++;
        else Movers.Add(new Mover { Transform = transform, Users = 1, Kept = PoseOf(transform), Turn = Quaternion.Identity });
    }

    public static void Remove(Transform transform)
    {
        var index = IndexOf(transform);
        // Needs an earlier Add: for an unknown transform the index is -1 and this throws.
        if (--All[index].Users == 0) Movers.RemoveAt(index);
    }

    public static void BeginStep()
    {
        foreach (ref var mover in All) mover.Kept = PoseOf(mover.Transform);
    }

    public static void EndStep()
    {
        foreach (ref var mover in All)
        {
            var (position, rotation) = PoseOf(mover.Transform);
            (mover.Move, mover.Turn) = (mover.Kept.Position - position, mover.Kept.Rotation * Quaternion.Inverse(rotation));
        }
    }

    public static void Apply()
    {
        // At phase 0.25 a body that went from x = 0 to 4 has Move -4, goes back by 3 and is drawn
        // at 1.
        var back = 1f - Clock.PhysicsPhase;
        foreach (ref var mover in All)
        {
            mover.Kept = PoseOf(mover.Transform);
            mover.Transform.LocalPosition += mover.Move * back;
            mover.Transform.LocalRotation = Quaternion.Slerp(Quaternion.Identity, mover.Turn, back) * mover.Kept.Rotation;
        }
    }

    public static void Undo()
    {
        // Restores the stored pose rather than subtracting the shift, so no rounding error builds
        // up.
        foreach (ref var mover in All) (mover.Transform.LocalPosition, mover.Transform.LocalRotation) = mover.Kept;
    }

    private static (Vector3 Position, Quaternion Rotation) PoseOf(Transform transform) => (transform.LocalPosition, transform.LocalRotation);

    private static int IndexOf(Transform transform)
    {
        var index = Movers.Count - 1;
        while (index >= 0 && Movers[index].Transform != transform) index--;
        return index;
    }

    /// <summary>A transform that is drawn between steps, with its pose at the last step and the way it has gone since.</summary>
    private struct Mover
    {
        public Transform Transform;
        public int Users;
        public (Vector3 Position, Quaternion Rotation) Kept;
        public Vector3 Move;
        public Quaternion Turn;
    }
}
