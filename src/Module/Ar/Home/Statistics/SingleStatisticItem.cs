/*
 * Writes one key and value into a row, with the primary colour behind it and the secondary colour
 * on the value.
 */
namespace AR_Home.Scripts.UI;

/// <summary>One row of a team's statistics, in its colours.</summary>
public sealed class SingleStatisticItem : Behaviour
{
    [Authored] internal Image _background = null!;
    [Authored] internal RichText _key = null!;
    [Authored] internal RichText _value = null!;

    /// <summary>
    /// Null becomes an empty text, so a reused row does not keep its former content.
    /// </summary>
    public void SetData(string? key, string? value, Color primaryColor, Color secondaryColor) =>
        (_key.Text, _value.Text, _background.Color, _value.Color) = (key ?? "", value ?? "", primaryColor, secondaryColor);
}
