using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantro.Engine.Physics;

/// <summary>Where the moving bodies of the 2D world may meet a wall before the next step: one box for each body.</summary>
internal static class Reach
{
    // Covers the broad-phase margin, the box's growth by twice a step's move, and a bounce off anything moving.
    private const float Margin = 0.5f;
    private const float SpeedFactor = 4f;

    private static readonly List<AABB> Boxes = [];

    /// <summary>Takes each body's boxes where it is, where its object has been moved to since, and its moves in the coming step.</summary>
    public static void Gather(List<Body2D> bodies)
    {
        Boxes.Clear();
        var fastest = 0f;
        foreach (var body in bodies)
        {
            if (body.IsImmovable) fastest = MathF.Max(fastest, body.Velocity.XY.Length());
        }

        var broadPhase = Physics2D.World.ContactManager.BroadPhase;
        foreach (var body in bodies)
        {
            var fixtures = body.Simulated.FixtureList;
            if (fixtures.Count == 0) continue;

            broadPhase.GetFatAABB(fixtures[0].Proxies[0].ProxyId, out var box);
            for (var i = 0; i < fixtures.Count; i++)
            {
                for (var child = 0; child < fixtures[i].ProxyCount; child++)
                {
                    broadPhase.GetFatAABB(fixtures[i].Proxies[child].ProxyId, out var part);
                    box.Combine(ref part);
                }
            }

            var from = body.Simulated.Position;
            var radius = (Vector2.Max(from.ToVector() - box.LowerBound.ToVector(), box.UpperBound.ToVector() - from.ToVector())).Length();
            var speed = body.Velocity.XY.Length() * 2f + fastest * 2f + Body.GravityStrength * MathF.Abs(body.GravityScale) * Clock.PhysicsStep + 1f;
            var around = radius + Margin + SpeedFactor * speed * Clock.PhysicsStep;
            var to = body.Transform.Position.XY;
            var reach = new AABB(Vector2.Min(from.ToVector(), to).ToSim(), Vector2.Max(from.ToVector(), to).ToSim());
            reach.LowerBound -= new SimVector(around);
            reach.UpperBound += new SimVector(around);
            reach.Combine(ref box);
            Boxes.Add(reach);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static bool Touches(ref AABB box)
    {
        for (var i = 0; i < Boxes.Count; i++)
        {
            var reach = Boxes[i];
            if (AABB.TestOverlap(ref reach, ref box)) return true;
        }

        return false;
    }
}
