namespace Vantro.Module.Ar.Widgets;

/// <summary>Marks an animated flag model.</summary>
public sealed class AllModelsFlag : Component;
