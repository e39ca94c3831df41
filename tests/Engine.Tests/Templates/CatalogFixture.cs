namespace Vantro.Engine.Tests.Inside;

/// <summary>A component of the namespace that the catalog's test registers, with the kinds of type that a scan leaves out.</summary>
internal sealed class Kept : Behaviour
{
    /// <summary>A nested component, which bundles name with a plus.</summary>
    internal sealed class Nested : Behaviour;

    /// <summary>A component that cannot be made.</summary>
    internal abstract class Abstract : Behaviour;
}

/// <summary>A component with a type parameter, which no bundle can name.</summary>
internal sealed class Generic<T> : Behaviour;

/// <summary>Not a component at all.</summary>
internal sealed class Plain;
