namespace Vantro.Module.Core.Components;

/// <summary>Lays its children out on a grid centred on itself, with the first row farthest ahead.</summary>
public sealed class LaytGroup3D : Behaviour
{
    [Authored] public int columns = 3;
    [Authored] public float spacingX = 1f;
    [Authored] public float spacingZ = 1f;

    /// <summary>Called by a scene's builder; the running module never rearranges.</summary>
    public void ArrangeChildren()
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        var rows = (Transform.ChildCount + columns - 1) / columns;
        var first = new Vector3(-spacingX * (columns - 1) / 2f, 0f, spacingZ * (rows - 1) / 2f);
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].LocalPosition = first + new Vector3(spacingX * (i % columns), 0f, -spacingZ * (i / columns));
    }
}
