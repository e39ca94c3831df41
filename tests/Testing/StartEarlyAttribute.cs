namespace Vantro.Testing;

/// <summary>A case several times as long as most, which the runner starts before the others so that it does not end the run alone.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StartEarlyAttribute : Attribute;
