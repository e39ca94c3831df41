namespace Vantro.Testing;

/// <summary>
/// Marks a case that takes several times as long as most. The runner starts such cases before the others, so that none of
/// them is left running on its own while the rest of the machine has finished.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartEarlyAttribute : Attribute;
