namespace Vantro.Look.Solids;

/// <summary>Keeps a shadow flat on the ground (y = 0) below its parent, and fainter the higher the parent is.</summary>
public sealed class GroundedShadow : Behaviour
{
    /// <summary>The height at which the shadow has faded to its faintest.</summary>
    [Authored] public float FadeHeight { get; init; } = 6f;

    protected override void OnLateFrame()
    {
        var caster = Transform.Parent!.Position;
        (Transform.Position, Transform.Rotation) = (caster.WithY(0.02f), Quaternion.Identity);
        Require<MeshView>().Color = Color.White.WithAlpha(Maths.Lerp(1f, 0.35f, caster.Y / FadeHeight));
    }
}
