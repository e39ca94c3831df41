/*
 * Gives one marker its shirt texture and number.
 */
namespace ARStadium.Bundle.ArenaSoccers;

/// <summary>One player on the line-up board.</summary>
public sealed class ArenaSoccerItem : Behaviour
{
    [Authored] public MeshView[] _meshRenderers = [];
    [Authored] public RichText _number = null!;

    public void SetUp(int number, Texture texture)
    {
        foreach (var view in _meshRenderers)
        {
            // Markers are copies of one template, so each takes its own material before the
            // texture is set; on a shared material the goalkeeper's texture would show on other
            // players too.
            view.Material = view.Material.Clone();
            view.Material.Texture = texture;
        }

        SetNumber(number.ToString());
    }

    public void SetNumber(string number) => _number.Text = number;
}
