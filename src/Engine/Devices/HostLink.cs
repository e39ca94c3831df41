namespace Vantro.Engine.Devices;

/// <summary>The line between the module and the app that embeds it. Only texts pass, and neither end knows the other's types.</summary>
public static class HostLink
{
    /// <summary>A text from the module, for the host.</summary>
    public static Signal<string> ToHost { get; } = new();

    /// <summary>A text from the host, for the module.</summary>
    public static Signal<string> ToModule { get; } = new();

    /// <summary>The host's call of a named operation of the module, with its argument.</summary>
    public static Signal<string, string> Calls { get; } = new();
}
