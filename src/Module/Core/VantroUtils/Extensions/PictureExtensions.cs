/*
 * Wraps single steps on colours, images and textures as extension methods, beside a few shared
 * colours.
 */
namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Colour operations and three named colours.</summary>
public static class ColorExtensions
{
    public static readonly Color DarkRed = new(0.6f, 0.2f, 0.2f);
    public static readonly Color DarkGreen = new(0f, 0.4f, 0f);
    public static readonly Color Orange = new(0.8f, 0.5f, 0f);

    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}

/// <summary>Image operations.</summary>
public static class ImageExtensions
{
    /// <summary>
    /// The fill is a plain ratio, 25 of 100 giving 0.25; nothing is clamped here, and maxValue must
    /// not be zero.
    /// </summary>
    public static void CalculateFillAmount(this Image image, float currentValue, float maxValue) => image.FillAmount = currentValue / maxValue;
}

/// <summary>Texture operations.</summary>
public static class TextureExtensions
{
    public static Sprite ToSprite(this Texture texture) => new(texture);
}
