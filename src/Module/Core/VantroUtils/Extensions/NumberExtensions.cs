using System.Globalization;

namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Whole numbers as the user reads them: 1.234.567, whatever their size, and never in exponent form.</summary>
public static class IntegerExtensions
{
    /// <summary>Groups of three digits split by dots, as in Turkish, whatever the culture of the thread.</summary>
    internal static readonly NumberFormatInfo Grouping = new() { NumberGroupSeparator = ".", NumberDecimalSeparator = "," };

    public static string FormatWithDots(this int number) => ((long)number).FormatWithDots();

    public static string FormatWithDots(this int? number) => number?.FormatWithDots() ?? "";

    public static string FormatWithDots(this long number) => number.ToString("N0", Grouping);

    public static string FormatWithDots(this long? number) => number?.FormatWithDots() ?? "";
}

/// <summary>Numbers rounded and written as the user reads them: 1.234.567.</summary>
public static class FloatExtensions
{
    public static string FormatWithDots(this float number) => ((double)number).FormatWithDots();

    public static string FormatWithDots(this float? number) => number?.FormatWithDots() ?? "";

    public static string FormatWithDots(this double number) => number.ToString("N0", IntegerExtensions.Grouping);

    public static string FormatWithDots(this double? number) => number?.FormatWithDots() ?? "";
}
