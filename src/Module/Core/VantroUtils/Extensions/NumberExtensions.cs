namespace Vantro.Module.Core.VantroUtils.Extensions;

/// <summary>Whole numbers as the user reads them: 1.234.567.</summary>
public static class IntegerExtensions
{
    public static string FormatWithDots(this int number) => $"{number:N0}".Replace(',', '.');

    public static string FormatWithDots(this int? number) => number?.FormatWithDots() ?? "";
}

/// <summary>Numbers rounded and written as the user reads them: 1.234.567.</summary>
public static class FloatExtensions
{
    public static string FormatWithDots(this float number) => $"{number:N0}".Replace(',', '.');

    public static string FormatWithDots(this float? number) => number?.FormatWithDots() ?? "";
}
