using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision;
using SimTransform = nkast.Aether.Physics2D.Common.Transform;
using SimVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Vantro.Engine.Physics;

// A wall that no body can reach is held where the solver last had it. The wall's broad-phase box is still worked out at
// every step, exactly as the solver would have grown it, so that a wall let go again is in the very state it would have
// been in had it been moved all along. Only the tree's layout differs, which nothing but the order of a ray cast's hits follows.
public abstract partial class Collider2D
{
    private static readonly SimVector Extension = new(nkast.Aether.Physics2D.Settings.AABBExtension);
    private static AABB _far = new(new SimVector(1e18f), new SimVector(1e18f + 1f));

    private bool _isHeld;
    private bool _hasOutgrown;
    private AABB _heldBox;
    private AABB _heldSource;
    private AABB _treeBox;
    private SimVector _heldPlace;
    private float _heldAngle;

    /// <summary>Lets go of a held wall that a body may reach before the next step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal void LetGoWhenReached()
    {
        if (_isHeld && (Reach.Touches(ref _heldBox) || Reach.Touches(ref _treeBox))) LetGo();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HoldWhenOutOfReach()
    {
        var body = _fixture!.Body;
        if (_isHeld || body.ContactList is not null || _fixture.ProxyCount != 1) return;

        Physics2D.World.ContactManager.BroadPhase.GetFatAABB(_fixture.Proxies[0].ProxyId, out var box);
        if (Reach.Touches(ref box)) return;

        (_isHeld, _hasOutgrown, _heldBox, _treeBox, _heldPlace, _heldAngle) = (true, false, box, box, body.Position, body.Rotation);
    }

    /// <summary>Does what placing the wall's body would have done to its broad-phase box, and looks for new pairs as placing would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PlaceHeld(Vector2 center, float angle)
    {
        var place = center.ToSim();
        if (_heldPlace == place && _heldAngle == angle) return;

        (_heldPlace, _heldAngle) = (place, angle);
        var transform = new SimTransform(place, angle);
        _fixture!.Shape.ComputeAABB(out var box, ref transform, 0);
        if (!_heldBox.Contains(ref box))
        {
            (_heldSource, _hasOutgrown) = (box, true);
            _heldBox = new AABB(box.LowerBound - Extension, box.UpperBound + Extension);
        }

        if (Reach.Touches(ref _heldBox)) LetGo();

        // With nothing waiting to be paired, that search would find nothing.
        if (!Physics2D.PairsMayBePending) return;

        Physics2D.World.ContactManager.BroadPhase.UpdatePairs(Physics2D.World.ContactManager.OnBroadphaseCollision);
        Physics2D.PairsMayBePending = false;
    }

    private void LetGo()
    {
        _isHeld = false;
        var proxy = _fixture!.Proxies[0].ProxyId;
        var broadPhase = Physics2D.World.ContactManager.BroadPhase;

        // Moving a proxy to a box that its own still holds would leave the old box; sending it away first rebuilds it.
        if (_hasOutgrown && _treeBox.Contains(ref _heldSource)) broadPhase.MoveProxy(proxy, ref _far, default);
        if (_hasOutgrown) broadPhase.MoveProxy(proxy, ref _heldSource, default);
        _fixture.Body.SetTransformIgnoreContacts(ref _heldPlace, _heldAngle);
        Physics2D.PairsMayBePending = true;
    }
}
